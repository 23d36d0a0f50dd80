/*
 * Builds each level's scene in the engine, stands the house file's cash counters in it, bakes the
 * navigation grid and tests positions and names against the result. Run picks the levels whose
 * house file and scene both resolve and hands them one by one to CheckLocation, since the built
 * objects and the NavMesh are engine-wide state that has to be torn down before the next level.
 * BuiltScene gathers rooms, surfaces, house parts and placer hosts from the built objects, and the
 * checks look them up there. Faults are appended to the list given to the constructor, so the
 * methods return no verdict.
 */
using System.Globalization;
using System.Numerics;
using CoreScripts.DataManagement;
using Engine.Core;
using Engine.Json;
using Engine.Navigation;
using Engine.Physics;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace ContentCheck;

/// <summary>
/// Where a house's scene and house file put things: every house part's slot and every piece of furniture
/// the house file places at a position lies inside the room it belongs to; every point something walks to
/// (the player's spawn, the scene's staff, customer and delivery markers, the customers' entry, spawn and
/// exit points, the delivery zone, the queue points of the cash counters the house file places) lies in one
/// of the rooms and on a walkable cell of the navigation grid, baked by the engine from the scene with those
/// counters standing; every shop expansion names a room of the scene, surfaces of that room and house parts
/// that are there. Each fault names its file and field.
/// </summary>
public sealed class RoomInvariants
{
    private const string LevelTemplatesFile = "LevelTemplatesData.json";
    private const string HousesFile = "HousesData.json";
    private const string ShopsFile = "ShopsData.json";
    private const string ExpansionsKey = "shop_expansions";
    private const string SpawnPositionKey = "spawn_position";

    // A room holds what lies within its floors, walls and ceilings, give or take this much.
    private const float RoomTolerance = 0.01f;

    // A point this close to a walkable cell is on it: the grid's cells are 0.1 m.
    private const float WalkableTolerance = 0.05f;

    /// <summary>
    /// The lists whose entries name a target room and surfaces to disable. CheckExpansions adds the
    /// signboard list for its window check alone.
    /// </summary>
    private static readonly string[] RoomExpansionLists = ["shop", "storage"];

    /// <summary>
    /// One path object reused for each reachability test: CalculatePath fills it and its status is
    /// read straight afterwards, so it holds no result worth keeping between calls.
    /// </summary>
    private readonly NavMeshPath _path = new();
    /// <summary>
    /// Parsed content keyed by file name. Look files up through File, which also covers a name that
    /// is absent.
    /// </summary>
    private readonly IReadOnlyDictionary<string, JsonNode> _files;
    private readonly List<ResourceIssue> _issues;

    /// <summary>
    /// The issues list belongs to the caller and is appended to, so it may already hold faults from
    /// other checks.
    /// </summary>
    public RoomInvariants(IReadOnlyDictionary<string, JsonNode> files, List<ResourceIssue> issues)
    {
        _files = files;
        _issues = issues;
    }

    /// <summary>
    /// Goes through the level templates and checks each one whose references resolve. A level with
    /// no house name, an unknown house file or a scene that does not load is passed over without a
    /// fault from this class.
    /// </summary>
    public void Run()
    {
        foreach (var (level, record) in File(LevelTemplatesFile).Fields)
        {
            var house = record.GetNode(HouseConstants.HouseLocationLevelPropertiesKey).GetString(HouseConstants.HouseTemplateNameKey);
            // The level gives the house's template name, the houses file gives that house's short
            // file name, and the format string turns it into the key used in the file dictionary.
            var houseFile = string.Format(CultureInfo.InvariantCulture, ReferenceDataConstants.HouseReferenceFileName,
                File(HousesFile).GetNode(house).GetString(HouseConstants.HouseReferenceFileNameKey));
            var sceneName = record.GetString(ReferenceDataConstants.LevelSceneKey);
            if (house.Length > 0 && _files.TryGetValue(houseFile, out var houseData)
                && Resources.Load<SceneDefinition>(Resources.ScenePath(sceneName)) is { } scene)
            {
                CheckLocation(level, record, scene, houseFile, houseData);
            }
        }
    }

