/*
 * Turns a child's finished result into its opposite, in the Map step that DecoratorNode's Tick
 * applies.
 */
namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Swaps its child's success and failure.</summary>
public sealed class InverterNode(string name, IBehaviourTreeNode child) : DecoratorNode(name, child)
{
    /// <summary>
    /// Running passes through unchanged, so an unfinished child is not taken for a result.
    /// </summary>
    protected override BehaviourTreeStatus Map(BehaviourTreeStatus childStatus) => childStatus switch
    {
        BehaviourTreeStatus.Success => BehaviourTreeStatus.Failure,
        BehaviourTreeStatus.Failure => BehaviourTreeStatus.Success,
        _ => BehaviourTreeStatus.Running,
    };
}
