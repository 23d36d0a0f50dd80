namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Fails whenever its child has finished, however it finished.</summary>
public sealed class AlwaysFailNode(string name, IBehaviourTreeNode child) : IBehaviourTreeNode
{
    public BehaviourTreeStatus Tick(float delta) => child.Tick(delta) switch
    {
        BehaviourTreeStatus.Running => BehaviourTreeStatus.Running,
        _ => BehaviourTreeStatus.Failure,
    };

    public void ResetState() => child.ResetState();

    public string GetName() => name;
}
