namespace Engine.Resources;

/// <summary>A nested object, or a nested value whose fields refer to objects of the same file; it is made for each object once the whole tree exists.</summary>
internal sealed record NestedValue(Type Type, IReadOnlyList<(DataMember Member, object? Value)> Fields);
