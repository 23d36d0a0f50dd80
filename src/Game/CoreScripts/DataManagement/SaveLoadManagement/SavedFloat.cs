using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>A saved 32-bit float.</summary>
public sealed class SavedFloat : SavedValue<float>
{
    public SavedFloat(float value)
        : base(value)
    {
    }

    /// <summary>Starts from the loaded node, or from the default when that node is null (the field was absent or held null).</summary>
    public SavedFloat(JsonNode json, float defaultValue)
        : base(json.IsNull ? defaultValue : json.AsFloat)
    {
    }

    protected override void Write(JsonNode node, float value) => node.SetNumber(value);
}
