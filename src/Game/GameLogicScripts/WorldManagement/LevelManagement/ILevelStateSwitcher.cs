namespace GameLogicScripts.WorldManagement.LevelManagement;

/// <summary>How a level state asks for a transition to another registered state.</summary>
public interface ILevelStateSwitcher
{
    void SwitchTo<T>() where T : LevelState;
}
