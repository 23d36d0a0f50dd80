using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>Where a ray or a swept sphere met a collider; a query that found nothing leaves it empty (no collider).</summary>
/// <param name="Collider">The collider that was hit.</param>
/// <param name="Point">The world point of contact.</param>
/// <param name="Normal">The surface normal at the point, pointing back towards the query.</param>
/// <param name="Distance">How far the ray (or the sphere's centre) travelled to the hit.</param>
public readonly record struct RaycastHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public GameObject? GameObject => Collider?.GameObject;

    public Transform? Transform => Collider?.Transform;

    /// <summary>The body the collider belongs to; null for a static collider.</summary>
    public Rigidbody? Rigidbody => Collider?.AttachedRigidbody;
}
