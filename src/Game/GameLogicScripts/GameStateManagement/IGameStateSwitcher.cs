namespace GameLogicScripts.GameStateManagement;

/// <summary>How a state asks for a transition to another registered state.</summary>
public interface IGameStateSwitcher
{
    void SwitchTo<T>() where T : GameState;
}