    /// <summary>
    /// An absent file reads as a null node, so the callers chain their lookups without testing for
    /// the file first.
    /// </summary>
    private JsonNode File(string name) => _files.GetValueOrDefault(name) ?? JsonNode.CreateNull();

    /// <summary>
    /// Checks one level in a fixed order: build the scene, add the counters, bake the grid, run the
    /// checks, then destroy what was built. A check that asks the NavMesh anything has to stay
    /// between the two bakes.
    /// </summary>
    private void CheckLocation(string level, JsonNode levelRecord, SceneDefinition sceneDefinition, string houseFile, JsonNode houseData)
    {
        var sceneFile = sceneDefinition.Path + Resources.FileExtension;
        var built = sceneDefinition.Instantiate();
        try
        {
            // BuiltScene keeps this very list, to which PlaceCounters then adds. Its rooms and
            // hosts are gathered before the counters exist, so the counters' own slots are not
            // checked, while WalkPoints searches later and covers the counters as well.
            var scene = new BuiltScene(built);
            var counters = PlaceCounters(houseData, built);
            // Has to follow PlaceCounters, so that the counters' bodies take their share of the
            // grid, and precede the walk point checks, which query it.
            NavMesh.Bake();

            CheckFurniture(scene, houseFile, houseData);
            CheckSlots(scene, sceneFile);
            var spawn = PlayerLocationLevelProperties.FromJson(levelRecord);
            // Without a spawn point there is nowhere to walk from: start stays null and the walk
            // points are tested for room and cell but not for reachability.
            var start = spawn.IsEmpty ? (Vector3?)null : spawn.SpawnPosition;
            if (start is { } spawnPosition)
            {
                // The spawn point is passed no start, as it is the start itself. A spawn point off
                // the grid is therefore reported once, here.
                CheckWalkPoint(scene, null, LevelTemplatesFile, $"{level}.{PlayerLocationLevelProperties.Key}.{SpawnPositionKey}", spawnPosition);
            }

            foreach (var (path, position) in scene.WalkPoints())
            {
                CheckWalkPoint(scene, start, sceneFile, path, position);
            }

            // The fault is filed against the furniture entry in the house file, and the message
            // names the queue point, because one counter can have several points at the same
            // location string.
            foreach (var (at, name, position) in counters)
            {
                CheckWalkPoint(scene, start, houseFile, at, position, $"the queue point {name} at ");
            }

            var shop = ShopLocationLevelProperties.Read(levelRecord).ShopTemplateName;
            CheckExpansions(scene, sceneFile, shop);
        }
        finally
        {
            // The list holds the scene's roots and the counters added to it, so this clears both,
            // also when a check throws.
            foreach (var root in built)
            {
                SceneObjects.DestroyImmediate(root);
            }

            // Bakes again with the objects gone, so that this level's grid does not linger in the
            // shared NavMesh.
            NavMesh.Bake();
        }
    }

    private void CheckFurniture(BuiltScene scene, string houseFile, JsonNode houseData)
    {
        foreach (var (at, roomId, _, position, _) in PlacedFurniture(houseData))
        {
            // A room is missing from Rooms when the scene has no such room or when the room has no
            // solid box collider. Either way there is no extent to compare with, and the entry is
            // skipped.
            if (!scene.Rooms.TryGetValue(roomId, out var bounds))
            {
                continue;
            }

            if (!Inside(bounds, position))
            {
                Report(houseFile, $"{at}.{HouseConstants.PositionKey}", $"{Format(position)} lies outside the room {roomId}");
            }
        }
    }

