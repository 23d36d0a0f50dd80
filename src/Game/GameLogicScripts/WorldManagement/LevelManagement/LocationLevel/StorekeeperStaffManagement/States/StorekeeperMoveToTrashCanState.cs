/*
 * Walks an emptied box to the trash can; where the shop has none, the null target becomes the
 * storekeeper's own position, so the disposal state still follows and unloads the box.
 */
using System.Numerics;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

public sealed class StorekeeperMoveToTrashCanState : StorekeeperMoveToPointState
{
    protected override Vector3? PickTarget()
    {
        if (StateParams.Controller.GetTrashCan() is { } trashCan)
        {
            return trashCan.GetNavigationPoint();
        }

        Log.Warning(StorekeeperStaffSettings.MissingTrashCanWarning);
        return null;
    }

    protected override void OnArrived() => GoTo<StorekeeperDisposeGoodsContainerState>();
}
