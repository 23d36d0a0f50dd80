using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>A shelf, as the stock registry sees it: a row of slots that may hold placers.</summary>
public interface IGoodsPlacersHost
{
    int GetSlotCount();

    /// <summary>Slots without a placer or with an empty one.</summary>
    int GetEmptySlotCount();

    void SetSlotCollidersEnabled(bool enabled);

    /// <summary>Fills the placers of that item in slot order; true when nothing remains.</summary>
    bool PutItems(ItemBase item, int count, out int remaining);
}
