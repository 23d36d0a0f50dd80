/*
 * Walks to the delivery point and then drops the box; with no such point, the storekeeper's own
 * position is the target.
 */
using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

public sealed class StorekeeperMoveToDeliveryPointState : StorekeeperMoveToPointState
{
    protected override Vector3? PickTarget() => StateParams.Controller.GetDeliveryPoint();

    protected override void OnArrived() => GoTo<StorekeeperDropGoodsContainerState>();
}