    private void CheckSlots(BuiltScene scene, string sceneFile)
    {
        foreach (var (path, host) in scene.Hosts)
        {
            // The room is found from the host, not from the slot, so a host's slots are all
            // measured against the same extent.
            var room = scene.RoomOf(host.GameObject);
            if (room is null || !scene.Rooms.TryGetValue(room, out var bounds))
            {
                continue;
            }

            for (var i = 0; i < host.PlacerSlots.Count; i++)
            {
                // Tests the centre of the slot's box, taken to world space, so a slot may reach
                // past the wall as long as its centre does not. Slots with another kind of
                // collider, or none, are passed over.
                if (host.PlacerSlots[i].Collider is BoxCollider slot && !Inside(bounds, slot.Transform.TransformPoint(slot.Center)))
                {
                    Report(sceneFile, $"{path}: {nameof(PlacerHostDataComponent)}.{nameof(PlacerHostDataComponent.PlacerSlots)}[{i}]",
                        $"the slot at {Format(slot.Transform.TransformPoint(slot.Center))} lies outside its room {room}");
                }
            }
        }
    }

    // A point walkers go to: in a room, on a walkable cell, and reached by a whole path from the player's spawn point.
    private void CheckWalkPoint(BuiltScene scene, Vector3? start, string file, string at, Vector3 position, string what = "")
    {
        // The tests run from coarse to fine and stop at the first failure, so a point yields at
        // most one fault. Lying in one room's extent is enough, whichever room it is.
        if (!scene.Rooms.Values.Any(bounds => Inside(bounds, position)))
        {
            Report(file, at, $"{what}{Format(position)} lies in no room");
        }
        else if (!OnWalkableCell(position))
        {
            Report(file, at, $"{what}{Format(position)} is on no walkable cell of the navigation grid");
        }
        else if (start is { } from && OnWalkableCell(from) && !(NavMesh.CalculatePath(from, position, _path) && _path.Status == NavMeshPathStatus.Complete))
        {
            // Reached only when the spawn point is itself on a walkable cell; otherwise one bad
            // spawn point would make each point of the level fail. A partial path counts as a
            // failure too, since the status must be Complete.
            Report(file, at, $"{what}{Format(position)} cannot be walked to from the player's spawn point");
        }
    }

    /// <summary>
    /// Compares the shop's expansions with the built scene. Faults are filed against the shops
    /// file, where the wrong name stands, and the message names the scene.
    /// </summary>
    private void CheckExpansions(BuiltScene scene, string sceneFile, string shop)
    {
        var expansions = File(ShopsFile).GetNode(shop).GetNode(ExpansionsKey);
        foreach (var list in RoomExpansionLists.Concat(["signboard"]))
        {
            var templates = expansions.GetNodeList(list);
            for (var i = 0; i < templates.Count; i++)
            {
                var at = $"{shop}.{ExpansionsKey}.{list}[{i}]";
                var expansion = templates[i];
                // Signboard entries skip this block and go straight to the window check below,
                // which applies to the three lists alike.
                if (RoomExpansionLists.Contains(list))
                {
                    var roomId = expansion.GetString("target_room_id");
                    // Surfaces has an entry for each room, even one without solid colliders, so it
                    // is the right place to ask whether a room exists; Rooms is not.
                    if (!scene.Surfaces.TryGetValue(roomId, out var surfaces))
                    {
                        Report(ShopsFile, $"{at}.target_room_id", $"\"{roomId}\" is no room of {sceneFile}");
                    }
                    else
                    {
                        // Names are compared by exact case, and each unknown surface gets its own
                        // fault.
                        foreach (var surface in expansion.GetNode("surface_id_list_to_disable").ToStringList().Where(s => !surfaces.Contains(s)))
                        {
                            Report(ShopsFile, $"{at}.surface_id_list_to_disable", $"the room {roomId} of {sceneFile} has no surface \"{surface}\"");
                        }
                    }
                }

                var windows = expansion.GetNodeList("front_windows_upgrade_templates");
                for (var w = 0; w < windows.Count; w++)
                {
                    var part = windows[w].GetString("id");
                    // Looked up among the house parts of the whole scene, not just those of the
                    // expansion's target room.
                    if (!scene.HouseParts.Contains(part))
                    {
                        Report(ShopsFile, $"{at}.front_windows_upgrade_templates[{w}].id", $"\"{part}\" is no house part of {sceneFile}");
                    }
                }
            }
        }
    }

