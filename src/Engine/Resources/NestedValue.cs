namespace Engine.Resources;

/// <summary>A nested value whose fields refer to objects of the same file; it is made once the whole tree exists.</summary>
internal sealed record NestedValue(Type Type, IReadOnlyList<(DataMember Member, object? Value)> Fields);
