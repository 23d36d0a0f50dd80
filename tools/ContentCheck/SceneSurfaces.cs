/*
 * Reads a scene file as a JSON tree and works on that tree directly, without building the scene in
 * the engine. Read parses the file, and the constructor walks the hierarchy once to index each
 * object by its path together with its world matrix. BakeAll turns the quads into fresh grids;
 * Check compares these with the stored ones, while Bake writes the differing ones into the same
 * tree and saves it, which keeps the rest of the scene's data.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

namespace ContentCheck;

/// <summary>
/// The room surfaces of one scene file: each surface's placement grid and bounds must be the ones baked
/// from the quads it is drawn with. Checking names every surface whose baked data differs; baking writes
/// the data anew and saves the file.
/// </summary>
public sealed class SceneSurfaces
{
    private const string GridComponent = nameof(SurfaceMeshDataComponent);
    private const string SurfaceComponent = nameof(SurfaceDataComponent);
    private const string QuadsComponent = nameof(SurfaceQuadMesh);
    private const string RoomComponent = nameof(RoomDataComponent);
    private const string RoomPartComponent = nameof(PreplacedRoomPartObjectDataComponent);
    /// <summary>
    /// Used when the grid component gives no numeric Step of its own.
    /// </summary>
    private const float DefaultStep = 0.1f;
    /// <summary>
    /// Has to stay wider than the rounding done on writing, which shifts a coordinate by up to
    /// about 0.00005; otherwise a freshly baked file would be reported as differing.
    /// </summary>
    private const float Tolerance = 1e-3f;

    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true, IndentSize = 2 };

    /// <summary>
    /// The name that faults are filed under; the path to read or write is passed separately.
    /// </summary>
    private readonly string _file;
    private readonly JsonNode _scene;
    /// <summary>
    /// Objects by slash-joined path. The nodes are those of the scene tree itself, so changing one
    /// changes what Bake saves.
    /// </summary>
    private readonly Dictionary<string, (JsonObject Node, Matrix4x4 LocalToWorld)> _objects = new(StringComparer.Ordinal);

    private SceneSurfaces(string file, JsonNode scene)
    {
        _file = file;
        _scene = scene;
        foreach (var root in scene["objects"]?.AsArray() ?? [])
        {
            if (root is JsonObject rootObject)
            {
                Collect(rootObject, string.Empty, Matrix4x4.Identity);
            }
        }
    }

    /// <summary>The surfaces of a scene file, or none when it is missing or does not parse (the scene checks report that).</summary>
    public static SceneSurfaces? Read(string path, string file)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            // A file holding just the JSON literal null parses to no node and is treated like a
            // missing one.
            return JsonNode.Parse(File.ReadAllText(path)) is { } scene ? new SceneSurfaces(file, scene) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The scene's rooms by id, each with the names of the surfaces that belong to it.</summary>
    public Dictionary<string, HashSet<string>> Rooms()
    {
        var rooms = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        var roomIdsByPath = new Dictionary<string, string>(StringComparer.Ordinal);
        // Rooms are collected in a pass of their own, because a surface may come before its room
        // in the file.
        foreach (var (path, (node, _)) in _objects)
        {
            if ((string?)Component(node, RoomComponent)?["fields"]?["RoomId"] is { } roomId)
            {
                roomIdsByPath[path] = roomId;
                // TryAdd keeps the existing set when two rooms share an id, so their surfaces are
                // pooled under it.
                rooms.TryAdd(roomId, new HashSet<string>(StringComparer.Ordinal));
            }
        }

        foreach (var (_, (node, _)) in _objects)
        {
            var roomPath = (string?)Component(node, RoomPartComponent)?["fields"]?["ParentRoomEntity"];
            var surfaceName = (string?)Component(node, SurfaceComponent)?["fields"]?["SurfaceName"];
            // ParentRoomEntity holds the room's object path, not its id. A surface that names no
            // room, or a path that is none, is left out of the result.
            if (roomPath is not null && surfaceName is not null && roomIdsByPath.TryGetValue(roomPath, out var roomId))
            {
                rooms[roomId].Add(surfaceName);
            }
        }

        return rooms;
    }

    /// <summary>
    /// Faults come from two places: BakeAll reports surfaces it cannot bake, and the loop reports
    /// those whose stored data differs.
    /// </summary>
    public void Check(List<ResourceIssue> issues)
    {
        foreach (var (path, grid, baked) in BakeAll(issues))
        {
            if (!Matches(grid, baked))
            {
                issues.Add(new ResourceIssue(_file, $"{path}: {GridComponent}", "the baked grid or bounds differ from the surface's quads: run ContentCheck --bake-surfaces"));
            }
        }
    }

    /// <summary>Writes every surface's grid and bounds from its quads; true when the file changed.</summary>
    public bool Bake(string path, List<ResourceIssue> issues)
    {
        var changed = false;
        foreach (var (_, grid, baked) in BakeAll(issues))
        {
            // A surface within tolerance keeps its stored numbers, so baking twice in a row leaves
            // the file alone the second time.
            if (Matches(grid, baked))
            {
                continue;
            }

            var (mesh, bounds) = baked;
            // Replaces the two results whole. CastDirection and Step stay as they are, being
            // inputs to the next bake.
            grid["Bounds"] = new JsonObject { ["Center"] = Vector(bounds.Center), ["Extents"] = Vector(bounds.Extents) };
            grid["SurfaceMesh"] = new JsonObject
            {
                ["Origin"] = Vector(mesh.Origin),
                ["Width"] = mesh.Width,
                ["Height"] = mesh.Height,
                ["TileRuns"] = mesh.TileRuns,
            };
            changed = true;
        }

        if (changed)
        {
            File.WriteAllText(path, _scene.ToJsonString(WriteOptions) + "\n");
        }

        return changed;
    }

    private static JsonArray Vector(Vector3 v) => [Round(v.X), Round(v.Y), Round(v.Z)];

    /// <summary>
    /// Keeps four decimals in the file, so 1.23456 is stored as about 1.2346.
    /// </summary>
    private static float Round(float value) => MathF.Round(value, 4);

    private static JsonObject? Component(JsonObject node, string type) =>
        node["components"]?.AsArray().OfType<JsonObject>().FirstOrDefault(c => (string?)c["type"] == type);

    /// <summary>
    /// Creates and attaches an empty object when the component has no fields, so that what Bake
    /// writes into it becomes part of the tree.
    /// </summary>
    private static JsonObject Fields(JsonObject component) =>
        component["fields"] as JsonObject ?? (JsonObject)(component["fields"] = new JsonObject());

    /// <summary>
    /// Anything but an array of exactly three elements gives the fallback.
    /// </summary>
    private static Vector3 ReadVector(JsonNode? node, Vector3 fallback) =>
        node is JsonArray { Count: 3 } a ? new Vector3((float)a[0]!, (float)a[1]!, (float)a[2]!) : fallback;

    private static float ReadFloat(JsonNode? node, float fallback) => node is JsonValue value && value.TryGetValue<float>(out var f) ? f : fallback;

    /// <summary>
    /// These matrices apply from left to right: scale, then rotation, then translation. With scale
    /// 2 and position X 3, a local X of 1 lands at 5; another order would scale or turn the
    /// position as well.
    /// </summary>
    private static Matrix4x4 LocalMatrix(JsonObject node) =>
        Matrix4x4.CreateScale(ReadVector(node["scale"], Vector3.One))
        * Matrix4x4.CreateFromQuaternion(EulerAngles.ToQuaternion(ReadVector(node["rotation"], Vector3.Zero)))
        * Matrix4x4.CreateTranslation(ReadVector(node["position"], Vector3.Zero));

    private static bool Matches(JsonObject grid, (SurfaceMesh Mesh, Engine.Rendering.Bounds Bounds) baked)
    {
        var mesh = grid["SurfaceMesh"] as JsonObject;
        var bounds = grid["Bounds"] as JsonObject;
        // A missing vector reads as NaN, whose distance is never within tolerance, so incomplete
        // data counts as different. Sizes and tile runs must be equal exactly.
        return mesh is not null && bounds is not null
            && Near(ReadVector(mesh["Origin"], new Vector3(float.NaN)), baked.Mesh.Origin)
            && (int?)mesh["Width"] == baked.Mesh.Width && (int?)mesh["Height"] == baked.Mesh.Height
            && (string?)mesh["TileRuns"] == baked.Mesh.TileRuns
            && Near(ReadVector(bounds["Center"], new Vector3(float.NaN)), baked.Bounds.Center)
            && Near(ReadVector(bounds["Extents"], new Vector3(float.NaN)), baked.Bounds.Extents);
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= Tolerance;

    private void Collect(JsonObject node, string parentPath, Matrix4x4 parentToWorld)
    {
        var name = (string?)node["name"] ?? string.Empty;
        var path = parentPath.Length == 0 ? name : $"{parentPath}/{name}";
        // The object's own matrix comes first and the parent's second, which carries a point from
        // local space through each ancestor to the world.
        var localToWorld = LocalMatrix(node) * parentToWorld;
        // Of two objects with the same path, the later one replaces the earlier in the index.
        _objects[path] = (node, localToWorld);
        foreach (var child in node["children"]?.AsArray() ?? [])
        {
            if (child is JsonObject childObject)
            {
                Collect(childObject, path, localToWorld);
            }
        }
    }

    private List<(string Path, JsonObject Grid, (SurfaceMesh Mesh, Engine.Rendering.Bounds Bounds) Baked)> BakeAll(List<ResourceIssue> issues)
    {
        var results = new List<(string, JsonObject, (SurfaceMesh, Engine.Rendering.Bounds))>();
        foreach (var (path, (node, _)) in _objects)
        {
            if (Component(node, GridComponent) is not { } gridComponent)
            {
                continue;
            }

            var filterPath = Component(node, SurfaceComponent)?["fields"]?["SurfaceMeshFilter"]?.GetValue<string>();
            // The quads may sit on another object than the grid, so they are found by path. A
            // surface without such an object is reported and left out of the results, which leaves
            // its stored data untouched.
            if (filterPath is null || !_objects.TryGetValue(filterPath, out var drawn) || Component(drawn.Node, QuadsComponent) is not { } quadsComponent)
            {
                issues.Add(new ResourceIssue(_file, $"{path}: {SurfaceComponent}.SurfaceMeshFilter", $"must name the object whose {QuadsComponent} the grid is baked from"));
                continue;
            }

            var quads = new List<SurfaceQuad>();
            foreach (var quad in quadsComponent["fields"]?["Quads"]?.AsArray().OfType<JsonObject>() ?? [])
            {
                // Corners are stored in the space of the object that draws them, so that object's
                // matrix is used and not the grid object's.
                Vector3 Corner(string key) => Vector3.Transform(ReadVector(quad[key], Vector3.Zero), drawn.LocalToWorld);
                quads.Add(new SurfaceQuad(Corner("A"), Corner("B"), Corner("C"), Corner("D")));
            }

            var grid = Fields(gridComponent);
            var castDirection = ReadVector(grid["CastDirection"], Vector3.UnitZ);
            var step = ReadFloat(grid["Step"], DefaultStep);
            results.Add((path, grid, SurfaceMeshBaker.Bake(quads, castDirection, step)));
        }

        return results;
    }
}
