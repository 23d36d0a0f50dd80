namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>A leaf whose function reads how long the node has been ticked through <see cref="GetElapsed"/>.</summary>
public sealed class TimedActionNode(string name, Func<BehaviourTreeStatus> function) : IBehaviourTreeNode
{
    private float _elapsed;

    public BehaviourTreeStatus Tick(float delta)
    {
        _elapsed += delta;
        return function();
    }

    public float GetElapsed() => _elapsed;

    public void ResetState() => _elapsed = 0f;

    public string GetName() => name;
}
