namespace Vorn.Game.Gameplay.Customers;

/// <summary>The parts of the shop that a customer deals with.</summary>
public sealed record CustomerServices(
    StallsController StallsController,
    CashRegistersController CashRegistersController,
    ShopNavigator ShopNavigator,
    AssetsProvider AssetsProvider,
    ScreenNavigationSystem ScreenNavigationSystem,
    PlayerPrefsHelper PlayerPrefsHelper);
