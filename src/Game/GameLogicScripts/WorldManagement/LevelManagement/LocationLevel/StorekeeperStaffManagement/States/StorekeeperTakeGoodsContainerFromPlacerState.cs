/*
 * Supplies the base state's lift with the box on top of the job's rack, which must still be in the
 * rack to be taken.
 */
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

/// <summary>The rack's top box becomes the job's box.</summary>
public sealed class StorekeeperTakeGoodsContainerFromPlacerState : StorekeeperTakeRestockBoxState
{
    protected override GoodsContainerState ExpectedState => GoodsContainerState.InPlacer;

    protected override GoodsContainerLogicComponent? PickBox()
    {
        var job = StateParams.RestockJob!;
        // A rack that is gone leaves the job without a box, so Enter takes nothing and the next
        // update looks for another source.
        job.GoodsContainer = EntityComponentChecks.IsAlive(job.SourcePlacer) ? job.SourcePlacer!.GetTopContainer() : null;
        return job.GoodsContainer;
    }
}
