namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// One current state at a time, switched by exit and enter, with one reusable instance per state type and
/// the time the current state has been ticked. The owner ticks it; the machine has no clock of its own.
/// </summary>
public abstract class FiniteStateMachine<T>
{
    private readonly Dictionary<Type, FsmBaseState<T>> _cachedStates = [];

    protected FiniteStateMachine(T mainObject)
    {
        StateParams = mainObject;
        State = new ZeroState();
    }

    public T StateParams { get; set; }

    public FsmBaseState<T> State { get; private set; }

    public FsmBaseState<T> CurrentState => State;

    public float StateExecutionTime { get; set; }

    public abstract void Activate();

    public abstract void Deactivate();

    public void GoTo(FsmBaseState<T> newState)
    {
        ArgumentNullException.ThrowIfNull(newState);
        StateExecutionTime = 0f;
        State.Exit();
        State = newState;
        newState.StateParams = StateParams;
        newState.BindMachine(this);
        newState.Initialize();
        newState.Enter();
    }

    /// <summary>Switches to this machine's one instance of <typeparamref name="TState"/>, which keeps its fields between visits.</summary>
    public void GoTo<TState>() where TState : FsmBaseState<T>, new()
    {
        if (!_cachedStates.TryGetValue(typeof(TState), out var state))
        {
            state = new TState();
            _cachedStates[typeof(TState)] = state;
        }

        GoTo(state);
    }

    public void ManualUpdate(float deltaTime)
    {
        State.ManualUpdate(deltaTime);
        // Added after the tick, even when the state switched during it: the new state starts at this delta.
        StateExecutionTime += deltaTime;
    }

    /// <summary>The state a machine starts in; it is never entered, and leaving it does nothing.</summary>
    public sealed class ZeroState : FsmBaseState<T>
    {
    }
}
