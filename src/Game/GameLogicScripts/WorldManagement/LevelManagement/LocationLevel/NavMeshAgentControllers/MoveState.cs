/*
 * States of a walk: Stop sets either ended one, MoveTo sets OnWay.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

public enum MoveState
{
    TargetReached = 0,
    TargetNotReached = 1,
    OnWay = 2,
}
