/*
 * Lists the interface states to be pictured, each as a name, the save to start from and the
 * actions that lead from there to the screen. Building the list only prepares saves and delegates;
 * the actions run once they are given a TestGame. With expressions copy Shop and RichShop for a
 * variant, leaving the shared saves as they are. The helpers below the list hold steps that are
 * longer or that several shots have in common.
 */
using Vorn.Game.Gameplay.Boosters;
using Vorn.Game.Gameplay.DriveOrders;
using Vorn.Game.Screens.Customization;
using Vorn.Game.Screens.FantasticDeal;
using Vorn.Game.Screens.ForceUpdate;
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.RateUs;
using Vorn.Game.Screens.Settings;
using Vorn.Game.Screens.Shop;
using Vorn.Game.Screens.Tickets;
using Vorn.Game.Services.Ads;
using Vorn.Game.State;
using Vorn.Game.State.Models;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Types;

namespace Vorn.Testing;

/// <summary>Every screen, popup and tab, for the screenshots and for the tests that read them all.</summary>
public static class InterfaceShots
{
    /// <summary>
    /// Ordered of each good. A shot with this many loaded has a complete order, one with 2 a
    /// half-filled one.
    /// </summary>
    private const int OrderedAmount = 4;

    /// <summary>
    /// Both saves must stay above All. Static initialisers run from top to bottom, so a list placed
    /// before them would read them unset.
    /// </summary>
    private static readonly Save Shop = Saves.UpTo(PurchaseType.Blacksmith3) with { Coins = 340, Tickets = 2 };
    private static readonly Save RichShop = Saves.FullShop with { Coins = 1_250_000, Tickets = 1200 };

    public static IReadOnlyList<Shot> All { get; } =
    [
        new("loading", Saves.NewGame, game => game.Run(seconds: 0.9f)) { WaitsForShop = false },
        new("boosters", Shop, game =>
        {
            // One booster is already running and three are merely offered, so both kinds of badge
            // are in the picture.
            game.Get<BadgesController>().ActivateBadge(BadgeType.X2Income, GlobalConstant.BoosterDuration);
            game.Offer(BadgeType.X2CharacterSpeed);
            game.Offer(BadgeType.X2WorkersSpeed);
            game.Offer(BadgeType.InstantCash);
            game.Run(seconds: 1);
        }),
        new("every-badge", WithOrder(RichShop, loaded: 2), ShowEveryBadge),
        new("upgrades-workers", Shop, game => game.OpenUpgrades(UpgradeItemType.Worker)),
        new("upgrades-workshops", Shop, game => game.OpenUpgrades(UpgradeItemType.Blacksmith)),
        new("upgrades-advanced", RichShop with { Change = TrainWorkers }, game => game.OpenUpgrades(UpgradeItemType.Worker)),
        new("store-offers", Shop, game => game.Open<ShopPopupView>(ShopPopupTabType.NoAdsTab)),
        new("store-purchased", Shop, game =>
        {
            game.PayInShop(InAppOfferType.RareOffer);
            game.Run(seconds: 4);
        }),
        new("store-coins", Shop, game => game.Open<ShopPopupView>(ShopPopupTabType.CashTab)),
        new("store-tickets", Shop, game => game.Open<ShopPopupView>(ShopPopupTabType.TicketsTab)),
        new("store-sheet", Shop, game =>
        {
            game.Open<ShopPopupView>(ShopPopupTabType.CashTab);
            game.Click(game.ShopCard(InAppOfferType.CashBundle2).buyButton.Button);
            // Twice the quarter second in which the sheet slides in, so it is pictured at rest.
            game.Run(seconds: 0.5f);
        }),
        new("timed-offer", Shop, game => game.Open<FantasticDealPopupView>()),
        new("hats", Shop, OpenHats),
        new("hats-too-dear", Shop, PressHat(CustomizationId.Hat12)),
        new("hats-from-store", Shop, PressHat(CustomizationId.Hat24)),
        new("settings", Shop, game => game.Open<SettingsPopupView>()),
        new("languages", Shop, game => game.Click(game.Open<SettingsPopupView>().languageButton)),
        new("welcome-back", Shop with { SecondsAway = 3600 }, game => game.Run(seconds: 1)),
        new("income", RichShop, game => game.Click(game.Find<MainScreenView>().vornsButton)),
        new("order-open", WithOrder(Shop, loaded: 2), OpenOrder),
        new("order-filled", WithOrder(Shop, loaded: OrderedAmount), OpenOrder),
        new("free-tickets", Shop, game => game.Open<TicketsPopupView>()),
        new("free-ticket-panel", Shop with { Tickets = 0, Change = save => save.ticketsModel.showedTicketsPopup = true }, game =>
        {
            // The same request as in the ad-card shot, which stops there; here the advertisement
            // is watched as well.
            AskForAd(game);
            game.WatchAd();
            game.Run(seconds: 1);
        }),
        new("ad-card", Shop with { Tickets = 0 }, game =>
        {
            AskForAd(game);
            game.Run(seconds: 1);
        }),
        new("rate-us", Shop, game => game.Open<RateUsPopupView>()),
        new("no-internet", Shop, game =>
        {
            game.Outages.NetworkIsGone = true;
            game.Run(seconds: 6);
        }),
        new("save-failing", Shop, game =>
        {
            // A directory under the temporary file's name keeps that file from being written, so
            // the save fails.
            Directory.CreateDirectory($"{game.SavePath}.tmp");
            game.Get<ICoinWalletDataProxy>().AddToWallet(1);
            game.Run(seconds: 1);
        }),
        new("quit-unsaved", Shop, game =>
        {
            Directory.CreateDirectory($"{game.SavePath}.tmp");
            game.Get<ICoinWalletDataProxy>().AddToWallet(1);
            game.World.App.RequestQuit();
            game.Run(seconds: 1);
        }),
        new("save-unreadable", Shop with { Change = save => save.level = LevelType.Level2 }, game => game.Run(seconds: 1)),
        new("force-update", Shop, game =>
        {
            game.Server.IsSilent = true;
            game.Run(seconds: 0.9f);
            game.Open<ForceUpdatePopupView>("https://example.com/update");
        })
        { WaitsForShop = false },
    ];

