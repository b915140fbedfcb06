using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Proxies.Boosters;
using Vorn.Game.State.Types;
using Vorn.Tests.Harness;

namespace Vorn.Tests.Game.State.Proxies.Boosters;

public sealed class BoostersTests
{
    [Fact]
    public void Queued_boosters_are_offered_first_and_never_more_than_two_at_once()
    {
        using var game = TestGame.StartEmptyShop(Saves.UpTo(PurchaseType.Blacksmith1));
        var badges = game.Get<IBadgesDataProxy>();
        game.Run(seconds: 31);
        badges.ChangeBadgesQueue(ChangeBadgesQueueReason.StallsAreOverflow);
        badges.ChangeBadgesQueue(ChangeBadgesQueueReason.WaitingCustomersOverflow);

        badges.StartTimerToShowBadge();
        game.Run(seconds: 17);
        Assert.Equal(
            [$"booster_spawned type={DevToDevKeys.х2_customers_speed}", $"booster_spawned type={DevToDevKeys.х2_income}"],
            game.Analytics(DevToDevKeys.booster_spawned));

        game.Run(seconds: 7);
        Assert.True(game.Analytics(DevToDevKeys.booster_spawned).Count > 2);
        Assert.Equal(70, badges.GetInstantCashReward());
    }

    [Theory]
    [InlineData(100, 200)]
    [InlineData(301, 0)]
    public void A_booster_runs_on_while_the_game_is_closed(int secondsAway, int expectedLeft)
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial);
        game.Booster(BadgeType.X2Income).StartActivityTimer(0);

        var booster = game.Crash(secondsAway).Booster(BadgeType.X2Income);
        booster.UpdateActivityTimeLeftOnStart();

        Assert.InRange(booster.ActivityTimeLeft.CurrentValue, Math.Max(0, expectedLeft - 5), expectedLeft);
    }

    [Fact]
    public void A_booster_that_ran_out_in_the_background_ends_once()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial);
        var booster = game.Booster(BadgeType.X2Income);
        var endings = 0;
        booster.ActivityTimerEnded += () => endings++;
        booster.StartActivityTimer(60);

        game.WallClock.Advance(TimeSpan.FromMinutes(2));
        booster.UpdateActivityTimeLeftOnStart();
        game.Run(seconds: 2);

        Assert.Equal((1, 0, BoosterState.Hidden), (endings, booster.ActivityTimeLeft.CurrentValue, booster.State.CurrentValue));
    }
}
