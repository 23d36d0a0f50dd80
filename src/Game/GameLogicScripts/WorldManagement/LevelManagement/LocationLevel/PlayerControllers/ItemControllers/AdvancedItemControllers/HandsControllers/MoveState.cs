namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

/// <summary>How the hands sway; the tools only ever ask for Idle.</summary>
public enum MoveState
{
    Idle = 0,
    Walk = 1,
    Run = 2,
}
