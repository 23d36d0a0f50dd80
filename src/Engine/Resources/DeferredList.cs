namespace Engine.Resources;

/// <summary>A list or array field whose elements are nested values that refer to objects of the same file.</summary>
internal sealed record DeferredList(Type CollectionType, Type ElementType, IReadOnlyList<object?> Items);
