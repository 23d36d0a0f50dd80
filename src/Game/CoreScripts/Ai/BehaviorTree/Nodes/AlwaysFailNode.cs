namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Fails whenever its child has finished, however it finished.</summary>
public sealed class AlwaysFailNode(string name, IBehaviourTreeNode child) : DecoratorNode(name, child)
{
    protected override BehaviourTreeStatus Map(BehaviourTreeStatus childStatus) => childStatus switch
    {
        BehaviourTreeStatus.Running => BehaviourTreeStatus.Running,
        _ => BehaviourTreeStatus.Failure,
    };
}
