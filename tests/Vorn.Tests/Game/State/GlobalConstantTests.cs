/*
 * Pins constants by their literal values, so a changed number, or an added, removed or reordered
 * entry in either table, fails here.
 */
using Vorn.Game.State;
using Vorn.Game.State.Types;

namespace Vorn.Tests.Game.State;

public sealed class GlobalConstantTests
{
    [Fact]
    public void The_values_that_nothing_reads_are_kept_with_the_rest()
    {
        Assert.Equal(
            (120, 5, 3, 3),
            (GlobalConstant.NextDeliveryArrivalTime, GlobalConstant.WorkerMaxCapacityLevel, GlobalConstant.MachineMaxCapacityLevel,
                GlobalConstant.ChiefMaxCapacityLevel));
        // The pairs are compared in enumeration order, so the order of the entries is fixed along
        // with their numbers.
        Assert.Equal(
            [(PurchaseType.Stall4, (120, 180)), (PurchaseType.Blacksmith3, (90, 120)), (PurchaseType.Blacksmith5, (60, 90))],
            GlobalConstant.InterstitialTimings.Select(timing => (timing.Key, timing.Value)));
        Assert.Equal(
            [(InAppOfferType.CommonOffer, 0L), (InAppOfferType.RareOffer, 2500L), (InAppOfferType.EpicOffer, 5000L), (InAppOfferType.FantasticDeal, 15000L)],
            GlobalConstant.NoAdsOfferRewards.Select(reward => (reward.Key, reward.Value)));
    }
}
