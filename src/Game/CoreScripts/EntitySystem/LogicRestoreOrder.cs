namespace CoreScripts.EntitySystem;

/// <summary>
/// The layers of the logic restore, run in ascending order over all entities of a pass, so that a
/// component can rely on every component of a lower layer, on any entity, having restored already.
/// </summary>
public enum LogicRestoreOrder
{
    PreDefault = 0,
    Default = 1,
    PlayerMainController = 2,
    PlayerMovement = 3,
    PlayerItemEquipment = 4,
    ReflectionVolume = 5,
    RoomPartObject = 6,
    RoomController = 7,
    FurnitureObject = 8,
    RoomVolumeController = 9,
    PlacerDependentFurniture = 10,
    PortalControllerObject = 11,
    ElectricPowerConsumer = 12,
    ElectricPowerSwitch = 13,
    PlacerHostObject = 14,
    PlacerDependentObject = 15,
    GoodsContainerObject = 16,
    LevelOfDetails = 17,
}
