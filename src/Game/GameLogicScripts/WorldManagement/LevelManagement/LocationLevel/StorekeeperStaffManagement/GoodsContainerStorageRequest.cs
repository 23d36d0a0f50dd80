using CoreScripts.DataManagement.ItemsManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>A rack's stack with a free spot, and how many it had free when last heard of.</summary>
public sealed class GoodsContainerStorageRequest
{
    public GoodsContainerStorageRequest(GoodsContainerPlacerLogicComponent placer)
    {
        Placer = placer;
        FreeSpotCount = placer.GetFreeSpotCount();
    }

    public GoodsContainerPlacerLogicComponent Placer { get; }

    public int FreeSpotCount { get; set; }

    public float Cooldown { get; set; }

    public ItemBase GetGoodsItem() => Placer.GetGoodsItem();
}
