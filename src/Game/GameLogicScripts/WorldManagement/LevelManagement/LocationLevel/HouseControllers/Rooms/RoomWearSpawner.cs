using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.DirtSpots;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;
using PhysicsQueries = Engine.Physics.Physics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>
/// Wears a newly filled room by its template's coefficients: holes in its walls and facades and dirt
/// on its walls, floors and facades, each in a free place of the surface's grid, so that no two overlap;
/// and rubbish of the room's kind, dropped from under the ceiling onto free places of its floors.
/// </summary>
public sealed class RoomWearSpawner(RoomLogicComponent room)
{
    public const SurfaceType SurfaceForHoles = SurfaceType.Wall | SurfaceType.Facade;
    public const SurfaceType SurfaceForDirt = SurfaceType.Wall | SurfaceType.Floor | SurfaceType.Facade | SurfaceType.BalconyFloor;

    /// <summary>Per square metre of grid, scaled by the room's dirt coefficient.</summary>
    public const float MaxHolesPerSquare = 0.25f;
    public const float MaxDirtPerSquare = 0.4f;

    public const float MaxPhysicsGarbagePerSquare = 0.8f;

    public const SurfaceType AnyFloor = SurfaceType.Floor | SurfaceType.BalconyFloor;

    /// <summary>What stands in the room: furniture, the player, garbage and staff.</summary>
    public const int GarbageOccupancyLayerMask = 264257;

    /// <summary>Metres above a floor that has no ceiling, and above the back yard.</summary>
    public const float DefaultDropHeight = 1.5f;
    public const float BackyardDropHeight = 2f;

    /// <summary>Earlier holes and spots, and what stands in the room.</summary>
    public const int DecalOccupancyLayerMask = 40961;

    private const float DecalCastOffset = 0.25f;
    private const float HoleCellSize = 0.8f;
    private const float DirtCellSize = 0.5f;

    /// <summary>The chance of a wall having holes at all grows faster than the coefficient.</summary>
    private const float HoleChanceExponent = 1.25f;

    public void SpawnDirtAndHoles(float dirt, bool canSpawnHoles)
    {
        foreach (var surfaceEntity in room.GetSurfaces())
        {
            var surface = surfaceEntity.GetLogicComponent<SurfaceLogicComponent>();
            if (surface?.GetSurfaceMesh() is not { } grid)
            {
                continue;
            }

            // What stands on the surface, once; the wear placed on it then takes its places on the grid.
            grid.RefreshOccupancy(DecalCastOffset, DecalOccupancyLayerMask);
            var area = grid.GetArea();
            if (canSpawnHoles && (surface.GetSurfaceType() & SurfaceForHoles) != 0 && EngineRandom.Value < MathF.Pow(dirt, HoleChanceExponent))
            {
                var holes = EngineRandom.Range(1, (int)MathF.Ceiling(area * MaxHolesPerSquare * dirt) + 1);
                SpawnHoles(surface, grid, holes);
            }

            if ((surface.GetSurfaceType() & SurfaceForDirt) != 0)
            {
                SpawnDirt(surface, grid, (int)MathF.Floor(area * MaxDirtPerSquare * dirt));
            }
        }
    }

    public void SpawnGarbage(float garbage, GarbageType type)
    {
        if (garbage <= 0f)
        {
            return;
        }

        if (type == GarbageType.Backyard)
        {
            SpawnBackyardGarbage(garbage);
            return;
        }

        SurfaceMeshLogicComponent? ceiling = null;
        var floors = new List<SurfaceMeshLogicComponent>();
        foreach (var surfaceEntity in room.GetSurfaces())
        {
            var surface = surfaceEntity.GetLogicComponent<SurfaceLogicComponent>();
            if (surface?.GetSurfaceMesh() is not { } grid)
            {
                continue;
            }

            if ((surface.GetSurfaceType() & AnyFloor) != 0 && !floors.Contains(grid))
            {
                floors.Add(grid);
            }
            else if (surface.GetSurfaceType() == SurfaceType.Ceiling)
            {
                ceiling = grid;
            }
        }

        foreach (var floor in floors)
        {
            var height = ceiling is null ? DefaultDropHeight : MathF.Abs(ceiling.GetBounds().Center.Y - floor.GetBounds().Center.Y);
            ScatterGarbage(floor, (int)MathF.Floor(floor.GetArea() * MaxPhysicsGarbagePerSquare * garbage), height, type);
        }
    }

