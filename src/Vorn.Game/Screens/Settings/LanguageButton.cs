/*
 * Ties one language to a button: the start writes it into the label, a click raises Clicked, and
 * SetIsOn swaps the sprite to mark the choice.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.Settings;

/// <summary>Sits on a button, which it labels with the language's own name.</summary>
public sealed class LanguageButton : Component
{
    public event Action? Clicked;

    public required string language { private get; init; }

    public required UiText titleKey { get; init; }

    public required Sprite selectedSprite { get; init; }

    public required Sprite unselectedSprite { get; init; }

    public string Language => language;

    /// <summary>
    /// The component must sit on a UiButton node, or this cast throws.
    /// </summary>
    public UiButton Button => (UiButton)Node;

    public void SetIsOn(bool isOn) => Button.Sprite = isOn ? selectedSprite : unselectedSprite;

    protected override void OnCreated() => Button.ActionWithThrottle(() => Clicked?.Invoke());

    protected override void OnStart() => titleKey.Text = language;
}
