/*
 * Registers a level's objects with the container: views that stand in the scene, single presenters
 * and controllers, and factories that pair a template with a root node. InstallBindings calls one
 * helper per group, and because binding order is initialisation order, the sequence of those calls
 * and of the lines inside them is part of the behaviour. Constructor arguments are not bound by
 * that sequence: the activation queue is registered before the controllers it takes. Starting the
 * level's objects is a later step, run by ActivatablesController in the order the queue gives.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Frame.Activation;
using Vorn.Game.Gameplay.Atms;
using Vorn.Game.Gameplay.Boosters;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Coins;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Customization;
using Vorn.Game.Gameplay.DriveOrders;
using Vorn.Game.Gameplay.Furnaces;
using Vorn.Game.Gameplay.Income;
using Vorn.Game.Gameplay.Jobs;
using Vorn.Game.Gameplay.NextLevel;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Gameplay.Steering;
using Vorn.Game.Gameplay.TrashCans;
using Vorn.Game.Gameplay.Tutorial;
using Vorn.Game.Gameplay.Workers;
using Vorn.Game.Screens.Customization;
using Vorn.Game.Screens.DriveOrder;
using Vorn.Game.Screens.FantasticDeal;
using Vorn.Game.Screens.FlyingCoins;
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.NoInternet;
using Vorn.Game.Screens.PurchaseHelper;
using Vorn.Game.Screens.Quit;
using Vorn.Game.Screens.RateUs;
using Vorn.Game.Screens.Settings;
using Vorn.Game.Screens.Shop;
using Vorn.Game.Screens.Tickets;
using Vorn.Game.Screens.Upgrades;
using Vorn.Game.Screens.WelcomeBack;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Connection;
using Vorn.Game.Services.Purchases;

namespace Vorn.Game.Frame.Composition;

/// <summary>Everything that lives and ends with a level. Objects are initialised in the order bound.</summary>
public sealed class GameSceneInstaller : Component, IInstaller
{
    /// <summary>
    /// Each entry becomes a CustomerFactory of its own, and they all share customersRoot.
    /// </summary>
    public required IReadOnlyList<Func<CustomerView>> customerPrefabs { get; init; }

    public required Node customersRoot { get; init; }

    public required Func<CoinView> coinViewPrefab { get; init; }

    public required Node coinsRoot { get; init; }

    public required Func<ProductView> productPrefab { get; init; }

    public required Node productsRoot { get; init; }

    public required Func<ProductsBoxView> productsBoxPrefab { get; init; }

    public required Node productsBoxesRoot { get; init; }

    public required Func<FlyingCoin> flyingCoinPrefab { get; init; }

    public required Node flyingCoinsRoot { get; init; }

    /// <summary>
    /// A template like the ones above despite its name: it is a function that yields a view, not a
    /// view from the scene.
    /// </summary>
    public required Func<CustomizationItemView> customizationItemView { get; init; }

    /// <summary>
    /// Paired with customizationItemView in BindFactories; it is the root for the customization
    /// items.
    /// </summary>
    public required Node uiCardsRoot { get; init; }

    /// <summary>
    /// Moving a call here moves the initialisation of its whole group. Screens and scene objects
    /// come before the controllers, and the tutorial's presenter comes after them.
    /// </summary>
    public void InstallBindings(Bindings bindings)
    {
        BindActivatables(bindings);
        BindScreens(bindings);
        BindObjects(bindings);
        bindings.Single<MoveSystem>();
        BindControllers(bindings);
        bindings.Found<TouchInputHandler>();
        BindFactories(bindings);
        bindings.Found<DriveOrderBadge>();
        bindings.Found<InterstitialTimerBadge>();
        bindings.BindViewAndPresenter<TutorialView, TutorialPresenter>();
        BindHelpers(bindings);
    }

    private static void BindActivatables(Bindings bindings)
    {
        // Being bound first, it is also initialised first, before the objects it will activate.
        // That is harmless only because its Initialize merely schedules the work for the next
        // frame.
        bindings.Single<ActivatablesController>();
        // ActivatablesController asks for IActivatablesQueue, which has no binding of its own, so
        // it is this binding that has to supply the interface.
        bindings.Single<GameSceneActivatablesQueue>();
    }

    private static void BindScreens(Bindings bindings)
    {
        bindings.BindViewAndPresenter<MainScreenView, MainScreenPresenter>();
        bindings.BindViewAndPresenter<WelcomeBackPopupView, WelcomeBackPopupPresenter>();
        bindings.BindViewAndPresenter<SettingsPopupView, SettingsPopupPresenter>();
        bindings.BindViewAndPresenter<DriveOrderPopupView, DriveOrderPopupPresenter>();
        bindings.BindViewAndPresenter<LanguagesPopupView, LanguagesPopupPresenter>();
        bindings.BindViewAndPresenter<UpgradesPopupView, UpgradesPopupPresenter>();
        bindings.BindViewAndPresenter<RateUsPopupView, RateUsPopupPresenter>();
        bindings.BindViewAndPresenter<FantasticDealPopupView, FantasticDealPopupPresenter>();
        // Bound without a presenter: whoever shows this popup passes it what it needs, as
        // BootstrapState does with its Refused argument.
        bindings.Found<NoInternetConnectionPopupView>();
        bindings.BindViewAndPresenter<ShopPopupView, ShopPopupPresenter>();
        bindings.BindViewAndPresenter<FreeTicketPanelView, FreeTicketPanelPresenter>();
        bindings.BindViewAndPresenter<TicketsPopupView, TicketsPopupPresenter>();
        bindings.BindViewAndPresenter<CustomizationPopupView, CustomizationPopupPresenter>();
        bindings.BindViewAndPresenter<PurchaseHelperDialogView, PurchaseHelperDialogPresenter>();
        bindings.BindViewAndPresenter<QuitWithoutSavingPopupView, QuitWithoutSavingPopupPresenter>();
    }

    private static void BindObjects(Bindings bindings)
    {
        bindings.BindViewAndPresenter<CharacterView, CharacterPresenter>();
        bindings.Found<PreviewCharacterView>();
        bindings.BindViewAndPresenter<NextLevelView, NextLevelPresenter>();
        // From here to the ATMs the views are bound with AllFound, since a level may hold several
        // of a kind. Using Found for one of them would bind it as a lone view instead of a set.
        bindings.AllFound<BadgeView>();
        bindings.AllFound<TrashCanView>();
        bindings.AllFound<ProductionView>();
        bindings.AllFound<FurnaceMineView>();
        bindings.AllFound<CashRegisterView>();
        bindings.AllFound<StallView>();
        bindings.AllFound<WorkerObjectsView>();
        bindings.AllFound<ExpansionView>();
        bindings.AllFound<AtmView>();
        bindings.Found<FantasticDealBadge>();
        bindings.Found<GameCamera>();
        bindings.Found<ShopNavigator>();
        // NavigationArrow takes the presenter's place in this pair, although its name lacks the
        // suffix.
        bindings.BindViewAndPresenter<NavigationArrowView, NavigationArrow>();
        bindings.BindViewAndPresenter<DriveOrderView, DriveOrderPresenter>();
    }

    private static void BindControllers(Bindings bindings)
    {
        // These lines set the order of initialisation, not of activation. Cash registers are
        // initialised before customers here, yet the activation queue starts customers third and
        // cash registers fifth. When a controller depends on another, check which of the two
        // phases the dependency belongs to.
        bindings.Single<InAppPurchasesController>();
        bindings.Single<AdsController>();
        bindings.Single<BadgesController>();
        bindings.Single<CharacterSpawnPointController>();
        bindings.Single<PurchasesController>();
        bindings.Single<StallsController>();
        bindings.Single<CashRegistersController>();
        bindings.Single<CustomersController>();
        bindings.Single<FurnaceMinesController>();
        bindings.Single<ProductionsController>();
        bindings.Single<TrashCansController>();
        bindings.Single<DriveOrdersController>();
        bindings.Single<ExpansionsController>();
        bindings.Single<WorkersController>();
        bindings.Single<AtmsController>();
        bindings.Single<InternetConnectionController>();
        bindings.Single<FlyingCoinsSpawner>();
        bindings.Single<VornIncomeController>();
        bindings.Single<FantasticDealController>();
        bindings.Single<ShopPopupReminder>();
        bindings.Single<WorkController>();
        bindings.Single<WorkGenerator>();
        bindings.Single<CustomizationController>();
    }

    private static void BindHelpers(Bindings bindings)
    {
        // Helpers are registered last, but objects bound earlier can still take them in their
        // constructors; only their turn to be initialised comes later.
        bindings.Single<UpgradeShowcase>();
        bindings.Single<OfferRewards>();
        bindings.Single<Checkout>();
        bindings.Single<CustomerServices>();
        bindings.Single<WorkerServices>();
        bindings.Single<DriveOrderTrunk>();
        bindings.Single<DriveOrderCloseUp>();
        // The two item presenters are bound as factories, unlike the single objects above, so
        // their users create them when needed rather than sharing one.
        bindings.Factory<VornItemPresenter>();
        bindings.Factory<UpgradeItemPresenter>();
    }

    /// <summary>
    /// Not static like the other helpers, because it reads the templates and roots set on this
    /// component.
    /// </summary>
    private void BindFactories(Bindings bindings)
    {
        foreach (var template in customerPrefabs)
        {
            // Adds several bindings of the same type: three templates give three CustomerFactory
            // instances, and an empty list gives none. A consumer therefore has to ask for the
            // whole set rather than for one factory.
            bindings.Instance(new CustomerFactory(template, customersRoot));
        }

        // The remaining kinds have one template each, so each gets exactly one factory. The
        // template comes first and the root second.
        bindings.Instance(new CoinFactory(coinViewPrefab, coinsRoot));
        bindings.Instance(new ProductsBoxFactory(productsBoxPrefab, productsBoxesRoot));
        bindings.Instance(new ProductFactory(productPrefab, productsRoot));
        bindings.Instance(new FlyingCoinsFactory(flyingCoinPrefab, flyingCoinsRoot));
        bindings.Instance(new CustomizationItemsFactory(customizationItemView, uiCardsRoot));
    }
}
