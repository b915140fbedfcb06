/*
 * Plays a whole game through saves that cannot be written or read and compares three things: the
 * state in memory, what the file holds, and what the player is told. Writing is blocked in two
 * ways, by a directory at the path of the draft file or by a small disk that is mounted over the
 * game's folder, filled and later emptied. Crash and Restart then start the game again, so that
 * the result has to come from the file. The last test needs no broken disk: it throws inside
 * GameSaver.SaveTogether and checks that both halves are undone.
 */
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.Quit;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Saving;
using Vorn.Game.State.Types;
using Vorn.Testing;
using Vorn.Tests.Game.State.Saving;
using static Vorn.Game.State.Types.PurchaseType;
using InAppOfferType = Vorn.Game.State.Types.InAppOfferType;

namespace Vorn.Tests.Game.State;

/// <summary>A file that cannot be written or read, and a trade that fails half-way: the player loses nothing and is told.</summary>
public sealed class SaveTroubleTests
{
    /// <summary>
    /// With 20 coins and a stall at 12, a paid purchase shows as 8 in memory while a file that was
    /// not written still says 20.
    /// </summary>
    private const int Wallet = 20;
    private const int StallPrice = 12;

    [Fact]
    public void A_purchase_paid_while_the_file_cannot_be_written_completes_and_is_saved_once_it_can()
    {
        // Without customers nothing is earned, so the sums below can be compared exactly.
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial with { Coins = Wallet });
        var notice = game.Find<MainScreenView>().saveNotice;
        // A file cannot be created where a directory of the same name stands, so each draft of the
        // save fails until this is deleted.
        var inTheWay = Directory.CreateDirectory($"{game.SavePath}.tmp");

        game.Player.WalkTo(game.PurchaseArea(Stall2));
        game.RunUntil(() => game.Station<StallView>(Stall2).building!.IsActive, timeout: 3);
        game.StepAside();

        // The next area being open shows that the purchase went through to its end, although the
        // file below still holds the 20 coins from before it.
        Assert.True(game.PurchaseArea(Blacksmith1).IsEnabled);
        Assert.Equal(Wallet - StallPrice, game.Coins);
        Assert.True(notice.IsVisible);
        Assert.Equal(game.World.Localizer.Translate("SaveFailing"), game.Find<MainScreenView>().saveNoticeText.Text);
        Assert.Equal(Wallet, game.Saved.coins);
        Assert.Contains(game.Log.Warnings, warning => warning.StartsWith("The game cannot be saved"));

        inTheWay.Delete();
        // Nothing else happens in the game now, so the save must come from the retry; the extra
        // half second leaves room for it to run.
        game.RunUntil(() => !notice.IsVisible, timeout: GameSaver.RetrySeconds + 0.5f);

