using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.Widgets;

/// <summary>A button with one picture for when it takes clicks and another for when it does not.</summary>
public sealed class InteractionButton : Component
{
    public event Action? Clicked;

    public required UiButton button { get; init; }

    public required UiImage image { get; init; }

    public required Sprite activeSprite { get; init; }

    public required Sprite inactiveSprite { get; init; }

    public bool IsInteractable
    {
        get => button.IsInteractable;
        set
        {
            image.Sprite = value ? activeSprite : inactiveSprite;
            button.IsInteractable = value;
        }
    }

    protected override void OnCreated() => button.ActionWithThrottle(() => Clicked?.Invoke());
}
