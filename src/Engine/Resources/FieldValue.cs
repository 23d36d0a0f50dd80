using Engine.Json;

namespace Engine.Resources;

/// <summary>One field of a component as a content file gives it: the name, its JSON and the converted value.</summary>
public sealed class FieldValue
{
    internal FieldValue(string name, JsonNode json, DataMember member, object? value)
    {
        Name = name;
        Json = json;
        Member = member;
        Value = value;
    }

    public string Name { get; }

    public JsonNode Json { get; }

    internal DataMember Member { get; }

    /// <summary>The converted value, or a reference, list or nested object resolved each time an object is built.</summary>
    internal object? Value { get; }
}
