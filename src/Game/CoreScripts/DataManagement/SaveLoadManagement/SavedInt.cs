using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>A saved 32-bit integer; a loaded float is truncated toward zero.</summary>
public sealed class SavedInt : SavedValue<int>
{
    public SavedInt(int value)
        : base(value)
    {
    }

    /// <summary>Starts from the loaded node, or from the default when that node is null (the field was absent or held null).</summary>
    public SavedInt(JsonNode json, int defaultValue)
        : base(json.IsNull ? defaultValue : json.AsInt)
    {
    }

    protected override void Write(JsonNode node, int value) => node.SetInteger(value);
}
