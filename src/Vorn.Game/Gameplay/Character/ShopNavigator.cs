/*
 * Gives the rest of the game the positions set up in a shop's scene. Single points are read from
 * their nodes on each call, so a moved node gives its new position, and the lists of entrances and
 * despawn points leave out inactive ones.
 */
using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.Character;

/// <summary>The fixed points of a shop.</summary>
public sealed class ShopNavigator : Component
{
    public required Node characterSpawnPoint { private get; init; }

    public required IReadOnlyList<Node> shopEntrancePoints { get; init; }

    public required IReadOnlyList<Node> customerDespawnPoints { get; init; }

    public required Node middleOfShop { private get; init; }

    public required Node tutorialMoneyAreaPosition { private get; init; }

    public float navigationArrowEnablingRadius { private get; init; } = 40;

    public Vector3 CharacterSpawnPosition => characterSpawnPoint.Position;

    public Vector3 MiddleOfShop => middleOfShop.Position;

    public Vector3 TutorialMoneyAreaPosition => tutorialMoneyAreaPosition.Position;

    public float NavigationArrowEnablingRadius => navigationArrowEnablingRadius;

    /// <summary>
    /// Filtered anew on each enumeration, so points switched on later are included. The result is
    /// empty when none is active.
    /// </summary>
    public IEnumerable<Node> AvailableEntrancePoints => shopEntrancePoints.Where(point => point.IsActiveInHierarchy);

    public IEnumerable<Vector3> AvailableCustomerDespawnPoints =>
        customerDespawnPoints.Where(point => point.IsActiveInHierarchy).Select(point => point.Position);
}
