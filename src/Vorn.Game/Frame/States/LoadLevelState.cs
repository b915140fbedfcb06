using Vorn.Engine.Hosting;
using Vorn.Engine.Time;
using Vorn.Game.Screens.Loading;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Proxies;

namespace Vorn.Game.Frame.States;

/// <summary>Loads a shop behind the loading screen. The callback pushes that shop's records into the freshly cleared proxies.</summary>
internal sealed class LoadLevelState(
    StateMachine gameStateMachine,
    SceneLoader sceneLoader,
    ScreenNavigationSystem screenNavigationSystem,
    LoadingScreenView loadingScreenView,
    ILevelsDataProxy levelsDataProxy,
    DevToDevManager analytics,
    Clocks clocks,
    ILog log) : IPayloadedState<SceneNames, Action?>
{
    private const float SceneLoadDelay = 1;

    public void Enter(SceneNames sceneName, Action? onSceneLoadedCallback)
    {
        screenNavigationSystem.ClearAvailableScreens();
        loadingScreenView.ShowLoadingScreen();
        sceneLoader.Prepare(sceneName);

        // Real time: the level being left may have stopped the game, and only its end starts it again.
        clocks.Real.After(SceneLoadDelay, () => sceneLoader.Load(sceneName, () => OnSceneLoaded(sceneName, onSceneLoadedCallback)));
    }

    private void OnSceneLoaded(SceneNames sceneName, Action? onSceneLoadedCallback)
    {
        levelsDataProxy.ClearDataProxies();
        onSceneLoadedCallback?.Invoke();
        loadingScreenView.HideLoadingScreen();
        log.Info($"Loaded {sceneName}");
        analytics.SetEventWith(DevToDevKeys.main_scene_loaded);
        gameStateMachine.Enter<GameLoopState>();
    }
}
