/*
 * Gives the shared box-taking state the restock job's own box, set when the source was loose, and
 * the loose state that box is expected to be in.
 */
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement.States;

public sealed class StorekeeperPickUpLooseGoodsContainerState : StorekeeperTakeRestockBoxState
{
    protected override GoodsContainerState ExpectedState => GoodsContainerState.MovedByPhysics;

    protected override GoodsContainerLogicComponent? PickBox() => StateParams.RestockJob?.GoodsContainer;
}
