namespace Vorn.Game.Frame.States;

/// <summary>The level runs by itself, on its timers and triggers.</summary>
internal sealed class GameLoopState : IState
{
    public void Enter()
    {
    }
}
