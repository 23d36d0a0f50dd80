using System.Numerics;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;

/// <summary>One mesh of a moved piece as it stood when the move began.</summary>
public readonly record struct MeshDrawData(Mesh Mesh, int SubMeshCount, Matrix4x4 LocalToWorld);
