using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The per-house reference file a house template names: each room's entries by room id, and the doors-and-windows entries.</summary>
public sealed class HouseReferenceFile
{
    public static readonly JsonFieldTable<HouseReferenceFile> Fields = new JsonFieldTable<HouseReferenceFile>()
        .Value(HouseConstants.RoomsKey, (json, key) => json.GetNode(key), (f, v) => f.Rooms = v)
        .Value(HouseConstants.DoorsAndWindowsKey, (json, key) => json.GetNode(key), (f, v) => f.DoorsAndWindows = v);

    public HouseReferenceFile(JsonNode json) => Fields.Read(this, json);

    /// <summary>Room id to the room's entries.</summary>
    public JsonNode Rooms { get; private set; } = JsonNode.CreateNull();

    /// <summary>Doors-and-windows entry name to the entry.</summary>
    public JsonNode DoorsAndWindows { get; private set; } = JsonNode.CreateNull();

    /// <summary>None when the file has no entry, or a null one, for the room.</summary>
    public HouseReferenceRoom? FindRoom(string roomId) => Rooms.TryGetNode(roomId, out var room) ? new HouseReferenceRoom(room) : null;

    /// <summary>None when the file has no entry, or a null one, of that name.</summary>
    public DoorsAndWindowsTemplate? FindDoorsAndWindows(string name) =>
        DoorsAndWindows.TryGetNode(name, out var entry) ? new DoorsAndWindowsTemplate(entry) : null;
}
