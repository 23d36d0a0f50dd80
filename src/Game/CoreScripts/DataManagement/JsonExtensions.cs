using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Json;

namespace CoreScripts.DataManagement;

/// <summary>
/// How the game reads and writes its JSON trees. Reads never write back: a default they return is not
/// stored, so a model that needs the value in its save builds its own node. A field that is present but
/// null reads as false, 0 or an empty text, yet counts as absent for the node, list, dictionary, vector,
/// colour and range readers.
/// </summary>
public static class JsonExtensions
{
    private const string MinKey = "min";
    private const string MaxKey = "max";

    // Read-only stand-in for a vector component that the array lacks.
    private static readonly JsonNode MissingComponent = new();

    public static bool GetBool(this JsonNode json, string key, bool defaultValue = false) =>
        json.TryGetField(key, out var node) ? node.AsBool : defaultValue;

    /// <summary>The number truncated toward zero.</summary>
    public static int GetInt(this JsonNode json, string key, int defaultValue = 0) =>
        json.TryGetField(key, out var node) ? node.AsInt : defaultValue;

    public static float GetFloat(this JsonNode json, string key, float defaultValue = 0f) =>
        json.TryGetField(key, out var node) ? node.AsFloat : defaultValue;

    public static long GetLong(this JsonNode json, string key, long defaultValue = 0) =>
        json.TryGetField(key, out var node) ? node.AsLong : defaultValue;

    public static string GetString(this JsonNode json, string key, string defaultValue = "") =>
        json.TryGetField(key, out var node) ? node.AsString : defaultValue;

    /// <summary>A date-time from its packed 64-bit form; a value that is no valid packed form is logged and gives the default.</summary>
    public static DateTime GetDateTime(this JsonNode json, string key, DateTime defaultValue)
    {
        if (!json.TryGetField(key, out var node))
        {
            return defaultValue;
        }

        try
        {
            return DateTime.FromBinary(node.AsLong);
        }
        catch (ArgumentException exception)
        {
            Log.Error(exception.Message);
            return defaultValue;
        }
    }

    /// <summary>The number truncated toward zero, as the enumeration value; whether it is a defined value is not checked.</summary>
    public static TEnum GetEnum<TEnum>(this JsonNode json, string key, TEnum defaultValue)
        where TEnum : struct, Enum =>
        json.TryGetField(key, out var node) ? (TEnum)Enum.ToObject(typeof(TEnum), node.AsInt) : defaultValue;

    /// <summary>The field's node, a null one included; a new JSON null node when the field is absent.</summary>
    public static JsonNode GetNode(this JsonNode json, string key) =>
        json.TryGetField(key, out var node) ? node : new JsonNode();

    /// <summary>True with the node when the field is present and not null; otherwise false with a new JSON null node.</summary>
    public static bool TryGetNode(this JsonNode json, string key, out JsonNode node)
    {
        if (json.TryGetField(key, out node) && !node.IsNull)
        {
            return true;
        }

        node = new JsonNode();
        return false;
    }

    public static bool HasValue(this JsonNode json, string key) => json.TryGetField(key, out var node) && !node.IsNull;

    /// <summary>Puts the node into the existing field, keeping its position; appends the field when absent.</summary>
    public static void ReplaceNode(this JsonNode json, string key, JsonNode node) => json.ReplaceField(key, node);

    /// <summary>The array's own element list, live; a new empty list when the field is absent or no array.</summary>
    public static List<JsonNode> GetNodeList(this JsonNode json, string key) => json.GetNode(key).Elements;

    /// <summary>The node's own element list, live; a new empty list for anything but an array.</summary>
    public static List<JsonNode> ToNodeList(this JsonNode node) => node.Elements;

    public static List<string> GetStringList(this JsonNode json, string key) => json.GetNode(key).ToStringList();

    public static List<string> ToStringList(this JsonNode node) => node.Elements.ConvertAll(element => element.AsString);

    public static List<float> GetFloatList(this JsonNode json, string key) =>
        json.GetNode(key).Elements.ConvertAll(element => element.AsFloat);

    public static List<int> GetIntList(this JsonNode json, string key) =>
        json.GetNode(key).Elements.ConvertAll(element => element.AsInt);

