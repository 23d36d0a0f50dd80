namespace Engine.Resources;

/// <summary>A list or array field whose elements are references to objects of the same file.</summary>
internal sealed record ReferenceList(Type CollectionType, Type ElementType, IReadOnlyList<ObjectReference> Items);
