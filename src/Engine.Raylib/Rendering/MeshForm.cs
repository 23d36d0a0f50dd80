namespace Engine.Raylib.Rendering;

/// <summary>How a mesh reaches the scene shader, which decides what its vertices carry and where it is lit.</summary>
internal enum MeshForm
{
    /// <summary>Every corner with its normal and texture coordinates; lit at every pixel.</summary>
    Full,

    /// <summary>
    /// Untextured with flat faces, its corners shared (<see cref="GpuMeshCache"/>); lit at every pixel, each
    /// face's normal taken from the corner it owns.
    /// </summary>
    Welded,

    /// <summary>The welded mesh of a small object, lit once per face at the face's centre (the planner's choice).</summary>
    Faceted,

    /// <summary>
    /// A small box lit once per face, uploaded as its three faces towards +X, +Y and +Z. Its vertex shader
    /// turns each of them, by mirroring, to whichever of the pair faces the eye: a box never shows more than
    /// three faces, and the rasteriser sets up half the triangles.
    /// </summary>
    FacetedBox,
}
