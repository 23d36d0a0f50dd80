/*
 * Converts JSON nodes to values by the type of the member that will hold them. TryConvert picks
 * the case and calls itself for nullable types, list elements and the fields of nested objects.
 * Simple values come out finished, while references, lists and nested objects come out as
 * ObjectReference, ReferenceList, DeferredList or NestedValue, which IsDeferred recognises and
 * which must be turned into real values for each built object. BuildCollection serves that later
 * step, once the items are known.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using Engine.Core;
using Engine.Json;

namespace Engine.Resources;

/// <summary>
/// Turns a JSON value of a content file into a value of a member's type. Vectors are [x, y, z], rotations
/// Euler degrees [x, y, z], colours [r, g, b, a] or "#RRGGBB(AA)", enums their member name or number,
/// nested values objects of their own data members. References to objects of the file, also inside nested
/// values and lists, stay deferred until the file's tree exists; lists and nested objects are built for
/// each object that is built. A failure gives a message and no value.
/// </summary>
internal static class ValueConverter
{
    /// <summary>
    /// Holds the members found for each type, so reflection runs on first use and not for every
    /// value. The dictionaries are shared between callers and must not be changed.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Dictionary<string, DataMember>> Members = new();

    public static Dictionary<string, DataMember> MembersOf(Type type) => Members.GetOrAdd(type, DataMember.Collect);

    public static bool IsReferenceType(Type type) =>
        type == typeof(GameObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type);

    /// <summary>
    /// Returns null on success and a message on failure. Judge by the return value, not by the out
    /// value: a JSON null for a reference or a nullable type succeeds with a null value.
    /// </summary>
    public static string? TryConvert(JsonNode node, Type type, out object? value)
    {
        value = null;
        if (IsReferenceType(type))
        {
            if (node.IsNull)
            {
                return null;
            }

            if (!node.IsString)
            {
                return $"expects the path of an object (text), got {Describe(node)}";
            }

            // The path is only recorded here, not looked up, because the object it names may not
            // exist yet.
            value = new ObjectReference(node.AsString, type);
            return null;
        }

        var underlying = Nullable.GetUnderlyingType(type);
        if (underlying is not null)
        {
            // A nullable type takes JSON null as its empty value and otherwise follows the rules
            // of the type it wraps.
            return node.IsNull ? null : TryConvert(node, underlying, out value);
        }

        if (type == typeof(string))
        {
            if (!node.IsString)
            {
                return $"expects a text, got {Describe(node)}";
            }

            value = node.AsString;
            return null;
        }

        if (type == typeof(bool))
        {
            if (!node.IsBool)
            {
                return $"expects true or false, got {Describe(node)}";
            }

            value = node.AsBool;
            return null;
        }

        if (type == typeof(int) || type == typeof(long))
        {
            if (!node.IsNumber || !node.HasInteger)
            {
                return $"expects a whole number, got {Describe(node)}";
            }

            // The range is tested before narrowing: 3000000000 is refused for an int, whose
            // largest value is 2147483647, but accepted for a long.
            if (type == typeof(int) && node.AsLong is < int.MinValue or > int.MaxValue)
            {
                return $"the number {node.AsLong} is out of range";
            }

            // The cast to object boxes each branch as its own type. Without it the int branch
            // would widen to long, and an int member would be handed a boxed long.
            value = type == typeof(int) ? (object)node.AsInt : node.AsLong;
            return null;
        }

        if (type == typeof(float) || type == typeof(double))
        {
            if (!node.IsNumber)
            {
                return $"expects a number, got {Describe(node)}";
            }

            value = type == typeof(float) ? (object)node.AsFloat : (double)node.AsFloat;
            return null;
        }

        if (type.IsEnum)
        {
            return ConvertEnum(node, type, out value);
        }

        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4))
        {
            var size = type == typeof(Vector2) ? 2 : type == typeof(Vector3) ? 3 : 4;
            if (!TryNumbers(node, size, size, out var n))
            {
                return $"expects [{size} numbers], got {Describe(node)}";
            }

            value = size switch
            {
                2 => new Vector2(n[0], n[1]),
                3 => new Vector3(n[0], n[1], n[2]),
                _ => (object)new Vector4(n[0], n[1], n[2], n[3]),
            };
            return null;
        }

        if (type == typeof(Quaternion))
        {
            if (!TryNumbers(node, 3, 3, out var n))
            {
                return $"expects Euler angles in degrees [x, y, z], got {Describe(node)}";
            }

            value = EulerAngles.ToQuaternion(new Vector3(n[0], n[1], n[2]));
            return null;
        }

        if (type == typeof(Color))
        {
            return ConvertColor(node, out value);
        }

        // Must come before the nested case, since List<T> is itself a class with a default
        // constructor and would be read there as an object with fields.
        if (type.IsArray || IsList(type))
        {
            return ConvertList(node, type, out value);
        }

        // Last resort for types that can be created without arguments. Plain object is ruled out
        // by name because it would pass the other tests.
        if ((type.IsClass || type.IsValueType) && !type.IsAbstract && !type.IsInterface && type != typeof(object) && HasDefaultConstructor(type))
        {
            return ConvertNested(node, type, out value);
        }

        return $"fields of type {type.Name} cannot be set from data";
    }

    public static string Describe(JsonNode node) => node.Kind switch
    {
        JsonNodeKind.Null => "null",
        JsonNodeKind.String => $"the text \"{node.AsString}\"",
        JsonNodeKind.Number => node.HasInteger ? $"the number {node.AsLong}" : "a number",
        JsonNodeKind.Bool => node.AsBool ? "true" : "false",
        JsonNodeKind.Array => "an array",
        _ => "an object",
    };

    /// <summary>
    /// Both bounds are inclusive, and the result is all or nothing: one element that is not a
    /// number leaves the output empty.
    /// </summary>
    public static bool TryNumbers(JsonNode node, int min, int max, out float[] numbers)
    {
        numbers = [];
        if (!node.IsArray || node.Count < min || node.Count > max)
        {
            return false;
        }

        var result = new float[node.Count];
        for (var i = 0; i < result.Length; i++)
        {
            var element = node[i]!;
            if (!element.IsNumber)
            {
                return false;
            }

            result[i] = element.AsFloat;
        }

        numbers = result;
        return true;
    }

    private static string? ConvertEnum(JsonNode node, Type type, out object? value)
    {
        value = null;
        if (node.IsNumber && node.HasInteger)
        {
            value = Enum.ToObject(type, node.AsLong);
            return null;
        }

        // Enum.TryParse also accepts digits in a text, so the int test refuses "2" as a text,
        // while the number 2 is converted above.
        if (node.IsString && Enum.TryParse(type, node.AsString, ignoreCase: false, out var parsed) && !int.TryParse(node.AsString, out _))
        {
            value = parsed;
            return null;
        }

        return $"expects one of {string.Join(", ", Enum.GetNames(type))}, got {Describe(node)}";
    }

    private static string? ConvertColor(JsonNode node, out object? value)
    {
        value = null;
        if (node.IsString && Color.FromHex(node.AsString) is { } hex)
        {
            value = hex;
            return null;
        }

        if (TryNumbers(node, 3, 4, out var n))
        {
            // Three numbers give an opaque colour: [1, 0, 0] gets alpha 1.
            value = new Color(n[0], n[1], n[2], n.Length == 4 ? n[3] : 1f);
            return null;
        }

        return $"expects a colour [r, g, b, a] or \"#RRGGBB\", got {Describe(node)}";
    }

    private static string? ConvertList(JsonNode node, Type type, out object? value)
    {
        value = null;
        if (!node.IsArray)
        {
            return $"expects an array, got {Describe(node)}";
        }

        var elementType = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
        var items = new List<object?>();
        for (var i = 0; i < node.Count; i++)
        {
            var error = TryConvert(node[i]!, elementType, out var item);
            if (error is not null)
            {
                // Each level puts its place before the message, so a bad third element of a field
                // points reads "points: [2] expects a number, got null".
                return $"[{i}] {error}";
            }

            items.Add(item);
        }

        if (IsReferenceType(elementType))
        {
            // Lists of references get a kind of their own. References deeper down, inside nested
            // elements, stay in the items of a DeferredList.
            value = new ReferenceList(type, elementType, [.. items.Select(i => (ObjectReference)i!)]);
            return null;
        }

        // A list is a recipe built anew for every object, so instances of one template never share it.
        value = new DeferredList(type, elementType, items);
        return null;
    }

    /// <summary>
    /// Expects an array type or List&lt;T&gt;, and items already turned into real values: a
    /// leftover placeholder such as an ObjectReference would not fit the element type.
    /// </summary>
    public static object BuildCollection(Type type, Type elementType, IReadOnlyList<object?> items)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstance(elementType, items.Count);
            for (var i = 0; i < items.Count; i++)
            {
                array.SetValue(items[i], i);
            }

            return array;
        }

        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items)
        {
            list.Add(item);
        }

        return list;
    }

    /// <summary>
    /// The first unknown key or bad field fails the whole object. Members the JSON leaves out are
    /// not set, so they keep what the default constructor gave them.
    /// </summary>
    private static string? ConvertNested(JsonNode node, Type type, out object? value)
    {
        value = null;
        if (!node.IsObject)
        {
            return $"expects an object, got {Describe(node)}";
        }

        var members = MembersOf(type);
        var values = new List<(DataMember Member, object? Value)>();
        foreach (var (key, field) in node.Fields)
        {
            if (!members.TryGetValue(key, out var member))
            {
                return $"{type.Name} has no field \"{key}\"";
            }

            var error = TryConvert(field, member.Type, out var fieldValue);
            if (error is not null)
            {
                return $"{key}: {error}";
            }

            values.Add((member, fieldValue));
        }

        // A value that refers to objects of the file can only be made once the file's tree exists; an
        // object is made anew for every instance, since a component may change it.
        if (!type.IsValueType || values.Any(v => IsDeferred(v.Value)))
        {
            // A struct of plain numbers is finished below, but one with a list field ends here
            // even without references, because a DeferredList counts as deferred.
            value = new NestedValue(type, values);
            return null;
        }

        // The variable is of type object, so a struct stays in one box and each SetValue works on
        // that same box, not on a fresh copy.
        var target = Activator.CreateInstance(type)!;
        foreach (var (member, fieldValue) in values)
        {
            member.SetValue(target, fieldValue);
        }

        value = target;
        return null;
    }

    /// <summary>A converted value that still holds references to objects of the file.</summary>
    public static bool IsDeferred(object? value) => value is ObjectReference or ReferenceList or NestedValue or DeferredList;

    /// <summary>
    /// Matches List&lt;T&gt; itself, not types derived from it or interfaces such as
    /// IList&lt;T&gt;.
    /// </summary>
    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// Value types are let through first, because a struct can be created without declaring a
    /// constructor and GetConstructor would then find none.
    /// </summary>
    private static bool HasDefaultConstructor(Type type) => type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null;
}
