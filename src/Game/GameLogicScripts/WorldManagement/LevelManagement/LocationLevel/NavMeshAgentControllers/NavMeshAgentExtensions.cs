using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

public static class NavMeshAgentExtensions
{
    /// <summary>Starts a walk; true when it is over at once or the entity already stands at the nearest reachable point.</summary>
    public static bool StartMoveAndCheckArrival(this NavMeshAgentLogicComponent agent, Vector3 target)
    {
        ArgumentNullException.ThrowIfNull(agent);
        if (!agent.MoveTo(target))
        {
            return false;
        }

        if (agent.GetMoveState() == MoveState.TargetReached)
        {
            return true;
        }

        var corners = agent.GetPath().Corners;
        return corners.Count > 0 && agent.IsNear(corners[^1]);
    }
}
