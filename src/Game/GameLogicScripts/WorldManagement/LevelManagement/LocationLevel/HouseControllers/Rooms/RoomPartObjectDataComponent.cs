using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>The room a spawned object belongs to, kept as a saved link.</summary>
public sealed class RoomPartObjectDataComponent : EntityDataComponentWithSaveModel<RoomPartObjectDataSaveModel>
{
    public EntityReference ParentRoomEntityLink { get; private set; } = new(new EntityReferenceSaveModel(null));

    protected override void RestoreDataFromSaveModel() => ParentRoomEntityLink = new EntityReference(SaveModel.ParentRoom);
}
