using System.Numerics;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerMovement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;

/// <summary>
/// Finds, every frame, where a piece in the hands would stand: on which surface, snapped to the grid,
/// turned, pushed out of walls and tested for room, and keeps the preview steady while the aim gives the
/// same place. At most five rays and two footprint tests a frame; the surface under the aim is classified
/// only when the aim moves to another object.
/// </summary>
public sealed class FurniturePlacementSolver
{
    /// <summary>Layers 0, 6, 11 and 18.</summary>
    public const int AimLayerMask = 264257;

    /// <summary>Layers 0 and 11: what pushes a piece back and what it stands on below a wall.</summary>
    public const int ProbeLayerMask = 2049;

    /// <summary>Floor, Backyard, BalconyFloor and BackyardPavement.</summary>
    public const RequiredSurfaceType FloorLike = (RequiredSurfaceType)450;

    public const float RayLength = 4f;
    public const float RecheckInterval = 0.25f;

    /// <summary>Within this of the last place (squared), an unusable aim leaves the preview where it was.</summary>
    public const float KeepPlaceSquaredDistance = 25f;

    private const float SamePlaceSquaredDistance = 0.0001f;
    private const float ReachMargin = 0.001f;

    /// <summary>Horizontal surfaces, walls facing along X, walls facing along Z.</summary>
    public static readonly Vector3[] SnapAxesTable = [new(1f, 0f, 1f), new(0f, 1f, 1f), new(1f, 1f, 0f)];

    private readonly PlayerCameraLogicComponent _camera;
    private readonly PlayerMovementLogicComponent _movement;

    public FurniturePlacementSolver(PlayerCameraLogicComponent camera, PlayerMovementLogicComponent movement)
    {
        _camera = camera;
        _movement = movement;
    }

    public FurniturePlacementCandidate Aim { get; } = new();

    public FurniturePlacementCandidate Working { get; } = new();

    /// <summary>The place the preview shows and a confirmation uses.</summary>
    public FurniturePlacementCandidate Current { get; } = new();

    public FurniturePlacementFootprint Footprint { get; private set; } = new();

    public RequiredSurfaceType RequiredSurface { get; private set; }

    public FurnitureTemplateController? Preview { get; private set; }

    public float GridStep { get; private set; } = 0.05f;

    public Vector3 GridOrigin { get; private set; }

    /// <summary>In the view's frame: the piece hangs ahead of the player, its top just below the eyes.</summary>
    public Vector3 FloatingOffset { get; private set; }

    public float RecheckTimer { get; private set; }

    /// <summary>The location's zones to keep free, told of each place the solver adopts; set by the tool for its use.</summary>
    public FurnitureObstacleManager? Obstacles { get; set; }

