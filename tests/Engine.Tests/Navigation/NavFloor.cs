using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Navigation;
using Engine.Physics;

namespace Engine.Tests.Navigation;

/// <summary>
/// The headless host over a walled test floor: 10 m along X (−5…5) by 6 m along Z (−3…3), its top at y = 0,
/// walls 2.5 m high just outside it. Frames are 1/60 s; <see cref="EachTick"/> runs in the game's frame tick.
/// </summary>
internal sealed class NavFloor : IDisposable
{
    public const float FrameTime = HeadlessDisplay.FrameTime;
    public const float HalfLength = 5f;
    public const float HalfWidth = 3f;

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-nav-").FullName;
    private readonly EngineHost _host;

    public NavFloor(NavMeshSettings? settings = null)
    {
        _host = new EngineHost(
            new HostOptions { Headless = true, Frames = int.MaxValue, DataDirectory = _dataDirectory },
            new HeadlessDisplay(),
            () => new ScriptedEntry(this),
            writeLogFile: false);
        if (settings is not null)
        {
            NavMesh.Settings = settings;
        }

        Floor("floor", Vector3.Zero, new Vector2(2f * HalfLength, 2f * HalfWidth));
        Solid("wall_west", new Vector3(-HalfLength - 0.1f, 1.25f, 0f), new Vector3(0.2f, 2.5f, 2f * HalfWidth));
        Solid("wall_east", new Vector3(HalfLength + 0.1f, 1.25f, 0f), new Vector3(0.2f, 2.5f, 2f * HalfWidth));
        Solid("wall_south", new Vector3(0f, 1.25f, -HalfWidth - 0.1f), new Vector3(2f * HalfLength, 2.5f, 0.2f));
        Solid("wall_north", new Vector3(0f, 1.25f, HalfWidth + 0.1f), new Vector3(2f * HalfLength, 2.5f, 0.2f));
    }

    public Action? EachTick { get; set; }

    public static float Radius => NavMesh.Settings.AgentRadius;

    /// <summary>How far the centres of walkable cells keep from walls and furniture: the radius and half a cell's diagonal.</summary>
    public static float Clearance => Radius + (NavMesh.Settings.CellSize * 0.7071f);

    /// <summary>A walkable slab 0.1 m thick whose top is at <paramref name="top"/>.</summary>
    public static GameObject Floor(string name, Vector3 top, Vector2 size)
    {
        var floor = new GameObject(name);
        floor.Transform.Position = top - new Vector3(0f, 0.05f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(size.X, 0.1f, size.Y);
        floor.AddComponent<NavMeshSurface>();
        return floor;
    }

    public static BoxCollider Solid(string name, Vector3 center, Vector3 size, float yawDegrees = 0f)
    {
        var solid = new GameObject(name);
        solid.Transform.Position = center;
        solid.Transform.Rotation = Yaw(yawDegrees);
        var box = solid.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    /// <summary>A piece of furniture standing on the floor at <paramref name="position"/>: a collider and an obstacle of its size.</summary>
    public static NavMeshObstacle Shelf(string name, Vector3 position, Vector3 size, float yawDegrees = 0f)
    {
        var shelf = new GameObject(name);
        shelf.Transform.Position = position;
        shelf.Transform.Rotation = Yaw(yawDegrees);
        var center = new Vector3(0f, size.Y * 0.5f, 0f);
        var box = shelf.AddComponent<BoxCollider>();
        box.Center = center;
        box.Size = size;
        var obstacle = shelf.AddComponent<NavMeshObstacle>();
        obstacle.Center = center;
        obstacle.Size = size;
        return obstacle;
    }

    public static NavMeshAgent Agent(string name, Vector3 position, float speed = 1.5f)
    {
        var walker = new GameObject(name);
        walker.Transform.Position = position;
        var agent = walker.AddComponent<NavMeshAgent>();
        agent.Speed = speed;
        return agent;
    }

    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);

    /// <summary>How far a point of the floor lies from a box standing on it (seen from above), 0 inside.</summary>
    public static float DistanceFromBox(Vector3 point, Vector3 boxPosition, Vector3 boxSize, float yawDegrees = 0f)
    {
        var local = Vector3.Transform(point - boxPosition, Quaternion.Inverse(Yaw(yawDegrees)));
        var outside = Vector2.Max(new Vector2(MathF.Abs(local.X), MathF.Abs(local.Z)) - new Vector2(boxSize.X, boxSize.Z) * 0.5f, Vector2.Zero);
        return outside.Length();
    }

    public void Run(int frames) => _host.RunFrames(frames);

    public void RunSeconds(float seconds) => Run((int)MathF.Ceiling(seconds / FrameTime));

    public void Dispose()
    {
        _host.Dispose();
        NavMesh.Settings = new NavMeshSettings();
        Directory.Delete(_dataDirectory, recursive: true);
    }

    private sealed class ScriptedEntry(NavFloor floor) : IEngineEntry
    {
        public void Start()
        {
        }

        public void Tick(float deltaTime) => floor.EachTick?.Invoke();

        public void FixedTick(float fixedDeltaTime)
        {
        }

        public void LateTick()
        {
        }
    }
}
