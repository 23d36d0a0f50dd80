/*
 * Drives a generic state machine through a few logging states and checks the order of its
 * transition hooks, its single instance per state type and its execution clock. The machine's main
 * object is the log itself: each state receives it as StateParams and appends the names of its
 * hooks, so one list shows the whole sequence. The tests call GoTo and ManualUpdate directly and
 * read the clock from StateExecutionTime.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class FiniteStateMachineTests
{
    [Fact]
    public void GoToExitsTheOldStateThenInitialisesAndEntersTheNewOneWithTheMachinesMainObject()
    {
        var log = new List<string>();
        var machine = new Machine(log);

        machine.GoTo<StateA>();
        machine.GoTo<StateB>();

        Assert.Equal(["A.Initialize", "A.Enter", "A.Exit", "B.Initialize", "B.Enter"], log);
        Assert.IsType<StateB>(machine.CurrentState);
        Assert.Same(log, machine.CurrentState.StateParams);
        Assert.Same(machine, machine.CurrentState.Fsm);
    }

    [Fact]
    public void EachStateTypeHasOneInstanceThatKeepsItsFieldsAndIsInitialisedOnEveryEntry()
    {
        var log = new List<string>();
        var machine = new Machine(log);

        machine.GoTo<StateA>();
        var first = (StateA)machine.CurrentState;
        // Only this instance holds the 7; a state rebuilt on re-entry would read 0.
        first.Visits = 7;
        machine.GoTo<StateB>();
        machine.GoTo<StateA>();

        Assert.Same(first, machine.CurrentState);
        Assert.Equal(7, first.Visits);
        Assert.Equal(2, log.Count(e => e == "A.Initialize"));
        Assert.Equal(2, log.Count(e => e == "A.Enter"));
    }

    [Fact]
    public void GoingToTheCurrentStateRunsItsExitInitializeAndEnterAgain()
    {
        var log = new List<string>();
        var machine = new Machine(log);
        machine.GoTo<StateA>();
        log.Clear();

        machine.GoTo<StateA>();

        Assert.Equal(["A.Exit", "A.Initialize", "A.Enter"], log);
    }

    [Fact]
    public void ExecutionTimeStartsAtZeroInTheFirstTickAndSumsTheEarlierDeltas()
    {
        var machine = new Machine([]);
        // A new machine already sits in ZeroState, and its clock runs there before the first GoTo.
        machine.ManualUpdate(0.5f);
        Assert.IsType<FiniteStateMachine<List<string>>.ZeroState>(machine.CurrentState);
        Assert.Equal(0.5f, machine.StateExecutionTime);

        machine.GoTo<StateA>();
        var state = (StateA)machine.CurrentState;
        for (var i = 0; i < 4; i++)
        {
            machine.ManualUpdate(0.25f);
        }

        // The state reads the clock before the tick's delta is added, so four ticks of 0.25 show
        // 0, 0.25, 0.5 and 0.75. The 0.5 spent in ZeroState is missing because GoTo sets the clock
        // back to zero.
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f], state.SeenExecutionTimes);
    }

    [Fact]
    public void AGoToFromInsideATickSwitchesWithinThatTickAndTheNewStateStartsAtThatDelta()
    {
        var log = new List<string>();
        var machine = new Machine(log);
        machine.GoTo<SwitchingState>();
        log.Clear();

        machine.ManualUpdate(0.1f);

        Assert.Equal(["Switching.Update", "Switching.Exit", "A.Initialize", "A.Enter"], log);
        Assert.IsType<StateA>(machine.CurrentState);
        // GoTo resets the clock in the middle of the tick, and the tick adds its delta only after
        // the state's update. The 0.1 therefore counts for the new state.
        Assert.Equal(0.1f, machine.StateExecutionTime);
    }

    private sealed class Machine(List<string> log) : FiniteStateMachine<List<string>>(log)
    {
        public override void Activate()
        {
        }

        public override void Deactivate() => GoTo<ZeroState>();
    }

    private abstract class LoggingState(string name) : FsmBaseState<List<string>>
    {
        /// <summary>
        /// The hooks write through StateParams, so the machine has to set it before it calls
        /// Initialize.
        /// </summary>
        public override void Initialize() => StateParams.Add(name + ".Initialize");

        public override void Enter() => StateParams.Add(name + ".Enter");

        public override void Exit() => StateParams.Add(name + ".Exit");
    }

    private sealed class StateA() : LoggingState("A")
    {
        public int Visits { get; set; }

        public List<float> SeenExecutionTimes { get; } = [];

        public override void ManualUpdate(float delta) => SeenExecutionTimes.Add(Fsm.StateExecutionTime);
    }

    private sealed class StateB() : LoggingState("B");

    private sealed class SwitchingState() : LoggingState("Switching")
    {
        public override void ManualUpdate(float delta)
        {
            StateParams.Add("Switching.Update");
            GoTo<StateA>();
        }
    }
}
