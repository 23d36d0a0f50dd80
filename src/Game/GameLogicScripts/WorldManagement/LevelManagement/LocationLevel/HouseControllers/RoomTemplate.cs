using CoreScripts.DataManagement;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>How one room of a house is filled: its kind, wear and the entries of the reference file it takes.</summary>
public sealed class RoomTemplate
{
    public static readonly JsonFieldTable<RoomTemplate> Fields = new JsonFieldTable<RoomTemplate>()
        .Value(HouseConstants.RoomTypeKey, (json, key) => EntityTemplatePropertiesTexts.RoomTypes.Read(json, key, RoomType.None), (t, v) => t.RoomType = v)
        .String(HouseConstants.LocalizedNameKey, string.Empty, t => t.LocalizedName, (t, v) => t.LocalizedName = v)
        .Float(HouseConstants.RoomDirtKey, 0f, t => t.RoomDirt, (t, v) => t.RoomDirt = v)
        .Float(HouseConstants.RoomGarbageKey, 0f, t => t.RoomGarbage, (t, v) => t.RoomGarbage = v)
        .Bool(HouseConstants.CanSpawnWallHolesKey, false, t => t.CanSpawnWallHoles, (t, v) => t.CanSpawnWallHoles = v)
        .Value(HouseConstants.GarbageTypeKey, (json, key) => HouseConstants.GarbageTypes.Read(json, key, GarbageType.LiveRoom), (t, v) => t.GarbageType = v)
        .String(HouseConstants.SurfacesTemplateKey, string.Empty, t => t.SurfacesTemplate, (t, v) => t.SurfacesTemplate = v)
        .String(HouseConstants.FurnitureTemplateKey, string.Empty, t => t.FurnitureTemplate, (t, v) => t.FurnitureTemplate = v);

    /// <param name="id">The room's key in the house template.</param>
    public RoomTemplate(string id, JsonNode json)
    {
        Id = id;
        Fields.Read(this, json);
    }

    /// <summary>Equals the room's id in the scene.</summary>
    public string Id { get; }

    public RoomType RoomType { get; private set; }

    public string LocalizedName { get; private set; } = string.Empty;

    /// <summary>Scales the wall holes and dirt spots scattered when the room is first filled.</summary>
    public float RoomDirt { get; private set; }

    public float RoomGarbage { get; private set; }

    public bool CanSpawnWallHoles { get; private set; }

    public GarbageType GarbageType { get; private set; }

    /// <summary>Key of this room's surfaces entry in the reference file; empty for none.</summary>
    public string SurfacesTemplate { get; private set; } = string.Empty;

    /// <summary>Key of this room's furniture entry in the reference file; empty for none.</summary>
    public string FurnitureTemplate { get; private set; } = string.Empty;
}
