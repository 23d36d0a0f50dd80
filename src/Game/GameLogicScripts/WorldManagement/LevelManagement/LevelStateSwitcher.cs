/*
 * Finds a state by type through the manager and switches to it; for an unregistered type the
 * current state stays.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement;

public sealed class LevelStateSwitcher : ILevelStateSwitcher
{
    private readonly LevelManager _manager;

    public LevelStateSwitcher(LevelManager manager) => _manager = manager;

    public void SwitchTo<T>() where T : LevelState
    {
        var next = _manager.GetState<T>();
        if (next is not null)
        {
            _manager.SwitchState(next);
        }
    }
}
