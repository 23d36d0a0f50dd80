using System.Numerics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>A walk to a fixed point (rest, trash can, delivery): a point that cannot be reached is never a failure, the storekeeper is put there.</summary>
public abstract class StorekeeperMoveToPointState : StorekeeperStaffState
{
    public Vector3 Target { get; private set; }

    public override void Enter()
    {
        Target = PickTarget() ?? Staff.Entity.CachedTransform.Position;
        Agent.MoveTo(Target);
    }

    public override void ManualUpdate(float delta)
    {
        switch (Agent.GetMoveState())
        {
            case MoveState.TargetNotReached:
                Agent.Warp(Target);
                Agent.Stop(true);
                break;
            case MoveState.TargetReached:
                OnArrived();
                break;
        }
    }

    public override void Exit() => StopWalking();

    /// <summary>None where the shop has no such point: the storekeeper stays where it is.</summary>
    protected abstract Vector3? PickTarget();

    protected abstract void OnArrived();
}
