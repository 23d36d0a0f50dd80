using System.Numerics;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Engine.Physics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

/// <summary>One aimed or computed place for a piece: what was hit, the kind of surface, the snapped pose and whether the footprint found it free.</summary>
public sealed class FurniturePlacementCandidate
{
    public bool HasHit { get; set; }

    /// <summary>The surface kind is usable and the hit faces the way the piece's up must point.</summary>
    public bool IsOnValidSurface { get; set; }

    public bool IsFree { get; set; }

    /// <summary>The aim moved to another object since the last hit, so the surface is classified anew.</summary>
    public bool TargetChanged { get; set; }

    public Transform? HitTransform { get; set; }

    public Collider? HitCollider { get; set; }

    public Vector3 HitPoint { get; set; }

    public Vector3 HitNormal { get; set; }

    public RequiredSurfaceType SurfaceKind { get; set; }

    /// <summary>1 on the world axes that are snapped to the grid, 0 on the others.</summary>
    public Vector3 SnapAxes { get; set; }

    public Vector3 SurfaceUp { get; set; }

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public void Reset()
    {
        HasHit = false;
        IsOnValidSurface = false;
        IsFree = false;
        TargetChanged = false;
        HitTransform = null;
        HitCollider = null;
        HitPoint = Vector3.Zero;
        HitNormal = Vector3.Zero;
        SurfaceKind = RequiredSurfaceType.None;
        SnapAxes = Vector3.Zero;
        SurfaceUp = Vector3.Zero;
        Position = Vector3.Zero;
        Rotation = Quaternion.Identity;
    }

    public void CopyFrom(FurniturePlacementCandidate other)
    {
        ArgumentNullException.ThrowIfNull(other);
        HasHit = other.HasHit;
        IsOnValidSurface = other.IsOnValidSurface;
        IsFree = other.IsFree;
        TargetChanged = other.TargetChanged;
        HitTransform = other.HitTransform;
        HitCollider = other.HitCollider;
        HitPoint = other.HitPoint;
        HitNormal = other.HitNormal;
        SurfaceKind = other.SurfaceKind;
        SnapAxes = other.SnapAxes;
        SurfaceUp = other.SurfaceUp;
        Position = other.Position;
        Rotation = other.Rotation;
    }
}
