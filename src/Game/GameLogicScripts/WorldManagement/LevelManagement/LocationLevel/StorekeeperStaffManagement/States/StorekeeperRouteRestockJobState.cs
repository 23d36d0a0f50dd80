namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>Sends the restock job's walk to its loose box or to the rack that holds its box.</summary>
public sealed class StorekeeperRouteRestockJobState : StorekeeperStaffState
{
    public override void ManualUpdate(float delta)
    {
        if (StateParams.RestockJob?.GoodsContainer is not null)
        {
            GoTo<StorekeeperMoveToLooseGoodsContainerState>();
        }
        else if (StateParams.RestockJob?.SourcePlacer is not null)
        {
            GoTo<StorekeeperMoveToPlacedGoodsContainerState>();
        }
        else
        {
            GoTo<StorekeeperSelectJobState>();
        }
    }
}