    // Every cash counter the house file places, built where it stands so that its body is in the navigation grid's bake, with its queue points.
    private List<(string At, string Name, Vector3 Position)> PlaceCounters(JsonNode houseData, List<GameObject> built)
    {
        var points = new List<(string, string, Vector3)>();
        foreach (var (at, _, item, position, rotation) in PlacedFurniture(houseData))
        {
            // Furniture whose template cannot be traced or loaded is skipped here without a fault.
            if (TemplateOf(item) is not { } template)
            {
                continue;
            }

            var counter = template.Instantiate();
            // Whether an item is a cash counter shows only once it is built. Other furniture is
            // destroyed at once, before the bake, so it takes no part in the grid.
            if (counter.GetComponentInChildren<CashCounterDataComponent>() is not { } data)
            {
                SceneObjects.DestroyImmediate(counter);
                continue;
            }

            // Handing the counter to the list makes CheckLocation destroy it with the scene.
            built.Add(counter);
            // The pose is set before the queue points are read, because their positions move and
            // turn with the counter.
            counter.Transform.Position = position;
            counter.Transform.Rotation = EulerAngles.ToQuaternion(rotation);
            foreach (var point in data.NavigationPoints)
            {
                points.Add(($"{at}.{HouseConstants.PositionKey}", point.GameObject.Name, point.Position));
            }
        }

        return points;
    }

    /// <summary>
    /// Follows an item name to its prefab: the item listing that name gives an entity name, the
    /// entity gives a prefab key, and the paths file gives the resource path. A break anywhere in
    /// the chain ends in null.
    /// </summary>
    private ObjectTemplate? TemplateOf(string itemName)
    {
        // Items are searched across their groups, and the first one that lists the name wins.
        var item = File("Items.json").Fields.SelectMany(g => g.Value.Fields).Select(i => i.Value)
            .FirstOrDefault(i => i.GetStringList("names").Contains(itemName));
        var entityName = item?.GetString("linked_entity_template_name") ?? string.Empty;
        // With no match the default pair has a null value, which the next line turns into an empty
        // path.
        var entity = File("EntitiesData.json").Fields.SelectMany(g => g.Value.Fields).FirstOrDefault(e => e.Key == entityName).Value;
        var path = entity is null ? string.Empty : File("Paths.json").GetNode(ReferenceDataConstants.PrefabsMember).GetString(entity.GetString("prefab"));
        return path.Length > 0 && Resources.Exists(path) ? Resources.LoadTemplate(path) : null;
    }

    // The house file's furniture entries placed at a given pose: where, in which room, which item, position and rotation.
    private static IEnumerable<(string At, string RoomId, string Item, Vector3 Position, Vector3 Rotation)> PlacedFurniture(JsonNode houseData)
    {
        foreach (var (roomId, room) in houseData.GetNode(HouseConstants.RoomsKey).Fields)
        {
            foreach (var (template, entries) in room.GetNode(HouseConstants.RoomFurnitureKey).Fields)
            {
                // The index counts the skipped entries too, so the reported location matches the
                // entry's place in the file.
                for (var i = 0; i < entries.Elements.Count; i++)
                {
                    var entry = new RoomFurnitureTemplate(entries.Elements[i]);
                    if (entry.SurfacePlaceType == AutoPlaceScheme.AtPosition)
                    {
                        yield return ($"{HouseConstants.RoomsKey}.{roomId}.{HouseConstants.RoomFurnitureKey}.{template}[{i}]", roomId, entry.ItemName, entry.Position, entry.Rotation);
                    }
                }
            }
        }
    }

