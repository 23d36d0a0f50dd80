namespace Engine.Json;

/// <summary>What a <see cref="JsonNode"/> currently holds; a node can change kind in place (cleared to null, null grown into an object).</summary>
public enum JsonNodeKind
{
    Null,
    String,
    Number,
    Object,
    Array,
    Bool,
}
