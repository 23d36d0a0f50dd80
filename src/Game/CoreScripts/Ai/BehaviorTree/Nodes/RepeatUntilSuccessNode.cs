namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Keeps running until its child succeeds.</summary>
public sealed class RepeatUntilSuccessNode(string name, IBehaviourTreeNode child) : IBehaviourTreeNode
{
    public BehaviourTreeStatus Tick(float delta) => child.Tick(delta) switch
    {
        BehaviourTreeStatus.Success => BehaviourTreeStatus.Success,
        _ => BehaviourTreeStatus.Running,
    };

    public void ResetState() => child.ResetState();

    public string GetName() => name;
}