    /// <summary>
    /// The tolerance bounds both the search and the accepted distance: a point 0.04 from the
    /// nearest walkable spot passes, one 0.06 away does not.
    /// </summary>
    private static bool OnWalkableCell(Vector3 position) => NavMesh.SamplePosition(position, out var hit, WalkableTolerance) && hit.Distance <= WalkableTolerance;

    /// <summary>
    /// Compares along the world axes, edges included. With a maximum X of 4, a point at 4.005 is
    /// inside and one at 4.02 is outside.
    /// </summary>
    private static bool Inside((Vector3 Min, Vector3 Max) bounds, Vector3 point) =>
        point.X >= bounds.Min.X - RoomTolerance && point.X <= bounds.Max.X + RoomTolerance
        && point.Y >= bounds.Min.Y - RoomTolerance && point.Y <= bounds.Max.Y + RoomTolerance
        && point.Z >= bounds.Min.Z - RoomTolerance && point.Z <= bounds.Max.Z + RoomTolerance;

    /// <summary>
    /// Prints up to three decimals with a point whatever the machine's culture, such as (1.5, 0,
    /// -2.25).
    /// </summary>
    private static string Format(Vector3 p) => string.Create(CultureInfo.InvariantCulture, $"({p.X:0.###}, {p.Y:0.###}, {p.Z:0.###})");

    private void Report(string file, string location, string message) => _issues.Add(new ResourceIssue(file, location, message));

    /// <summary>A scene built by the engine: its rooms' extents, surfaces and house parts, and the points walkers go to.</summary>
    private sealed class BuiltScene
    {
        private readonly List<GameObject> _roots;
        /// <summary>
        /// Room ids by the object that carries the room component; RoomOf searches it while
        /// climbing the hierarchy.
        /// </summary>
        private readonly Dictionary<GameObject, string> _roomIds = [];

        /// <summary>
        /// Gathers what the checks look up. When two rooms share an id, the later one replaces the
        /// earlier one's extent and surfaces.
        /// </summary>
        public BuiltScene(List<GameObject> roots)
        {
            _roots = roots;
            foreach (var room in All<RoomDataComponent>())
            {
                _roomIds[room.GameObject] = room.RoomId;
                // Triggers are left out, as a trigger volume that reaches beyond the walls would
                // widen the room.
                var colliders = room.GameObject.GetComponentsInChildren<BoxCollider>().Where(c => !c.IsTrigger).ToList();
                // Aggregate throws on an empty sequence, so a room without solid boxes gets no
                // extent at all.
                if (colliders.Count > 0)
                {
                    // The extent is the union of the boxes: a floor from X 0 to 4 and a wall from
                    // 3.9 to 4.1 give 0 to 4.1.
                    Rooms[room.RoomId] = colliders.Select(WorldBounds).Aggregate((a, b) => (Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));
                }

                Surfaces[room.RoomId] = room.GameObject.GetComponentsInChildren<SurfaceDataComponent>()
                    .Select(s => s.SurfaceName).ToHashSet(StringComparer.Ordinal);
            }

            foreach (var part in All<HousePartObjectDataComponent>())
            {
                HouseParts.Add(part.UniquePartId);
            }

            foreach (var host in All<PlacerHostDataComponent>())
            {
                Hosts.Add((PathOf(host.GameObject), host));
            }
        }

        /// <summary>Each room's extent: what its floors, walls and ceilings span.</summary>
        public Dictionary<string, (Vector3 Min, Vector3 Max)> Rooms { get; } = new(StringComparer.Ordinal);

        public Dictionary<string, HashSet<string>> Surfaces { get; } = new(StringComparer.Ordinal);