    public static List<bool> GetBoolList(this JsonNode json, string key) =>
        json.GetNode(key).Elements.ConvertAll(element => element.AsBool);

    public static List<Vector3> GetVector3List(this JsonNode json, string key) =>
        json.GetNode(key).Elements.ConvertAll(ToVector3);

    /// <summary>Each [x, y, z] truncated toward zero.</summary>
    public static List<Vector3Int> GetVector3IntList(this JsonNode json, string key) =>
        json.GetNode(key).Elements.ConvertAll(element =>
        {
            var values = element.Elements;
            return new Vector3Int(Component(values, 0).AsInt, Component(values, 1).AsInt, Component(values, 2).AsInt);
        });

    public static Dictionary<string, JsonNode> GetNodeDictionary(this JsonNode json, string key) => json.GetNode(key).ToNodeDictionary();

    public static Dictionary<string, string> GetStringDictionary(this JsonNode json, string key) => json.GetNode(key).ToStringDictionary();

    public static Dictionary<string, float> GetFloatDictionary(this JsonNode json, string key) => json.GetNode(key).ToFloatDictionary();

    public static Dictionary<string, int> GetIntDictionary(this JsonNode json, string key) => json.GetNode(key).ToIntDictionary();

    public static Dictionary<string, bool> GetBoolDictionary(this JsonNode json, string key) => json.GetNode(key).ToBoolDictionary();

    /// <summary>Each value a colour array; a repeated key takes its first value, as each is looked up by its key.</summary>
    public static Dictionary<string, Color> GetColorDictionary(this JsonNode json, string key)
    {
        var node = json.GetNode(key);
        var result = new Dictionary<string, Color>();
        foreach (var field in node.Fields)
        {
            result.TryAdd(field.Key, node.GetColor(field.Key));
        }

        return result;
    }

    /// <summary>Each value an integer range with the defaults 0 and 1; a repeated key takes its first value.</summary>
    public static Dictionary<string, IntRange> GetIntRangeDictionary(this JsonNode json, string key) =>
        json.GetNode(key).ToIntRangeDictionary();

    /// <summary>Fields in order; a repeated key keeps its first position and takes its last value.</summary>
    public static Dictionary<string, JsonNode> ToNodeDictionary(this JsonNode node) => ToDictionary(node, value => value);

    public static Dictionary<string, JsonNode> AsNodeDictionary(this JsonNode node) => node.ToNodeDictionary();

    public static Dictionary<string, string> ToStringDictionary(this JsonNode node) => ToDictionary(node, value => value.AsString);

    public static Dictionary<string, float> ToFloatDictionary(this JsonNode node) => ToDictionary(node, value => value.AsFloat);

    public static Dictionary<string, int> ToIntDictionary(this JsonNode node) => ToDictionary(node, value => value.AsInt);

    public static Dictionary<string, bool> ToBoolDictionary(this JsonNode node) => ToDictionary(node, value => value.AsBool);

    /// <summary>Each value an integer range with the defaults 0 and 1, looked up by its key, so a repeated key takes its first value.</summary>
    public static Dictionary<string, IntRange> ToIntRangeDictionary(this JsonNode node)
    {
        var result = new Dictionary<string, IntRange>();
        foreach (var field in node.Fields)
        {
            result.TryAdd(field.Key, node.GetIntRange(field.Key, 0, 1));
        }

        return result;
    }

    /// <summary>{"min", "max"}, each with its own default; the range (min, max) when the field is absent or null.</summary>
    public static IntRange GetIntRange(this JsonNode json, string key, int min, int max) => json.GetNode(key).ToIntRange(min, max);

    /// <summary>{"min", "max"}, each with its own default; the range (min, max) when the field is absent or null.</summary>
    public static FloatRange GetFloatRange(this JsonNode json, string key, float min, float max) => json.GetNode(key).ToFloatRange(min, max);

    public static IntRange ToIntRange(this JsonNode node, int min, int max) =>
        node.IsNull ? new IntRange(min, max) : new IntRange(node.GetInt(MinKey, min), node.GetInt(MaxKey, max));

    public static FloatRange ToFloatRange(this JsonNode node, float min, float max) =>
        node.IsNull ? new FloatRange(min, max) : new FloatRange(node.GetFloat(MinKey, min), node.GetFloat(MaxKey, max));