        Assert.Equal(Wallet - StallPrice, game.Saved.coins);
        Assert.True(game.Crash().Purchases.IsPurchased(Stall2));
    }

    [Fact]
    public void On_a_full_disk_play_goes_on_and_quitting_saves_what_has_room_again()
    {
        Assert.SkipUnless(SmallDisk.CanMount, "Mounting a small disk takes root on Linux.");
        using var game = new TestGame();
        // The mount comes before the launch, so that the first save already lies on the small
        // disk.
        using var disk = SmallDisk.Mount(game.Folder.Path, kilobytes: 64);
        game.With(Saves.AfterTutorial with { Coins = Wallet }).Launch().WaitForShop();
        var wallet = game.Get<ICoinWalletDataProxy>();

        disk.Fill();
        wallet.AddToWallet(5);
        // Longer than one retry interval, so that the notice is checked after a retry has failed
        // as well.
        game.Run(seconds: GameSaver.RetrySeconds + 1);

        Assert.True(game.Find<MainScreenView>().saveNotice.IsVisible);
        // This shop has its customers and may have earned more in the meantime, so the amount is a
        // lower bound.
        Assert.True(game.Coins >= Wallet + 5);
        Assert.Equal(Wallet, game.Saved.coins);

        disk.Empty();
        // No game time passes between this line and the restart, so the save made on quitting has
        // to carry these coins.
        var coins = game.Coins;

        Assert.Equal(coins, game.Restart().Coins);
        Assert.False(game.Find<MainScreenView>().saveNotice.IsVisible);
    }

    [Fact]
    public void A_store_reward_that_a_full_disk_refuses_is_taken_back_and_granted_once_across_restarts()
    {
        Assert.SkipUnless(SmallDisk.CanMount, "Mounting a small disk takes root on Linux.");
        const long Bundle = 600;
        using var game = new TestGame();
        using var disk = SmallDisk.Mount(game.Folder.Path, kilobytes: 256);
        game.With(Saves.AfterTutorial).Launch().WaitForShop();
        // The player pays while the server is down, which keeps the reward pending until the disk
        // has been filled.
        game.Server.IsDown = true;
        game.PayInShop(InAppOfferType.CashBundle1);
        game.Run(seconds: 1);

        disk.Fill();
        game.Server.IsDown = false;
        game.Run(seconds: 5);

        // The reward is gone from memory again and the transaction stays unfinished, which is what
        // lets a later start grant it.
        Assert.Equal(0, game.Coins);
        Assert.Single(game.UnfinishedTransactions);
        Assert.Contains(game.Log.Warnings, warning => warning.Contains("CashBundle1 cannot be saved, so it is not granted yet"));

        // The retries while the disk is full, and the one that succeeds, write the game without the bundle.
        game.Run(seconds: GameSaver.RetrySeconds + 1);
        disk.Empty();
        game.Run(seconds: GameSaver.RetrySeconds + 1);
        // Were the 600 coins in this save, the unfinished transaction would add them again at the
        // next start and make 1200.
        Assert.Equal(0, game.Saved.coins);

        // The first start after the crash grants the bundle, saves it and finishes the
        // transaction. The second finds nothing left to grant, so the sum stays at 600.
        game.Crash().Run(seconds: 1);
        Assert.Equal((Bundle, Bundle), (game.Coins, game.Saved.coins));
        Assert.Empty(game.UnfinishedTransactions);
        Assert.Equal(Bundle, game.Crash().Coins);
    }

    [Fact]
    public void Closing_the_window_on_a_full_disk_gives_the_last_save_the_room_kept_for_it()
    {
        Assert.SkipUnless(SmallDisk.CanMount, "Mounting a small disk takes root on Linux.");
        using var game = new TestGame();
        using var disk = SmallDisk.Mount(game.Folder.Path, kilobytes: 2048);
        game.With(Saves.AfterTutorial with { Coins = Wallet }).Launch().WaitForShop();
        // The reserve must exist before the disk is filled, because the space it occupies is what
        // the last save will use.
        Assert.True(File.Exists(game.Folder.File(BinarySaveSystem.ReserveName)));

        disk.Fill();
        game.Buy(Stall2);
        // The ordinary save after the purchase has failed, so the reserve was not spent on it.
        Assert.True(game.Find<MainScreenView>().saveNotice.IsVisible);

        // True means that the game quits without asking. The reserve is gone afterwards and the
        // purchase is in the file.
        Assert.True(game.World.App.RequestQuit());
        Assert.False(File.Exists(game.Folder.File(BinarySaveSystem.ReserveName)));
        Assert.True(game.Restart().Purchases.IsPurchased(Stall2));
    }

    [Fact]
    public void Closing_the_window_while_nothing_can_be_saved_asks_first_and_quits_only_when_told()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial with { Coins = Wallet });
        // Unlike a full disk, this obstacle does not yield when the reserve is given up, so the
        // last save fails too and the game has to ask.
        var inTheWay = Directory.CreateDirectory($"{game.SavePath}.tmp");
        game.Buy(Stall2);
        var popup = game.Find<QuitWithoutSavingPopupView>();
        Assert.True(game.Find<MainScreenView>().saveNotice.IsVisible);

        // False means that the game goes on running; the popup gets half a second to open.
        Assert.False(game.World.App.RequestQuit());
        game.Run(seconds: 0.5f);
        Assert.True(game.IsOpen<QuitWithoutSavingPopupView>());
        Assert.Contains(game.World.Localizer.Translate("QuitUnsavedQuestion"), game.VisibleTexts(popup.Node));

        game.Click(popup.keepPlayingButton);
        game.Run(seconds: 0.5f);
        Assert.False(game.IsOpen<QuitWithoutSavingPopupView>() || game.World.App.HasQuit);

        // Having chosen to play on does not count as an answer for later, so a second request must
        // ask again.
        Assert.False(game.World.App.RequestQuit());
        game.Run(seconds: 0.5f);
        // Quitting like this reports an error about the lost progress, so the click is wrapped in
        // an expectation of it.
        game.ExpectError("quits without the progress", () => game.Click(popup.quitButton));
        Assert.True(game.World.App.HasQuit);

        inTheWay.Delete();
        Assert.False(game.Crash().Purchases.IsPurchased(Stall2));
    }

    [Fact]
    public void A_quit_that_the_system_asks_for_waits_a_while_for_a_disk_that_refuses_the_save()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial with { Coins = Wallet });
        var inTheWay = Directory.CreateDirectory($"{game.SavePath}.tmp");
        game.Buy(Stall2);

        // Far more patience than the disk needs, so that only a quit that did not wait can fail this.
        using var freed = Task.Delay(TimeSpan.FromMilliseconds(200), TestContext.Current.CancellationToken)
            .ContinueWith(_ => inTheWay.Delete(), TestContext.Current.CancellationToken);
        // Blocks until the save succeeds, which it can after about 200 ms when the directory is
        // deleted. A quit that returned at once would find the task unfinished below.
        game.World.App.Quit(patience: TimeSpan.FromSeconds(30));

        Assert.True(freed.IsCompleted);
        Assert.True(game.Crash().Purchases.IsPurchased(Stall2));
    }

    [Fact]
    public void An_unreadable_save_is_named_to_the_player_until_dismissed()
    {
        using var game = new TestGame();
        File.WriteAllText(game.SavePath, "coins = 1000000");
        game.Launch().WaitForShop();
        var view = game.Find<MainScreenView>();
        game.Step();

        Assert.True(view.saveNotice.IsVisible);
        // Exactly one file was kept, and the notice gives its name so that the player can find it.
        Assert.Contains(Path.GetFileName(Assert.Single(game.KeptFiles)), view.saveNoticeText.Text);

        // The unreadable file has been moved aside by now, so neither the click nor the restart
        // leaves a reason to show the notice.
        game.Click(view.saveNotice);
        Assert.False(view.saveNotice.IsVisible);
        Assert.False(game.Restart().Find<MainScreenView>().saveNotice.IsVisible);
    }

    [Fact]
    public void A_trade_that_fails_half_way_leaves_the_game_and_the_file_as_they_were()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial with { Tickets = 10, Coins = Wallet });
        var hats = game.Get<ICustomizationDataProxy>();

        // SaveTogether lets the exception through to the caller. Both changes are already made
        // when it is thrown, so the 10 tickets must come back and the hat must go.
        Assert.Throws<InvalidOperationException>(() => game.Get<GameSaver>().SaveTogether(() =>
        {
            game.Get<ITicketsWalletDataProxy>().ConsumeTickets(10);
            hats.PurchaseItem(CustomizationId.Hat21);
            throw new InvalidOperationException("The second half breaks.");
        }));

        Assert.Equal((10, false), (game.Tickets, hats.IsOwned(CustomizationId.Hat21)));
        // An unrelated change triggers the next save. It must write 21 coins and the restored 10
        // tickets, with no trace of the failed trade.
        game.Get<ICoinWalletDataProxy>().AddToWallet(1);
        var saved = game.Saved;
        Assert.Equal((10, Wallet + 1), (saved.ticketsModel.tickets, saved.coins));
        // Holds both for a hat without a record, which gives null, and for one recorded as not
        // owned.
        Assert.NotEqual(true, saved.customizationData.GetItemModel(CustomizationId.Hat21)?.isOwned);

        // The proxy was fetched before the trade failed, so this also shows that it still works on
        // the live state after the undoing.
        hats.PurchaseItem(CustomizationId.Hat21);
        Assert.True(hats.IsOwned(CustomizationId.Hat21) && game.Saved.customizationData.GetItemModel(CustomizationId.Hat21)!.isOwned);
    }
}
