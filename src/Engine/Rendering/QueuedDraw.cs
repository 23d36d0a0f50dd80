using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>A mesh drawn for one frame only, without an object; sub-mesh −1 draws them all.</summary>
public readonly record struct QueuedDraw(Mesh Mesh, Matrix4x4 Matrix, Material Material, int Layer, int SubMesh, Color? Color);
