using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.Customization;

/// <summary>The character that tries hats on in the customization popup.</summary>
public sealed class PreviewCharacterView : Component
{
    public required CustomizationView customization { private get; init; }

    public required Node rotatableParent { private get; init; }

    public CustomizationView Customization => customization;

    public Node RotatableParent => rotatableParent;
}
