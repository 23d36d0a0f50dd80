using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

namespace CoreScripts.DataManagement.ItemsManagement;

public sealed class SurfaceChangingProperties : ItemBaseProperty
{
    public const string Key = "surface_changing_properties";

    public SurfaceChangingProperties()
        : base(loaded: false)
    {
    }

    public SurfaceChangingProperties(JsonNode json)
        : base(loaded: true)
    {
        MaterialName = json.GetString("material_name");
        SupportedSurfaceTypes = (SurfaceType)json.GetInt("supported_surface_types");
    }

    /// <summary>Resource key of the finish's material.</summary>
    public string MaterialName { get; } = string.Empty;

    public SurfaceType SupportedSurfaceTypes { get; }

    public override string GetPropertyKey() => Key;
}
