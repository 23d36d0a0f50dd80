using System.Text;

namespace Engine.Json;

/// <summary>
/// One node of a live JSON tree. The game's data and saves need what common JSON libraries refuse:
/// objects keep their field order and may hold a key more than once (lookups take the first),
/// numbers are a 32-bit float that also keeps the exact 64-bit integer when made from one, and a
/// node can be cleared to null in place so that whoever shares it sees the change.
/// </summary>
public sealed class JsonNode
{
    // Below this many fields a linear scan beats building a key index.
    private const int IndexThreshold = 8;

    private JsonNodeKind _kind;
    private string _text = string.Empty;
    private float _number;
    private long _integer;
    private bool _hasInteger;
    private bool _bool;
    private List<KeyValuePair<string, JsonNode>>? _fields;
    private List<JsonNode>? _elements;

    // Key → position of its first field; dropped whenever a removal shifts positions.
    private Dictionary<string, int>? _index;

    /// <summary>A JSON null node.</summary>
    public JsonNode()
    {
    }

    public JsonNodeKind Kind => _kind;

    public bool IsNull => _kind == JsonNodeKind.Null;

    public bool IsString => _kind == JsonNodeKind.String;

    public bool IsNumber => _kind == JsonNodeKind.Number;

    public bool IsObject => _kind == JsonNodeKind.Object;

    public bool IsArray => _kind == JsonNodeKind.Array;

    public bool IsBool => _kind == JsonNodeKind.Bool;

    /// <summary>True for a number made from an integer: it prints as that integer and 64-bit reads give it exactly.</summary>
    public bool HasInteger => _kind == JsonNodeKind.Number && _hasInteger;

    /// <summary>The text of a text node; empty for every other kind.</summary>
    public string AsString => _kind == JsonNodeKind.String ? _text : string.Empty;

    /// <summary>The value of a bool node; false for every other kind.</summary>
    public bool AsBool => _kind == JsonNodeKind.Bool && _bool;

    /// <summary>The float value of a number node; 0 for every other kind.</summary>
    public float AsFloat => _kind == JsonNodeKind.Number ? _number : 0f;

    /// <summary>
    /// The number truncated toward zero; 0 for every other kind. An integer number gives its exact
    /// value when it fits, so counts beyond the float's 24-bit mantissa do not drift.
    /// </summary>
    public int AsInt
    {
        get
        {
            if (_kind != JsonNodeKind.Number)
            {
                return 0;
            }

            if (_hasInteger && _integer is >= int.MinValue and <= int.MaxValue)
            {
                return (int)_integer;
            }

            return float.IsNaN(_number) ? 0 : (int)MathF.Truncate(_number);
        }
    }

    /// <summary>The exact integer of an integer number, otherwise the float truncated toward zero; 0 for every other kind.</summary>
    public long AsLong
    {
        get
        {
            if (_kind != JsonNodeKind.Number)
            {
                return 0;
            }

            if (_hasInteger)
            {
                return _integer;
            }

            return float.IsNaN(_number) ? 0 : (long)MathF.Truncate(_number);
        }
    }

    /// <summary>Fields of an object, elements of an array; 0 for every other kind.</summary>
    public int Count => _kind switch
    {
        JsonNodeKind.Object => _fields!.Count,
        JsonNodeKind.Array => _elements!.Count,
        _ => 0,
    };

    /// <summary>The fields of an object in order, repeated keys included; empty for every other kind.</summary>
    public IReadOnlyList<KeyValuePair<string, JsonNode>> Fields =>
        _kind == JsonNodeKind.Object ? _fields! : [];

    /// <summary>
    /// The element list of an array: the tree's own list, so changes to it are changes to the tree.
    /// Any other kind gives a new empty list that belongs to no tree.
    /// </summary>
    public List<JsonNode> Elements => _kind == JsonNodeKind.Array ? _elements! : [];

    /// <summary>The element at a position of an array; null when the node is no array or the position is outside it.</summary>
    public JsonNode? this[int index] =>
        _kind == JsonNodeKind.Array && index >= 0 && index < _elements!.Count ? _elements[index] : null;

    /// <summary>The node of the first field with the key; null when the node is no object or has no such field.</summary>
    public JsonNode? this[string key] => GetField(key);

    public static JsonNode CreateNull() => new();

    public static JsonNode CreateObject()
    {
        var node = new JsonNode();
        node.BecomeObject();
        return node;
    }

    public static JsonNode CreateArray()
    {
        var node = new JsonNode();
        node.BecomeArray();
        return node;
    }

    public static JsonNode FromString(string text)
    {
        var node = new JsonNode();
        node.SetString(text);
        return node;
    }

    public static JsonNode FromNumber(float value)
    {
        var node = new JsonNode();
        node.SetNumber(value);
        return node;
    }

    public static JsonNode FromInteger(long value)
    {
        var node = new JsonNode();
        node.SetInteger(value);
        return node;
    }

    public static JsonNode FromBool(bool value)
    {
        var node = new JsonNode();
        node.SetBool(value);
        return node;
    }

    /// <summary>
    /// Parses a text leniently (comments and trailing commas allowed, any depth). An empty or
    /// blank text is a JSON null; a malformed one gives a null node and the reason.
    /// </summary>
    public static JsonParseResult Parse(string? text) => JsonParser.Parse(text);

    /// <summary>Turns the node into a text node in place.</summary>
    public void SetString(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        Reset(JsonNodeKind.String);
        _text = text;
    }

