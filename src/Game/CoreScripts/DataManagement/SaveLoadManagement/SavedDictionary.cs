using System.Collections.ObjectModel;
using Engine.Json;

namespace CoreScripts.DataManagement.SaveLoadManagement;

/// <summary>
/// A saved dictionary bound to an object node with one field per entry. A changed entry is rewritten in
/// its field, so the saved text keeps its field order; a new entry goes to the end.
/// </summary>
public abstract class SavedDictionary<T>
{
    private readonly Dictionary<string, T> _values;
    private readonly JsonNode _node = JsonNode.CreateObject();

    // Called with the loaded entries; a repeated key of the loaded object has become one entry.
    protected SavedDictionary(Dictionary<string, T> values)
    {
        _values = values;
        foreach (var entry in _values)
        {
            _node.AddField(entry.Key, Create(entry.Value));
        }
    }

    public void Set(string key, T value)
    {
        if (_values.ContainsKey(key) && _node.GetField(key) is { } field)
        {
            Write(field, value);
        }
        else
        {
            // A cleared node is null; setting a field makes it an object again.
            _node.SetField(key, Create(value));
        }

        _values[key] = value;
    }

    public void Remove(string key)
    {
        if (_values.Remove(key))
        {
            _node.RemoveField(key);
        }
    }

    /// <summary>Empties the dictionary and makes its node null: the field prints as null and reads back as empty.</summary>
    public void Clear()
    {
        _values.Clear();
        _node.Clear();
    }

    public ReadOnlyDictionary<string, T> GetValues() => _values.AsReadOnly();

    public JsonNode GetNode() => _node;

    // Called from the constructor: implementations must not rely on state of their own.
    protected abstract void Write(JsonNode node, T value);

    private JsonNode Create(T value)
    {
        var node = new JsonNode();
        Write(node, value);
        return node;
    }
}
