namespace Engine.Resources;

/// <summary>A list or array field, built for each object of the file once its tree exists.</summary>
internal sealed record DeferredList(Type CollectionType, Type ElementType, IReadOnlyList<object?> Items);
