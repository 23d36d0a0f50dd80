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
    /// A small box lit once per face, uploaded as its outline seen from the +X, +Y, +Z side: six corners in
    /// four triangles, all inside the box. Its vertex shader turns the outline, by mirroring, to the side
    /// the eye is on, and its fragment shader tells the three faces apart pixel by pixel: a box never
    /// shows more than three faces, and the rasteriser sets up four triangles for them instead of six.
    /// </summary>
    FacetedBox,

    /// <summary>
    /// A small box lit once per face and few pixels across, uploaded as one vertex: drawn as a point whose
    /// square holds the box on the screen, its fragment shader finds for each pixel whether and where the ray
    /// from the eye meets the box, and through which face. The rasteriser sets up one point instead of four
    /// triangles; the point's pixels cost its own threads a little more.
    /// </summary>
    PointBox,
}
