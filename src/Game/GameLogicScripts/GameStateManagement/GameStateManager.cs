/*
 * Owns one instance of each state and forwards ticks to the current one. Initialize enters the
 * start state, and later changes come from the states themselves, through the switcher into
 * SwitchState.
 */
using Engine.Core;

namespace GameLogicScripts.GameStateManagement;

/// <summary>The game's flow: a start state that checks the save, then the play state for the rest of the run.</summary>
public sealed class GameStateManager
{
    private readonly GameState[] _states;

    public GameStateManager()
    {
        var switcher = new GameStateSwitcher(this);
        _states = [new StartGameState(switcher), new PlayGameState(switcher)];
    }

    public GameState? CurrentState { get; private set; }

    public void Initialize()
    {
        Log.Info("GameStateManager created");
        // Set before Enter, because the start state may switch to play inside its own Enter;
        // assigning afterwards would overwrite that newer state.
        CurrentState = GetState<StartGameState>();
        LogEntered();
        CurrentState?.Enter();
    }

    public void Tick(float deltaTime) => CurrentState?.Tick(deltaTime);

    public void FixedTick(float fixedDeltaTime) => CurrentState?.FixedTick(fixedDeltaTime);

    public void SwitchState(GameState next)
    {
        // Re-entering the current state would run its Exit first, which for the play state
        // disposes the world.
        if (ReferenceEquals(next, CurrentState))
        {
            return;
        }

        CurrentState?.Exit();
        CurrentState = next;
        LogEntered();
        next.Enter();
    }

    public T? GetState<T>() where T : GameState
    {
        foreach (var state in _states)
        {
            if (state is T match)
            {
                return match;
            }
        }

        // Reached when no registered state matches; the null tells the switcher to stay put.
        Log.Error("Warning! Attempt to get unregistered item state type: {0}", typeof(T).FullName);
        return null;
    }

    private void LogEntered() => Log.Info("Game state: {0}", CurrentState?.GetType().Name);
}
