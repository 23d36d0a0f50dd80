/*
 * Covers the behaviour tree's building blocks: sequences, selectors, decorators, condition, wait
 * and timed nodes, and the tree with its root. Most tests use Scripted leaves that answer a fixed
 * row of results and write their names into the shared _ticks list, which shows which children
 * were ticked and in what order. Composites remember the child they stand on between ticks, so
 * several tests tick the same node more than once and compare the log after each step. The log
 * grows over the whole test unless it is cleared.
 */
using CoreScripts.Ai.BehaviorTree;
using CoreScripts.Ai.BehaviorTree.Nodes;
using static CoreScripts.Ai.BehaviorTree.BehaviourTreeStatus;

namespace Game.Tests.CoreScripts.Ai.BehaviorTree;

public sealed class BehaviourTreeNodeTests
{
    private readonly List<string> _ticks = [];

    [Fact]
    public void ASequenceResumesAtItsRunningChildAndGoesOnInTheSameTickWhenItSucceeds()
    {
        // The first tick passes child 1 and stops at child 2, which is Running. The second tick
        // starts at child 2 without ticking child 1 again, and as child 2 now succeeds it goes on
        // to child 3 in the same tick.
        var second = new Scripted("2", _ticks, Running, Success);
        var sequence = new SequenceNode("seq", new Scripted("1", _ticks, Success), second, new Scripted("3", _ticks, Running));

        Assert.Equal(Running, sequence.Tick(0.1f));
        Assert.Equal(["1", "2"], _ticks);

        _ticks.Clear();
        Assert.Equal(Running, sequence.Tick(0.1f));
        Assert.Equal(["2", "3"], _ticks);
    }

    [Fact]
    public void ASelectorWhoseChildrenAllFailFailsAndStartsOverFromItsFirstChild()
    {
        var selector = new SelectorNode("sel", new Scripted("1", _ticks, Failure), new Scripted("2", _ticks, Failure));

        Assert.Equal(Failure, selector.Tick(0.1f));
        // After a complete failure the selector is back at its first child, so the second tick
        // asks both children again.
        Assert.Equal(Failure, selector.Tick(0.1f));

        Assert.Equal(["1", "2", "1", "2"], _ticks);
    }

    [Fact]
    public void ASelectorAnswersTheFirstChildThatDoesNotFail()
    {
        var selector = new SelectorNode("sel", new Scripted("1", _ticks, Failure), new Scripted("2", _ticks, Success), new Scripted("3", _ticks, Success));

        // Child 1 fails and child 2 succeeds, which settles the answer, so child 3 is never
        // ticked.
        Assert.Equal(Success, selector.Tick(0.1f));
        Assert.Equal(["1", "2"], _ticks);
    }

    [Fact]
    public void EmptyNodesAnswerTheirNeutralResultAndResettingThemDoesNothing()
    {
        var selector = new SelectorNode("sel");
        var sequence = new SequenceNode("seq");

        // Without children no alternative can succeed, so the selector fails, while a sequence or
        // a condition node has nothing that could fail and succeeds.
        Assert.Equal(Failure, selector.Tick(0.1f));
        Assert.Equal(Success, sequence.Tick(0.1f));
        Assert.Equal(Success, new ConditionNode("none").Tick(0.1f));
        selector.ResetState();
        sequence.ResetState();
    }

    [Fact]
    public void ResettingACompositeResetsOnlyTheChildItStandsOnAndStartsItOver()
    {
        var first = new Scripted("1", _ticks, Success);
        var second = new Scripted("2", _ticks, Running);
        var sequence = new SequenceNode("seq", first, second);
        // This tick leaves the sequence standing on the second child, the only one the reset may
        // reach; the first has already finished.
        sequence.Tick(0.1f);

        sequence.ResetState();
        _ticks.Clear();
        // The sequence begins at its first child again. Had it kept its place, the log would hold
        // only "2".
        sequence.Tick(0.1f);

        Assert.Equal(0, first.Resets);
        Assert.Equal(1, second.Resets);
        Assert.Equal(["1", "2"], _ticks);
    }

