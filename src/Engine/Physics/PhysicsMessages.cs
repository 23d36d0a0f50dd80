namespace Engine.Physics;

/// <summary>The texts the physics layer writes to the log.</summary>
internal static class PhysicsMessages
{
    public const string MeshOnRigidbody = "The mesh collider of '{0}' belongs to a rigid body; it collides as its convex hull.";

    public const string MeshWithoutVolume = "The mesh collider of '{0}' has no volume; it is left out of the physics world.";

    public const string ListenerFailed = "A physics listener on '{0}' failed";
}
