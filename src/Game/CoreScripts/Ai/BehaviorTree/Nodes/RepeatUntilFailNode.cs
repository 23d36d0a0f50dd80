/*
 * Repeats a child across ticks, ticking it once per tick of its own through DecoratorNode.
 */
namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Keeps running until its child fails, then succeeds.</summary>
public sealed class RepeatUntilFailNode(string name, IBehaviourTreeNode child) : DecoratorNode(name, child)
{
    /// <summary>
    /// Success reads as Running too, so a composite parent stays on this node and ticks the child
    /// again.
    /// </summary>
    protected override BehaviourTreeStatus Map(BehaviourTreeStatus childStatus) => childStatus switch
    {
        BehaviourTreeStatus.Failure => BehaviourTreeStatus.Success,
        _ => BehaviourTreeStatus.Running,
    };
}