        public HashSet<string> HouseParts { get; } = new(StringComparer.Ordinal);

        public List<(string Path, PlacerHostDataComponent Host)> Hosts { get; } = [];

        /// <summary>The room an object of the scene joins: the one the scene names for it, or the room it lies under.</summary>
        public string? RoomOf(GameObject gameObject)
        {
            // A room named outright takes precedence over the hierarchy. If that object is not a
            // known room the answer is null, with no fallback to the climb below.
            if (gameObject.GetComponent<PreplacedRoomPartObjectDataComponent>()?.ParentRoomEntity is { } parent)
            {
                return _roomIds.GetValueOrDefault(parent.GameObject);
            }

            // Starts at the object itself and climbs, so the nearest enclosing room wins.
            for (var transform = gameObject.Transform; transform is not null; transform = transform.Parent)
            {
                if (_roomIds.TryGetValue(transform.GameObject, out var id))
                {
                    return id;
                }
            }

            return null;
        }

        /// <summary>The points walkers go to, each with the object path that sets it.</summary>
        public IEnumerable<(string Path, Vector3 Position)> WalkPoints()
        {
            foreach (var setup in All<SceneSetupController>())
            {
                // Tutorial markers are left out, so they may stand off the grid.
                foreach (var group in setup.SceneSetupMarkers.Where(g => g.MarkerType != SceneSetupMarkerType.Tutorial))
                {
                    // OfType also drops empty marker slots, which would otherwise fail when their
                    // position is read.
                    foreach (var marker in group.MarkerTransforms.OfType<Transform>())
                    {
                        yield return ($"{PathOf(marker.GameObject)}: position", marker.Position);
                    }
                }
            }

            foreach (var points in All<CustomerNavigationPointsController>())
            {
                foreach (var point in points.GetAllPoints())
                {
                    yield return ($"{PathOf(point.GameObject)}: position", point.Position);
                }
            }

            foreach (var zone in All<GoodsContainerSpawnZone>())
            {
                var centre = zone.GetCenter();
                // Lowers the centre by half the zone's height to reach its underside, where the
                // walkable cells are expected: a centre at Y 1 with height 2 gives Y 0.
                yield return ($"{PathOf(zone.GameObject)}: {nameof(GoodsContainerSpawnZone)}", centre with { Y = centre.Y - (zone.GetSize().Y / 2f) });
            }
        }

        /// <summary>
        /// Takes the box's eight corners to world space and spans them, so a turned box gets the
        /// axis-aligned extent that encloses it.
        /// </summary>
        private static (Vector3 Min, Vector3 Max) WorldBounds(BoxCollider box)
        {
            // Starting inside out lets the first corner set both ends.
            var min = new Vector3(float.PositiveInfinity);
            var max = new Vector3(float.NegativeInfinity);
            for (var corner = 0; corner < 8; corner++)
            {
                // The three bits of the corner number choose the side on X, Y and Z. Corner 5 is
                // binary 101, so a size of (4, 0.2, 6) gives the offset (2, -0.1, 3).
                var local = box.Center + (box.Size * new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f));
                var world = box.Transform.TransformPoint(local);
                min = Vector3.Min(min, world);
                max = Vector3.Max(max, world);
            }

            return (min, max);
        }

        /// <summary>
        /// Collects names from the object up to its root and reverses them, giving
        /// root/child/object.
        /// </summary>
        private static string PathOf(GameObject gameObject)
        {
            var names = new List<string>();
            for (var transform = gameObject.Transform; transform is not null; transform = transform.Parent)
            {
                names.Add(transform.GameObject.Name);
            }

            names.Reverse();
            return string.Join('/', names);
        }

        /// <summary>
        /// Searches anew at each call, so it sees roots added to the list since construction.
        /// </summary>
        private IEnumerable<T> All<T>() where T : Component => _roots.SelectMany(r => r.GetComponentsInChildren<T>());
    }
}
