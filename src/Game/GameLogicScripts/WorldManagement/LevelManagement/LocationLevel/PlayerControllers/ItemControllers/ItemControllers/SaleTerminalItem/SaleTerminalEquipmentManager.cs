using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>The sale terminal that sells placed furniture.</summary>
public sealed class SaleTerminalEquipmentManager : PendingToolEquipmentManager
{
    public override bool Accepts(object item) => EquipCategories.Of(item) == ItemCategory.SaleTerminalItem;
}
