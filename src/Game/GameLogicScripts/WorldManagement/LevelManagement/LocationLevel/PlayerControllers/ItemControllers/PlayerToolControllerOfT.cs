using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>
/// A tool run by a small machine of its own states: one current state at a time, switched by leaving it
/// and entering the next, and ticked while the tool is active.
/// </summary>
public abstract class PlayerToolController<TState> : PlayerToolController
    where TState : PlayerToolState
{
    protected PlayerToolController(EntityController player)
        : base(player)
    {
    }

    /// <summary>None before the first activation.</summary>
    public TState? CurrentState { get; private set; }

    public void Tick(float deltaTime)
    {
        if (IsActive)
        {
            CurrentState?.Tick(deltaTime);
        }
    }

    /// <summary>A state may switch from inside its own entering; the state entered last is then current.</summary>
    public void SwitchItemState(TState state)
    {
        CurrentState?.Exit();
        CurrentState = state;
        state.Enter();
    }

    /// <summary>Enters the first state of an activation without leaving the one current before: whether that was left is the tool's rule for putting it away.</summary>
    protected void EnterFirstState(TState state)
    {
        CurrentState = state;
        state.Enter();
    }
}
