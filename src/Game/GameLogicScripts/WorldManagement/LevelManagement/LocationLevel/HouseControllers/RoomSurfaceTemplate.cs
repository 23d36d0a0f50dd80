using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The finish a room's template puts on one of its surfaces.</summary>
public sealed class RoomSurfaceTemplate(string surfaceName, JsonNode json)
{
    /// <summary>Matches the surface's name in the scene.</summary>
    public string SurfaceName { get; } = surfaceName;

    /// <summary>The finish item's name.</summary>
    public string Item { get; } = json.GetString(HouseConstants.SurfaceItemKey);
}
