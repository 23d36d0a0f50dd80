/*
 * Walks to the restock job's loose box; once that box is gone the target is null, which ends the
 * walk as not reached and leads to the failure step.
 */
using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

public sealed class StorekeeperMoveToLooseGoodsContainerState : StorekeeperRestockSourceWalkState
{
    protected override Vector3? GetTarget() =>
        StateParams.RestockJob?.GoodsContainer is { } box && IsAliveBox(box) ? box.GetNavigationPosition() : null;

    protected override void OnArrived() => GoTo<StorekeeperPickUpLooseGoodsContainerState>();
}
