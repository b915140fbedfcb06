/*
 * Subscribes to level changes for as long as it lives and turns each one into a switch to
 * LoadLevelState.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Game.Frame.States;
using Vorn.Game.State.Proxies;

namespace Vorn.Game.Frame;

/// <summary>Answers a requested change of shop by loading its scene.</summary>
internal sealed class LevelsController(ILevelsDataProxy levelsDataProxy, GameStateMachine gameStateMachine) : IInitializable, IDisposable
{
    private IDisposable? _subscription;

    /// <summary>
    /// ChangedLevel is not called here: it travels with the scene's name as the state's Action
    /// argument, where BootstrapState passes UpdateProxies.
    /// </summary>
    public void Initialize() => _subscription = levelsDataProxy.LevelChanged.Subscribe(level =>
        gameStateMachine.Enter<LoadLevelState, SceneNames, Action?>(
            levelsDataProxy.SceneByLevel(level), () => levelsDataProxy.ChangedLevel(level)));

    public void Dispose() => _subscription?.Dispose();
}