    [Fact]
    public void AddingAChildThatIsAlreadyThereIsIgnored()
    {
        var child = new Scripted("1", _ticks, Success);
        var sequence = new SequenceNode("seq", child);

        // The same instance is added twice; if it were kept twice, one tick would log "1", "1".
        sequence.AddChild(child);
        sequence.Tick(0.1f);

        Assert.Equal(["1"], _ticks);
    }

    [Theory]
    // child result, then AlwaysFail, AlwaysSucceed, Inverter, RepeatUntilFail, RepeatUntilSuccess
    [InlineData(Success, Failure, Success, Failure, Running, Success)]
    [InlineData(Failure, Failure, Success, Success, Success, Running)]
    [InlineData(Running, Running, Running, Running, Running, Running)]
    public void DecoratorsMapTheirChildsResult(
        BehaviourTreeStatus child, BehaviourTreeStatus alwaysFail, BehaviourTreeStatus alwaysSucceed,
        BehaviourTreeStatus inverter, BehaviourTreeStatus untilFail, BehaviourTreeStatus untilSuccess)
    {
        // The leaf keeps no state and answers the same result on each tick, so all five decorators
        // can share it. The repeat nodes turn the result they wait for into Success and the other
        // finished result into Running; a Running child comes through each decorator unchanged.
        var leaf = new ActionNode("leaf", _ => child);

        Assert.Equal(alwaysFail, new AlwaysFailNode("f", leaf).Tick(0f));
        Assert.Equal(alwaysSucceed, new AlwaysSucceedNode("s", leaf).Tick(0f));
        Assert.Equal(inverter, new InverterNode("i", leaf).Tick(0f));
        Assert.Equal(untilFail, new RepeatUntilFailNode("uf", leaf).Tick(0f));
        Assert.Equal(untilSuccess, new RepeatUntilSuccessNode("us", leaf).Tick(0f));
    }

    [Fact]
    public void DecoratorsResetTheirChild()
    {
        // One leaf sits under all the decorators, so its reset count must equal their number, one
        // reset passed on by each.
        var leaf = new Scripted("leaf", _ticks, Success);
        IBehaviourTreeNode[] decorators =
        [
            new AlwaysFailNode("f", leaf), new AlwaysSucceedNode("s", leaf), new InverterNode("i", leaf),
            new RepeatUntilFailNode("uf", leaf), new RepeatUntilSuccessNode("us", leaf),
            new RepeatUntilConditionNode("uc", leaf, () => true),
        ];

        foreach (var decorator in decorators)
        {
            decorator.ResetState();
        }

        Assert.Equal(decorators.Length, leaf.Resets);
    }

    [Fact]
    public void RepeatUntilConditionAsksItsConditionOnlyOnceTheChildHasFinished()
    {
        var asked = 0;
        var conditionHolds = false;
        // The child answers Running, Failure, Success. Running does not count as finished, so the
        // condition is not asked; Failure does, and as the condition is still false the node goes
        // on Running. Only the third tick finds the condition true.
        var node = new RepeatUntilConditionNode("uc", new Scripted("c", _ticks, Running, Failure, Success), () =>
        {
            asked++;
            return conditionHolds;
        });

        Assert.Equal(Running, node.Tick(0f));
        Assert.Equal(0, asked);
        Assert.Equal(Running, node.Tick(0f));
        Assert.Equal(1, asked);
        conditionHolds = true;
        Assert.Equal(Success, node.Tick(0f));
    }

    [Fact]
    public void AConditionNodeStopsAtTheFirstFalseCondition()
    {
        var asked = new List<int>();
        // Each condition records its number when asked. The second is false, so the third must not
        // be asked at all.
        var node = new ConditionNode("c", () => { asked.Add(1); return true; }, () => { asked.Add(2); return false; }, () => { asked.Add(3); return true; });

        Assert.Equal(Failure, node.Tick(0f));
        Assert.Equal([1, 2], asked);
    }

