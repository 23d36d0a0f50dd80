using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

public static class NavMeshAgentConstants
{
    /// <summary>Raised on the walker's entity at every change of its walk.</summary>
    public static readonly EntityMessageKey MoveStateChanged = new("nav_mesh_agent_move_state_changed");

    /// <summary>The animator's walking-speed parameter.</summary>
    public const string SpeedParameter = "Speed";

    /// <summary>The body turns this fraction of the way per second of frame time.</summary>
    public const float TurnRate = 5f;

    /// <summary>The agent may come to rest a hair beyond its stopping distance; that still counts as arrived.</summary>
    public const float ArrivalTolerance = 0.01f;
}