    /// <summary>A uniformly random orientation.</summary>
    private static Quaternion RandomRotation()
    {
        float u1 = EngineRandom.Value, u2 = EngineRandom.Value * 2f * MathF.PI, u3 = EngineRandom.Value * 2f * MathF.PI;
        float a = MathF.Sqrt(1f - u1), b = MathF.Sqrt(u1);
        return new Quaternion(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3));
    }

    private static int CellOf(SurfaceMeshLogicComponent grid, float size) => (int)MathF.Ceiling(size / grid.GetStep());

    /// <summary>
    /// The middle tile of a free place, which is then taken; none when the grid has no room left. A decal
    /// lies too close to its surface for the occupancy test to see it, so its place is taken on the grid instead.
    /// </summary>
    private static Vector3? FindDecalPlace(SurfaceMeshLogicComponent grid, int cell)
    {
        var areas = grid.FindFreeAreas(cell, cell);
        if (areas.Count == 0)
        {
            return null;
        }

        var area = areas[EngineRandom.Range(0, areas.Count)];
        grid.MarkAreaBusy(area);
        return grid.GetTileWorldPosition(area.X + (area.Width / 2), area.Y + (area.Height / 2));
    }

    private void SpawnHoles(SurfaceLogicComponent surface, SurfaceMeshLogicComponent grid, int count)
    {
        var cell = CellOf(grid, HoleCellSize);
        var rotation = Transform.LookRotation(-grid.GetSurfaceNormal(), Vector3.UnitY);
        for (var i = 0; i < count; i++)
        {
            if (FindDecalPlace(grid, cell) is not { } position
                || Spawn(HouseConstants.HoleDecalTemplateName, position, rotation) is not { } entity)
            {
                return;
            }

            entity.GetLogicComponent<WallHoleLogicComponent>()?.SetParentSurface(surface.Entity);
            Settle(entity);
        }
    }

    /// <summary>Each spot is turned about the surface's normal at random, so that no two stains look alike.</summary>
    private void SpawnDirt(SurfaceLogicComponent surface, SurfaceMeshLogicComponent grid, int count)
    {
        var cell = CellOf(grid, DirtCellSize);
        var normal = grid.GetSurfaceNormal();
        var look = Transform.LookRotation(-normal, Vector3.UnitY);
        for (var i = 0; i < count; i++)
        {
            if (FindDecalPlace(grid, cell) is not { } position)
            {
                return;
            }

            var spin = Quaternion.CreateFromAxisAngle(normal, EngineRandom.Range(0f, 360f) * MathF.PI / 180f);
            if (Spawn(HouseConstants.DirtDecalTemplateName, position, Quaternion.Concatenate(look, spin)) is not { } entity)
            {
                return;
            }

            entity.GetLogicComponent<DirtSpotLogicComponent>()?.SetParentSurface(surface.Entity);
            Settle(entity);
        }
    }

    private void SpawnBackyardGarbage(float garbage)
    {
        foreach (var child in room.GetChildPartObjects())
        {
            if (child.HasLogicComponent<BackyardFloorLogicComponent>())
            {
                if (child.GetLogicComponent<SurfaceMeshLogicComponent>() is { } grid)
                {
                    ScatterGarbage(grid, (int)MathF.Floor(grid.GetArea() * MaxPhysicsGarbagePerSquare * garbage), BackyardDropHeight, GarbageType.Backyard);
                }

                return;
            }
        }

        Log.Error(HouseConstants.MissingBackyardFloorMessage);
    }

    /// <summary>
    /// Each object falls from the given height onto a free place big enough for it turned any way; one that
    /// finds no place is taken away again.
    /// </summary>
    private void ScatterGarbage(SurfaceMeshLogicComponent grid, int count, float height, GarbageType type)
    {
        var normal = grid.GetSurfaceNormal();
        for (var i = 0; i < count; i++)
        {
            var entity = room.Entity.Manager.CreateEntity(GarbageTemplates.Pick(type));
            if (entity is null)
            {
                continue;
            }

            var bounds = entity.GetLogicComponent<GarbageLogicComponent>()?.GetBounds() ?? default;
            var diagonal = bounds.Size.Length();
            var cell = Math.Max(1, CellOf(grid, diagonal));
            grid.RefreshOccupancyInBand(height, height - diagonal, GarbageOccupancyLayerMask);
            var areas = grid.FindFreeAreas(cell, cell);
            if (areas.Count == 0)
            {
                entity.CachedTransform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
                entity.RequestDestroy();
                continue;
            }

            var area = areas[EngineRandom.Range(0, areas.Count)];
            var rotation = RandomRotation();
            var position = grid.GetTileWorldPosition(area.X + (area.Width / 2), area.Y + (area.Height / 2))
                + (normal * (height - (diagonal / 2f))) - Vector3.Transform(bounds.Center, rotation);
            entity.CachedTransform.SetPositionAndRotation(position, rotation);
            Settle(entity);
        }
    }

    private EntityController? Spawn(string templateName, Vector3 position, Quaternion rotation)
    {
        var entity = room.Entity.Manager.CreateEntity(templateName);
        entity?.CachedTransform.SetPositionAndRotation(position, rotation);
        return entity;
    }

    /// <summary>Joins the room and is restored at once, so that its collider is an obstacle for the next one.</summary>
    private void Settle(EntityController entity)
    {
        if (entity.GetLogicComponent<RoomPartObjectLogicComponent>() is { } part)
        {
            part.SetRoom(room);
        }
        else
        {
            Log.Error(HouseConstants.MissingRoomPartObjectMessage, entity.Name);
        }

        entity.Manager.RestorePendingEntities();
        PhysicsQueries.SyncTransforms();
    }
}
