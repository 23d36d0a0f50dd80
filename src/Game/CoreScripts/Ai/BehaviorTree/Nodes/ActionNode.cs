namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>A leaf that answers what its function answers for the tick.</summary>
public sealed class ActionNode(string name, Func<float, BehaviourTreeStatus> function) : IBehaviourTreeNode
{
    public BehaviourTreeStatus Tick(float delta) => function(delta);

    public void ResetState()
    {
    }

    public string GetName() => name;
}
