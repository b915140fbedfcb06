/*
 * Holds one instance per state class and moves between them. An Enter call goes through
 * ChangeState, which exits the active state, looks up the next one and records it, and only then
 * runs that state's own Enter. States must be added before they are entered.
 */
namespace Vorn.Game.Frame.States;

/// <summary>States keyed by their class. Entering one exits the active one, even if it is the same.</summary>
public class StateMachine
{
    private readonly Dictionary<Type, IExitableState> _states = [];
    private IExitableState? _activeState;

    /// <summary>
    /// The key is the runtime class, so lookups need that exact class, and adding a second state of
    /// one class throws.
    /// </summary>
    public void AddNewState(IExitableState state) => _states.Add(state.GetType(), state);

    public void Enter<TState>() where TState : class, IState => ChangeState<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload payload) where TState : class, IPayloadedState<TPayload> =>
        ChangeState<TState>().Enter(payload);

    public void Enter<TState, TPayload1, TPayload2>(TPayload1 payload1, TPayload2 payload2)
        where TState : class, IPayloadedState<TPayload1, TPayload2> =>
        ChangeState<TState>().Enter(payload1, payload2);

    public TState GetState<TState>() where TState : class, IExitableState => (TState)_states[typeof(TState)];

    private TState ChangeState<TState>() where TState : class, IExitableState
    {
        _activeState?.Exit();
        var state = GetState<TState>();
        _activeState = state;
        return state;
    }
}