    /// <summary>[x, y, z]; the zero vector when absent, null or empty.</summary>
    public static Vector3 GetVector3(this JsonNode json, string key) => ToVector3(json.GetNode(key));

    /// <summary>[x, y, z, w]; the zero vector when absent, null or empty.</summary>
    public static Vector4 GetVector4(this JsonNode json, string key)
    {
        var values = json.GetNode(key).Elements;
        return new Vector4(Component(values, 0).AsFloat, Component(values, 1).AsFloat, Component(values, 2).AsFloat, Component(values, 3).AsFloat);
    }

    /// <summary>[x, y] of integers; (0, 0) when absent, null or empty.</summary>
    public static Vector2Int GetVector2Int(this JsonNode json, string key)
    {
        var values = json.GetNode(key).Elements;
        return new Vector2Int(Component(values, 0).AsInt, Component(values, 1).AsInt);
    }

    /// <summary>[r, g, b, a] from 0 to 1; white when absent, null or empty. A missing alpha is opaque.</summary>
    public static Color GetColor(this JsonNode json, string key)
    {
        var values = json.GetNode(key).Elements;
        if (values.Count == 0)
        {
            return Color.White;
        }

        float Channel(int index) => index < values.Count ? values[index].AsFloat : 1f;
        return new Color(Channel(0), Channel(1), Channel(2), Channel(3));
    }

    /// <summary>"#" with 3, 4, 6 or 8 hex digits, or a colour name; white when absent or unreadable.</summary>
    public static Color GetHtmlColor(this JsonNode json, string key) =>
        HtmlColorText.TryParse(json.GetString(key), out var color) ? color : Color.White;

    public static JsonNode Vector3ToJson(Vector3 vector)
    {
        var array = JsonNode.CreateArray();
        array.Add(JsonNode.FromNumber(vector.X));
        array.Add(JsonNode.FromNumber(vector.Y));
        array.Add(JsonNode.FromNumber(vector.Z));
        return array;
    }

    // The setters write into the field that the model created when it was built; they add none, so a
    // missing field is left missing.
    public static void SetInt(this JsonNode json, string key, int value) => json.GetField(key)?.SetInteger(value);

    public static void SetLong(this JsonNode json, string key, long value) => json.GetField(key)?.SetInteger(value);

    public static void SetFloat(this JsonNode json, string key, float value) => json.GetField(key)?.SetNumber(value);

    public static void SetBool(this JsonNode json, string key, bool value) => json.GetField(key)?.SetBool(value);

    public static void SetString(this JsonNode json, string key, string value) => json.GetField(key)?.SetString(value);

    /// <summary>x, y and z into the first three elements of the existing array.</summary>
    public static void SetVector3(this JsonNode json, string key, Vector3 vector)
    {
        var array = json.GetField(key);
        if (array is null || !array.IsArray)
        {
            return;
        }

        ReadOnlySpan<float> components = [vector.X, vector.Y, vector.Z];
        for (var i = 0; i < components.Length; i++)
        {
            if (i < array.Count)
            {
                array.Elements[i].SetNumber(components[i]);
            }
            else
            {
                array.Add(JsonNode.FromNumber(components[i]));
            }
        }
    }

    /// <summary>Empties the existing object and refills it, in the dictionary's order; the object keeps its place in its parent.</summary>
    public static void SetStringDictionary(this JsonNode json, string key, IReadOnlyDictionary<string, string> dictionary)
    {
        var node = json.GetField(key);
        if (node is null)
        {
            return;
        }

        node.Clear();
        node.AddStringFields(dictionary);
    }

    public static void AddIntRange(this JsonNode json, string key, IntRange range)
    {
        var node = JsonNode.CreateObject();
        node.AddField(MinKey, JsonNode.FromInteger(range.Min));
        node.AddField(MaxKey, JsonNode.FromInteger(range.Max));
        json.AddField(key, node);
    }

    public static void AddFloatRange(this JsonNode json, string key, FloatRange range)
    {
        var node = JsonNode.CreateObject();
        node.AddField(MinKey, JsonNode.FromNumber(range.Min));
        node.AddField(MaxKey, JsonNode.FromNumber(range.Max));
        json.AddField(key, node);
    }

