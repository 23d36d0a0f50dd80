using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>A saved text; a loaded node of another kind reads as an empty text.</summary>
public sealed class SavedString : SavedValue<string>
{
    public SavedString(string value)
        : base(value)
    {
    }

    /// <summary>Starts from the loaded node, or from the default when that node is null (the field was absent or held null).</summary>
    public SavedString(JsonNode json, string defaultValue)
        : base(json.IsNull ? defaultValue : json.AsString)
    {
    }

    protected override void Write(JsonNode node, string value) => node.SetString(value);
}
