namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Swaps its child's success and failure.</summary>
public sealed class InverterNode(string name, IBehaviourTreeNode child) : IBehaviourTreeNode
{
    public BehaviourTreeStatus Tick(float delta) => child.Tick(delta) switch
    {
        BehaviourTreeStatus.Success => BehaviourTreeStatus.Failure,
        BehaviourTreeStatus.Failure => BehaviourTreeStatus.Success,
        _ => BehaviourTreeStatus.Running,
    };

    public void ResetState() => child.ResetState();

    public string GetName() => name;
}
