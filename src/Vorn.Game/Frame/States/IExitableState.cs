namespace Vorn.Game.Frame.States;

public interface IExitableState
{
    /// <summary>Most states have nothing to undo.</summary>
    void Exit()
    {
    }
}
