using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Main;

/// <summary>Marks the part of the window that the main screen leaves free for the shop floor.</summary>
public sealed class HudFreeArea : Component
{
    private UiNode[]? _coveringParts;

    /// <summary>In pixels from the window's bottom left corner.</summary>
    public Rect Pixels => ((UiNode)Node).ScreenRect;

    /// <summary>What of the main screen covers the floor wherever it shows: its controls and badges, but not its notices.</summary>
    public IReadOnlyList<UiNode> Covers { get; set; } = [];

    /// <summary>Whether a box, in pixels, lies wholly in the window and under nothing of the main screen that shows.</summary>
    public bool IsClear(Rect box)
    {
        var window = new Rect(Vector2.Zero, World.ScreenSize);
        if (!window.Contains(box.Min) || !window.Contains(box.Max))
        {
            return false;
        }

        // The main screen is built once, so its pictures and texts are gathered once.
        _coveringParts ??= [.. Covers.SelectMany(cover => cover.FindAll<UiNode>()).Where(part => part is UiImage or UiText)];
        foreach (var part in _coveringParts)
        {
            if (part.IsVisible && part.ScreenRect.Overlaps(box))
            {
                return false;
            }
        }

        return true;
    }
}
