/*
 * Covers four small proxies that do not depend on each other here: tickets, a restartable wait, a
 * timed offer and the volume settings. Each test starts its own game after the tutorial, acts on
 * one proxy, and checks the analytics events, the saved game or the number of endings. The timers
 * advance only with Run and RunUntil.
 */
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Proxies;
using Vorn.Testing;

namespace Vorn.Tests.Game.State.Proxies;

public sealed class SmallProxiesTests
{
    [Fact]
    public void Only_tickets_that_the_player_has_are_spent_and_reported()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial with { Tickets = 6 });
        var tickets = game.Get<ITicketsWalletDataProxy>();

        Assert.True(tickets.TryUseTicketInsteadOfAd(DevToDevKeys.rewarded));
        // Five tickets are left, so asking for 6 takes and reports nothing, and asking for 5 takes
        // them all.
        tickets.ConsumeTickets(6);
        tickets.ConsumeTickets(5);
        Assert.False(tickets.TryUseTicketInsteadOfAd(DevToDevKeys.rewarded));

        Assert.Equal(0, game.Saved.ticketsModel.tickets);
        Assert.Equal(
            ["ticket_used source=rewarded amount=1", "ticket_used source=rewarded amount=5"],
            game.Analytics(DevToDevKeys.ticket_used));
    }

    [Fact]
    public void A_wait_that_is_started_again_keeps_its_rhythm_and_a_stopped_one_never_ends()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial);
        var wait = game.Get<IAtmDataProxy>();
        var endings = 0;
        wait.TimerEnded += () => endings++;

        wait.StartTimer();
        game.Run(seconds: 1.5f);
        // Restarting does not shift the ticks: the end comes 1.5 s later, a whole 3 s after the
        // first start, and there is one ending, not two.
        wait.StartTimer();
        Assert.Equal(1.5f, game.RunUntil(() => endings == 1), tolerance: 0.01f);

        wait.StartTimer();
        game.Run(seconds: 1);
        wait.StopTimer();
        game.Run(seconds: 3);
        Assert.Equal(1, endings);
    }

    [Fact]
    public void The_timed_offer_is_saved_every_second_and_never_as_available_with_no_time_left()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial);
        var offers = game.Get<NoAdsOffersDataProxy>();
        var saves = new List<(int, bool)>();
        // Reads the saved game at each notification, so the list shows what a crash at that moment
        // would leave behind.
        offers.GameStateChanged +=
            () => saves.Add((game.Saved.fantasticDealModel.timeLeft, game.Saved.fantasticDealModel.isOfferAvailable));

        offers.StartFantasticDealTimer(2);
        game.Run(seconds: 4);

        // At zero the offer is already saved as unavailable. A pair of 0 and true would bring back
        // an offer without time after a restart.
        Assert.Equal([(2, true), (1, true), (0, false), (0, false)], saves);
    }

    [Fact]
    public void A_volume_reports_only_going_silent_and_coming_back()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial);
        var settings = game.Get<ISettingsDataProxy>();

        // -10 reports nothing, -45 and -60 each report off, -20 reports on, and -40 is already
        // silent. Silent volumes read back as -80.
        Array.ForEach([-10f, -45, -60, -20, -40], volume => settings.MusicVolume = volume);

        Assert.Equal(["music off=", "music off=", "music on=", "music off="], game.Analytics(DevToDevKeys.music));
        Assert.Equal(-80, settings.MusicVolume);
    }
}