    [Fact]
    public void AWaitNodeSucceedsOnceItsTimeIsUpAndArmsItselfAgain()
    {
        var wait = new WaitNode("wait", 1f);

        // The time adds up to 0.4, 0.8 and 1.2, so the third tick passes the 1 second limit, and
        // the fourth finds the node waiting again. ToList runs the four ticks once, here; a lazy
        // query would tick the node anew each time it was read.
        var results = Enumerable.Range(0, 4).Select(_ => wait.Tick(0.4f)).ToList();
        Assert.Equal([Running, Running, Success, Running], results);

        wait.ResetState();
        Assert.Equal(Running, wait.Tick(0.5f));
        // Reaching the limit exactly is enough: 0.5 + 0.5 = 1.
        Assert.Equal(Success, wait.Tick(0.5f));
    }

    [Fact]
    public void ATimedActionReadsItsElapsedTimeIncludingTheCurrentTick()
    {
        TimedActionNode? node = null;
        // The action reads the node that holds it, so the variable has to exist before the node is
        // built; the lambda runs only at the first tick, when it is set. The delta is added before
        // the action runs, so the second tick reads 0.5 + 0.5 = 1 and succeeds.
        node = new TimedActionNode("timed", () => node!.GetElapsed() >= 1f ? Success : Running);

        Assert.Equal(Running, node.Tick(0.5f));
        Assert.Equal(Success, node.Tick(0.5f));
        node.ResetState();
        Assert.Equal(0f, node.GetElapsed());
        Assert.Equal("timed", node.GetName());
    }

    [Fact]
    public void TheRootSucceedsToTheTreeWhateverItsChildrenAnswerButItsScanStopsAtTheFirstThatDoesNotSucceed()
    {
        var tree = new BehaviourTree();
        var first = new Scripted("1", _ticks, Success);
        tree.AddNode(first);
        // The second add of the same node is ignored, or the log below would start with "1", "1".
        tree.AddNode(first);
        tree.AddNode(new Scripted("2", _ticks, Failure));
        tree.AddNode(new Scripted("3", _ticks, Success));

        tree.Tick(0.1f);

        // The log is checked before the ticks below, which add to it. Child 2 fails and ends the
        // scan, so child 3 is missing.
        Assert.Equal(["1", "2"], _ticks);
        // TickChildren reports what the scan found, Failure, while the root's own Tick answers
        // Success for the same children.
        Assert.Equal(Failure, tree.Root.TickChildren(0.1f));
        Assert.Equal(Success, tree.Root.Tick(0.1f));
        Assert.Equal("_root", tree.Root.GetName());
        Assert.Same(tree, tree.Root.Owner);
    }

    [Fact]
    public void ARequestedResetResetsTheRootsChildrenBeforeTheNextTick()
    {
        var tree = new BehaviourTree();
        var child = new Scripted("1", _ticks, Success);
        tree.AddNode(child);

        tree.Tick(0.1f);
        Assert.Equal(0, child.Resets);
        // Two ticks follow this one request but the child is reset only once, so the request is
        // used up and not repeated on later ticks.
        tree.RequestReset();
        tree.Tick(0.1f);
        tree.Tick(0.1f);

        Assert.Equal(1, child.Resets);
    }

    /// <summary>A leaf that answers the given results in turn, the last one from then on, and counts its resets.</summary>
    private sealed class Scripted(string name, List<string> ticks, params BehaviourTreeStatus[] results) : IBehaviourTreeNode
    {
        /// <summary>
        /// Counts the ticks so far and may run past the end of results. The index is capped at the
        /// last entry: with Running, Success the third tick has _next at 2 but reads entry 1. At
        /// least one result is needed, as an empty row would give index -1.
        /// </summary>
        private int _next;

        public int Resets { get; private set; }

        public BehaviourTreeStatus Tick(float delta)
        {
            ticks.Add(name);
            return results[Math.Min(_next++, results.Length - 1)];
        }

        /// <summary>
        /// Only counts. The place in the results is kept, so a leaf goes on with its next answer
        /// after a reset.
        /// </summary>
        public void ResetState() => Resets++;

        public string GetName() => name;
    }
}
