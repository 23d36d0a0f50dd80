/*
 * Walks to the rack that holds the restock job's box, going by SourcePlacer because the job's
 * GoodsContainer stays null until the box is taken off the stack.
 */
using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

public sealed class StorekeeperMoveToPlacedGoodsContainerState : StorekeeperRestockSourceWalkState
{
    protected override Vector3? GetTarget() =>
        StateParams.RestockJob?.SourcePlacer is { } placer && IsAliveBox(placer) && placer.GetHost() is { } rack ? rack.GetNavigationPoint() : null;

    protected override void OnArrived() => GoTo<StorekeeperTakeGoodsContainerFromPlacerState>();
}
