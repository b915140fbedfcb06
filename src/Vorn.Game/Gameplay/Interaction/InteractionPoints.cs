namespace Vorn.Game.Gameplay.Interaction;

/// <summary>The places in front of a stall, or the row of a queue.</summary>
public sealed class InteractionPoints
{
    public required IReadOnlyList<InteractionPoint> points { get; init; }

    public IInteractionPoint this[int index] => points[index];

    /// <summary>The nearest free point, or the nearest of all when every one is taken.</summary>
    public IInteractionPoint GetNearestInteractionPoint(Vector3 searchPosition) =>
        points.OrderBy(point => !point.IsAvailable).ThenBy(point => Vector3.DistanceSquared(point.Position, searchPosition)).First();
}
