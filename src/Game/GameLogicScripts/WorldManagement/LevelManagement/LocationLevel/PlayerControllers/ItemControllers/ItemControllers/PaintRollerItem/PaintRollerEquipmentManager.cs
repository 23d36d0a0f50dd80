using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PaintRollerItem;

/// <summary>Paint buckets, worked with the roller.</summary>
public sealed class PaintRollerEquipmentManager : PendingToolEquipmentManager
{
    public override bool Accepts(object item) => EquipCategories.Of(item) == ItemCategory.PaintItem;
}
