namespace Engine.Resources;

/// <summary>
/// A field value that names another object of the same file by its path ("" for the root, "A/B" below it);
/// it is set once the whole tree exists.
/// </summary>
internal sealed record ObjectReference(string Path, Type TargetType);