    private static void ShowEveryBadge(TestGame game)
    {
        game.Get<BadgesController>().ActivateBadge(BadgeType.X2Income, GlobalConstant.BoosterDuration);
        // X2Income already runs, so only the other badges are offered.
        foreach (var type in Enum.GetValues<BadgeType>().Except([BadgeType.None, BadgeType.X2Income]))
        {
            game.Offer(type);
        }

        game.Run(seconds: 1);
        // Started last and followed by a single step, so that the timer is caught near its
        // beginning.
        game.Find<InterstitialTimerBadge>().ActivateTimer();
        game.Step();
    }

    /// <summary>Brings up every kind of price: coins, an advertisement, and none at the last level.</summary>
    private static void TrainWorkers(GameStateModel save)
    {
        save.characterModel.capacityLevel = 5;
        // Index counts from 0, so the first four workers get levels 5, 4, 3 and 2, which puts
        // different prices side by side.
        foreach (var (index, worker) in save.GetCurrentLevelModel().workerModels.Take(4).Index())
        {
            worker.capacityLevel = worker.speedLevel = 5 - index;
        }
    }

    /// <summary>
    /// Every good gets the same load: with 2, the wagon holds 2 of 4 for each of the three goods.
    /// </summary>
    private static Save WithOrder(Save save, int loaded)
    {
        ProductType[] goods = [ProductType.CopperBar, ProductType.CopperHelmet, ProductType.CopperLegs];
        return save.WithWagon(secondsLeft: 150, reward: 180, [.. goods.Select(kind => (kind, OrderedAmount, loaded))]);
    }

    private static void OpenOrder(TestGame game)
    {
        game.Click(game.Find<DriveOrderBadge>().driveOrderButton);
        game.Run(seconds: 2);
    }

    private static void OpenHats(TestGame game) => game.Click(game.Find<MainScreenView>().customizationButton);

    /// <summary>
    /// Returns the steps instead of running them, because All is built before there is a game.
    /// </summary>
    private static Action<TestGame> PressHat(CustomizationId id) => game =>
    {
        OpenHats(game);
        var icon = game.Get<ICustomizationDataProvider>().AllItems.Single(hat => hat.Id == id).Icon;
        // The cards are told apart by picture alone. Single throws if two shown cards share the
        // sprite or none has it, so the hats must be open first.
        game.Click(game.Shown<CustomizationItemView>().Single(card => card.icon.Sprite == icon).actionButton);
    };

    /// <summary>
    /// The callback is empty, as the shots need only what appears on screen and not what the
    /// payment would bring.
    /// </summary>
    private static void AskForAd(TestGame game) => game.Get<TicketOrAd>().Pay(AdsPlacement.hats, () => { });
}
