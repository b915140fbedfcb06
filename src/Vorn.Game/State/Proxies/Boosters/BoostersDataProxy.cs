/*
 * Adds to a set of booster proxies a flag that tells whether the family is open, kept both in the
 * saved game and as an observable. Refresh copies the saved flag out, and Open sets both.
 */
using R3;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Boosters;

/// <summary>A family of boosters that are offered only once the family has been opened.</summary>
public abstract class BoostersDataProxy<TKey, TRecord>(DevToDevManager analytics) : ParentDataProxy<TKey, TRecord, IBoosterDataProxy>
    where TKey : notnull where TRecord : BoosterModel
{
    private readonly ReactiveProperty<bool> _areOpened = new();

    public ReadOnlyReactiveProperty<bool> AreOpened => _areOpened;

    /// <summary>The flag in the saved game.</summary>
    protected abstract ref bool SavedAreOpened { get; }

    protected override void Refresh()
    {
        base.Refresh();
        _areOpened.Value = SavedAreOpened;
    }

    protected void Open()
    {
        // Writes through the reference into the game state. No change is raised, so this alone
        // does not save.
        SavedAreOpened = true;
        _areOpened.Value = true;
    }

    protected void HideAvailableRecords()
    {
        // The child proxies keep their own state and are not told.
        foreach (var record in Records.Where(record => record.state == BoosterState.Available))
        {
            record.state = BoosterState.Hidden;
        }
    }

    protected void Offer(TKey type, DevToDevKeys analyticsName)
    {
        // The child must exist for this type, so the records have to be loaded first.
        Children[type].StartAvailabilityTimer();
        analytics.SetEventWithParams(DevToDevKeys.booster_spawned, (DevToDevKeys.type, analyticsName.ToString()));
    }
}
