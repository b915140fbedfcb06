/*
 * Binds the level's standing display to the wallets, purchases and save state, and turns its
 * button events into popups. Initialize attaches everything: values then flow from the data
 * proxies through subscriptions into the view's setters, while clicks travel back through the
 * view's events to the navigation system. Subscriptions are tied to the view, but event handlers
 * are added without being removed, so a second Initialize on the same view would make clicks act
 * twice. The payout and shortage animations wait for a call from other code.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Customization;
using Vorn.Game.Screens.FlyingCoins;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Screens.Settings;
using Vorn.Game.Screens.Shop;
using Vorn.Game.Screens.Upgrades;
using Vorn.Game.Screens.WelcomeBack;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;
using Vorn.Game.Util;
using Vorn.Game.Util.Sound;
using Vorn.Platform.Advertising;

namespace Vorn.Game.Screens.Main;

public sealed class MainScreenPresenter(
    MainScreenView view,
    ICoinWalletDataProxy coinWallet,
    ITicketsWalletDataProxy ticketsWallet,
    ScreenNavigationSystem screens,
    SoundsManager sounds,
    FlyingCoinsSpawner flyingCoinsSpawner,
    BuildSettings buildSettings,
    IWorkersDataProxy workers,
    IBlacksmithsDataProxy blacksmiths,
    IPurchasesDataProxy purchases,
    IAdNetwork adNetwork,
    GameSaver saver,
    ISaveSystem saveSystem) : IInitializable
{
    private const int CheatCoins = 100;
    private const int CheatTickets = 1;
    private const int FlyingCoinCount = 10;
    private const float ShakeStrength = 14;
    private const float ShakeDuration = 0.39f;
    private const int ShakeVibrato = 19;

    private Tween? _notEnoughMoneyAnimation;

    public void Initialize()
    {
        SetUpTestMode();
        WireButtons();
        ticketsWallet.Tickets.Subscribe(view.SetTicketsAmount).AddTo(view);
        coinWallet.Coins.Subscribe(view.SetCoinAmount).AddTo(view);
        // Lights the badge when either kind of upgrade can be bought: workers false and
        // blacksmiths true gives true. CombineLatest passes nothing on until both sources have
        // given a value.
        workers.CanBuyUpgrade
            .CombineLatest(blacksmiths.CanBuyUpgrade, (forWorker, forBlacksmith) => forWorker || forBlacksmith)
            .Subscribe(view.SetActiveUpgradesBadge)
            .AddTo(view);
        ShowBadgesWithFirstBlacksmith();
        ShowSaveTrouble();
    }

    /// <summary>Only shows the payout. The caller adds the coins to the wallet.</summary>
    public void PlayFlyingCoinsAnimation(long dollars)
    {
        view.PlayFlyingCoinsTextAnimation(dollars);
        var arrivals = 0;
        var start = view.FlyingCoinsSpawnPosition;
        flyingCoinsSpawner.SpawnCoins(start.Position, view.DollarImagePosition, start, FlyingCoinCount, () =>
        {
            // The counter belongs to this one payout. Only the first callback sees 0 and starts
            // the pulse, since later ones would cut it short and begin it again.
            if (arrivals++ == 0)
            {
                view.PulsateCoinImage();
            }
        });
    }

    public void PlayNotEnoughMoneyAnimation()
    {
        // A call during a running punch is dropped, so rapid calls do not pile punches onto the
        // same node. Null, before the first punch, counts as not playing.
        if (_notEnoughMoneyAnimation is not { IsPlaying: true })
        {
            _notEnoughMoneyAnimation = view.GetCoinWalletTransform().TweenPunch(new Vector2(ShakeStrength), ShakeDuration, ShakeVibrato);
        }
    }

    /// <summary>Coins are not offered for sale before the first iron mine is bought.</summary>
    public void ShowCoinsPurchasePopup()
    {
        if (purchases.IsPurchased(LevelType.Level1, PurchaseType.MineIron1))
        {
            screens.Show<ShopPopupView>(ShopPopupTabType.CashTab);
        }
    }

    private void SetUpTestMode()
    {
        view.SetDebugButtonActive(buildSettings.isTestMode);
        view.SetCheatContentActive(buildSettings.isTestMode);
        // Outside test mode the cheat events get no handler, so raising them leaves both wallets
        // alone.
        if (buildSettings.isTestMode)
        {
            view.ClickedAddCoinsButton += () => coinWallet.AddToWallet(CheatCoins);
            view.ClickedAddTicketsButton += () => ticketsWallet.AddToWallet(CheatTickets);
        }
    }

    private void WireButtons()
    {
        view.ClickedCoinsShopButton += ShowCoinsPurchasePopup;
        view.ClickedVornsButton += () => Open<WelcomeBackPopupView>(new VornIncomeInfo(IsWelcomeBack: false));
        view.ClickedCustomizationButton += () => Open<CustomizationPopupView>();
        view.ClickedUpgradesButton += () => Open<UpgradesPopupView>();
        view.ClickedSettingsButton += () => Open<SettingsPopupView>();
        view.ClickedNoAdsButton += () => Open<ShopPopupView>();
        view.ClickedDebuggerButton += adNetwork.ShowMediationDebugger;
    }

    /// <summary>
    /// The extra data reaches the popup through its OnShowCallback. The sound does not depend on
    /// whether the show is accepted, as Show returns nothing.
    /// </summary>
    private void Open<TPopup>(object? extraData = null) where TPopup : ProtoScreenView
    {
        sounds.PlaySound(NativeAudioKey.Open);
        screens.Show<TPopup>(extraData);
    }

    /// <summary>A save that cannot be written matters more than an old one that could not be read, which the player may dismiss.</summary>
    private void ShowSaveTrouble()
    {
        // The state is read at the click, not when the handler is added: while saving fails, the
        // notice cannot be dismissed.
        view.ClickedSaveNotice += () =>
        {
            if (!saver.IsFailing.CurrentValue)
            {
                saveSystem.ForgetSetAside();
                view.SetSaveNotice(null);
            }
        };
        // Subscribing delivers the current state at once, so the notice is right from the start.
        // SetAsideAt is read anew at each change: if it is still set when saving recovers, the
        // unreadable-save notice comes back. With neither trouble, null hides the notice.
        saver.IsFailing.Subscribe(isFailing => view.SetSaveNotice(
                isFailing ? localizer => localizer.Translate("SaveFailing")
                : saveSystem.SetAsideAt is { } keptAt ? localizer => localizer.GetTranslation("SaveUnreadable", Path.GetFileName(keptAt))
                : null))
            .AddTo(view);
    }

    private void ShowBadgesWithFirstBlacksmith()
    {
        var isPurchased = purchases.IsPurchased(PurchaseType.Blacksmith1);
        ShowBadges(isPurchased);
        // Take(1) ends the wait after the first matching purchase. Once the blacksmith is owned
        // there is nothing to wait for.
        if (!isPurchased)
        {
            purchases.CompletedPurchasing
                .Where(type => type == PurchaseType.Blacksmith1)
                .Take(1)
                .Subscribe(_ => ShowBadges(true))
                .AddTo(view);
        }
    }

    private void ShowBadges(bool areShown)
    {
        view.SetIsCustomizationVisible(areShown);
        view.SetIsShopVisible(areShown);
    }
}
