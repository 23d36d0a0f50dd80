using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>One room's entries in a house reference file: its surfaces and furniture entries by name, of which its room template picks one each.</summary>
public sealed class HouseReferenceRoom
{
    public static readonly JsonFieldTable<HouseReferenceRoom> Fields = new JsonFieldTable<HouseReferenceRoom>()
        .Value(HouseConstants.RoomSurfacesKey, (json, key) => json.GetNode(key), (r, v) => r.Surfaces = v)
        .Value(HouseConstants.RoomFurnitureKey, (json, key) => json.GetNode(key), (r, v) => r.Furniture = v);

    public HouseReferenceRoom(JsonNode json) => Fields.Read(this, json);

    /// <summary>Entry name to surface name to the finish it gets.</summary>
    public JsonNode Surfaces { get; private set; } = JsonNode.CreateNull();

    /// <summary>Entry name to the furniture placed, in order.</summary>
    public JsonNode Furniture { get; private set; } = JsonNode.CreateNull();
}
