using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>A saved dictionary of texts to texts.</summary>
public sealed class SavedStringDictionary : SavedDictionary<string>
{
    /// <summary>Starts from the fields of the loaded object; anything but an object gives an empty dictionary.</summary>
    public SavedStringDictionary(JsonNode json)
        : base(json.ToStringDictionary())
    {
    }

    protected override void Write(JsonNode node, string value) => node.SetString(value);
}
