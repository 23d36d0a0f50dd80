namespace Engine.Resources;

/// <summary>
/// Lets content files set a private field of a component (or of a nested value) under the field's own name;
/// public fields and public settable properties are bound without it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DataFieldAttribute : Attribute;
