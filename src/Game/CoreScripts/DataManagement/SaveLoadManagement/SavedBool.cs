using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>A saved bool; a loaded node of another kind reads as false.</summary>
public sealed class SavedBool : SavedValue<bool>
{
    public SavedBool(bool value)
        : base(value)
    {
    }

    /// <summary>Starts from the loaded node, or from the default when that node is null (the field was absent or held null).</summary>
    public SavedBool(JsonNode json, bool defaultValue)
        : base(json.IsNull ? defaultValue : json.AsBool)
    {
    }

    protected override void Write(JsonNode node, bool value) => node.SetBool(value);
}
