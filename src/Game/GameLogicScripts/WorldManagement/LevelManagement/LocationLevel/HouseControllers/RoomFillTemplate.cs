using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>What one room is filled with, built from the entries its template selects; a missing entry gives nothing.</summary>
public sealed class RoomFillTemplate
{
    private readonly Dictionary<string, RoomSurfaceTemplate> _surfaceEntries = new(StringComparer.Ordinal);

    public RoomFillTemplate(JsonNode surfacesNode, JsonNode furnitureNode)
    {
        foreach (var (surfaceName, entry) in surfacesNode.Fields)
        {
            _surfaceEntries[surfaceName] = new RoomSurfaceTemplate(surfaceName, entry);
        }

        FurnitureEntries = [.. furnitureNode.Elements.Select(element => new RoomFurnitureTemplate(element))];
    }

    /// <summary>Surface name to the finish it gets.</summary>
    public IReadOnlyDictionary<string, RoomSurfaceTemplate> SurfaceEntries => _surfaceEntries;

    /// <summary>Placed in this order.</summary>
    public List<RoomFurnitureTemplate> FurnitureEntries { get; }
}
