using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSign;

/// <summary>The shop whose open state the door sign shows; nothing of the sign is saved.</summary>
public sealed class ShopSignDataComponent : EntityDataComponent
{
    public ShopLevelLogicController? ShopLevelLogicController { get; set; }
}
