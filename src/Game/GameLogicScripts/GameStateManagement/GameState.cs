/*
 * Gives the flow's states their shared switcher and empty hooks, so a state overrides only the
 * calls it needs and requests transitions itself.
 */
namespace GameLogicScripts.GameStateManagement;

/// <summary>A state of the game's top-level flow.</summary>
public abstract class GameState
{
    protected GameState(IGameStateSwitcher switcher) => Switcher = switcher;

    protected IGameStateSwitcher Switcher { get; }

    public virtual void Enter()
    {
    }

    public virtual void Exit()
    {
    }

    public virtual void Tick(float deltaTime)
    {
    }

    public virtual void FixedTick(float fixedDeltaTime)
    {
    }
}
