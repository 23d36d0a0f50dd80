using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;

/// <summary>The mop.</summary>
public sealed class MopEquipmentManager : PendingToolEquipmentManager
{
    public override bool Accepts(object item) => EquipCategories.Of(item) == ItemCategory.MopItem;
}
