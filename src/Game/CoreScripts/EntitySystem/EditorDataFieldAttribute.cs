namespace CoreScripts.EntitySystem;

/// <summary>Marks a data field for the level editor's tools; the running game ignores it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = false)]
public sealed class EditorDataFieldAttribute : Attribute
{
}
