using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;

/// <summary>The electrician's tool, which wires lamps and other powered objects to wall switches.</summary>
public sealed class ElectricalWorkEquipmentManager() : ItemToolEquipmentManager<ElectricalWorkItemController>(ItemCategory.ElectricalWorkToolItem, "electrical work tool")
{
    protected override ElectricalWorkItemController CreateTool(EntityController player) => new(player);
}
