using Engine.Json;

namespace Engine.Resources;

/// <summary>One component of an object in a content file: its type and the already checked values of its fields.</summary>
public sealed class ComponentDefinition
{
    public ComponentDefinition(string typeName, Type? type, IReadOnlyList<FieldValue> fields)
    {
        TypeName = typeName;
        Type = type;
        Fields = fields;
    }

    public string TypeName { get; }

    /// <summary>The registered type; null when the name is unknown (already reported).</summary>
    public Type? Type { get; }

    public IReadOnlyList<FieldValue> Fields { get; }

    /// <summary>A field's raw JSON, for checks that look past the value's type (resource keys).</summary>
    public JsonNode? RawField(string name) => Fields.FirstOrDefault(f => f.Name == name)?.Json;
}
