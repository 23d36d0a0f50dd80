using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>One doors-and-windows entry of a reference file: house part id to the door or window it gets, in file order.</summary>
public sealed class DoorsAndWindowsTemplate
{
    private readonly Dictionary<string, HousePartFurnitureTemplate> _parts = new(StringComparer.Ordinal);

    public DoorsAndWindowsTemplate(JsonNode json)
    {
        foreach (var (partId, entry) in json.Fields)
        {
            _parts[partId] = new HousePartFurnitureTemplate(entry);
        }
    }

    public IReadOnlyDictionary<string, HousePartFurnitureTemplate> Parts => _parts;
}
