namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SeatItem;

/// <summary>Sitting or lying on a seat slot.</summary>
public sealed class SeatEquipmentManager : PendingToolEquipmentManager
{
    public override bool Accepts(object item) => EquipCategories.IsKind(item, EquippableKind.Seat);
}
