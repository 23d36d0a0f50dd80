using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>A saved dictionary of texts to floats.</summary>
public sealed class SavedFloatDictionary : SavedDictionary<float>
{
    /// <summary>Starts from the fields of the loaded object; anything but an object gives an empty dictionary.</summary>
    public SavedFloatDictionary(JsonNode json)
        : base(json.ToFloatDictionary())
    {
    }

    protected override void Write(JsonNode node, float value) => node.SetNumber(value);
}
