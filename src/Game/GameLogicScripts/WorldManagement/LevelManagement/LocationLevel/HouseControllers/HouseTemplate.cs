using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>A house template of "HousesData.json"; its rooms' fillings live in the per-house reference file it names.</summary>
public sealed class HouseTemplate
{
    public static readonly JsonFieldTable<HouseTemplate> Fields = new JsonFieldTable<HouseTemplate>()
        .Int(HouseConstants.TemplateVersionKey, 0, t => t.TemplateVersion, (t, v) => t.TemplateVersion = v)
        .String(HouseConstants.HouseReferenceFileNameKey, string.Empty, t => t.HouseReferenceFileName, (t, v) => t.HouseReferenceFileName = v)
        .Value(HouseConstants.RoomTemplatesKey, (json, key) => json.GetNode(key).Fields.Select(field => new RoomTemplate(field.Key, field.Value)).ToList(), (t, v) => t.RoomTemplates = v)
        .String(HouseConstants.DoorsAndWindowsTemplateKey, string.Empty, t => t.DoorsAndWindowsTemplate, (t, v) => t.DoorsAndWindowsTemplate = v);

    public HouseTemplate(JsonNode json) => Fields.Read(this, json);

    /// <summary>Compared with the version the location's save last applied.</summary>
    public int TemplateVersion { get; private set; }

    /// <summary>The per-house archive entry's name without ".json".</summary>
    public string HouseReferenceFileName { get; private set; } = string.Empty;

    /// <summary>The entry of the reference file's "doors_and_windows" to fill the house parts from.</summary>
    public string DoorsAndWindowsTemplate { get; private set; } = string.Empty;

    /// <summary>In the file's member order.</summary>
    public IReadOnlyList<RoomTemplate> RoomTemplates { get; private set; } = [];
}
