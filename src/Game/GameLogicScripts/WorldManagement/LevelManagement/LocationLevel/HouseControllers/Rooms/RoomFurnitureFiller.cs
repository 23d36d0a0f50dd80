/*
 * Turns furniture entries into entities that belong to one room. The constructor sorts the room's
 * surface grids by type, and SpawnEntries then handles the entries in order. SpawnEntry sends each
 * one to a fixed pose, to a search for free places on the grids, or to the slots of placer hosts
 * already in the room. All three paths end in JoinRoom and ApplyViewSetsAndPower, which gathers
 * power consumers and the first switch in fields. WireConsumers reads those fields, so it has to
 * run after the last entry.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.FurnitureItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;
using PhysicsQueries = Engine.Physics.Physics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;

/// <summary>
/// Places a room template's furniture: each entry either at its given pose or, copy after copy, in free
/// places of the room's surfaces that its scheme and the furniture's required surfaces allow, every copy
/// facing into the room and counting as an obstacle for the next. The lamps and other consumers it places
/// are wired to the first switch it places in the same room, which is on when any of them is.
/// </summary>
public sealed class RoomFurnitureFiller
{
    /// <summary>What already stands in the room: furniture, the player, garbage and staff.</summary>
    public const int OccupancyLayerMask = 264257;

    /// <summary>
    /// The wall margins keep automatically placed items off the top and bottom edges; the sides get
    /// none. They are passed in the same order as an entry's Offset: left, top, right, bottom.
    /// </summary>
    private const float WallMarginTop = 0.4f;
    private const float WallMarginBottom = 0.8f;
    private const float FreeMargin = 0.2f;
    private const float SurfaceBelowRadius = 0.1f;
    /// <summary>
    /// Size of the reused buffer, and so the largest number of colliders the search below a point
    /// looks at.
    /// </summary>
    private const int SurfaceBelowMaxColliders = 5;

    private readonly RoomLogicComponent _room;
    private readonly Dictionary<SurfaceType, List<SurfaceMeshLogicComponent>> _grids = [];
    /// <summary>
    /// Measured bounds by placement template key, so that several entries or surfaces using one
    /// template build its preview once.
    /// </summary>
    private readonly Dictionary<string, Bounds> _previewBounds = new(StringComparer.Ordinal);
    private readonly Collider[] _below = new Collider[SurfaceBelowMaxColliders];
    private readonly List<ElectricPowerConsumerLogicComponent> _consumers = [];
    private ElectricPowerSwitchLogicComponent? _switch;

    /// <summary>
    /// Reads the room's surfaces once, so the room must have collected them before the filler is
    /// built. Surfaces without a mesh grid or of a type outside the list below are left out and
    /// receive no furniture.
    /// </summary>
    public RoomFurnitureFiller(RoomLogicComponent room)
    {
        _room = room;
        foreach (var surfaceEntity in room.GetSurfaces())
        {
            var surface = surfaceEntity.GetLogicComponent<SurfaceLogicComponent>();
            var grid = surface?.GetSurfaceMesh();
            if (surface is null || grid is null)
            {
                continue;
            }

            var type = surface.GetSurfaceType();
            if (type is SurfaceType.Wall or SurfaceType.Floor or SurfaceType.Ceiling or SurfaceType.Facade or SurfaceType.BalconyFloor)
            {
                GridsOf(type).Add(grid);
            }
        }
    }

    public void SpawnEntries(IReadOnlyList<RoomFurnitureTemplate> entries)
    {
        foreach (var entry in entries)
        {
            SpawnEntry(entry);
        }

        // Wiring waits for the last entry because a lamp may come before its switch in the list;
        // done entry by entry, such a lamp would stay unconnected.
        WireConsumers();
    }

    /// <summary>
    /// The order in which surfaces are tried for an item that allows several: the floor takes as
    /// many copies as fit and only the rest go on to the walls, and so on.
    /// RequiredSurfaceType.Furniture is absent, so an item that needs only that is placed by a
    /// fixed position.
    /// </summary>
    private static (RequiredSurfaceType Required, SurfaceType Surface)[] AutoPlaceOrder { get; } =
    [
        (RequiredSurfaceType.Floor, SurfaceType.Floor),
        (RequiredSurfaceType.Wall, SurfaceType.Wall),
        (RequiredSurfaceType.Ceiling, SurfaceType.Ceiling),
        (RequiredSurfaceType.Facade, SurfaceType.Facade),
        (RequiredSurfaceType.BalconyFloor, SurfaceType.BalconyFloor),
    ];

    private void ApplyViewSetsAndPower(EntityController entity, ItemBase item, RoomFurnitureTemplate entry)
    {
        HouseFurnitureSpawning.ApplyViewSets(entity, item, entry.ViewSetByGroups);
        if (entity.TryGetLogicComponent<ElectricPowerConsumerLogicComponent>(out var consumer))
        {
            // Set before wiring, since WireConsumers reads it back to decide whether the switch
            // should be on.
            consumer.SetPowered(entry.IsPowerOn);
            _consumers.Add(consumer);
        }

        // Only the first switch is kept; later ones are placed but get no consumers from this
        // filler.
        if (_switch is null && entity.TryGetLogicComponent<ElectricPowerSwitchLogicComponent>(out var powerSwitch))
        {
            _switch = powerSwitch;
        }
    }

    /// <summary>The switch turns on through its own toggle, which powers every consumer wired to it, so none is left out of step.</summary>
    private void WireConsumers()
    {
        // Without a switch, each consumer keeps the power state its own entry gave it.
        if (_switch is null)
        {
            return;
        }

        var anyPowered = false;
        foreach (var consumer in _consumers)
        {
            consumer.ConnectToSwitch(_switch.Entity);
            anyPowered |= consumer.IsPowered();
        }

        // Toggling a switch that is already on would turn it off, hence the check. With one lamp
        // entered as on and another as off, the switch is toggled and both end up powered.
        if (anyPowered && !_switch.IsOn())
        {
            _switch.Toggle();
        }
    }

    /// <summary>One copy per host at most, into the first free slot of the kind, hosts in the room's order.</summary>
    private void PlaceInPlacerSlots(ItemBase item, EntityTemplate template, PlacerType type, RoomFurnitureTemplate entry)
    {
        var remaining = entry.Amount;
        var children = _room.GetChildPartObjects();
        // An index loop that reads Count on each pass tolerates the list growing as placed
        // furniture joins the room, which a foreach over a List does not. With an amount of 3 and
        // only two hosts that have a free slot, two copies are placed and the third is dropped.
        for (var i = 0; i < children.Count && remaining > 0; i++)
        {
            if (!children[i].TryGetLogicComponent<PlacerHostLogicComponent>(out var host))
            {
                continue;
            }

            var slotIndex = host.FindFreeSlot(type);
            if (slotIndex < 0)
            {
                continue;
            }

            PlaceInSlot(host, slotIndex, item, template, entry);
            remaining--;
        }
    }

    private void PlaceInSlot(PlacerHostLogicComponent host, int slotIndex, ItemBase item, EntityTemplate template, RoomFurnitureTemplate entry)
    {
        if (HouseFurnitureSpawning.SpawnInSlot(host, slotIndex, item, template) is not { } furniture)
        {
            return;
        }

        furniture.SetPermissions(entry.CanMove, entry.CanSell);
        JoinRoom(furniture.Entity);
        ApplyViewSetsAndPower(furniture.Entity, item, entry);
    }

    /// <summary>
    /// Creates an empty list for a type not seen yet, so callers can add to the result or loop over
    /// it without a null check.
    /// </summary>
    private List<SurfaceMeshLogicComponent> GridsOf(SurfaceType type)
    {
        if (!_grids.TryGetValue(type, out var list))
        {
            list = [];
            _grids[type] = list;
        }

        return list;
    }

    private void SpawnEntry(RoomFurnitureTemplate entry)
    {
        var item = ItemBaseManager.GetItem(entry.ItemName);
        // Checked before Info is read below. An unknown item or one without an entity template is
        // skipped without a log line.
        if (item.IsNull())
        {
            return;
        }

        var template = EntityTemplatesDatabase.GetInstance().GetTemplate(item.Info.LinkedEntityTemplateName);
        if (template is null)
        {
            return;
        }

        var furniture = template.GetProperties<FurnitureProperties>();
        if (furniture is { IsValid: true } && entry.Amount > 0)
        {
            // A fixed position takes one copy, whatever the amount above zero, since further
            // copies would stand in the same spot.
            if (entry.SurfacePlaceType == AutoPlaceScheme.AtPosition)
            {
                PlaceAtPosition(item, template, furniture, entry);
                return;
            }

            var remaining = entry.Amount;
            foreach (var (required, surface) in AutoPlaceOrder)
            {
                if (remaining > 0 && furniture.RequiredSurface.HasFlag(required))
                {
                    // Each surface type returns how many copies are still to be placed. Of 5
                    // copies, if 3 fit on the floor, 2 go on to the walls when the item allows
                    // them.
                    remaining = AutoPlace(GridsOf(surface), surface, item, template, remaining, entry);
                }
            }

            return;
        }

        if (template.GetProperties<PlacerDependentFurnitureProperties>() is { IsValid: true } placer)
        {
            PlaceInPlacerSlots(item, template, placer.PlacerType, entry);
            return;
        }

        Log.Error(HouseConstants.CantSpawnFurnitureMessage, entry.ItemName);
    }

    /// <summary>
    /// Gets the furniture's size by building its preview, measuring it and destroying it. A preview
    /// that cannot be built or has no controller gives default bounds, which are cached too, so the
    /// attempt is not repeated.
    /// </summary>
    private Bounds PreviewBounds(EntityTemplate template)
    {
        if (_previewBounds.TryGetValue(template.PlacementTemplateKey, out var bounds))
        {
            return bounds;
        }

        var preview = ResourcePathsManager.InstantiateTemplate(template.PlacementTemplateKey);
        bounds = preview?.GetComponent<FurnitureTemplateController>()?.GetBounds() ?? default;
        if (preview is not null)
        {
            // Destroyed at once rather than later, so that the preview cannot linger in the scene
            // while free places are being searched.
            SceneObjects.DestroyImmediate(preview);
        }

        _previewBounds[template.PlacementTemplateKey] = bounds;
        return bounds;
    }

    /// <summary>
    /// Returns the number of copies still to place. Zero also means that spawning failed, which
    /// makes SpawnEntry stop instead of trying the same template on the next surface type.
    /// </summary>
    private int AutoPlace(List<SurfaceMeshLogicComponent> grids, SurfaceType surfaceType, ItemBase item, EntityTemplate template, int remaining, RoomFurnitureTemplate entry)
    {
        if (grids.Count == 0 || remaining <= 0)
        {
            return remaining;
        }

        var bounds = PreviewBounds(template);
        var size = bounds.Extents * 2f;
        // A random first grid spreads furniture over the room, and the modulo below still visits
        // each grid once: with 3 grids and a start of 2 the order is 2, 0, 1.
        var start = EngineRandom.Range(0, grids.Count);
        for (var visited = 0; visited < grids.Count && remaining > 0; visited++)
        {
            var grid = grids[(start + visited) % grids.Count];
            var step = grid.GetStep();
            // Rounded up to whole tiles so that the area covers the whole footprint: a width of
            // 1.1 with a step of 0.5 takes 3 tiles.
            int w = (int)MathF.Ceiling(size.X / step), h = (int)MathF.Ceiling(size.Z / step);
            for (var copies = remaining; copies > 0; copies--)
            {
                // Repeated for each copy, because the copy just placed is now an obstacle. The
                // item's height is passed along with the mask of layers that count as occupied.
                grid.RefreshOccupancy(size.Y, OccupancyLayerMask);
                var places = FindPlaces(grid, surfaceType, entry, w, h);
                if (places.Count == 0)
                {
                    // This grid has no place left for the item, so the search moves to the next
                    // grid with the copies that remain.
                    break;
                }

                var place = places[EngineRandom.Range(0, places.Count)];
                var area = place.Area;
                var rotation = Transform.LookRotation(place.Direction, grid.GetSurfaceNormal());
                // Shifts the pivot so that the middle of the bounds, not the pivot, lands on the
                // middle of the area. With no rotation and a bounds centre at X 0.2, the pivot
                // goes 0.2 to the negative side. Y is left out so that the item is not moved along
                // the surface normal.
                var position = grid.GetAreaWorldCenter(area.X, area.Y, area.Width, area.Height)
                    - Vector3.Transform(new Vector3(bounds.Center.X, 0f, bounds.Center.Z), rotation);
                var entity = FurnitureItemController.SpawnFurnitureEntity(template, position, rotation);
                if (entity is null)
                {
                    Log.Error(HouseConstants.CantSpawnFurnitureEntityMessage, template.Name);
                    return 0;
                }

                if (!entity.TryGetLogicComponent<FurnitureLogicComponent>(out var furniture))
                {
                    Log.Error(HouseConstants.MissingFurnitureLogicMessage, entity.Name);
                    entity.RequestDestroy();
                    return 0;
                }

                // The item stands on a room surface, not on other furniture, so it gets no parent.
                furniture.SetParentObject(null);
                Finish(entity, furniture, item, entry);
                remaining--;
            }
        }

        return remaining;
    }

    /// <summary>Areas are given as a corner tile and the extents to the opposite corner, so that their centre is the middle of their tiles.</summary>
    private static List<PlaceArea> FindPlaces(SurfaceMeshLogicComponent grid, SurfaceType surfaceType, RoomFurnitureTemplate entry, int w, int h)
    {
        var up = grid.GetLocalUpDirection();
        var right = grid.GetLocalRightDirection();
        switch (entry.SurfacePlaceType)
        {
            case AutoPlaceScheme.AlongWalls:
                // These areas come with their own directions, so they need no call to Facing.
                return grid.FindAreasAlongBoundary(w, h);
            case AutoPlaceScheme.None when surfaceType is SurfaceType.Floor or SurfaceType.BalconyFloor:
                return grid.FindAreasAlongBoundary(w, h);
            case AutoPlaceScheme.None when surfaceType is SurfaceType.Wall or SurfaceType.Facade:
                return Facing(grid.FindFreeAreasWithMargins(w, h, 0f, WallMarginTop, 0f, WallMarginBottom), up);
            case AutoPlaceScheme.None:
                return Facing(grid.FindFreeAreasWithMargins(w, h, FreeMargin, FreeMargin, FreeMargin, FreeMargin), up);
            case AutoPlaceScheme.AnyValidPosition:
                // One of four quarter turns, drawn anew for each copy: 0 faces up, 1 right, 2 down
                // and 3 left in the grid's plane. Turns 1 and 3 swap the sides, so a footprint of
                // 3 by 2 tiles is searched as 2 by 3.
                var turn = EngineRandom.Range(0, 4);
                return turn is 1 or 3
                    ? Facing(grid.FindFreeAreasWithMargins(h, w, FreeMargin, FreeMargin, FreeMargin, FreeMargin), turn == 3 ? -right : right)
                    : Facing(grid.FindFreeAreasWithMargins(w, h, FreeMargin, FreeMargin, FreeMargin, FreeMargin), turn == 2 ? -up : up);
            case AutoPlaceScheme.WithOffset:
                var offset = entry.Offset;
                return Facing(grid.FindFreeAreasWithMargins(w, h, offset.X, offset.Y, offset.Z, offset.W), up);
            default:
                // AtPosition does not reach this method, as SpawnEntry handles it; a scheme
                // without a case finds no places and so places nothing.
                return [];
        }
    }

    private static List<PlaceArea> Facing(List<SurfaceMeshArea> areas, Vector3 direction)
    {
        var places = new List<PlaceArea>(areas.Count);
        foreach (var area in areas)
        {
            // Converts tile counts into extents from the corner tile: an area 3 tiles wide
            // starting at tile 4 gets width 2, and its middle is 4 + 2 / 2 = 5, the centre of
            // tiles 4, 5 and 6.
            places.Add(new PlaceArea(area with { Width = area.Width - 1, Height = area.Height - 1 }, direction));
        }

        return places;
    }

    /// <summary>
    /// Uses the entry's pose as given, without looking for free space or moving the item.
    /// </summary>
    private void PlaceAtPosition(ItemBase item, EntityTemplate template, FurnitureProperties properties, RoomFurnitureTemplate entry)
    {
        var rotation = EulerAngles.ToQuaternion(entry.Rotation);
        var entity = FurnitureItemController.SpawnFurnitureEntity(template, entry.Position, rotation);
        if (entity is null)
        {
            Log.Error(HouseConstants.CantSpawnFurnitureEntityMessage, template.Name);
            return;
        }

        if (!entity.TryGetLogicComponent<FurnitureLogicComponent>(out var furniture))
        {
            Log.Error(HouseConstants.MissingFurnitureLogicMessage, entity.Name);
            entity.RequestDestroy();
            return;
        }

        if (properties.RequiredSurface.HasFlag(RequiredSurfaceType.Furniture))
        {
            // The parent is the furniture found at the item's own position, or null when there is
            // none. The new entity is passed along because its own colliders may overlap that
            // point.
            furniture.SetParentObject(FindFurnitureSurfaceBelow(entry.Position, entity));
        }

        Finish(entity, furniture, item, entry);
        // Comes after Finish, so the entity already has its item, permissions and room when it is
        // restored.
        entity.Manager.RestorePendingEntities();
    }

    private void Finish(EntityController entity, FurnitureLogicComponent furniture, ItemBase item, RoomFurnitureTemplate entry)
    {
        furniture.SetTemplateItem(item);
        furniture.SetPermissions(entry.CanMove, entry.CanSell);
        JoinRoom(entity);
        ApplyViewSetsAndPower(entity, item, entry);
    }

    private void JoinRoom(EntityController entity)
    {
        if (entity.TryGetLogicComponent<RoomPartObjectLogicComponent>(out var part))
        {
            part.SetRoom(_room);
        }
        else
        {
            // The furniture stays in the scene, only without belonging to the room.
            Log.Error(HouseConstants.MissingRoomPartObjectMessage, entity.Name);
        }
    }

    private EntityController? FindFurnitureSurfaceBelow(Vector3 point, EntityController self)
    {
        var count = PhysicsQueries.OverlapSphereNonAlloc(point, SurfaceBelowRadius, _below, 1, QueryTriggerInteraction.Ignore);
        // Only the first count elements belong to this query; the rest of the shared buffer may
        // hold colliders of an earlier one. The first collider whose owner qualifies as a
        // furniture surface wins.
        for (var i = 0; i < count; i++)
        {
            var owner = FurnitureEntityOf(_below[i]);
            if (owner is null || ReferenceEquals(owner, self))
            {
                continue;
            }

            if (owner.Template?.GetProperties<FurnitureRootProperties>() is { IsValid: true, IsFurnitureSurface: true })
            {
                return owner;
            }
        }

        return null;
    }

    private static EntityController? FurnitureEntityOf(Collider collider)
    {
        // A collider may sit on a child object, so the entity is looked up through its parents.
        // Entities that are not furniture, such as a wall, give null.
        var entity = collider.GameObject.GetComponentInParent<EntityController>();
        return entity is not null && entity.HasLogicComponent<FurnitureLogicComponent>() ? entity : null;
    }
}
