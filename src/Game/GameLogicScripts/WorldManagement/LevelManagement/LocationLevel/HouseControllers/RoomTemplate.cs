using CoreScripts.DataManagement;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>How one room of a house is filled: its kind, wear and the entries of the reference file it takes.</summary>
public sealed class RoomTemplate
{
    public RoomTemplate(string id, JsonNode json)
    {
        Id = id;
        RoomType = EntityTemplatePropertiesTexts.RoomTypes.Read(json, HouseConstants.RoomTypeKey, RoomType.None);
        LocalizedName = json.GetString(HouseConstants.LocalizedNameKey);
        RoomDirt = json.GetFloat(HouseConstants.RoomDirtKey);
        RoomGarbage = json.GetFloat(HouseConstants.RoomGarbageKey);
        CanSpawnWallHoles = json.GetBool(HouseConstants.CanSpawnWallHolesKey);
        GarbageType = HouseConstants.GarbageTypes.Read(json, HouseConstants.GarbageTypeKey, GarbageType.LiveRoom);
        SurfacesTemplate = json.GetString(HouseConstants.SurfacesTemplateKey);
        FurnitureTemplate = json.GetString(HouseConstants.FurnitureTemplateKey);
    }

    /// <summary>Equals the room's id in the scene.</summary>
    public string Id { get; }

    public RoomType RoomType { get; }

    public string LocalizedName { get; }

    /// <summary>Scales the wall holes and dirt spots scattered when the room is first filled.</summary>
    public float RoomDirt { get; }

    public float RoomGarbage { get; }

    public bool CanSpawnWallHoles { get; }

    public GarbageType GarbageType { get; }

    /// <summary>Key of this room's surfaces entry in the reference file; empty for none.</summary>
    public string SurfacesTemplate { get; }

    /// <summary>Key of this room's furniture entry in the reference file; empty for none.</summary>
    public string FurnitureTemplate { get; }
}
