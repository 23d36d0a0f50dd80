using System.Numerics;

namespace Engine.Navigation;

/// <summary>A point on the walkable cells and how far the asked-for point lies from it.</summary>
public readonly record struct NavMeshHit(Vector3 Position, float Distance);
