/*
 * Supplies do-nothing hooks that a state overrides and its StackFiniteStateMachine calls as it
 * pushes, covers, uncovers and pops it. The machine binds a state before Enter, so Sfsm works from
 * Enter on but throws in a constructor. GoTo forwards to that machine.
 */
namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>A state of a <see cref="StackFiniteStateMachine{T}"/>; <see cref="Pause"/> and <see cref="Resume"/> bracket its time under another state.</summary>
public abstract class SfsmBaseState<T>
{
    private StackFiniteStateMachine<T>? _sfsm;

    public StackFiniteStateMachine<T> Sfsm =>
        _sfsm ?? throw new InvalidOperationException($"{GetType().Name} has not been pushed onto a state machine yet.");

    public T StateParams { get; set; } = default!;

    public virtual void Enter()
    {
    }

    public virtual void Pause()
    {
    }

    /// <summary>
    /// Also runs straight after Enter on a push, so it must not assume an earlier Pause.
    /// </summary>
    public virtual void Resume()
    {
    }

    public virtual void ManualUpdate(float delta)
    {
    }

    public virtual void Exit()
    {
    }

    public void GoTo(SfsmBaseState<T> state, bool pauseCurrent) => Sfsm.GoTo(state, pauseCurrent);

    public void GoTo<TState>(bool pauseCurrent) where TState : SfsmBaseState<T>, new() => Sfsm.GoTo<TState>(pauseCurrent);

    internal void Bind(StackFiniteStateMachine<T> sfsm, T stateParams)
    {
        _sfsm = sfsm;
        StateParams = stateParams;
    }
}
