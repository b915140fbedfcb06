using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.State;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Customers;

/// <summary>Everything in the shop that a customer deals with.</summary>
public sealed record CustomerServices(
    StallsController StallsController,
    CashRegistersController CashRegistersController,
    ShopNavigator ShopNavigator,
    AssetsProvider AssetsProvider,
    ScreenNavigationSystem ScreenNavigationSystem,
    PlayerPrefsHelper PlayerPrefsHelper);
