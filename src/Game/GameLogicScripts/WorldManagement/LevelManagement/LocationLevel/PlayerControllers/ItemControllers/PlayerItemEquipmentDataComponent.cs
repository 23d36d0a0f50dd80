using CoreScripts.EntitySystem;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>The player's equipment managers, in the order they are asked, and the one current now.</summary>
public sealed class PlayerItemEquipmentDataComponent : EntityDataComponent
{
    [DataIgnore]
    public EmptyHandsEquipmentManager EmptyHandsManager { get; } = new();

    /// <summary>Never null once the component is restored.</summary>
    [DataIgnore]
    public ItemEquipmentManager? CurrentItemEquipmentManager { get; set; }

    [DataIgnore]
    public List<ItemEquipmentManager> EquipmentManagers { get; } = [];
}
