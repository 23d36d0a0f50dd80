using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>What a component hears when its collider starts or stops touching another one.</summary>
public sealed class Collision
{
    internal Collision(Collider collider, Collider other, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        ThisCollider = collider;
        Collider = other;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The listener's own collider.</summary>
    public Collider ThisCollider { get; }

    /// <summary>The collider that was touched.</summary>
    public Collider Collider { get; }

    public GameObject GameObject => Collider.GameObject;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>A world point of the first contact; zero when the touch ends.</summary>
    public Vector3 Point { get; }

    /// <summary>The contact normal, pointing from the other collider towards this one; zero when the touch ends.</summary>
    public Vector3 Normal { get; }

    /// <summary>The other body's velocity relative to this one's when the touch began; zero when it ends.</summary>
    public Vector3 RelativeVelocity { get; }
}
