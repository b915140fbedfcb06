/*
 * Drives in-app purchases through a whole simulated game, from payment in the shop to the server's
 * verdict, the granted reward and the save. Each test starts from the after-tutorial save, sets
 * how the server, store or disk misbehaves, pays, and lets game time run before it reads the
 * balance. The rule under test is that a paid offer is granted exactly once, and that it stays an
 * unfinished transaction until its reward is saved or the server refuses it. Crashes and restarts
 * show which of the two states a purchase was left in.
 */
using Vorn.Game.Gameplay.Boosters;
using Vorn.Game.Services.Analytics;
using Vorn.Game.Services.Purchases;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Types;
using Vorn.Testing;
using static Vorn.Game.State.Types.InAppOfferType;

namespace Vorn.Tests.Game.Services.Purchases;

public sealed class StorePurchasesTests
{
    private const string BuyPath = "products/buy";
    private const string SignInPath = "users/sign_in";

    /// <summary>
    /// One row pays out coins alone and the other tickets alone. Both balances are compared
    /// together, so a bundle that paid into the wrong wallet would fail too.
    /// </summary>
    [Theory]
    [InlineData(CashBundle2, 1500, 0, "cash_bundle_2")]
    [InlineData(TicketsBundle3, 0, 35, "ticket_4_99")]
    public void A_bundle_is_granted_once_the_server_accepts_it_and_can_be_bought_again(
        InAppOfferType offer, long coins, long tickets, string placement)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Server.IsDown = true;
        game.PayInShop(offer);
        game.Run(seconds: 1);
        Assert.Equal((0, 0), (game.Coins, game.Tickets));

        game.Server.IsDown = false;
        // A request without a reply is resent after five seconds. One second has already passed,
        // so this run reaches the resend, which the server now accepts.
        game.Run(seconds: 5);
        Assert.Equal((coins, tickets), (game.Saved.coins, game.Saved.ticketsModel.tickets));
        Assert.Equal([$"in_app_purchase placement={placement}"], game.Analytics(DevToDevKeys.in_app_purchase));
        // The cash row expects an empty list here, so a bundle without tickets must not report
        // any.
        Assert.Equal(tickets > 0 ? [$"ticket_added source=shop amount={tickets}"] : [], game.Analytics(DevToDevKeys.ticket_added));

