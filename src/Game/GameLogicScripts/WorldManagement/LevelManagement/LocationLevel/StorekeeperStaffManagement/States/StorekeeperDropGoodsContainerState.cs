namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>Half a second at the delivery point, then the box that had nowhere to go is left lying loose, where the planners find it again.</summary>
public sealed class StorekeeperDropGoodsContainerState : StorekeeperStaffState
{
    public override void ManualUpdate(float delta)
    {
        if (ExecutionTime < StorekeeperStaffSettings.DropGoodsContainerDelay)
        {
            return;
        }

        var box = StateParams.RestockJob?.GoodsContainer ?? StateParams.StorageJob?.GoodsContainer;
        box?.DropToPhysics();
        if (StateParams.RestockJob is { } restockJob)
        {
            restockJob.GoodsContainer = null;
        }

        if (StateParams.StorageJob is { } storageJob)
        {
            storageJob.GoodsContainer = null;
        }

        Staff.UnloadGoodsContainer();
        GoTo<StorekeeperSelectJobState>();
    }
}
