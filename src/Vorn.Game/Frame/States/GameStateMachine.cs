using Vorn.Engine.Composition;

namespace Vorn.Game.Frame.States;

/// <summary>Start-up, level loading and play.</summary>
internal sealed class GameStateMachine : StateMachine, IInitializable
{
    // The states and the machine need each other, so the container hands over ways to make them.
    public GameStateMachine(Func<StateMachine, BootstrapState> createBootstrap, Func<StateMachine, LoadLevelState> createLoadLevel)
    {
        AddNewState(createBootstrap(this));
        AddNewState(createLoadLevel(this));
        AddNewState(new GameLoopState());
    }

    public void Initialize() => Enter<BootstrapState>();
}
