using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Customization;

namespace Vorn.Game.Screens.Upgrades;

/// <summary>The character as the upgrades show it, in the hat that the player has chosen.</summary>
public sealed class CharacterPortraitView : Component
{
    public required CustomizationView customization { get; init; }
}
