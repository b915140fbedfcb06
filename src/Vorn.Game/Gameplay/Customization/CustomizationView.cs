using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.Customization;

/// <summary>Holds the hat on a character.</summary>
public sealed class CustomizationView : Component
{
    public required Node hatTransform { get; init; }
}
