/*
 * Registers the objects that outlast any level: the state machine, saving, platform services, the
 * loading screen and the proxies over the saved state. InstallBindings lists the main services
 * itself, then calls BindHelpers and finally BindDataProxies. Level objects can rely on these, but
 * nothing here may depend on an object bound by GameSceneInstaller, since that one ends with its
 * level.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Frame.States;
using Vorn.Game.Screens.ForceUpdate;
using Vorn.Game.Screens.Loading;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Analytics;
using Vorn.Game.Services.Notifications;
using Vorn.Game.Services.Purchases;
using Vorn.Game.Services.Server;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Boosters;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Proxies.Income;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Saving;
using Vorn.Game.Util;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Frame.Composition;

/// <summary>Everything that lives for the whole run.</summary>
public sealed class ProjectContextInstaller : Component, IInstaller
{
    /// <summary>
    /// A function that makes the sounds manager, not a finished one; it is passed on to
    /// FromTemplate below.
    /// </summary>
    public required Func<SoundsManager> soundsManagerPrefab { get; init; }

    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<GameStateMachine>();
        bindings.Single<SceneLoader>();
        bindings.Single<DataController>();
        // BootstrapState asks for ISaveSystem, so this binding also decides which implementation
        // reads the saved game.
        bindings.Single<BinarySaveSystem>();
        bindings.Single<FirebaseNotificationsManager>();
        bindings.Single<PushNotificationManager>();
        bindings.Single<AdsManager>();
        bindings.Single<IAPProvider>();
        bindings.Single<ApiInterface>();
        bindings.Single<AssetsProvider>();
        bindings.Single<CustomizationDataProvider>();
        bindings.Single<CustomizationAssetsProvider>();
        bindings.Single<GameNotificationsManager>();
        // Differs from the single objects around it in that the component is put on a node made
        // for it, so no scene has to contain one.
        bindings.OnNewNode<ScreenNavigationSystem>();
        // Looked up rather than created, so the view must already be present where the project
        // scope searches.
        bindings.Found<LoadingScreenView>();
        // Belongs to this scope because it answers a change of level by loading another scene, and
        // its subscription must survive the level being left.
        bindings.Single<LevelsController>();
        bindings.BindViewAndPresenter<ForceUpdatePopupView, ForceUpdatePopupPresenter>();
        bindings.FromTemplate(soundsManagerPrefab);

        BindHelpers(bindings);

        BindDataProxies(bindings);
    }

    private static void BindHelpers(Bindings bindings)
    {
        // The states are bound as factories, not as single objects. BootstrapState takes the state
        // machine and many of the services above in its constructor.
        bindings.Factory<BootstrapState>();
        bindings.Factory<LoadLevelState>();
        bindings.Single<VibrationManager>();
        bindings.Single<TicketOrAd>();
        bindings.Single<InterstitialCountdown>();
        bindings.Single<OfferReminders>();
        bindings.Single<GameSaver>();
        bindings.Single<PlayerPrefsHelper>();
        bindings.Single<DevToDevManager>();
        bindings.Single<DeviceIDGetter>();
        bindings.Single<ApiSettingsHelper>();
    }

    /// <summary>Every refresh visits the proxies in this order.</summary>
    private static void BindDataProxies(Bindings bindings)
    {
        // Put a new proxy after those whose refreshed values it reads. For example, levels are
        // sixth and stalls fifteenth, so by the time a refresh reaches the stalls it has already
        // visited the levels.
        bindings.Single<InAppPurchasesDataProxy>();
        bindings.Single<CoinWalletDataProxy>();
        bindings.Single<BadgesDataProxy>();
        bindings.Single<NoAdsOffersDataProxy>();
        bindings.Single<VornsIncomeDataProxy>();
        bindings.Single<LevelsDataProxy>();
        bindings.Single<WorkersDataProxy>();
        bindings.Single<CharacterDataProxy>();
        bindings.Single<SettingsDataProxy>();
        bindings.Single<ProductsDataProxy>();
        bindings.Single<TicketsWalletDataProxy>();
        bindings.Single<BlacksmithsDataProxy>();
        bindings.Single<PurchasesDataProxy>();
        bindings.Single<ProductionsDataProxy>();
        bindings.Single<StallsDataProxy>();
        bindings.Single<CashRegistersDataProxy>();
        bindings.Single<CustomersDataProxy>();
        bindings.Single<DriveOrdersDataProxy>();
        bindings.Single<TutorialDataProxy>();
        bindings.Single<UserDataProxy>();
        bindings.Single<AtmDataProxy>();
        bindings.Single<NextLevelDataProxy>();
        bindings.Single<CustomizationDataProxy>();
    }
}
