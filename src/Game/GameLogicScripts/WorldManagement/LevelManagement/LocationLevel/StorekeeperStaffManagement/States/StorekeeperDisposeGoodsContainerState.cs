namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>
/// A second at the trash can, then the empty box goes in; a job still under way is served from its next box
/// without choosing anew.
/// </summary>
public sealed class StorekeeperDisposeGoodsContainerState : StorekeeperStaffState
{
    public override void ManualUpdate(float delta)
    {
        if (ExecutionTime < StorekeeperStaffSettings.DisposeGoodsContainerDelay)
        {
            return;
        }

        var job = StateParams.RestockJob;
        if (job?.GoodsContainer is { } box)
        {
            job.GoodsContainer = null;
            box.DropToPhysics();
            StateParams.Controller.GetTrashCan()?.DisposeContainer(box);
        }

        Staff.UnloadGoodsContainer();
        if (job is { Status: StorekeeperJobStatus.InProgress })
        {
            ServeRestockJobFromAnotherBox(job);
            return;
        }

        GoTo<StorekeeperSelectJobState>();
    }
}
