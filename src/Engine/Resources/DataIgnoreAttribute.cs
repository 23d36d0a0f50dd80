namespace Engine.Resources;

/// <summary>Keeps a public field or property out of reach of content files (run-time state that data must not set).</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DataIgnoreAttribute : Attribute;
