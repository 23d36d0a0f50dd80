namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Keeps running until its child has finished a tick (either way) with the condition holding.</summary>
public sealed class RepeatUntilConditionNode(string name, IBehaviourTreeNode child, Func<bool> condition) : DecoratorNode(name, child)
{
    // The condition is only asked once the child is not running.
    protected override BehaviourTreeStatus Map(BehaviourTreeStatus childStatus) =>
        childStatus != BehaviourTreeStatus.Running && condition() ? BehaviourTreeStatus.Success : BehaviourTreeStatus.Running;
}