    public static Quaternion Rotate(float degrees, Vector3 axis) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f);

    /// <summary>Turns local up into the given up with a fixed forward: the identity on a floor, forward pointing up on a wall.</summary>
    public static Quaternion SurfaceRotation(Vector3 up)
    {
        if (up == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var reference = MathF.Abs(up.Y) >= 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        var side = Vector3.Cross(up, reference);
        return Transform.LookRotation(Vector3.Cross(up, -side), up);
    }

    /// <summary>On a snapped axis the multiple of the step nearest to the point, the grid lying on the world's origin; other axes stay.</summary>
    public static Vector3 SnapToGrid(Vector3 point, Vector3 axes, float step, Vector3 origin) =>
        new(Snap(point.X, axes.X, step, origin.X), Snap(point.Y, axes.Y, step, origin.Y), Snap(point.Z, axes.Z, step, origin.Z));

    public static Vector3 RoundToInt(Vector3 value) => new(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z));

    /// <summary>The turn about world up in degrees, from 0 to 360.</summary>
    public static float Yaw(Vector3 direction) => FurniturePlacementFootprint.Wrap(MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI);

    /// <summary>The kind of surface the candidate's hit is, for a piece that may stand on the given kinds; None when it may not stand there.</summary>
    public static void ClassifySurface(FurniturePlacementCandidate candidate, RequiredSurfaceType required)
    {
        ArgumentNullException.ThrowIfNull(candidate);
        candidate.SurfaceKind = RequiredSurfaceType.None;
        candidate.SnapAxes = Vector3.Zero;
        candidate.SurfaceUp = Vector3.Zero;
        var entity = EntityOf(candidate.HitTransform);
        if (entity is null)
        {
            return;
        }

        const RequiredSurfaceType roomSurfaces = RequiredSurfaceType.Floor | RequiredSurfaceType.Wall | RequiredSurfaceType.Facade | RequiredSurfaceType.Ceiling | RequiredSurfaceType.BalconyFloor;
        if ((required & roomSurfaces) != 0 && entity.GetLogicComponent<SurfaceLogicComponent>() is { } surface)
        {
            var type = surface.GetSurfaceType();
            if (required.HasFlag(RequiredSurfaceType.Floor) && type == SurfaceType.Floor)
            {
                Set(candidate, RequiredSurfaceType.Floor, 0, Vector3.UnitY);
            }
            else if (required.HasFlag(RequiredSurfaceType.Wall) && type == SurfaceType.Wall)
            {
                ApplyWallRule(candidate, entity, RequiredSurfaceType.Wall);
            }
            else if (required.HasFlag(RequiredSurfaceType.Facade) && type == SurfaceType.Facade)
            {
                ApplyWallRule(candidate, entity, RequiredSurfaceType.Facade);
            }
            else if (required.HasFlag(RequiredSurfaceType.Ceiling) && type == SurfaceType.Ceiling)
            {
                Set(candidate, RequiredSurfaceType.Ceiling, 0, -Vector3.UnitY);
            }
            else if (required.HasFlag(RequiredSurfaceType.BalconyFloor) && type == SurfaceType.BalconyFloor)
            {
                Set(candidate, RequiredSurfaceType.BalconyFloor, 0, Vector3.UnitY);
            }

            return;
        }

        if (required.HasFlag(RequiredSurfaceType.Furniture) && entity.Template?.GetProperties<FurnitureRootProperties>() is { IsValid: true, IsFurnitureSurface: true })
        {
            Set(candidate, RequiredSurfaceType.Furniture, 0, Vector3.UnitY);
        }
        else if (required.HasFlag(RequiredSurfaceType.Backyard) && entity.HasLogicComponent<BackyardFloorLogicComponent>())
        {
            Set(candidate, RequiredSurfaceType.Backyard, 0, Vector3.UnitY);
        }
        else if (required.HasFlag(RequiredSurfaceType.BackyardPavement) && entity.HasLogicComponent<BackyardPavementLogicComponent>())
        {
            Set(candidate, RequiredSurfaceType.BackyardPavement, 0, Vector3.UnitY);
        }
    }

    /// <summary>The entity a hit object belongs to, also through the parents of a collider that carries no link of its own.</summary>
    public static EntityController? EntityOf(Transform? transform) =>
        EntityController.GetEntityOfHit(transform?.GameObject);

    public static void CheckAlignment(FurniturePlacementCandidate candidate)
    {
        ArgumentNullException.ThrowIfNull(candidate);
        candidate.IsOnValidSurface = candidate.SurfaceKind != RequiredSurfaceType.None && Vector3.Dot(candidate.SurfaceUp, candidate.HitNormal) >= 0.99f;
    }

    /// <summary>A new piece in the hands: its footprint, the surfaces it may take, and where it floats before it finds a place.</summary>
    public void Begin(FurnitureTemplateController preview, FurniturePlacementFootprint footprint, RequiredSurfaceType required, float gridStep)
    {
        Preview = preview;
        Footprint = footprint;
        RequiredSurface = required;
        SetGridStep(gridStep);
        var bounds = preview.GetBounds();
        var larger = MathF.Max(MathF.Abs(bounds.Extents.X), MathF.Abs(bounds.Extents.Z));
        FloatingOffset = new Vector3(-bounds.Center.X, -0.1f - bounds.Extents.Y - bounds.Center.Y, 1f + larger - bounds.Center.Z);
        ResetCandidates();
    }

    public void End() => Preview = null;

    public void SetGridStep(float step)
    {
        GridStep = step;
        GridOrigin = new Vector3(step / 2f);
    }

    public void ResetCandidates()
    {
        Aim.Reset();
        Working.Reset();
        Current.Reset();
    }

    public Vector3 FloatingPosition() => _movement.ViewPointToWorld(FloatingOffset);

    public void SolvePlacement(float deltaTime)
    {
        var aim = Aim;
        if (_camera.RaycastFromScreenCenter(out var hit, RayLength, AimLayerMask, ignoreTriggers: true))
        {
            aim.HasHit = true;
            aim.HitPoint = hit.Point;
            aim.HitNormal = hit.Normal;
            aim.TargetChanged = !ReferenceEquals(hit.Transform, aim.HitTransform);
            if (aim.TargetChanged)
            {
                aim.HitTransform = hit.Transform;
                aim.HitCollider = hit.Collider;
                ClassifySurface(aim, RequiredSurface);
            }

            CheckAlignment(aim);
        }
        else
        {
            aim.Reset();
        }

        // On a furniture top nothing is snapped: the piece follows the hit exactly.
        var step = aim.SurfaceKind == RequiredSurfaceType.Furniture ? float.Epsilon : GridStep;
        if (aim.IsOnValidSurface)
        {
            SolveOnSurface(step, deltaTime);
        }
        else if ((RequiredSurface & FloorLike) == 0 || !SolveOnFloorBelow(step, deltaTime))
        {
            KeepOrFloat();
        }
    }

    private static float Snap(float value, float axis, float step, float origin)
    {
        var d = value - origin;
        var sign = d >= 0f ? 1f : -1f;
        return origin + d - (axis * ((d % step) - (sign * step / 2f)));
    }

    private static void Set(FurniturePlacementCandidate candidate, RequiredSurfaceType kind, int axes, Vector3 up)
    {
        candidate.SurfaceKind = kind;
        candidate.SnapAxes = SnapAxesTable[axes];
        candidate.SurfaceUp = up;
    }

    /// <summary>A wall that faces neither along X nor along Z cannot take wall furniture.</summary>
    private static void ApplyWallRule(FurniturePlacementCandidate candidate, EntityController wall, RequiredSurfaceType kind)
    {
        var normal = wall.GetLogicComponent<SurfaceMeshLogicComponent>()?.GetSurfaceNormal() ?? Vector3.Zero;
        if (MathF.Abs(normal.X) > 0.9f)
        {
            Set(candidate, kind, 1, new Vector3(MathF.Sign(normal.X), 0f, 0f));
        }
        else if (MathF.Abs(normal.Z) > 0.9f)
        {
            Set(candidate, kind, 2, new Vector3(0f, 0f, MathF.Sign(normal.Z)));
        }
        else
        {
            Log.Error(FurnitureItemConstants.InvalidWallNormalMessage, wall.Name);
        }
    }

    private static bool Probe(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        distance = Physics.Raycast(origin, direction, out var hit, length, ProbeLayerMask, QueryTriggerInteraction.Ignore) ? hit.Distance : -1f;
        return distance >= 0f;
    }

    private void SolveOnSurface(float step, float deltaTime)
    {
        var aim = Aim;
        var snapped = SnapToGrid(aim.HitPoint, aim.SnapAxes, step, GridOrigin);
        if (IsCurrentAt(snapped))
        {
            Recheck(deltaTime);
            return;
        }

        aim.Position = snapped;
        Footprint.TestCandidate(aim);
        if (!aim.IsFree)
        {
            var surface = SurfaceRotation(aim.SurfaceUp);
            var test = surface * Rotate(Footprint.Angle, Vector3.UnitY);
            var u = RoundToInt(Vector3.Transform(Vector3.UnitX, surface));
            var w = RoundToInt(Vector3.Transform(Vector3.UnitZ, surface));
            var origin = snapped + (aim.SurfaceUp * Footprint.Boxes[0].Center.Y);
            var pushed = PushOut(test, origin, snapped, aim.SnapAxes, step, u, w);
            if (IsCurrentAt(pushed))
            {
                Recheck(deltaTime);
                return;
            }

            aim.Position = pushed;
            Footprint.TestCandidate(aim);
        }

        Adopt(aim);
    }

    /// <summary>A floor piece aimed at a wall stands on the floor backed against it, or below a point ahead when the aim finds nothing.</summary>
    private bool SolveOnFloorBelow(float step, float deltaTime)
    {
        var aim = Aim;
        var working = Working;
        if (aim.HasHit)
        {
            var normal = RoundToInt(aim.HitNormal);
            if (MathF.Abs(Vector3.Dot(normal, Vector3.UnitY)) >= 0.001f)
            {
                return false;
            }

            if (aim.TargetChanged)
            {
                // The piece's front faces away from the wall, into the room.
                Footprint.Angle = Yaw(normal);
                Current.Reset();
            }

            var test = Rotate(Footprint.Angle, Vector3.UnitY);
            var (reach, off) = Reach(test, normal);
            var backed = aim.HitPoint + (normal * reach) - (normal * off);
            var start = SnapToGrid(backed, SnapAxesTable[0], step, GridOrigin);
            if (Vector3.Dot(normal, start - backed) < 0f)
            {
                start += normal * step;
            }

            if (!FillBelow(start, ProbeLayerMask))
            {
                return false;
            }

            var along = RoundToInt(Vector3.Transform(normal, Rotate(90f, Vector3.UnitY)));
            var pushed = PushAlong(test, start, working.HitPoint, SnapAxesTable[0], step, along);
            if (IsCurrentAt(pushed))
            {
                Recheck(deltaTime);
                return true;
            }

            working.Position = pushed;
        }
        else
        {
            if (!FillBelow(_camera.GetPointInFront(RayLength), AimLayerMask))
            {
                return false;
            }

            var snapped = SnapToGrid(working.HitPoint, working.SnapAxes, step, GridOrigin);
            if (IsCurrentAt(snapped))
            {
                Recheck(deltaTime);
                return true;
            }

            working.Position = snapped;
        }

        Footprint.TestCandidate(working);
        Adopt(working);
        return true;
    }

    /// <summary>The working candidate from a ray straight down; false when it finds nothing it may stand on.</summary>
    private bool FillBelow(Vector3 origin, int layerMask)
    {
        var working = Working;
        if (!Physics.Raycast(origin, -Vector3.UnitY, out var hit, RayLength, layerMask, QueryTriggerInteraction.Ignore))
        {
            return false;
        }

        working.HasHit = true;
        working.HitPoint = hit.Point;
        working.HitNormal = hit.Normal;
        working.HitTransform = hit.Transform;
        working.HitCollider = hit.Collider;
        ClassifySurface(working, RequiredSurface);
        CheckAlignment(working);
        return working.IsOnValidSurface;
    }

    private void KeepOrFloat()
    {
        var current = Current;
        if (current.HasHit && Vector3.DistanceSquared(_camera.GetPointInFront(RayLength), current.Position) <= KeepPlaceSquaredDistance)
        {
            return;
        }

        current.Reset();
        if (Preview is { } preview)
        {
            preview.SetTargetPose(FloatingPosition(), preview.TargetRotation);
            preview.SetPlacementValid(false);
        }

        Obstacles?.StopShowingObstaclesNear();
    }

    private void Adopt(FurniturePlacementCandidate candidate)
    {
        Current.CopyFrom(candidate);
        Preview?.SetTargetPose(Current.Position, Current.Rotation);
        Preview?.SetPlacementValid(Current.IsFree);
        Obstacles?.ShowObstaclesNear(Current.Position);
        RecheckTimer = RecheckInterval;
    }

    /// <summary>While the aim gives the same place, the place is tested again a few times a second: things may have moved into it.</summary>
    private void Recheck(float deltaTime)
    {
        RecheckTimer -= deltaTime;
        if (RecheckTimer > 0f)
        {
            return;
        }

        Footprint.TestCandidate(Current);
        Preview?.SetPlacementValid(Current.IsFree);
        RecheckTimer = RecheckInterval;
    }

    private bool IsCurrentAt(Vector3 position) => Current.HasHit && Vector3.DistanceSquared(Current.Position, position) <= SamePlaceSquaredDistance;

    /// <summary>How far box 0 reaches along the axis from the piece's origin, and how far its centre sits along it.</summary>
    private (float Reach, float Offset) Reach(Quaternion test, Vector3 axis)
    {
        var box = Footprint.Boxes[0];
        var local = Vector3.Transform(axis, Quaternion.Inverse(test));
        var reach = MathF.Abs(box.HalfExtents.X * local.X) + MathF.Abs(box.HalfExtents.Z * local.Z) + ReachMargin;
        return (reach, Vector3.Dot(local, box.Center));
    }

    /// <summary>All four probes are cast from the origin before the position moves, along the first axis and then the second.</summary>
    private Vector3 PushOut(Quaternion test, Vector3 origin, Vector3 position, Vector3 axes, float step, Vector3 first, Vector3 second)
    {
        var firstReach = Reach(test, first);
        var secondReach = Reach(test, second);
        Probe(origin, first, 2f * firstReach.Reach, out var firstPlus);
        Probe(origin, -first, 2f * firstReach.Reach, out var firstMinus);
        Probe(origin, second, 2f * secondReach.Reach, out var secondPlus);
        Probe(origin, -second, 2f * secondReach.Reach, out var secondMinus);
        position = Push(position, first, firstReach, firstPlus, firstMinus, axes, step);
        return Push(position, second, secondReach, secondPlus, secondMinus, axes, step);
    }

    private Vector3 PushAlong(Quaternion test, Vector3 origin, Vector3 position, Vector3 axes, float step, Vector3 axis)
    {
        var reach = Reach(test, axis);
        Probe(origin, axis, 2f * reach.Reach, out var plus);
        Probe(origin, -axis, 2f * reach.Reach, out var minus);
        return Push(position, axis, reach, plus, minus, axes, step);
    }

    /// <summary>Moved back by exactly the overlap and re-snapped away from what it touched; left where it is when blocked on both sides.</summary>
    private Vector3 Push(Vector3 position, Vector3 axis, (float Reach, float Offset) extent, float plus, float minus, Vector3 axes, float step)
    {
        var (reach, off) = extent;
        if (plus >= 0f && plus < off + reach)
        {
            var overlap = off + reach - plus;
            if (minus >= 0f && minus <= off + reach + overlap)
            {
                return position;
            }

            var moved = position - (axis * overlap);
            var snapped = SnapToGrid(moved, axes, step, GridOrigin);
            return Vector3.Dot(axis, snapped - moved) > 0f ? snapped - (axis * step) : snapped;
        }

        if (minus >= 0f && minus < reach - off)
        {
            var overlap = reach - off - minus;
            if (plus >= 0f && plus <= reach - off + overlap)
            {
                return position;
            }

            var moved = position + (axis * overlap);
            var snapped = SnapToGrid(moved, axes, step, GridOrigin);
            return Vector3.Dot(axis, snapped - moved) < 0f ? snapped + (axis * step) : snapped;
        }

        return position;
    }
}
