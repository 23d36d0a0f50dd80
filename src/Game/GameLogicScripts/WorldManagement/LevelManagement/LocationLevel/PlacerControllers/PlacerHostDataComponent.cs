using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

/// <summary>The slots of a placer host, as its object template sets them; a slot's index is its place in the list.</summary>
public sealed class PlacerHostDataComponent : EntityDataComponent
{
    [DataField]
    public List<PlacerSlot> PlacerSlots = [];
}
