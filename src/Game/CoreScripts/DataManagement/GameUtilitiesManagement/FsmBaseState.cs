namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>A state of a <see cref="FiniteStateMachine{T}"/>; the machine hands it the main object on every entry.</summary>
public abstract class FsmBaseState<T>
{
    private FiniteStateMachine<T>? _fsm;

    public T StateParams { get; set; } = default!;

    public FiniteStateMachine<T> Fsm =>
        _fsm ?? throw new InvalidOperationException($"{GetType().Name} has not been entered by a state machine yet.");

    /// <summary>Runs on every entry, right before <see cref="Enter"/>, not once per instance.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void Enter()
    {
    }

    public virtual void ManualUpdate(float delta)
    {
    }

    public virtual void Exit()
    {
    }

    /// <summary>How an owner hands a state extra data; the machine never calls it.</summary>
    public virtual void SetCustomData(object data)
    {
    }

    public void GoTo(FsmBaseState<T> state) => Fsm.GoTo(state);

    public void GoTo<TState>() where TState : FsmBaseState<T>, new() => Fsm.GoTo<TState>();

    internal void BindMachine(FiniteStateMachine<T> fsm) => _fsm = fsm;
}
