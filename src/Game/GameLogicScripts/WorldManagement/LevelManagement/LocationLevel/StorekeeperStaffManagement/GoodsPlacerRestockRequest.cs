/*
 * Names a shelf placer as the target of a restock job; it stores no free-space count, since the
 * planner's sort reads the placer's current space at each comparison.
 */
using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>A shelf placer that has room.</summary>
public sealed class GoodsPlacerRestockRequest : StorekeeperJobRequest<GoodsPlacerLogicComponent>
{
    public GoodsPlacerRestockRequest(GoodsPlacerLogicComponent placer)
        : base(placer)
    {
    }

    public override ItemBase GetGoodsItem() => Placer.GetGoodsItem();
}
