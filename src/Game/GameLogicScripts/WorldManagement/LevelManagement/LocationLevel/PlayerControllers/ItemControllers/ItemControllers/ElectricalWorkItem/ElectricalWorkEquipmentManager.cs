using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.ElectricalWorkItem;

/// <summary>The electrician's tool.</summary>
public sealed class ElectricalWorkEquipmentManager : PendingToolEquipmentManager
{
    public override bool Accepts(object item) => EquipCategories.Of(item) == ItemCategory.ElectricalWorkToolItem;
}
