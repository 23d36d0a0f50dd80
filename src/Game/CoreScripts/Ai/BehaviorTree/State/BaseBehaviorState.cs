namespace CoreScripts.Ai.BehaviorTree.State;

/// <summary>
/// One behaviour of an agent, run by an action-state node. <typeparamref name="T"/> is the data that all
/// states of one agent share, handed over by <see cref="Initialize"/> before the tree first ticks.
/// </summary>
public abstract class BaseBehaviorState<T>
{
    public T SharedData { get; private set; } = default!;

    public void Initialize(T sharedData)
    {
        SharedData = sharedData;
        OnInitialize();
    }

    public void SetCustomData(object data) => OnSetCustomData(data);

    /// <summary><see cref="BehaviourTreeStatus.Running"/> lets the state be entered; any other result is answered instead.</summary>
    public virtual BehaviourTreeStatus CheckEnterCondition() => BehaviourTreeStatus.Running;

    public virtual void Enter()
    {
    }

    public virtual BehaviourTreeStatus Update(float deltaTime) => BehaviourTreeStatus.Failure;

    public virtual void Exit()
    {
    }

    protected virtual void OnInitialize()
    {
    }

    protected virtual void OnSetCustomData(object data)
    {
    }
}
