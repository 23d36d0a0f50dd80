namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Keeps running until its child fails, then succeeds.</summary>
public sealed class RepeatUntilFailNode(string name, IBehaviourTreeNode child) : IBehaviourTreeNode
{
    public BehaviourTreeStatus Tick(float delta) => child.Tick(delta) switch
    {
        BehaviourTreeStatus.Failure => BehaviourTreeStatus.Success,
        _ => BehaviourTreeStatus.Running,
    };

    public void ResetState() => child.ResetState();

    public string GetName() => name;
}
