using Engine.Json;

namespace CoreScripts.DataManagement;

/// <summary>
/// The stored fields of one kind of record, each declared once with its key, its default and how the
/// record holds it, in the order they are stored. Readers, writers and the content check all go by it.
/// </summary>
public sealed class JsonFieldTable<T>
{
    private readonly List<Field> _fields = [];

    /// <summary>The declared keys in stored order.</summary>
    public IReadOnlyList<string> Keys => [.. _fields.Select(f => f.Key)];

    public JsonFieldTable<T> Bool(string key, bool fallback, Func<T, bool> get, Action<T, bool> set) =>
        Add(key, (record, json) => set(record, json.GetBool(key, fallback)), record => JsonNode.FromBool(get(record)), (record, node) => node.SetBool(get(record)));

    public JsonFieldTable<T> Int(string key, int fallback, Func<T, int> get, Action<T, int> set) =>
        Add(key, (record, json) => set(record, json.GetInt(key, fallback)), record => JsonNode.FromInteger(get(record)), (record, node) => node.SetInteger(get(record)));

    public JsonFieldTable<T> Float(string key, float fallback, Func<T, float> get, Action<T, float> set) =>
        Add(key, (record, json) => set(record, json.GetFloat(key, fallback)), record => JsonNode.FromNumber(get(record)), (record, node) => node.SetNumber(get(record)));

    public JsonFieldTable<T> String(string key, string fallback, Func<T, string> get, Action<T, string> set) =>
        Add(key, (record, json) => set(record, json.GetString(key, fallback)), record => JsonNode.FromString(get(record)), (record, node) => node.SetString(get(record)));

    /// <summary>A list of integers; a missing field reads as an empty list.</summary>
    public JsonFieldTable<T> IntList(string key, Func<T, IReadOnlyList<int>> get, Action<T, List<int>> set) =>
        Add(key, (record, json) => set(record, json.GetIntList(key)), record => Array(get(record), v => JsonNode.FromInteger(v)), (record, node) => Refill(node, get(record), v => JsonNode.FromInteger(v)));

    /// <summary>A list of texts; a missing field reads as an empty list.</summary>
    public JsonFieldTable<T> StringList(string key, Func<T, IReadOnlyList<string>> get, Action<T, List<string>> set) =>
        Add(key, (record, json) => set(record, json.GetStringList(key)), record => Array(get(record), JsonNode.FromString), (record, node) => Refill(node, get(record), JsonNode.FromString));

    /// <summary>
    /// A field of reference data, which the game reads and never writes: <paramref name="read"/> takes the
    /// record's object and the key and gives the value, its default for a missing field. Writing a table
    /// that holds one is a fault.
    /// </summary>
    public JsonFieldTable<T> Value<TValue>(string key, Func<JsonNode, string, TValue> read, Action<T, TValue> set) =>
        Add(key, (record, json) => set(record, read(json, key)), _ => throw ReadOnly(key), (_, _) => throw ReadOnly(key));

    /// <summary>Sets every declared field of the record from the JSON; a missing or unreadable one takes its default.</summary>
    public void Read(T record, JsonNode json)
    {
        foreach (var field in _fields)
        {
            field.Read(record, json);
        }
    }

    /// <summary>
    /// Writes every declared field into the object in stored order: a field already there is set in place,
    /// so whoever holds its node sees the new value; a missing one is added.
    /// </summary>
    public void Write(T record, JsonNode json)
    {
        foreach (var field in _fields)
        {
            if (json.GetField(field.Key) is { } node)
            {
                field.Update(record, node);
            }
            else
            {
                json.AddField(field.Key, field.Create(record));
            }
        }
    }

    private static JsonNode Array<TValue>(IReadOnlyList<TValue> values, Func<TValue, JsonNode> create)
    {
        var array = JsonNode.CreateArray();
        foreach (var value in values)
        {
            array.Add(create(value));
        }

        return array;
    }

    // A list field keeps its node, so whoever holds it sees the new elements.
    private static void Refill<TValue>(JsonNode node, IReadOnlyList<TValue> values, Func<TValue, JsonNode> create)
    {
        if (node.IsArray)
        {
            node.Elements.Clear();
        }
        else
        {
            node.Clear();
        }

        foreach (var value in values)
        {
            node.Add(create(value));
        }
    }

    private static InvalidOperationException ReadOnly(string key) => new($"\"{key}\" of {typeof(T).Name} is reference data, read and never written");

    private JsonFieldTable<T> Add(string key, Action<T, JsonNode> read, Func<T, JsonNode> create, Action<T, JsonNode> update)
    {
        _fields.Add(new Field(key, read, create, update));
        return this;
    }

    private sealed record Field(string Key, Action<T, JsonNode> Read, Func<T, JsonNode> Create, Action<T, JsonNode> Update);
}