    /// <summary>Turns the node into a float number in place; it prints as the shortest text that reads back the same float.</summary>
    public void SetNumber(float value)
    {
        Reset(JsonNodeKind.Number);
        _number = value;
    }

    /// <summary>Turns the node into an integer number in place; it prints as the integer.</summary>
    public void SetInteger(long value)
    {
        Reset(JsonNodeKind.Number);
        _number = value;
        _integer = value;
        _hasInteger = true;
    }

    public void SetBool(bool value)
    {
        Reset(JsonNodeKind.Bool);
        _bool = value;
    }

    /// <summary>Empties the node and makes it a JSON null, in place: it prints as null and reads back as empty.</summary>
    public void Clear() => Reset(JsonNodeKind.Null);

    public bool HasField(string key) => IndexOf(key) >= 0;

    public JsonNode? GetField(string key)
    {
        var position = IndexOf(key);
        return position >= 0 ? _fields![position].Value : null;
    }

    public bool TryGetField(string key, out JsonNode node)
    {
        var position = IndexOf(key);
        if (position >= 0)
        {
            node = _fields![position].Value;
            return true;
        }

        node = null!;
        return false;
    }

    /// <summary>Removes the first field of the key and appends the new field at the end. A null node becomes an object first.</summary>
    public void SetField(string key, JsonNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        EnsureObject(nameof(SetField));
        RemoveField(key);
        Append(key, node);
    }

    /// <summary>Puts the node into the first field of the key, keeping its position; appends the field when absent.</summary>
    public void ReplaceField(string key, JsonNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        EnsureObject(nameof(ReplaceField));
        var position = IndexOf(key);
        if (position >= 0)
        {
            _fields![position] = new KeyValuePair<string, JsonNode>(key, node);
        }
        else
        {
            Append(key, node);
        }
    }

    /// <summary>Appends a field without looking for one of the same key. A null node becomes an object first.</summary>
    public void AddField(string key, JsonNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        EnsureObject(nameof(AddField));
        Append(key, node);
    }

    /// <summary>Removes the first field of the key; false when there is none.</summary>
    public bool RemoveField(string key)
    {
        var position = IndexOf(key);
        if (position < 0)
        {
            return false;
        }

        _fields!.RemoveAt(position);
        _index = null;
        return true;
    }

    /// <summary>Appends an element to an array. A null node becomes an array first.</summary>
    public void Add(JsonNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (_kind == JsonNodeKind.Null)
        {
            BecomeArray();
        }
        else if (_kind != JsonNodeKind.Array)
        {
            throw new InvalidOperationException($"Cannot add an element to a JSON {_kind} node.");
        }

        _elements!.Add(node);
    }

    /// <summary>Removes an array element when 0 ≤ index &lt; length; false otherwise or when the node is no array.</summary>
    public bool RemoveAt(int index)
    {
        if (_kind != JsonNodeKind.Array || index < 0 || index >= _elements!.Count)
        {
            return false;
        }

        _elements.RemoveAt(index);
        return true;
    }

    /// <summary>Standard compact JSON: no spaces or line breaks.</summary>
    public string ToJson()
    {
        var builder = new StringBuilder();
        JsonPrinter.Print(this, builder);
        return builder.ToString();
    }

    /// <summary>Appends the compact JSON of the node to the builder.</summary>
    public void WriteTo(StringBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        JsonPrinter.Print(this, builder);
    }

    public override string ToString() => ToJson();

    internal void AppendParsedField(string key, JsonNode node) => Append(key, node);

    internal void AppendParsedElement(JsonNode node) => _elements!.Add(node);

    internal void SetParsedNumber(float value, long integer, bool hasInteger)
    {
        Reset(JsonNodeKind.Number);
        _number = value;
        _integer = integer;
        _hasInteger = hasInteger;
    }

    internal void BecomeObject()
    {
        Reset(JsonNodeKind.Object);
        _fields = [];
    }

    internal void BecomeArray()
    {
        Reset(JsonNodeKind.Array);
        _elements = [];
    }

    private void EnsureObject(string operation)
    {
        if (_kind == JsonNodeKind.Null)
        {
            BecomeObject();
        }
        else if (_kind != JsonNodeKind.Object)
        {
            throw new InvalidOperationException($"{operation}: a JSON {_kind} node has no fields.");
        }
    }

    private void Append(string key, JsonNode node)
    {
        ArgumentNullException.ThrowIfNull(key);
        _fields!.Add(new KeyValuePair<string, JsonNode>(key, node));
        _index?.TryAdd(key, _fields.Count - 1);
    }

    private int IndexOf(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_kind != JsonNodeKind.Object)
        {
            return -1;
        }

        var fields = _fields!;
        if (fields.Count < IndexThreshold)
        {
            for (var i = 0; i < fields.Count; i++)
            {
                if (fields[i].Key == key)
                {
                    return i;
                }
            }

            return -1;
        }

        if (_index is null)
        {
            _index = new Dictionary<string, int>(fields.Count, StringComparer.Ordinal);
            for (var i = 0; i < fields.Count; i++)
            {
                _index.TryAdd(fields[i].Key, i);
            }
        }

        return _index.TryGetValue(key, out var position) ? position : -1;
    }

    private void Reset(JsonNodeKind kind)
    {
        _kind = kind;
        _text = string.Empty;
        _number = 0f;
        _integer = 0;
        _hasInteger = false;
        _bool = false;
        _fields = null;
        _elements = null;
        _index = null;
    }
}
