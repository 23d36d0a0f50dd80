using CoreScripts.Ai.BehaviorTree.State;

namespace CoreScripts.Ai.BehaviorTree.Nodes;

/// <summary>
/// Runs a behaviour state: enters it when its enter condition allows, updates it every tick, and exits it in
/// the tick its update finishes. Enter and exit always come in pairs.
/// </summary>
public sealed class ActionStateNode<T> : IBehaviourTreeNode
{
    private readonly string _name;
    private readonly BaseBehaviorState<T> _state;
    private bool _fresh = true;

    public ActionStateNode(string name, BaseBehaviorState<T> state)
    {
        _name = name;
        _state = state;
    }

    public BehaviourTreeStatus Tick(float delta)
    {
        if (_fresh)
        {
            var entry = _state.CheckEnterCondition();
            if (entry != BehaviourTreeStatus.Running)
            {
                return entry;
            }

            _state.Enter();
            _fresh = false;
        }

        var status = _state.Update(delta);
        if (status != BehaviourTreeStatus.Running)
        {
            _state.Exit();
            _fresh = true;
        }

        return status;
    }

    /// <summary>Ends a state that was entered; one that was not is left alone.</summary>
    public void ResetState()
    {
        if (!_fresh)
        {
            _state.Exit();
            _fresh = true;
        }
    }

    public string GetName() => _name;
}
