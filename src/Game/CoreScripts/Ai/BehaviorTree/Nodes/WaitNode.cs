namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>Runs for its wait time, then succeeds once and arms itself again. A wait given as a function reads its time when each wait begins.</summary>
public sealed class WaitNode : IBehaviourTreeNode
{
    private readonly string _name;
    private readonly Func<float>? _waitTimeSource;
    private readonly float _waitTime;
    private float _remaining;
    private bool _waiting;

    public WaitNode(string name, float waitTime)
    {
        _name = name;
        _waitTime = waitTime;
    }

    public WaitNode(string name, Func<float> waitTime)
    {
        _name = name;
        _waitTimeSource = waitTime;
    }

    public BehaviourTreeStatus Tick(float delta)
    {
        if (!_waiting)
        {
            _remaining = _waitTimeSource?.Invoke() ?? _waitTime;
            _waiting = true;
        }

        _remaining -= delta;
        if (_remaining > 0f)
        {
            return BehaviourTreeStatus.Running;
        }

        _waiting = false;
        return BehaviourTreeStatus.Success;
    }

    public void ResetState() => _waiting = false;

    public string GetName() => _name;
}
