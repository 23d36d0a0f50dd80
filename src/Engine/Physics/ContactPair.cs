namespace Engine.Physics;

/// <summary>Two colliders that touch, and through how many shape pairs (a mesh has one shape per triangle).</summary>
internal readonly record struct ContactPair(Collider First, Collider Second, int Count);
