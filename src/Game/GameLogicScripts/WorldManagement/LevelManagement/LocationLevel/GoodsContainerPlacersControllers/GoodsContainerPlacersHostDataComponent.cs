using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>A rack's slots and the point where a walking character stands to use it, set in its object template.</summary>
public sealed class GoodsContainerPlacersHostDataComponent : EntityDataComponent
{
    [DataField]
    public List<GoodsContainerPlacerSlot> GoodsContainerPlacerSlots = [];

    /// <summary>In the rack's own space.</summary>
    [DataField]
    public Vector3 NavigationPointPosition;
}
