/*
 * Exercises the booster offers and the running time of a booster. Game time moves through Run and
 * RunUntil, while the wall clock moves through Crash with seconds away or directly through
 * WallClock, so the tests can separate play from absence. Offers are observed through the
 * booster_spawned events and queue changes through the log. Most cases start the offering loop or
 * a booster timer first and then move one of the clocks.
 */
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Proxies.Boosters;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.State.Proxies.Boosters;

public sealed class BoostersTests
{
    [Fact]
    public void Queued_boosters_are_offered_first_and_never_more_than_two_at_once()
    {
        using var game = TestGame.StartEmptyShop(Saves.UpTo(PurchaseType.Blacksmith1));
        var badges = game.Get<IBadgesDataProxy>();
        // A pressure that comes too soon after the start is ignored; at 31 s it is heard.
        game.Run(seconds: 31);
        badges.ChangeBadgesQueue(ChangeBadgesQueueReason.StallsAreOverflow);
        badges.ChangeBadgesQueue(ChangeBadgesQueueReason.WaitingCustomersOverflow);

        badges.StartTimerToShowBadge();
        game.Run(seconds: 17);
        Assert.Equal(
            [$"booster_spawned type={DevToDevKeys.х2_customers_speed}", $"booster_spawned type={DevToDevKeys.х2_income}"],
            game.Analytics(DevToDevKeys.booster_spawned));

        // This brings the total to 24 s. An offer lasts 15 s, so an early one has run out by now
        // and left room for a third.
        game.Run(seconds: 7);
        Assert.True(game.Analytics(DevToDevKeys.booster_spawned).Count > 2);
        Assert.Equal(70, badges.GetInstantCashReward());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_two_on_offer_or_none_left_to_offer_nothing_comes_and_the_offers_go_on(bool everyBoosterIsBusy)
    {
        using var game = TestGame.StartEmptyShop(Saves.UpTo(PurchaseType.Blacksmith1));
        // In the busy case a single offer leaves a place free, but every other booster is running.
        // In the other case idle boosters remain, but both places are taken.
        BadgeType[] offered = everyBoosterIsBusy ? [BadgeType.InstantCash] : [BadgeType.X2Income, BadgeType.X2CharacterSpeed];
        foreach (var type in Enum.GetValues<BadgeType>().Where(type => type != BadgeType.None))
        {
            if (offered.Contains(type))
            {
                game.Booster(type).StartAvailabilityTimer();
            }
            else if (everyBoosterIsBusy)
            {
                game.Booster(type).StartActivityTimer(60);
            }
        }

        game.Get<IBadgesDataProxy>().StartTimerToShowBadge();
        // Stopping at 14 s keeps the offers alive, so an empty list shows that they, or the lack
        // of candidates, held the loop back.
        game.Run(seconds: 14);
        Assert.Empty(game.Analytics(DevToDevKeys.booster_spawned));

        // The offers run out after 15 s, and the loop, which kept going, fills the place within 4 s.
        game.Run(seconds: 6);
        Assert.NotEmpty(game.Analytics(DevToDevKeys.booster_spawned));
    }

    [Fact]
    public void A_pressure_within_its_cooldown_is_ignored_even_right_after_the_start()
    {
        using var game = TestGame.StartEmptyShop(Saves.UpTo(PurchaseType.Blacksmith1));
        var badges = game.Get<IBadgesDataProxy>();
        var clock = game.World.Time.Game;

        // Seconds of game time at which the stalls overflow, and whether that changes the queue.
        (double At, bool IsHeard)[] overflows = [(clock.Now, false), (31, true), (41, false), (60, false), (62, true)];
        // The query is lazy: the steps run in order of time while Assert.Equal enumerates it.
        // After the pressure heard at 31 s, those at 41 and 60 are ignored and 62 is heard, so an
        // ignored pressure does not restart the cooldown: counted from 60, 62 would be far too
        // early.
        var heard = overflows.Select(overflow =>
        {
            game.RunUntil(() => clock.Now >= overflow.At);
            var before = game.Log.Infos.Count(line => line == "ChangeBadgesQueue StallsAreOverflow");
            badges.ChangeBadgesQueue(ChangeBadgesQueueReason.StallsAreOverflow);
            return game.Log.Infos.Count(line => line == "ChangeBadgesQueue StallsAreOverflow") > before;
        });

        Assert.Equal(overflows.Select(overflow => overflow.IsHeard), heard);
    }

    [Theory]
    [InlineData(100, 200)]
    [InlineData(301, 0)]
    public void A_booster_runs_on_while_the_game_is_closed(int secondsAway, int expectedLeft)
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial);
        // Passing 0 still gives a full run of 300 s: 100 s away leaves about 200.
        game.Booster(BadgeType.X2Income).StartActivityTimer(0);

        var booster = game.Crash(secondsAway).Booster(BadgeType.X2Income);
        booster.UpdateActivityTimeLeftOnStart();

        // Up to 5 s may be lost on the way, but none gained. For 301 s away both bounds are 0, so
        // the time left must be exactly 0.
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

        // Just the wall clock moves here, past the 60 s of the booster. The update has to end it,
        // and the 2 s of play afterwards would expose a second ending.
        game.WallClock.Advance(TimeSpan.FromMinutes(2));
        booster.UpdateActivityTimeLeftOnStart();
        game.Run(seconds: 2);

        Assert.Equal((1, 0, BoosterState.Hidden), (endings, booster.ActivityTimeLeft.CurrentValue, booster.State.CurrentValue));
    }
}
