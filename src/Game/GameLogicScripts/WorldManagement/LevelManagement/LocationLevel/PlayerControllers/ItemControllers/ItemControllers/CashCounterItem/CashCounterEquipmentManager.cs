namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.CashCounterItem;

/// <summary>Working a cash counter as its operator.</summary>
public sealed class CashCounterEquipmentManager : PendingToolEquipmentManager
{
    public override bool Accepts(object item) => EquipCategories.IsKind(item, EquippableKind.CashCounter);
}
