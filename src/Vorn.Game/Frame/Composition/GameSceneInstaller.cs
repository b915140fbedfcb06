using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Frame.Activation;
using Vorn.Game.Screens.FlyingCoins;
using Vorn.Game.Screens.Main;
using Vorn.Game.Screens.NoInternet;

namespace Vorn.Game.Frame.Composition;

/// <summary>Everything that lives and ends with a level. Objects are initialised in the order bound.</summary>
public sealed class GameSceneInstaller : Component, IInstaller
{
    public required Func<FlyingCoin> flyingCoinPrefab { get; init; }

    public required Node flyingCoinsRoot { get; init; }

    public void InstallBindings(Bindings bindings)
    {
        BindActivatables(bindings);
        BindScreens(bindings);
        bindings.Single<FlyingCoinsSpawner>();
        bindings.Instance(new FlyingCoinsFactory(flyingCoinPrefab, flyingCoinsRoot));
    }

    private static void BindActivatables(Bindings bindings)
    {
        bindings.Single<ActivatablesController>();
        bindings.Single<GameSceneActivatablesQueue>();
    }

    private static void BindScreens(Bindings bindings)
    {
        bindings.BindViewAndPresenter<MainScreenView, MainScreenPresenter>();
        bindings.Found<NoInternetConnectionPopupView>();
    }
}
