/*
 * Gathers the limits, durations and store identifiers that features share. Longer durations are
 * worked out from the minute and hour constants, so they stay in seconds. The store identifiers
 * share one prefix and stand in one table, from which the consumable and non-consumable lists are
 * looked up while the class initializes.
 */
using Vorn.Game.State.Types;
using Vorn.Platform;
using static Vorn.Game.State.Types.InAppOfferType;

namespace Vorn.Game.State;

/// <summary>Values that several features share. Durations are in seconds unless their name says otherwise.</summary>
public static class GlobalConstant
{
    public const int SecondsInMinute = 60;
    public const int SecondsInHour = 3600;

    public const int BoosterDurationMinutes = 10;
    /// <summary>
    /// 10 minutes times 60 gives 600 seconds; change the minutes above, and this follows.
    /// </summary>
    public const int BoosterDuration = BoosterDurationMinutes * SecondsInMinute;
    public const int BadgeActivityDurationMinutes = 5;
    public const int BadgeActivityDuration = BadgeActivityDurationMinutes * SecondsInMinute;
    public const int BadgeAvailabilityDuration = 15;
    /// <summary>
    /// With the exclusive bound below, the whole numbers in range are 3 and 4.
    /// </summary>
    public const int MinTimeToShowBadge = 3;

    /// <summary>Exclusive.</summary>
    public const int MaxTimeToShowBadge = 5;

    public const int OfflineModeTime = SecondsInHour;
    public const int TimeToCollectIncome = SecondsInHour;

    /// <summary>Read by nothing: <see cref="Proxies.Shop.DriveOrdersDataProxy.NextDeliveryArrivalTimeInSeconds"/> times the next car.</summary>
    public const int NextDeliveryArrivalTime = 120;

    public const int DeliveryWaitingTime = 300;
    public const int MaxOrderSize = 4;
    /// <summary>
    /// With the exclusive bound below, the whole numbers in range are 4 to 10.
    /// </summary>
    public const int MinDriveOrderProducts = 4;

    /// <summary>Exclusive.</summary>
    public const int MaxDriveOrderProducts = 11;

    public const int MaxProductionsCapacityLevel = 3;
    public const int MaxWorkersCapacityLevel = 5;
    public const int MaxPlayerCapacityLevel = 5;
    public const int MaxSpeedLevel = 5;
    /// <summary>
    /// Far below MaxSpeedLevel, 1 against 5, so the two cannot stand in for each other.
    /// </summary>
    public const int PlayerMaxSpeedLevel = 1;

    // The same limits again, under names that nothing reads.
    public const int WorkerMaxCapacityLevel = 5;
    public const int MachineMaxCapacityLevel = 3;
    public const int ChiefMaxCapacityLevel = 3;

    public const int SecondsToDisplayInterstitialTimer = 5;
    public const int AtmWaitingSeconds = 2;
    public const int NextLevelWaitingSeconds = 2;
    public const int SmartBubbleWaitingSeconds = 2;

    public const string NotOpenTitle = "???";

    /// <summary>
    /// Begins each identifier in the table below, so a change to the application's identifier
    /// changes all of those at once.
    /// </summary>
    private const string SkuPrefix = AppInfo.Identifier + ".";

    /// <summary>
    /// Must stay above the two lists below: static initializers run from top to bottom, and SkusOf
    /// would find null here. The endings do not follow the offer names, as FantasticDeal ends in
    /// "legendary" and RainbowBeret in "hat.purchase1", so look identifiers up instead of building
    /// them from a name.
    /// </summary>
    public static IReadOnlyDictionary<InAppOfferType, string> InAppOfferSku { get; } = new OrderedDictionary<InAppOfferType, string>
    {
        [CommonOffer] = SkuPrefix + "common",
        [RareOffer] = SkuPrefix + "rare",
        [EpicOffer] = SkuPrefix + "epic",
        [FantasticDeal] = SkuPrefix + "legendary",
        [CashBundle1] = SkuPrefix + "gold.bundle1",
        [CashBundle2] = SkuPrefix + "gold.bundle2",
        [CashBundle3] = SkuPrefix + "gold.bundle3",
        [TicketsBundle1] = SkuPrefix + "ticket.bundle1",
        [TicketsBundle2] = SkuPrefix + "ticket.bundle2",
        [TicketsBundle3] = SkuPrefix + "ticket.bundle3",
        [RainbowBeret] = SkuPrefix + "hat.purchase1",
        [TurkishHat] = SkuPrefix + "hat.purchase2",
        [SombreroHat] = SkuPrefix + "hat.purchase3",
        [KnightHelmet] = SkuPrefix + "hat.purchase4",
        [DinosaurHat] = SkuPrefix + "hat.purchase5",
        [JokerHat] = SkuPrefix + "hat.purchase6",
    };

    /// <summary>
    /// This list and the next share out the 16 offers of the table, 10 here and 6 there, with none
    /// in both. A new offer needs an entry in the table before it can be listed.
    /// </summary>
    public static IReadOnlyList<string> NonConsumableSku { get; } = SkusOf(
        CommonOffer, RareOffer, EpicOffer, FantasticDeal, RainbowBeret, TurkishHat, SombreroHat, KnightHelmet, DinosaurHat, JokerHat);

    /// <summary>
    /// The bundles, which a store lets the same player buy repeatedly, unlike non-consumable goods.
    /// </summary>
    public static IReadOnlyList<string> ConsumableSku { get; } =
        SkusOf(CashBundle1, CashBundle2, CashBundle3, TicketsBundle1, TicketsBundle2, TicketsBundle3);

    /// <summary>A pair of seconds for each of these purchases. Read by nothing.</summary>
    public static IReadOnlyDictionary<PurchaseType, (int Min, int Max)> InterstitialTimings { get; } =
        new Dictionary<PurchaseType, (int, int)>
        {
            [PurchaseType.Stall4] = (120, 180),
            [PurchaseType.Blacksmith3] = (90, 120),
            [PurchaseType.Blacksmith5] = (60, 90),
        };

    /// <summary>Read by nothing: what an offer grants is in its balance.</summary>
    public static IReadOnlyDictionary<InAppOfferType, long> NoAdsOfferRewards { get; } = new Dictionary<InAppOfferType, long>
    {
        [CommonOffer] = 0,
        [RareOffer] = 2500,
        [EpicOffer] = 5000,
        [FantasticDeal] = 15000,
    };

    /// <summary>
    /// An offer without an identifier throws here, during static initialization, so the class's
    /// static properties could not be used at all.
    /// </summary>
    private static string[] SkusOf(params InAppOfferType[] offers) => [.. offers.Select(offer => InAppOfferSku[offer])];
}
