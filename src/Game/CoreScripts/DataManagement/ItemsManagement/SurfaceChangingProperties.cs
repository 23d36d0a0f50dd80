/*
 * Holds the material and surface types of an item's surface-changing block. The JSON constructor
 * marks the block loaded and fills it through Fields; the parameterless one makes the placeholder
 * that ItemBasePropertyRegistry hands out.
 */
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

namespace CoreScripts.DataManagement.ItemsManagement;

public sealed class SurfaceChangingProperties : ItemBaseProperty
{
    public const string Key = "surface_changing_properties";

    public static readonly JsonFieldTable<SurfaceChangingProperties> Fields = new JsonFieldTable<SurfaceChangingProperties>()
        .String("material_name", string.Empty, p => p.MaterialName, (p, v) => p.MaterialName = v)
        .Value("supported_surface_types", (json, key) => (SurfaceType)json.GetInt(key), (p, v) => p.SupportedSurfaceTypes = v);

    public SurfaceChangingProperties()
        : base(loaded: false)
    {
    }

    public SurfaceChangingProperties(JsonNode json)
        : base(loaded: true) => Fields.Read(this, json);

    /// <summary>Resource key of the finish's material.</summary>
    public string MaterialName { get; private set; } = string.Empty;

    /// <summary>
    /// Cast from the truncated number without a check that it is a defined value: 2.9 reads as
    /// (SurfaceType)2, a missing field as (SurfaceType)0.
    /// </summary>
    public SurfaceType SupportedSurfaceTypes { get; private set; }

    public override string GetPropertyKey() => Key;
}
