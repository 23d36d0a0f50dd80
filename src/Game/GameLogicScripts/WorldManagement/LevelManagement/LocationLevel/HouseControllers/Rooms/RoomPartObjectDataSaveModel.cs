/*
 * Reads a part object's parent room link from its stored body and places the link's node in the
 * model's own body.
 */
using CoreScripts.DataManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>The saved room of a spawned object.</summary>
public sealed class RoomPartObjectDataSaveModel : ComponentSaveModel
{
    public EntityReferenceSaveModel ParentRoom { get; private set; } = new(null);

    public override string GetSaveModelKey() => HouseConstants.RoomPartObjectDataSaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        // A stored body without the key gives a link built from null, like the initial value,
        // instead of failing.
        ParentRoom = new EntityReferenceSaveModel(storedBody.TryGetNode(HouseConstants.ParentRoomLinkKey, out var link) ? link : null);
        Body.SetField(HouseConstants.ParentRoomLinkKey, ParentRoom.Node);
    }

    protected override void OnWrite()
    {
    }
}
