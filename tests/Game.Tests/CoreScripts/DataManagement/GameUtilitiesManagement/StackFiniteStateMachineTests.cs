/*
 * Checks the callback order and stack contents of a state machine that keeps paused states beneath
 * the current one. xUnit builds the test class anew for each test, so every test starts with an
 * empty log and a machine holding just its starting ZeroState. The log list doubles as the
 * machine's state parameters: LoggingState writes each callback into it, which makes the list a
 * record of call order. Most tests push states, clear the log, run one transition and compare what
 * was written.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class StackFiniteStateMachineTests
{
    private readonly List<string> _log = [];
    private readonly Machine _machine;

    public StackFiniteStateMachineTests() => _machine = new Machine(_log);

    [Fact]
    public void APausingGoToKeepsTheOldStateUnderTheNewOneAndGoingBackResumesIt()
    {
        var a = new LoggingState("A");
        _machine.GoTo(a, pauseCurrent: true);
        _log.Clear();

        _machine.GoTo(new LoggingState("B"), pauseCurrent: true);
        Assert.Equal(["A.Pause", "B.Enter", "B.Resume"], _log);
        // The starting ZeroState, A and B: pausing keeps each earlier state on the stack.
        Assert.Equal(3, _machine.Stack.Count);

        _log.Clear();
        _machine.BackToPreviousState();
        Assert.Equal(["B.Exit", "A.Resume"], _log);
        Assert.Same(a, _machine.CurrentState);
        // LoggingState writes through StateParams, so the machine must have set it before it calls
        // Enter.
        Assert.Same(_log, a.StateParams);
        Assert.Same(_machine, a.Sfsm);
    }

    [Fact]
    public void ANonPausingGoToExitsAndRemovesTheOldState()
    {
        _machine.GoTo(new LoggingState("A"), pauseCurrent: true);
        _log.Clear();

        _machine.GoTo(new LoggingState("B"), pauseCurrent: false);

        Assert.Equal(["A.Exit", "B.Enter", "B.Resume"], _log);
        // ZeroState and B remain, because A was removed rather than paused.
        Assert.Equal(2, _machine.Stack.Count);
    }

    [Fact]
    public void ANonPausingGoToFromTheStartReplacesTheStartingStateAndTheNewStateBecomesTheBottom()
    {
        var a = new LoggingState("A");
        _machine.GoTo(a, pauseCurrent: false);
        _machine.GoTo(new LoggingState("B"), pauseCurrent: true);
        _log.Clear();

        _machine.DropdownStack();

        // A took the place of ZeroState at the bottom, so dropping the stack stops there: A gets
        // no Exit, and no Resume either.
        Assert.Equal(["B.Exit"], _log);
        Assert.Same(a, Assert.Single(_machine.Stack));
    }

    [Fact]
    public void LockedTransactionsIgnoreBothGoTosButNotGoingBackOrDroppingTheStack()
    {
        _machine.GoTo(new LoggingState("A"), pauseCurrent: true);
        _machine.GoTo(new LoggingState("B"), pauseCurrent: true);
        _machine.GoTo(new LoggingState("C"), pauseCurrent: true);
        _machine.LockTransactions();
        _log.Clear();

        // The lock covers the overload taking an instance and the one taking a type; neither
        // throws, and no callback runs.
        _machine.GoTo(new LoggingState("D"), pauseCurrent: true);
        _machine.GoTo<TypedState>(pauseCurrent: false);
        Assert.Empty(_log);
        Assert.False(_machine.CanDoTransaction());

        _machine.BackToPreviousState();
        Assert.Equal(["C.Exit", "B.Resume"], _log);

        _log.Clear();
        _machine.DropdownStack();
        // States leave from the top down, and A is not resumed on the way before it exits.
        Assert.Equal(["B.Exit", "A.Exit"], _log);
        Assert.IsType<StackFiniteStateMachine<List<string>>.ZeroState>(_machine.CurrentState);

        _machine.UnlockTransactions();
        _machine.GoTo<TypedState>(pauseCurrent: true);
        Assert.IsType<TypedState>(_machine.CurrentState);
    }

    [Fact]
    public void GoToOfATypePushesAFreshInstanceEachTime()
    {
        _machine.GoTo<TypedState>(pauseCurrent: true);
        var first = _machine.CurrentState;
        _machine.GoTo<TypedState>(pauseCurrent: true);

        Assert.NotSame(first, _machine.CurrentState);
        Assert.Equal(3, _machine.Stack.Count);
    }

    [Fact]
    public void GoingBackFromTheBottomStateLeavesIt()
    {
        // Just the ZeroState is on the stack here, and it must survive so that there is still a
        // current state.
        _machine.BackToPreviousState();

        Assert.Single(_machine.Stack);
        Assert.IsType<StackFiniteStateMachine<List<string>>.ZeroState>(_machine.CurrentState);
    }

    private sealed class Machine(List<string> log) : StackFiniteStateMachine<List<string>>(log);

    private class LoggingState(string name) : SfsmBaseState<List<string>>
    {
        public override void Enter() => StateParams.Add(name + ".Enter");

        public override void Pause() => StateParams.Add(name + ".Pause");

        public override void Resume() => StateParams.Add(name + ".Resume");

        public override void Exit() => StateParams.Add(name + ".Exit");
    }

    private sealed class TypedState() : LoggingState("Typed");
}
