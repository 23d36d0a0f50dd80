using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>Walks to a rest point, a new random one unless work cut the last rest short; work coming up on the way sends it to choose at once.</summary>
public sealed class StorekeeperMoveToRestPointState : StorekeeperMoveToPointState
{
    public override void OnAttentionRequired()
    {
        StateParams.KeepRestTarget = true;
        GoTo<StorekeeperSelectJobState>();
    }

    protected override Vector3? PickTarget()
    {
        if (!StateParams.KeepRestTarget)
        {
            StateParams.RestTarget = StateParams.Controller.GetRestPoint() ?? Staff.Entity.CachedTransform.Position;
        }

        StateParams.KeepRestTarget = false;
        return StateParams.RestTarget;
    }

    protected override void OnArrived() => GoTo<StorekeeperRestState>();
}
