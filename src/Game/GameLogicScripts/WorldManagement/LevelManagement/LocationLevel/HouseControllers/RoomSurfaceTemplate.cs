using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The finish a room's template puts on one of its surfaces.</summary>
public sealed class RoomSurfaceTemplate
{
    public static readonly JsonFieldTable<RoomSurfaceTemplate> Fields = new JsonFieldTable<RoomSurfaceTemplate>()
        .String(HouseConstants.SurfaceItemKey, string.Empty, t => t.Item, (t, v) => t.Item = v);

    /// <param name="surfaceName">The surface's key in the room's entry.</param>
    public RoomSurfaceTemplate(string surfaceName, JsonNode json)
    {
        SurfaceName = surfaceName;
        Fields.Read(this, json);
    }

    /// <summary>Matches the surface's name in the scene.</summary>
    public string SurfaceName { get; }

    /// <summary>The finish item's name.</summary>
    public string Item { get; private set; } = string.Empty;
}
