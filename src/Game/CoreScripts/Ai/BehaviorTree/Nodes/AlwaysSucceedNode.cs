namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Succeeds whenever its child has finished, however it finished.</summary>
public sealed class AlwaysSucceedNode(string name, IBehaviourTreeNode child) : DecoratorNode(name, child)
{
    protected override BehaviourTreeStatus Map(BehaviourTreeStatus childStatus) => childStatus switch
    {
        BehaviourTreeStatus.Running => BehaviourTreeStatus.Running,
        _ => BehaviourTreeStatus.Success,
    };
}
