/*
 * Pins down the order in which ActionStateNode calls the state it wraps: enter condition, Enter,
 * Update on each tick, and Exit once the update finishes or the node is reset. The states defined
 * here append the name of each call to the shared _calls list, and the tests compare that list as
 * a whole, so an extra, missing or misplaced call fails. xUnit creates a new instance for each
 * test, so the list starts out empty.
 */
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.Ai.BehaviorTree.Nodes;
using CoreScripts.Ai.BehaviorTree.State;
using static CoreScripts.Ai.BehaviorTree.BehaviourTreeStatus;

namespace Game.Tests.CoreScripts.Ai.BehaviorTree;

public sealed class ActionStateNodeTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ARefusedEnterConditionIsAnsweredAndTheStateIsNeverEnteredOrExited()
    {
        var state = new LoggingState(_calls) { EnterCondition = Failure };
        var node = new ActionStateNode<List<string>>("state", state);

        // The refusal comes back as the result of the tick. As the state was never entered, the
        // reset that follows has nothing to exit and logs nothing.
        Assert.Equal(Failure, node.Tick(0.1f));
        node.ResetState();

        Assert.Equal(["CheckEnterCondition"], _calls);
    }

    [Fact]
    public void TheBaseStateIsEnteredFailsAndIsExitedInOneTick()
    {
        // Only Enter and Exit are overridden, so the base class supplies the rest: its condition
        // lets the state in and its Update answers Failure. Each tick is therefore a full round of
        // Enter and Exit.
        var node = new ActionStateNode<List<string>>("bare", new BaseConditionAndUpdateState(_calls));

        Assert.Equal(Failure, node.Tick(0.1f));
        Assert.Equal(Failure, node.Tick(0.1f));

        Assert.Equal(["Enter", "Exit", "Enter", "Exit"], _calls);
    }

    [Fact]
    public void AStateIsEnteredOnceUpdatedEveryTickAndExitedInTheTickItsUpdateFinishes()
    {
        var state = new LoggingState(_calls);
        state.Updates.Enqueue(Running);
        state.Updates.Enqueue(Success);
        var node = new ActionStateNode<List<string>>("state", state);

        // The tick that enters the state also updates it, with that tick's own delta. The second
        // tick goes straight to Update, without asking the condition again, and exits on Success.
        Assert.Equal(Running, node.Tick(0.25f));
        Assert.Equal(Success, node.Tick(0.5f));

        Assert.Equal(["CheckEnterCondition", "Enter", "Update 0.25", "Update 0.5", "Exit"], _calls);
    }

    [Fact]
    public void ResettingARunningStateExitsItAndTheNextTickEntersItAgain()
    {
        var state = new LoggingState(_calls);
        var node = new ActionStateNode<List<string>>("state", state);
        // No results are queued, so Update answers Running and the state stays entered for the
        // reset to exit.
        node.Tick(0.1f);

        node.ResetState();
        // The first reset has already exited the state, so the second must not log another Exit.
        node.ResetState();
        node.Tick(0.1f);

        Assert.Equal(["CheckEnterCondition", "Enter", "Update 0.1", "Exit", "CheckEnterCondition", "Enter", "Update 0.1"], _calls);
    }

    [Fact]
    public void InitialiseHandsOverTheSharedDataAndCustomDataReachesTheHook()
    {
        var state = new LoggingState(_calls);
        var shared = new List<string>();

        // The state is used without a node here. Initialize stores the shared list itself, not a
        // copy, and then runs the OnInitialize hook.
        state.Initialize(shared);
        state.SetCustomData("queue");

        Assert.Same(shared, state.SharedData);
        Assert.Equal(["OnInitialize", "OnSetCustomData queue"], _calls);
    }

    private sealed class BaseConditionAndUpdateState(List<string> calls) : BaseBehaviorState<List<string>>
    {
        public override void Enter() => calls.Add("Enter");

        public override void Exit() => calls.Add("Exit");
    }

    private sealed class LoggingState(List<string> calls) : BaseBehaviorState<List<string>>
    {
        /// <summary>
        /// Running counts as permission to enter, not as a reason to wait; the tests that leave
        /// this default see the state entered in the first tick.
        /// </summary>
        public BehaviourTreeStatus EnterCondition { get; init; } = Running;

        public Queue<BehaviourTreeStatus> Updates { get; } = new();

        public override BehaviourTreeStatus CheckEnterCondition()
        {
            calls.Add("CheckEnterCondition");
            return EnterCondition;
        }

        public override void Enter() => calls.Add("Enter");

        public override BehaviourTreeStatus Update(float deltaTime)
        {
            // Invariant formatting keeps the decimal point, as in "Update 0.25", whatever culture
            // the machine uses.
            calls.Add(FormattableString.Invariant($"Update {deltaTime}"));
            // Once the queue is empty the state keeps running, so a test queues only the results
            // it cares about.
            return Updates.TryDequeue(out var status) ? status : Running;
        }

        public override void Exit() => calls.Add("Exit");

        protected override void OnInitialize() => calls.Add("OnInitialize");

        protected override void OnSetCustomData(object data) => calls.Add($"OnSetCustomData {data}");
    }
}
