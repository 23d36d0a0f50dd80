namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// A stack of states: a state can be paused under a new one and resumed when that one ends. The top is the
/// current state. A new machine holds one do-nothing state; a go-to that does not pause replaces the top,
/// that one included. The owner ticks the current state itself.
/// </summary>
public abstract class StackFiniteStateMachine<T>
{
    protected StackFiniteStateMachine(T mainObject)
    {
        StateParams = mainObject;
        var bottom = new ZeroState();
        bottom.Bind(this, mainObject);
        Stack.Push(bottom);
    }

    public T StateParams { get; set; }

    public bool LockedTransactions { get; private set; }

    public Stack<SfsmBaseState<T>> Stack { get; } = new();

    public SfsmBaseState<T> CurrentState => Stack.Peek();

    public void GoTo(SfsmBaseState<T> newState, bool pauseCurrent)
    {
        ArgumentNullException.ThrowIfNull(newState);
        if (LockedTransactions)
        {
            return;
        }

        if (pauseCurrent)
        {
            CurrentState.Pause();
        }
        else
        {
            Stack.Pop().Exit();
        }

        Stack.Push(newState);
        newState.Bind(this, StateParams);
        newState.Enter();
        newState.Resume();
    }

    /// <summary>Pushes a new instance of <typeparamref name="TState"/> every time; this machine keeps no cache.</summary>
    public void GoTo<TState>(bool pauseCurrent) where TState : SfsmBaseState<T>, new()
    {
        if (!LockedTransactions)
        {
            GoTo(new TState(), pauseCurrent);
        }
    }

    /// <summary>Ends the top state and resumes the one below it. The lock does not apply.</summary>
    public void BackToPreviousState()
    {
        // The bottom state stays: without it the machine would have no current state at all.
        if (Stack.Count <= 1)
        {
            return;
        }

        Stack.Pop().Exit();
        CurrentState.Resume();
    }

    /// <summary>Ends every state above the bottom one, from the top down. The lock does not apply.</summary>
    public void DropdownStack()
    {
        while (Stack.Count > 1)
        {
            Stack.Pop().Exit();
        }
    }

    public void LockTransactions() => LockedTransactions = true;

    public void UnlockTransactions() => LockedTransactions = false;

    public bool CanDoTransaction() => !LockedTransactions;

    /// <summary>The state a new machine starts with; it has no behaviour of its own.</summary>
    public sealed class ZeroState : SfsmBaseState<T>
    {
    }
}
