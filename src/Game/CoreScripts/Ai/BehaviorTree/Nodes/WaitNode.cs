namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Runs for its wait time, then succeeds once and arms itself again.</summary>
public sealed class WaitNode : IBehaviourTreeNode
{
    private readonly string _name;
    private readonly float _waitTime;
    private float _remaining;

    public WaitNode(string name, float waitTime)
    {
        _name = name;
        _waitTime = waitTime;
        _remaining = waitTime;
    }

    public BehaviourTreeStatus Tick(float delta)
    {
        _remaining -= delta;
        if (_remaining > 0f)
        {
            return BehaviourTreeStatus.Running;
        }

        _remaining = _waitTime;
        return BehaviourTreeStatus.Success;
    }

    public void ResetState() => _remaining = _waitTime;

    public string GetName() => _name;
}
