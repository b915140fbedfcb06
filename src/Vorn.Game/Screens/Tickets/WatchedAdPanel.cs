/*
 * Shows which of two states a pip is in by swapping one image's sprite; the state itself is not
 * stored here.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Tickets;

/// <summary>One pip of the free-ticket panel.</summary>
public sealed class WatchedAdPanel : Component
{
    public required UiImage backgroundImage { get; init; }

    public required Sprite activeStateSprite { get; init; }

    public required Sprite inactiveStateSprite { get; init; }

    public void SetState(bool isActive) => backgroundImage.Sprite = isActive ? activeStateSprite : inactiveStateSprite;
}