    public static void AddStringDictionary(this JsonNode json, IReadOnlyDictionary<string, string> value, string key) =>
        json.AddField(key, StringObject(value));

    public static void AddNodeDictionary(this JsonNode json, IReadOnlyDictionary<string, JsonNode> value, string key) =>
        json.AddField(key, ObjectOf(value, node => node));

    public static void AddIntDictionary(this JsonNode json, IReadOnlyDictionary<string, int> value, string key) =>
        json.AddField(key, ObjectOf(value, number => JsonNode.FromInteger(number)));

    public static void AddFloatDictionary(this JsonNode json, IReadOnlyDictionary<string, float> value, string key) =>
        json.AddField(key, ObjectOf(value, JsonNode.FromNumber));

    public static void AddBoolDictionary(this JsonNode json, IReadOnlyDictionary<string, bool> value, string key) =>
        json.AddField(key, ObjectOf(value, JsonNode.FromBool));

    public static void AddFloatList(this JsonNode json, IEnumerable<float> value, string key) => json.AddField(key, FloatArray(value));

    public static void AddIntList(this JsonNode json, IEnumerable<int> value, string key) =>
        json.AddField(key, ArrayOf(value, number => JsonNode.FromInteger(number)));

    public static void AddStringList(this JsonNode json, IEnumerable<string> value, string key) =>
        json.AddField(key, ArrayOf(value, JsonNode.FromString));

    public static void AddVector3(this JsonNode json, Vector3 value, string key) => json.AddField(key, Vector3ToJson(value));

    public static void AddVector2Int(this JsonNode json, Vector2Int value, string key)
    {
        var array = JsonNode.CreateArray();
        array.Add(JsonNode.FromInteger(value.X));
        array.Add(JsonNode.FromInteger(value.Y));
        json.AddField(key, array);
    }

    public static void AddColor(this JsonNode json, Color value, string key) =>
        json.AddField(key, FloatArray([value.R, value.G, value.B, value.A]));

    public static void AppendStringDictionary(this JsonNode array, IReadOnlyDictionary<string, string> dictionary) =>
        array.Add(StringObject(dictionary));

    public static void AppendFloatList(this JsonNode array, IEnumerable<float> list) => array.Add(FloatArray(list));

    public static void AppendVector3(this JsonNode array, Vector3 vector) => array.Add(Vector3ToJson(vector));

    private static Vector3 ToVector3(JsonNode node)
    {
        var values = node.Elements;
        return new Vector3(Component(values, 0).AsFloat, Component(values, 1).AsFloat, Component(values, 2).AsFloat);
    }

    // A missing component reads as 0, like a non-number one.
    private static JsonNode Component(List<JsonNode> values, int index) => index < values.Count ? values[index] : MissingComponent;

    private static Dictionary<string, T> ToDictionary<T>(JsonNode node, Func<JsonNode, T> read)
    {
        var result = new Dictionary<string, T>();
        foreach (var field in node.Fields)
        {
            result[field.Key] = read(field.Value);
        }

        return result;
    }

    private static JsonNode StringObject(IReadOnlyDictionary<string, string> dictionary)
    {
        var node = JsonNode.CreateObject();
        node.AddStringFields(dictionary);
        return node;
    }

    private static void AddStringFields(this JsonNode node, IReadOnlyDictionary<string, string> dictionary)
    {
        foreach (var entry in dictionary)
        {
            node.AddField(entry.Key, JsonNode.FromString(entry.Value));
        }
    }

    private static JsonNode ObjectOf<T>(IReadOnlyDictionary<string, T> dictionary, Func<T, JsonNode> create)
    {
        var node = JsonNode.CreateObject();
        foreach (var entry in dictionary)
        {
            node.AddField(entry.Key, create(entry.Value));
        }

        return node;
    }

    private static JsonNode FloatArray(IEnumerable<float> values) => ArrayOf(values, JsonNode.FromNumber);

    private static JsonNode ArrayOf<T>(IEnumerable<T> values, Func<T, JsonNode> create)
    {
        var array = JsonNode.CreateArray();
        foreach (var value in values)
        {
            array.Add(create(value));
        }

        return array;
    }
}
