namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>A carried box of goods, or the top box of a rack's stack.</summary>
public sealed class GoodsContainerEquipmentManager : PendingToolEquipmentManager
{
    public override bool Accepts(object item) => EquipCategories.IsKind(item, EquippableKind.GoodsContainer);
}