        game.PayInShop(offer);
        game.Run(seconds: 0.1f);
        // With the server up, the second payment is granted within a tenth of a second. Exactly
        // double, such as 3000 coins for 1500, also shows that the first purchase was not paid out
        // again alongside it.
        Assert.Equal((2 * coins, 2 * tickets), (game.Coins, game.Tickets));
        Assert.Empty(game.UnfinishedTransactions);
    }

    [Theory]
    [InlineData(CashBundle1, 600, false)]
    [InlineData(CashBundle1, 600, true)]
    [InlineData(EpicOffer, 5000, false)]
    public void An_offer_bought_while_the_server_is_down_arrives_exactly_once_after_a_restart(
        InAppOfferType offer, long coins, bool isStoreLate)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Server.IsDown = true;
        game.PayInShop(offer);
        game.Run(seconds: 1);

        (game.Server.IsDown, game.Outages.StoreIsLate) = (false, isStoreLate);
        game.Crash();
        // In the late row the store is still held back while the game starts again, so the
        // purchase has to be picked up after start-up and not just during it.
        game.Outages.StoreIsLate = false;
        game.Run(seconds: 0.2f);
        Assert.Equal(coins, game.Coins);
        Assert.Empty(game.UnfinishedTransactions);

        // This second crash loads what the first recovery saved. A reward missing from the file
        // would give 0 coins, and a transaction left open could give 1200 in place of 600.
        game.Crash().Run(seconds: 0.2f);
        Assert.Equal(coins, game.Coins);
    }

    [Fact]
    public void A_bundle_that_two_levels_ask_the_server_about_is_granted_once()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Server.IsDown = true;
        game.PayInShop(TicketsBundle1);
        // The purchase is still unanswered when the level changes, so the new level finds it
        // unfinished and takes it up as well. Two acceptances must still give 5 tickets, not 10.
        game.ChangeLevel(LevelType.Level2);

        game.Server.IsDown = false;
        game.Run(seconds: 6);

        Assert.Equal(5, game.Tickets);
        Assert.Empty(game.UnfinishedTransactions);
    }

    /// <summary>
    /// The statuses with 0 are final refusals, which close the transaction. Those with 600 (408,
    /// 429 and 503) say nothing about the purchase itself, so it stays open and is paid after the
    /// restart. A 401 follows a path of its own, tested further down.
    /// </summary>
    [Theory]
    [InlineData(400, 0)]
    [InlineData(403, 0)]
    [InlineData(404, 0)]
    [InlineData(409, 0)]
    [InlineData(410, 0)]
    [InlineData(422, 0)]
    [InlineData(408, 600)]
    [InlineData(429, 600)]
    [InlineData(503, 600)]
    public void Only_a_refusal_by_the_server_ends_a_purchase_without_its_reward(int status, long coinsAfterRestart)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Server.Answer(BuyPath, status);
        game.ExpectError("ResponseCode", () =>
        {
            game.PayInShop(CashBundle1);
            game.Run(seconds: 0.1f);
        });
        Assert.Equal(0, game.Coins);

        // The server would now accept the purchase, so the result depends on whether the client
        // still holds it as unfinished.
        game.Server.AnswerNormally(BuyPath);
        game.Restart().Run(seconds: 0.2f);

        Assert.Equal(coinsAfterRestart, game.Coins);
    }

    [Theory]
    [InlineData(408)]
    [InlineData(429)]
    [InlineData(503)]
    public void A_busy_server_is_asked_again_within_the_level_and_the_purchase_is_granted_once(int status)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Server.AnswerOnce(BuyPath, status);
        game.ExpectError("ResponseCode", () =>
        {
            game.PayInShop(CashBundle1);
            // Stops one second short of the retry, so the single bad reply has arrived but the
            // second request has not left.
            game.Run(seconds: InAppPurchasesController.RetrySeconds - 1);
        });
        Assert.Equal(0, game.Coins);

        game.Run(seconds: InAppPurchasesController.RetrySeconds);

        Assert.Equal(600, game.Coins);
        // By now almost two retry intervals have passed. Two requests in total mean one retry, and
        // none after the acceptance.
        Assert.Equal(2, game.Server.RequestsTo(BuyPath).Count);
    }

    /// <summary>
    /// One 401 is cured by the new sign-in, so the 600 coins arrive in the same session. A second
    /// 401 in a row leaves the purchase waiting for the next start, with no further sign-in during
    /// the 30 seconds.
    /// </summary>
    [Theory]
    [InlineData(1, 600)]
    [InlineData(2, 0)]
    public void A_purchase_turned_away_for_its_token_goes_again_after_a_new_sign_in(int unauthorizedReplies, long coins)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        // Starting the game may already have signed in, so the test counts from here.
        var signIns = game.Server.RequestsTo(SignInPath).Count;
        for (var i = 0; i < unauthorizedReplies; i++)
        {
            game.Server.AnswerOnce(BuyPath, 401);
        }

        game.ExpectError("ResponseCode: 401", () =>
        {
            game.PayInShop(CashBundle1);
            game.Run(seconds: 30);
        });

        Assert.Equal(coins, game.Coins);
        Assert.Equal(signIns + 1, game.Server.RequestsTo(SignInPath).Count);
        Assert.Equal(
            [BuyPath, SignInPath, BuyPath],
            game.Server.Requests.Select(request => request.Path).Where(path => path is BuyPath or SignInPath).TakeLast(3));

        // Both rows end at 600. The first must not be paid again, and the second must be paid now,
        // because a 401 does not close the transaction.
        game.Restart().Run(seconds: 0.2f);
        Assert.Equal(600, game.Coins);
        Assert.Empty(game.UnfinishedTransactions);
    }

    [Theory]
    [InlineData(CashBundle1, 600)]
    [InlineData(RareOffer, 2500)]
    public void An_offer_whose_reward_could_not_be_saved_is_taken_back_and_not_lost(InAppOfferType offer, long coins)
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Server.IsDown = true;
        game.PayInShop(offer);
        var path = game.SavePath;
        var saveBefore = File.ReadAllBytes(path);
        File.Delete(path);
        // A directory in place of the save file makes writing the save fail, while the server's
        // acceptance still goes through.
        Directory.CreateDirectory(path);
        game.Server.IsDown = false;
        game.Run(seconds: 6);
        // The coins were taken back in memory as well. Otherwise the player could spend a reward
        // that the save does not hold.
        Assert.Equal(0, game.Coins);
        Assert.Contains(game.Log.Warnings, warning => warning.Contains($"{offer} cannot be saved, so it is not granted yet"));

        Directory.Delete(path);
        // The save from before the reward is back, so after the crash the coins can come from
        // nowhere but the transaction that was left unfinished.
        File.WriteAllBytes(path, saveBefore);
        game.Crash().Run(seconds: 0.2f);

        Assert.Equal(coins, game.Coins);
    }

    [Fact]
    public void An_offer_that_arrives_at_the_next_start_adds_to_the_booster_that_is_running()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Get<BadgesController>().ActivateBadge(BadgeType.X2Income, activityTime: 300);
        game.Server.IsDown = true;
        game.PayInShop(RareOffer);

        game.Server.IsDown = false;
        game.Restart();

        // The booster had 300 seconds left and the offer brings it to about 900, so it adds some
        // 600. Replacing the running time would leave about 600. The margin of ten covers the time
        // that passes during the restart.
        Assert.InRange(game.Booster(BadgeType.X2Income).ActivityTimeLeft.CurrentValue, 890, 900);
        Assert.False(game.Get<PlayerPrefsHelper>().IsInterstitialEnabled);
    }

    [Fact]
    public void An_offer_restored_while_the_server_is_still_being_asked_is_granted_once()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Server.IsDown = true;
        game.PayInShop(RareOffer);

        // The server is still down, so the restored offer is granted without its answer. When the
        // pending request is accepted later, the balance must stay at 2500.
        game.Get<IAPProvider>().RestorePurchases();
        game.Run(seconds: 0.1f);
        Assert.Equal(2500, game.Coins);
        Assert.Single(game.Analytics(DevToDevKeys.restore_purchases));

        game.Server.IsDown = false;
        game.Run(seconds: 6);
        Assert.Equal(2500, game.Coins);
        Assert.Empty(game.UnfinishedTransactions);
    }

    [Fact]
    public void A_store_hat_leaves_the_chosen_hat_alone_but_returns_to_a_new_game()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var fez = game.Get<ICustomizationDataProvider>().GetIdByOfferType(TurkishHat);
        game.Get<InAppPurchasesController>().Buy(TurkishHat);
        game.ConfirmPurchase();
        game.Run(seconds: 0.1f);
        Assert.Equal(fez, WornHat());

        game.Get<ICustomizationDataProxy>().SelectItem(CustomizationId.Default);
        game.Restart();
        Assert.Equal(CustomizationId.Default, WornHat());

        // The save is swapped for one that knows nothing of the hat, while the store still
        // remembers the purchase. The hat therefore comes back and is put on, whereas the restart
        // above kept the player's own choice.
        game.With(Saves.AfterTutorial).Crash();
        Assert.Equal(fez, WornHat());

        // Reads the hat from the save, and throws unless there is exactly one slot.
        CustomizationId WornHat() => game.Saved.customizationData.customizationSlots.Single().id;
    }
}
