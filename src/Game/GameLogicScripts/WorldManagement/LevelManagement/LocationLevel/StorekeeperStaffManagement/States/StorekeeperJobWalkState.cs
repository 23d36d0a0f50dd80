using System.Numerics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>
/// A walk to a target of the current job (a box, a rack, a shelf). Each tick it first asks the state
/// whether the job still holds; a target that cannot be reached, or that is gone, runs the state's failure
/// step. Arriving, it walks on once more to the target as it stands now, so a moved target is followed.
/// </summary>
public abstract class StorekeeperJobWalkState : StorekeeperStaffState
{
    public override void Enter() => StartWalk();

    public override void ManualUpdate(float delta)
    {
        if (!CheckJob())
        {
            return;
        }

        switch (Agent.GetMoveState())
        {
            case MoveState.TargetNotReached:
                OnFailure();
                break;
            case MoveState.TargetReached:
                if (GetTarget() is not { } target)
                {
                    Agent.Stop(false);
                }
                else if (Agent.StartMoveAndCheckArrival(target))
                {
                    OnArrived();
                }

                break;
        }
    }

    public override void Exit() => StopWalking();

    /// <summary>Walks to the target anew, without leaving the state; a missing target ends the walk not reached.</summary>
    protected void StartWalk()
    {
        if (GetTarget() is { } target)
        {
            Agent.MoveTo(target);
        }
        else
        {
            Agent.Stop(false);
        }
    }

    protected abstract Vector3? GetTarget();

    /// <summary>False when the state already left or handled a job that an event ended.</summary>
    protected abstract bool CheckJob();

    protected abstract void OnFailure();

    protected abstract void OnArrived();
}
