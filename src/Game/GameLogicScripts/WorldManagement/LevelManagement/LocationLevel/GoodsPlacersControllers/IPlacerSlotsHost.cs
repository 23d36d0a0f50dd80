namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>Furniture whose slots each hold at most one placer of a kind.</summary>
public interface IPlacerSlotsHost<in TPlacer>
{
    /// <summary>False, with the fault logged, for a slot the host lacks or one already taken.</summary>
    bool SetPlacerInSlot(int index, TPlacer placer);

    /// <summary>False, with the fault logged, for a slot the host lacks or one holding another placer.</summary>
    bool RemovePlacerFromSlot(int index, TPlacer placer);
}
