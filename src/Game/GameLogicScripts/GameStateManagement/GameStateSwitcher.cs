/*
 * Resolves a state type to the manager's registered instance and switches to it; for an
 * unregistered type the current state simply carries on.
 */
namespace GameLogicScripts.GameStateManagement;

public sealed class GameStateSwitcher : IGameStateSwitcher
{
    private readonly GameStateManager _manager;

    public GameStateSwitcher(GameStateManager manager) => _manager = manager;

    public void SwitchTo<T>() where T : GameState
    {
        var next = _manager.GetState<T>();
        if (next is not null)
        {
            _manager.SwitchState(next);
        }
    }
}
