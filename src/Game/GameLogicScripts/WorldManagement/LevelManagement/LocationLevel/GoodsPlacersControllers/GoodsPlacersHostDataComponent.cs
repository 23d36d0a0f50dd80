using System.Numerics;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>A shelf's slots in index order and the spot, in the shelf's own space, where a walker stands to use it; nothing of it is saved.</summary>
public sealed class GoodsPlacersHostDataComponent : EntityDataComponent
{
    public List<GoodsPlacerSlot> GoodsPlacerSlots = [];

    public Vector3 NavigationPointPosition;
}
