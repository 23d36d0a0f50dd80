namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Keeps running until its child has finished a tick (either way) with the condition holding.</summary>
public sealed class RepeatUntilConditionNode(string name, IBehaviourTreeNode child, Func<bool> condition) : IBehaviourTreeNode
{
    public BehaviourTreeStatus Tick(float delta)
    {
        // The condition is only asked once the child is not running.
        var finished = child.Tick(delta) != BehaviourTreeStatus.Running;
        return finished && condition() ? BehaviourTreeStatus.Success : BehaviourTreeStatus.Running;
    }

    public void ResetState() => child.ResetState();

    public string GetName() => name;
}
