/*
 * Retries a child across ticks, one attempt step per tick, through DecoratorNode's Tick.
 */
namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Keeps running until its child succeeds.</summary>
public sealed class RepeatUntilSuccessNode(string name, IBehaviourTreeNode child) : DecoratorNode(name, child)
{
    /// <summary>
    /// Failure becomes Running, so a composite parent stays here and the child is ticked again next
    /// time.
    /// </summary>
    protected override BehaviourTreeStatus Map(BehaviourTreeStatus childStatus) => childStatus switch
    {
        BehaviourTreeStatus.Success => BehaviourTreeStatus.Success,
        _ => BehaviourTreeStatus.Running,
    };
}
