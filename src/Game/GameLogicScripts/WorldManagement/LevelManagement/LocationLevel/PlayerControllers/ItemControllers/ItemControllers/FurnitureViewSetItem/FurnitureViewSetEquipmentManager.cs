using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureViewSetItem;

/// <summary>The tool that changes the options of placed furniture.</summary>
public sealed class FurnitureViewSetEquipmentManager : PendingToolEquipmentManager
{
    public override bool Accepts(object item) => EquipCategories.Of(item) == ItemCategory.FurnitureViewSetItem;
}
