using System.Numerics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.NavMeshAgentControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>
/// A walk to a target of the current job (a box, a rack, a shelf). Each tick it first asks the state
/// whether the job still holds; a target that cannot be reached, or that is gone, runs the state's failure
/// step. Arriving, it walks on once more to the target as it stands now, so a moved target is followed.
/// Held up near the target by others who stand at it, it counts as arrived where it stands.
/// </summary>
public abstract class StorekeeperJobWalkState : StorekeeperStaffState
{
    // The shortest way left to the target so far in this walk, and how long the walk has not got nearer.
    private float _closest;
    private float _stalled;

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
                else
                {
                    ResetProgress();
                }

                break;
            case MoveState.OnWay:
                if (IsHeldUpWithinReach(delta))
                {
                    Agent.Stop(true);
                    OnArrived();
                }

                break;
        }
    }

    public override void Exit() => StopWalking();

    /// <summary>Walks to the target anew, without leaving the state; a missing target ends the walk not reached.</summary>
    protected void StartWalk()
    {
        ResetProgress();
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

    private void ResetProgress()
    {
        _closest = float.PositiveInfinity;
        _stalled = 0f;
    }

    private bool IsHeldUpWithinReach(float delta)
    {
        var agent = Agent.GetAgent();
        if (agent.PathPending)
        {
            return false;
        }

        var left = agent.RemainingDistance;
        if (left < _closest - StorekeeperStaffSettings.CrowdedTargetProgress)
        {
            _closest = left;
            _stalled = 0f;
            return false;
        }

        _stalled += delta;
        return _stalled >= StorekeeperStaffSettings.CrowdedTargetPatience && left <= StorekeeperStaffSettings.CrowdedTargetReach;
    }
}
