using System.Collections.ObjectModel;
using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>A saved list of texts; the list and its array node change together, element for element.</summary>
public sealed class SavedStringList
{
    private readonly List<string> _values;
    private readonly JsonNode _node = JsonNode.CreateArray();

    /// <summary>Starts from the texts of the loaded array; anything but an array gives an empty list.</summary>
    public SavedStringList(JsonNode json)
    {
        _values = json.ToStringList();
        foreach (var value in _values)
        {
            _node.Add(JsonNode.FromString(value));
        }
    }

    public void Add(string value)
    {
        _values.Add(value);
        _node.Add(JsonNode.FromString(value));
    }

    /// <summary>Removes the first equal text; nothing when there is none.</summary>
    public void Remove(string value) => RemoveAt(_values.IndexOf(value));

    /// <summary>Removes the text at the position; nothing when the position is outside the list.</summary>
    public void RemoveAt(int index)
    {
        if (index < 0 || index >= _values.Count)
        {
            return;
        }

        _values.RemoveAt(index);
        _node.RemoveAt(index);
    }

    public ReadOnlyCollection<string> GetValues() => _values.AsReadOnly();

    public JsonNode GetNode() => _node;
}
