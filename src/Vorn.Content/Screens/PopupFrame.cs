using Vorn.Content.Models.Pictures;
using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;

namespace Vorn.Content.Screens;

/// <summary>
/// What all popups share: a dimmed world, a cream panel, a coloured header and a close button. The panel is as high as its
/// content, but never higher than the window.
/// </summary>
public sealed class PopupFrame(string? titleTerm = null)
{
    private const float HeaderHeight = 150;
    private const float CloseButtonSize = 112;
    private const float SideRoom = 44;

    /// <summary>Leaves the wallets in sight.</summary>
    private static readonly Insets PanelMargin = new(Top: 182, Bottom: 30);

    public UiText Title { get; } = Labels.Outlined(titleTerm, Theme.TitleSize);

    public Color HeaderColor { get; init; } = Palette.Header;

    /// <summary>The default is the most that a tall window has room for.</summary>
    public float Width { get; init; } = 1000;

    /// <summary>The width in a wide window, 1800 at most.</summary>
    public float? WideWidth { get; init; }

    /// <summary>Keeps the panel from changing its height with its content, as between tabs.</summary>
    public bool FillsHeight { get; init; }

    public bool HasCloseButton { get; init; } = true;

    /// <summary>Moves the panel from the middle. It is told whether the window is wide.</summary>
    public Action<UiNode, bool>? PlacePanel { get; init; }

    /// <summary>Takes the dimmer's place, and the clicks beside the panel.</summary>
    public UiButton? Overlay { get; init; }

    /// <summary>Dims nothing and blocks nothing beside the panel, so that the player can watch and steer on.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>The whole popup, with the view on it and the rows under one another in its panel.</summary>
    public UiNode Build(ProtoScreenView view, params IEnumerable<UiNode> rows)
    {
        var header = new UiImage(Theme.Button(HeaderColor, radius: 48)) { Height = HeaderHeight, Margin = new Insets(-12, -12, -12) }
            .At(Anchor.TopEdge)
            .With(Title.Inset(new Insets(CloseButtonSize + 36, 10, CloseButtonSize + 36, Theme.ButtonLip + 6)));
        if (HasCloseButton)
        {
            view.closeButton = header.Add(Buttons.Round(Theme.Red, Icons.Close, CloseButtonSize).At(Anchor.Right, -18, 5));
        }

        var body = Widgets.Column(rows).At(Anchor.Fill).Inset(new Insets(SideRoom, HeaderHeight + 22, SideRoom, SideRoom + 14));
        var panel = new UiImage(Theme.Panel, "Panel") { BlocksPointer = true }
            .At(new Anchor(Align.Center, FillsHeight ? Align.Stretch : Align.Center))
            .Inset(PanelMargin)
            .With(body, header)
            .Adapt((node, isWide) => node.Width = isWide ? WideWidth ?? Width : Width)
            .Adapt((node, isWide) => PlacePanel?.Invoke(node, isWide));

        return new UiImage(Overlay is null && !IsTransparent ? Theme.Dimmer : null, view.GetType().Name)
        {
            Anchor = Anchor.Fill,
            BlocksPointer = !IsTransparent,
            Children = Overlay is null ? [panel] : [Overlay.At(Anchor.Fill), panel],
            Components = [new ScreenPresenter { popupTransform = panel, IsTransparent = IsTransparent }, view],
        };
    }
}
