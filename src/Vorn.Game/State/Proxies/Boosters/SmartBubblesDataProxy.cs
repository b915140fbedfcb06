/*
 * Offers a bubble on request, if the family is open, the bubble is hidden and its cooldown has
 * passed. The timings come from a fixed table, the saved records supply one child proxy each, and
 * the times of the last offers live in memory only, so a new run starts without them.
 */
using R3;
using Vorn.Engine.Time;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Boosters;

/// <summary>Boosters that are offered on the shop floor, in answer to what happens there.</summary>
public interface ISmartBubblesDataProxy
{
    ReadOnlyReactiveProperty<bool> AreOpened { get; }

    /// <summary>Withdraws the offers of an earlier run. It changes the records only.</summary>
    void HideAvailableBubbles();

    IBoosterDataProxy GetBubbleDataProxy(SmartBubbleType type);

    /// <summary>Reaches the file with the next save.</summary>
    void SetSmartBubblesOpened();

    void TryToMakeAvailable(SmartBubbleType type);
}

public sealed class SmartBubblesDataProxy(DevToDevManager analytics, Clocks clocks)
    : BoostersDataProxy<SmartBubbleType, SmartBubbleModel>(analytics), ISmartBubblesDataProxy
{
    /// <summary>
    /// Each type found in the saved records needs an entry, because CreateChild looks it up and
    /// throws without one.
    /// </summary>
    private static readonly Dictionary<SmartBubbleType, Bubble> Bubbles = new()
    {
        [SmartBubbleType.CashRegisterBoost] = new(Availability: 15, Activity: 300, Cooldown: 30, DevToDevKeys.х2_cashier_speed),
    };

    /// <summary>
    /// A type not yet offered reads as time 0, so its first offer waits until the game clock
    /// reaches the cooldown.
    /// </summary>
    private readonly Dictionary<SmartBubbleType, double> _lastShowTimes = [];

    protected override IReadOnlyList<SmartBubbleModel> Records => GameState.smartBubbleModels;

    protected override ref bool SavedAreOpened => ref GameState.areSmartBubblesOpened;

    public void HideAvailableBubbles() => HideAvailableRecords();

    public IBoosterDataProxy GetBubbleDataProxy(SmartBubbleType type) => Children[type];

    public void SetSmartBubblesOpened() => Open();

    public void TryToMakeAvailable(SmartBubbleType type)
    {
        // The cooldown runs from the start of the last offer, not its end. The register boost
        // offered at 100 and ignored is hidden again at about 115, and can return from 130 on.
        if (AreOpened.CurrentValue
            && Children[type].State.CurrentValue == BoosterState.Hidden
            && clocks.Game.Now - _lastShowTimes.GetValueOrDefault(type) >= Bubbles[type].Cooldown)
        {
            _lastShowTimes[type] = clocks.Game.Now;
            Offer(type, Bubbles[type].AnalyticsName);
        }
    }

    protected override (SmartBubbleType, IBoosterDataProxy) CreateChild(SmartBubbleModel record) =>
        (record.type, new BoosterDataProxy(record, Bubbles[record.type].Availability, Bubbles[record.type].Activity, clocks));

    private sealed record Bubble(int Availability, int Activity, float Cooldown, DevToDevKeys AnalyticsName);
}
