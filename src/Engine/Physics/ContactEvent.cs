using System.Numerics;

namespace Engine.Physics;

/// <summary>A touch that began or ended during a step, kept until the step is over.</summary>
internal readonly record struct ContactEvent(bool Began, Collider First, Collider Second, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
