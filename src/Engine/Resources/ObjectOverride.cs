using System.Numerics;

namespace Engine.Resources;

/// <summary>A change that an instance makes to an object inside the template it instantiates.</summary>
public sealed class ObjectOverride
{
    /// <summary>The path of the changed object below the instance's root ("" for the root).</summary>
    public required string Path { get; init; }

    public bool? Active { get; init; }

    public string? Name { get; init; }

    public int? Layer { get; init; }

    public Vector3? Position { get; init; }

    public Vector3? Rotation { get; init; }

    public Vector3? Scale { get; init; }

    /// <summary>Field values for components that the object already has (the first of each type).</summary>
    public IReadOnlyList<ComponentDefinition> Components { get; init; } = [];

    /// <summary>Objects added below the changed one, after the template's own children.</summary>
    public IReadOnlyList<ObjectDefinition> Children { get; init; } = [];
}
