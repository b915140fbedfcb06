/*
 * Checks purchase areas: how coins are paid, what a finished purchase builds and opens, and what
 * happens when the wallet is empty. Each test starts a shop from a save with the stations and
 * coins it needs and puts the player on an area. Where the result must outlast the session, the
 * test reads it again after Crash.
 */
using R3;
using Vorn.Game.Gameplay.Coins;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.Shop;
using Vorn.Game.State.Types;
using Vorn.Game.Util.Sound;
using Vorn.Testing;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Game.Gameplay.Purchases;

public sealed class PurchaseAreaTests
{
    [Fact]
    public void Paying_builds_the_station_and_opens_the_next_area()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial with { Coins = 20 });
        var (heard, building) = (game.ListenToSounds(), game.Station<StallView>(Stall2).building!);
        Assert.False(building.IsActive || game.PurchaseArea(Blacksmith1).IsEnabled);
        Assert.Equal("12", game.PurchaseArea(Stall2).coinsText.Text);

        game.Player.WalkTo(game.PurchaseArea(Stall2));
        game.RunUntil(() => building.IsActive, timeout: 3);

        Assert.Equal(0.2f, game.RunUntil(() => building.LocalScale == Vector3.One), 0.02f);
        Assert.Equal([AudioKey.Money, AudioKey.Build], heard);
        // Of the 20 coins the stall cost 12, which leaves 8, and it starts with nothing on it.
        Assert.Equal((8, 0), (game.Coins, game.Stock(Stall2)));
        Assert.False(game.PurchaseArea(Stall2).IsEnabled);
        Assert.Equal("25", game.PurchaseArea(Blacksmith1).coinsText.Text);
        Assert.False(game.CameraVisits(game.PurchaseArea(Blacksmith1).Node, within: 2));
        Assert.Empty(game.Shown<CoinView>());
        Assert.True(game.Crash().Station<StallView>(Stall2).building!.IsActive && game.PurchaseArea(Blacksmith1).IsEnabled);
    }

    /// <summary>
    /// The twelfth is rounded up and stays the same for the whole stay. Blacksmith1 costs 25, and
    /// 25/12 gives 3, so eight coins pay 24 and the ninth pays the last 1. A payment is also
    /// limited by the wallet: with 100 coins, a payment of 85 is followed by one of 15.
    /// </summary>
    [Theory]
    [InlineData(MineCopper1, Stall2, 3, new long[] { 1, 1, 1 })]
    [InlineData(Stall2, Blacksmith1, 99, new long[] { 3, 3, 3, 3, 3, 3, 3, 3, 1 })]
    [InlineData(CarrierB, Blacksmith5, 100, new long[] { 85, 15 })]
    public void Each_coin_pays_a_twelfth_of_what_is_missing(PurchaseType reached, PurchaseType purchase, long coins, long[] payments)
    {
        using var game = TestGame.StartWithoutCustomers(Saves.UpTo(reached) with { Coins = coins });
        // Pairwise needs two values, so the amount missing at the start is not taken for a
        // payment; each later drop is what one coin paid.
        using var paid = game.Purchases.GetPurchaseDataProxy(purchase).InsufficientPayment.Pairwise()
            .Select(missing => missing.Previous - missing.Current)
            .ToLiveList();

        game.StepInto(game.PurchaseArea(purchase));

        Assert.Equal(0.4f + 1 / 12f + 0.5f, game.RunUntil(() => paid.Count > 0), 0.02f);
        // Nine payments have eight gaps of 1/12 s between them, about 0.67 s from the first to the
        // last.
        Assert.Equal((payments.Length - 1) / 12f, game.RunUntil(() => paid.Count == payments.Length), 0.02f);
        game.Run(seconds: 1);
        Assert.Equal(payments, paid);
        Assert.Equal(coins - payments.Sum(), game.Coins);
    }

    /// <summary>
    /// Coins set off 1/12 s apart after the first 0.4 s, at about 0.48, 0.57 and 0.65 s. A stay of
    /// 0.7 s therefore sends three, each paying 1, and a stay of 0.35 s sends none.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 0)]
    [InlineData(0.7f, 3)]
    public void Only_the_coins_already_in_the_air_pay_after_leaving(float stay, int paid)
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial with { Coins = 12 });

        game.StepInto(game.PurchaseArea(Stall2));
        game.Run(stay);
        game.StepAside();
        game.Run(seconds: 2);

        Assert.Equal(12 - paid, game.Crash().Coins);
        Assert.Equal($"{12 - paid}", game.PurchaseArea(Stall2).coinsText.Text);
    }

    [Fact]
    public void An_empty_wallet_shakes_and_is_offered_coins_once_per_stay()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.UpTo(MineIron1));
        var wallet = game.Find<MainScreenView>().GetCoinWalletTransform();

        game.StepInto(game.PurchaseArea(Stall5));
        game.RunUntil(() => wallet.AnchoredPosition != Vector2.Zero, timeout: 0.6f);

        Assert.Equal(3, game.RunUntil(game.IsOpen<ShopPopupView>, timeout: 4), 0.05f);
        game.Player.ClearScreen();
        // The player is still on the area, and four seconds is longer than the three that brought
        // the first offer.
        Assert.False(game.Player.WaitUntil(4, game.IsOpen<ShopPopupView>));
    }

    [Fact]
    public void An_expansion_opens_by_itself_and_the_camera_shows_the_area_that_lies_off_screen()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.UpTo(MineIron3));
        var floor = game.Station<ExpansionView>(Expansion2).building!;
        Assert.False(floor.IsActive);

        // Only the workshop is bought here; the expansion follows without a payment of its own.
        game.Buy(Blacksmith4);

        Assert.True(floor.IsActive);
        Assert.True(game.CameraVisits(game.PurchaseArea(Stall7).Node, within: 3));
    }
}
