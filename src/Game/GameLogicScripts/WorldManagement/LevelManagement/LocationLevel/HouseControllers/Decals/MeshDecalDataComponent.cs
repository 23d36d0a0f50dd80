using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Decals;

/// <summary>
/// A decal's own mesh, made at its first build and rebuilt in place. The box the decal keeps of its
/// surface is the unit box of its local space, so the decal's scale sets its size.
/// </summary>
public sealed class MeshDecalDataComponent : EntityDataComponent
{
    public const float HalfSize = 0.5f;

    /// <summary>How far a decal is lifted off its surface, in metres, drawn anew at every build.</summary>
    public const float MinOffset = 0.001f;
    public const float MaxOffset = 0.002f;

    /// <summary>Shared by all decals; builds run one at a time on the main thread.</summary>
    public static DecalMeshBuilder Builder { get; } = new();

    /// <summary>The sides of the box, in the order a triangle is clipped against them; inside is normal · point + 0.5 &gt; 0.</summary>
    public static IReadOnlyList<Vector3> ClipPlaneNormals { get; } =
    [
        new(1f, 0f, 0f),
        new(-1f, 0f, 0f),
        new(0f, 1f, 0f),
        new(0f, -1f, 0f),
        new(0f, 0f, 1f),
        new(0f, 0f, -1f),
    ];

    public Mesh? GeneratedMesh { get; set; }
}
