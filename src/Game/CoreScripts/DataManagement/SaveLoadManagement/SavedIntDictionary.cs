using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>A saved dictionary of texts to integers; loaded floats are truncated toward zero.</summary>
public sealed class SavedIntDictionary : SavedDictionary<int>
{
    /// <summary>Starts from the fields of the loaded object; anything but an object gives an empty dictionary.</summary>
    public SavedIntDictionary(JsonNode json)
        : base(json.ToIntDictionary())
    {
    }

    protected override void Write(JsonNode node, int value) => node.SetInteger(value);
}
