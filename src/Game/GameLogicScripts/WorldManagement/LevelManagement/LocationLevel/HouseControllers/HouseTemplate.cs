using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>A house template of "HousesData.json"; its rooms' fillings live in the per-house reference file it names.</summary>
public sealed class HouseTemplate
{
    public HouseTemplate(JsonNode json)
    {
        TemplateVersion = json.GetInt(HouseConstants.TemplateVersionKey);
        HouseReferenceFileName = json.GetString(HouseConstants.HouseReferenceFileNameKey);
        DoorsAndWindowsTemplate = json.GetString(HouseConstants.DoorsAndWindowsTemplateKey);
        RoomTemplates = [.. json.GetNode(HouseConstants.RoomTemplatesKey).Fields.Select(field => new RoomTemplate(field.Key, field.Value))];
    }

    /// <summary>Compared with the version the location's save last applied.</summary>
    public int TemplateVersion { get; }

    /// <summary>The per-house archive entry's name without ".json".</summary>
    public string HouseReferenceFileName { get; }

    /// <summary>The entry of the reference file's "doors_and_windows" to fill the house parts from.</summary>
    public string DoorsAndWindowsTemplate { get; }

    /// <summary>In the file's member order.</summary>
    public IReadOnlyList<RoomTemplate> RoomTemplates { get; }
}
