/*
 * Contracts for states that need one or two arguments on entry; leaving takes none.
 */
namespace Vorn.Game.Frame.States;

public interface IPayloadedState<in TPayload> : IExitableState
{
    void Enter(TPayload payload);
}

public interface IPayloadedState<in TPayload1, in TPayload2> : IExitableState
{
    void Enter(TPayload1 payload1, TPayload2 payload2);
}
