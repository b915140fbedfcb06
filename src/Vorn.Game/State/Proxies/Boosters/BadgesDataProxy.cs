/*
 * Offers boosters, called badges, at random intervals. StartTimerToShowBadge starts a countdown
 * that ends in OfferNext, which restarts it and offers one hidden badge: the first usable one
 * queued by ChangeBadgesQueue, or else a weighted random pick. Saved records supply the states,
 * while the children run the timers of each badge. The game state must be supplied before the
 * timer first ends, because the records come from it.
 */
using R3;
using Vorn.Engine.Hosting;
using Vorn.Engine.Time;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Models;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using static Vorn.Game.State.Types.BadgeType;

namespace Vorn.Game.State.Proxies.Boosters;

public interface IBadgesDataProxy
{
    ReadOnlyReactiveProperty<bool> AreOpened { get; }

    long GetInstantCashReward();

    /// <summary>Reaches the file with the next save.</summary>
    void SetBadgesOpened();

    /// <summary>Starts offering a booster every few seconds, for the rest of the program's life.</summary>
    void StartTimerToShowBadge();

    /// <summary>Lets the boosters that would relieve that pressure be offered next.</summary>
    void ChangeBadgesQueue(ChangeBadgesQueueReason reason);

    /// <summary>Withdraws the offers of an earlier run. It changes the records only.</summary>
    void HideAvailableBadges();

    IBoosterDataProxy GetBadgeDataProxy(BadgeType badgeType);
}

internal sealed class BadgesDataProxy(IProductionsDataProxy productions, DevToDevManager analytics, Random random, Clocks clocks, ILog log)
    : BoostersDataProxy<BadgeType, BadgeModel>(analytics), IBadgesDataProxy
{
    /// <summary>
    /// With two offers open, a turn passes without an offer and the next countdown decides again.
    /// </summary>
    private const int MaxOffersAtOnce = 2;
    /// <summary>
    /// Four unlocked products give 4 * 35 = 140 coins.
    /// </summary>
    private const int InstantCashPerKindOfGoods = 35;

    /// <summary>
    /// The weights add up to 100, so they are percentages while every badge is hidden. Without
    /// InstantCash the rest share 50, and X2CharacterSpeed gets 20 of 50, or 40%. A badge type that
    /// can be hidden needs an entry, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<BadgeType, (float Weight, DevToDevKeys AnalyticsName)> Offers = new()
    {
        [X2Income] = (15, DevToDevKeys.х2_income),
        [X2CharacterSpeed] = (20, DevToDevKeys.х2_character_speed),
        [X2WorkersSpeed] = (5, DevToDevKeys.х2_workers_speed),
        [X2CustomersSpeed] = (5, DevToDevKeys.х2_customers_speed),
        [X2ProductionSpeed] = (5, DevToDevKeys.х2_production_speed),
        [InstantCash] = (50, DevToDevKeys.instant_сash),
    };

    /// <summary>
    /// The order of the badges is the order in which they are offered. The cooldown is counted per
    /// reason on the game clock.
    /// </summary>
    private static readonly Dictionary<ChangeBadgesQueueReason, (float Cooldown, BadgeType[] Badges)> Reliefs = new()
    {
        [ChangeBadgesQueueReason.CoinsAre0] = (5, [InstantCash, X2Income]),
        [ChangeBadgesQueueReason.CashRegisterIsOverflow] = (60, [X2Income, X2WorkersSpeed]),
        [ChangeBadgesQueueReason.StallsAreOverflow] = (30, [X2CustomersSpeed, X2Income]),
        [ChangeBadgesQueueReason.WaitingCustomersOverflow] = (60, [X2CharacterSpeed, X2ProductionSpeed, X2WorkersSpeed]),
    };

    /// <summary>
    /// A reason not yet accepted reads as time 0, so it is ignored until the game clock has passed
    /// its cooldown.
    /// </summary>
    private readonly Dictionary<ChangeBadgesQueueReason, double> _reasonLastTimes = [];
    private readonly Countdown _toNextOffer = new(clocks);
    private List<BadgeType> _badgeQueue = [];

    protected override IReadOnlyList<BadgeModel> Records => GameState.badgeModels;

    protected override ref bool SavedAreOpened => ref GameState.areBadgesOpened;

    public long GetInstantCashReward() => InstantCashPerKindOfGoods * productions.GetUnlockedProducts().Count;

    public void SetBadgesOpened() => Open();

    /// <summary>
    /// The upper bound of the draw is exclusive.
    /// </summary>
    public void StartTimerToShowBadge() =>
        _toNextOffer.Start(random.Next(GlobalConstant.MinTimeToShowBadge, GlobalConstant.MaxTimeToShowBadge), OfferNext);

    public void ChangeBadgesQueue(ChangeBadgesQueueReason reason)
    {
        var (cooldown, badges) = Reliefs[reason];
        if (clocks.Game.Now - _reasonLastTimes.GetValueOrDefault(reason) > cooldown)
        {
            _reasonLastTimes[reason] = clocks.Game.Now;
            log.Info($"ChangeBadgesQueue {reason}");
            // Intersect keeps the order from the table and drops badges that are not hidden now.
            // The result replaces the whole queue, even when it is empty.
            _badgeQueue = [.. badges.Intersect(HiddenBadges())];
        }
    }

    public void HideAvailableBadges() => HideAvailableRecords();

    public IBoosterDataProxy GetBadgeDataProxy(BadgeType badgeType) => Children[badgeType];

    protected override (BadgeType, IBoosterDataProxy) CreateChild(BadgeModel record) =>
        (record.type, new BoosterDataProxy(record, GlobalConstant.BadgeAvailabilityDuration, GlobalConstant.BadgeActivityDuration, clocks));

    /// <summary>
    /// None is left out because Offers has no entry for it.
    /// </summary>
    private List<BadgeType> HiddenBadges() =>
        [.. Records.Where(record => record is { state: BoosterState.Hidden, type: not None }).Select(record => record.type)];

    private void OfferNext()
    {
        // Restarting first keeps the offers coming even when this turn offers nothing. The ended
        // countdown has already stopped, so this starts a fresh one.
        StartTimerToShowBadge();
        var hidden = HiddenBadges();
        if (hidden.Count > 0 && Records.Count(record => record.state == BoosterState.Available) < MaxOffersAtOnce)
        {
            var badge = TakeQueued(hidden) ?? PickByWeight(hidden);
            Offer(badge, Offers[badge].AnalyticsName);
        }
    }

    private BadgeType? TakeQueued(List<BadgeType> hidden)
    {
        // A queued badge may have been offered since it was queued, so it is checked again. Those
        // skipped here stay in the queue.
        var index = _badgeQueue.FindIndex(hidden.Contains);
        if (index < 0)
        {
            return null;
        }

        var badge = _badgeQueue[index];
        _badgeQueue.RemoveAt(index);
        return badge;
    }

    /// <summary>
    /// Walks the list, using up the draw by each weight in turn. With InstantCash (50) before
    /// X2Income (15) the sum is 65; a random 0.8 gives 52, InstantCash leaves 2, and X2Income takes
    /// it below zero and is picked. The list must not be empty.
    /// </summary>
    private BadgeType PickByWeight(List<BadgeType> hidden)
    {
        var draw = random.NextSingle() * hidden.Sum(badge => Offers[badge].Weight);
        foreach (var badge in hidden)
        {
            draw -= Offers[badge].Weight;
            if (draw <= 0)
            {
                return badge;
            }
        }

        // Rounding of the floats can leave a tiny positive rest after the last weight.
        return hidden[^1];
    }
}
