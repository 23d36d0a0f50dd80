namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>A node with one child whose result it maps to its own; resetting it resets the child.</summary>
public abstract class DecoratorNode(string name, IBehaviourTreeNode child) : IBehaviourTreeNode
{
    public BehaviourTreeStatus Tick(float delta) => Map(child.Tick(delta));

    public void ResetState() => child.ResetState();

    public string GetName() => name;

    protected abstract BehaviourTreeStatus Map(BehaviourTreeStatus childStatus);
}
