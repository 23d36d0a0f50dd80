using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>A shelf placer that has room; its cooldown may run below zero.</summary>
public sealed class GoodsPlacerRestockRequest
{
    public GoodsPlacerRestockRequest(GoodsPlacerLogicComponent placer) => Placer = placer;

    public GoodsPlacerLogicComponent Placer { get; }

    public float Cooldown { get; set; }
}
