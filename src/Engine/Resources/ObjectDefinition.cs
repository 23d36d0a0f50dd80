using System.Numerics;

namespace Engine.Resources;

/// <summary>
/// One object of a content file. A plain object gives its own values (defaults for what it leaves out);
/// an instance of another template gives only what it changes on the template's root, its overrides of
/// objects inside the template, and components and children it adds.
/// </summary>
public sealed class ObjectDefinition
{
    public string? Name { get; init; }

    public bool? Active { get; init; }

    public int? Layer { get; init; }

    public string? Tag { get; init; }

    public Vector3? Position { get; init; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3? Rotation { get; init; }

    public Vector3? Scale { get; init; }

    /// <summary>The resource path of the instantiated template, or null for a plain object.</summary>
    public string? TemplatePath { get; init; }

    public IReadOnlyList<ObjectOverride> Overrides { get; init; } = [];

    public IReadOnlyList<ComponentDefinition> Components { get; init; } = [];

    public IReadOnlyList<ObjectDefinition> Children { get; init; } = [];

    public string DisplayName => Name ?? (TemplatePath is null ? "GameObject" : System.IO.Path.GetFileName(TemplatePath));
}
