using Engine.Json;

namespace CoreScripts.DataManagement.ItemsManagement;

public sealed class BaseboardProperties : ItemBaseProperty
{
    public const string Key = "baseboard_properties";

    public BaseboardProperties()
        : base(loaded: false)
    {
    }

    public BaseboardProperties(JsonNode json)
        : base(loaded: true) => MaterialName = json.GetString("material_name");

    /// <summary>Resource key of the baseboard's material.</summary>
    public string MaterialName { get; } = string.Empty;

    public override string GetPropertyKey() => Key;
}
