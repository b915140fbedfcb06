/*
 * A state entered without arguments; leaving comes from the inherited contract.
 */
namespace Vorn.Game.Frame.States;

public interface IState : IExitableState
{
    void Enter();
}
