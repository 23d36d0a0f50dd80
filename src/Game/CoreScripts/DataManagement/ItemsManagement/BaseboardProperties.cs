/*
 * Holds an item's baseboard settings under its property key. The JSON constructor marks the block
 * loaded and fills it through the Fields table; the parameterless one marks it not loaded and
 * leaves the material name empty.
 */
using Engine.Json;

namespace CoreScripts.DataManagement.ItemsManagement;

public sealed class BaseboardProperties : ItemBaseProperty
{
    public const string Key = "baseboard_properties";

    public static readonly JsonFieldTable<BaseboardProperties> Fields = new JsonFieldTable<BaseboardProperties>()
        .String("material_name", string.Empty, p => p.MaterialName, (p, v) => p.MaterialName = v);

    public BaseboardProperties()
        : base(loaded: false)
    {
    }

    public BaseboardProperties(JsonNode json)
        : base(loaded: true) => Fields.Read(this, json);

    /// <summary>Resource key of the baseboard's material.</summary>
    public string MaterialName { get; private set; } = string.Empty;

    public override string GetPropertyKey() => Key;
}
