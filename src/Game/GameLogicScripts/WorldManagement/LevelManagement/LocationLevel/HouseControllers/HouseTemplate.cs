using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>A house template of "HousesData.json"; its rooms and fillings live in the per-house reference file it names.</summary>
public sealed class HouseTemplate
{
    public HouseTemplate(JsonNode json)
    {
        TemplateVersion = json.GetInt("template_version");
        HouseReferenceFileName = json.GetString("house_reference_file_name");
        DoorsAndWindowsTemplate = json.GetString("doors_and_windows_template");
    }

    public int TemplateVersion { get; }

    /// <summary>The per-house archive entry's name without ".json".</summary>
    public string HouseReferenceFileName { get; }

    public string DoorsAndWindowsTemplate { get; }
}
