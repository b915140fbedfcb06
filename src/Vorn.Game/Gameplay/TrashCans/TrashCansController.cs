/*
 * Creates a TrashCan for each view in Initialize and finds the active one whose worker position is
 * nearest. The result is null before Initialize or when no bin is active.
 */
using Vorn.Engine.Composition;
using Vorn.Game.Gameplay.Character;

namespace Vorn.Game.Gameplay.TrashCans;

public sealed class TrashCansController(IEnumerable<TrashCanView> views, CharacterPresenter characterPresenter) : IInitializable
{
    private readonly List<TrashCan> _trashCans = [];

    public void Initialize() => _trashCans.AddRange(views.Select(view => new TrashCan(view, characterPresenter)));

    /// <summary>Of bins equally near, the later one wins.</summary>
    public TrashCan? GetNearestTrashCan(Vector3 searchPosition) =>
        _trashCans.Where(bin => bin.IsActive).Reverse().MinBy(bin => Vector3.DistanceSquared(bin.WorkerPosition, searchPosition));
}
