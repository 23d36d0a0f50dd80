using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>Where a placer sits, saved: the host that holds it and its slot there, -1 for none.</summary>
public interface IHostSlotData
{
    EntityReference ParentHostEntityLink { get; }

    int SlotIndex { get; }

    void SetSlotIndex(int index);
}
