using Engine.Core;

namespace Engine.Rendering;

/// <summary>Holds the mesh that the object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    private PrimitiveType? _primitive;

    public Mesh? SharedMesh { get; set; }

    /// <summary>Shows a procedural primitive (the one mesh all its users share); how content files give a mesh.</summary>
    public PrimitiveType? Primitive
    {
        get => _primitive is { } type && ReferenceEquals(SharedMesh, Primitives.SharedMesh(type)) ? type : null;
        set
        {
            _primitive = value;
            SharedMesh = value is { } type ? Primitives.SharedMesh(type) : null;
        }
    }
}
