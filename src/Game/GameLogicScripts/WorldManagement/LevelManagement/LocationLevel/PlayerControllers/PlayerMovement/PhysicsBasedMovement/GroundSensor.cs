using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement.PhysicsBasedMovement;

/// <summary>Feels for the ground below its owner with a sphere swept straight down.</summary>
public sealed class GroundSensor(Transform owner)
{
    public float Length { get; set; } = 1f;

    public float Radius { get; set; } = 1f;

    public int LayerMask { get; set; } = 255;

    /// <summary>Where the sweep starts, in the owner's local space.</summary>
    public Vector3 Origin { get; set; }

    public bool HasHit { get; private set; }

    public Vector3 HitPoint { get; private set; }

    /// <summary>Up when nothing was hit.</summary>
    public Vector3 HitNormal { get; private set; } = Vector3.UnitY;

    /// <summary>How far below the origin the hit point lies.</summary>
    public float HitDistance { get; private set; }

    public Collider? HitCollider { get; private set; }

    public Transform? HitTransform { get; private set; }

    public void Cast()
    {
        HasHit = false;
        HitPoint = Vector3.Zero;
        HitNormal = Vector3.UnitY;
        HitDistance = 0f;
        HitCollider = null;
        HitTransform = null;

        var origin = owner.TransformPoint(Origin);
        var direction = -Vector3.UnitY;
        if (!Physics.SphereCast(origin, Radius, direction, out var hit, Length - Radius, LayerMask, QueryTriggerInteraction.Ignore))
        {
            return;
        }

        HasHit = true;
        HitPoint = hit.Point;
        HitNormal = hit.Normal;
        HitCollider = hit.Collider;
        HitTransform = hit.Transform;
        HitDistance = MathF.Abs(Vector3.Dot(origin - hit.Point, direction));
    }
}
