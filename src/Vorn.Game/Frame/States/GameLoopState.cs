namespace Vorn.Game.Frame.States;

/// <summary>The level runs by itself, on its timers and triggers.</summary>
public sealed class GameLoopState : IState
{
    public void Enter()
    {
    }
}
