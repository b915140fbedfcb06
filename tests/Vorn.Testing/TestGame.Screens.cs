using Vorn.Content.Models;
using Vorn.Engine;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Engine.Ui.Text;
using Vorn.Game.Screens.Navigation;

namespace Vorn.Testing;

// Popups and the pointer.
public sealed partial class TestGame
{
    /// <summary>Long enough for a popup's transition and for a button's throttle.</summary>
    private const float SettleSeconds = 0.3f;

    public ScreenNavigationSystem Screens => Get<ScreenNavigationSystem>();

    /// <summary>The warnings about terms that the language lacks.</summary>
    public IEnumerable<string> MissingTerms => Log.Warnings.Where(warning => warning.StartsWith("The term ", StringComparison.Ordinal));

    /// <summary>The first view or node of that kind in the level, or else in the project scene.</summary>
    public T Find<T>() where T : class => World.Scenes.Active!.Root.FindAll<T>().FirstOrDefault() ?? World.Scenes.Project!.Root.Find<T>();

    public bool IsOpen<TPopup>() where TPopup : ProtoScreenView => Screens.IsScreenInStack<TPopup>();

    /// <summary>Shows the popup and waits until it takes clicks.</summary>
    public TPopup Open<TPopup>(object? extraData = null) where TPopup : ProtoScreenView
    {
        Screens.Show<TPopup>(extraData);
        Run(SettleSeconds);
        return Find<TPopup>();
    }

    public void Press(Vector2 screenPoint)
    {
        World.Input.PressPointer(screenPoint);
        Step();
    }

    public void DragTo(Vector2 screenPoint)
    {
        World.Input.MovePointer(screenPoint);
        Step();
    }

    public void Release(Vector2 screenPoint)
    {
        World.Input.ReleasePointer(screenPoint);
        Step();
    }

    /// <summary>Clicks as a player would, and waits until any popup has opened or closed.</summary>
    public void Click(UiNode target)
    {
        Tap(target);
        Run(SettleSeconds);
    }

    /// <summary>Like <see cref="Click"/>, but only waits if the node is hidden or covered.</summary>
    public bool TryClick(UiNode target)
    {
        var isClicked = TryTap(target);
        Run(SettleSeconds);
        return isClicked;
    }

    /// <summary>Clicks within a single step, having scrolled to the node if need be. Fails if the pointer cannot reach it.</summary>
    public void Tap(UiNode target)
    {
        if (!TryTap(target))
        {
            Assert.Fail($"The pointer cannot reach '{target}'; it reaches '{World.Ui.HitTest(target.ScreenRect.Center)}'.");
        }
    }

    /// <summary>Like <see cref="Tap"/>, but does nothing if the node is hidden or covered.</summary>
    public bool TryTap(UiNode target)
    {
        World.Ui.Refresh();
        ScrollTo(target);
        var point = target.ScreenRect.Center;
        if (!target.IsVisible || World.Ui.HitTest(point) != target)
        {
            return false;
        }

        World.Input.PressPointer(point);
        Release(point);
        return true;
    }

    /// <summary>The texts that show on the screen's canvases, or under that node, without their tags.</summary>
    public List<string> VisibleTexts(Node? under = null) =>
    [
        .. (under?.FindAll<UiText>() ?? World.Ui.ScreenCanvases.SelectMany(canvas => canvas.FindAll<UiText>()))
            .Where(text => text.IsVisible)
            .Select(text => string.Concat(RichText.Parse(text.Text).Where(s => s.SpriteName is null).Select(s => s.Character)).Trim()),
    ];

    /// <summary>The box around all that a canvas in the world draws just now, in pixels, or null while it draws nothing.</summary>
    public static Rect? Drawn(WorldCanvas canvas)
    {
        var parts = canvas.IsVisible
            ? canvas.FindAll<UiNode>().Where(node => node is UiImage or UiText && node.IsVisible).Select(canvas.ScreenRectOf).ToList()
            : [];
        return parts is [var first, ..]
            ? parts.Aggregate(first, (box, part) => new Rect(Vector2.Min(box.Min, part.Min), Vector2.Max(box.Max, part.Max)))
            : null;
    }

    private static void ScrollTo(UiNode target)
    {
        for (var node = target.Parent; node is not null; node = node.Parent)
        {
            if (node is UiScroll { Overflow: > 0 } list)
            {
                list.VerticalPosition += list.ScreenToLocal(target.ScreenRect.Center).Y / list.Overflow;
            }
        }
    }
}
