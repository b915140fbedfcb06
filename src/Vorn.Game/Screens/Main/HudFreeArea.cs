using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Main;

/// <summary>Marks the part of the window that the main screen leaves free for the shop floor.</summary>
public sealed class HudFreeArea : Component
{
    /// <summary>In pixels from the window's bottom left corner.</summary>
    public Rect Pixels => ((UiNode)Node).ScreenRect;
}
