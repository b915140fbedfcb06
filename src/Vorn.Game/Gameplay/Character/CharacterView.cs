/*
 * Gathers the scene parts of the player's character for the presenter: the nodes for coins and
 * goods, the footsteps, the limit text and the level-up effect. Walking, placing and the holding
 * pose come from the base class.
 */
using Vorn.Engine.Animation;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Customization;
using Vorn.Game.Gameplay.People;

namespace Vorn.Game.Gameplay.Character;

public sealed class CharacterView : MovablePerson
{
    /// <summary>
    /// Collected coins become children of this node, so they follow a character who walks on.
    /// </summary>
    public required Node coinsPositionTransform { private get; init; }

    public required Node firstProductPosition { private get; init; }

    public required ParticleEmitter footstepsParticleSystem { get; init; }

    public required MaxTextView maxTextView { get; init; }

    public required LevelUpView levelUpView { get; init; }

    public required CustomizationView customization { get; init; }

    /// <summary>Where coins leave the character and arrive at it.</summary>
    public Node CoinsPositionTransform => coinsPositionTransform;

    /// <summary>The base of the carried stack.</summary>
    public Node FirstProductPosition => firstProductPosition;
}
