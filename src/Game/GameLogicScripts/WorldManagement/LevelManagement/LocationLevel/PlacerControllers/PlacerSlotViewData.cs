using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

/// <summary>What a host shows in a slot while it is empty, such as the bare frame of an opening.</summary>
public sealed class PlacerSlotViewData
{
    public int SlotIndex;

    public GameObject? FreeView;
}
