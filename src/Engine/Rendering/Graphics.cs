using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>Immediate drawing: meshes queued during a frame are drawn by that frame's cameras, then forgotten.</summary>
public static class Graphics
{
    private static readonly List<QueuedDraw> Queued = [];

    public static IReadOnlyList<QueuedDraw> QueuedDraws => Queued;

    /// <summary>Draws the mesh with the matrix (local to world) this frame, for every camera that sees the layer.</summary>
    public static void DrawMesh(Mesh mesh, Matrix4x4 matrix, Material material, int layer = 0, int subMesh = -1, Color? color = null)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        ArgumentNullException.ThrowIfNull(material);
        Queued.Add(new QueuedDraw(mesh, matrix, material, layer, subMesh, color));
    }

    /// <summary>The loop calls this as a frame starts, so nothing queued in a frame outlives it.</summary>
    public static void ClearQueued() => Queued.Clear();
}
