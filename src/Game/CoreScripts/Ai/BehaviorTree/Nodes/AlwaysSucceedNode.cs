namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Succeeds whenever its child has finished, however it finished.</summary>
public sealed class AlwaysSucceedNode(string name, IBehaviourTreeNode child) : IBehaviourTreeNode
{
    public BehaviourTreeStatus Tick(float delta) => child.Tick(delta) switch
    {
        BehaviourTreeStatus.Running => BehaviourTreeStatus.Running,
        _ => BehaviourTreeStatus.Success,
    };

    public void ResetState() => child.ResetState();

    public string GetName() => name;
}
