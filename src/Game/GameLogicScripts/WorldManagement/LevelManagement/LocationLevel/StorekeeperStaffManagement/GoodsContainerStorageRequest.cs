using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>A rack's stack with a free spot, and how many it had free when last heard of.</summary>
public sealed class GoodsContainerStorageRequest : StorekeeperJobRequest<GoodsContainerPlacerLogicComponent>
{
    public GoodsContainerStorageRequest(GoodsContainerPlacerLogicComponent placer)
        : base(placer) => FreeSpotCount = placer.GetFreeSpotCount();

    public int FreeSpotCount { get; set; }

    public override ItemBase GetGoodsItem() => Placer.GetGoodsItem();

    public override void Refresh() => FreeSpotCount = Placer.GetFreeSpotCount();
}
