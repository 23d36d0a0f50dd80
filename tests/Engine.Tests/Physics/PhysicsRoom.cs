/*
 * Provides the setup, box builders and stepping that the physics tests share. The engine's physics
 * is static, so the constructor first clears objects, layer rules and world, then builds the room,
 * and Dispose tears it all down again. The static helpers act on whatever world is current, so
 * tests can also use them without an instance.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>
/// A fresh physics world with a closed room of static boxes: floor top at y = 0, walls at x = ±5 and
/// z = ±5 (inner faces), ceiling at y = 3. Disposing it puts the engine's physics back as it was.
/// </summary>
public sealed class PhysicsRoom : IDisposable
{
    public const float HalfWidth = 5f;
    public const float Height = 3f;
    /// <summary>
    /// 50 steps to the simulated second; Run turns seconds into a count of these.
    /// </summary>
    public const float StepTime = 0.02f;

    /// <summary>
    /// Without the room the world stays empty and the collider properties are null.
    /// </summary>
    public PhysicsRoom(bool withRoom = true)
    {
        // Leftovers of an earlier test go before anything is built; colliders made ahead of the
        // world reset would belong to the wrong world.
        SceneObjects.Reset();
        Engine.Physics.Physics.ResetLayerCollisions();
        Engine.Physics.Physics.ResetWorld();
        if (!withRoom)
        {
            return;
        }

        // Centre -0.5 with a thickness of 1 puts the top at y = 0. The 12 m sides reach ±6, the
        // outer faces of the walls, so no gap opens along the edges.
        Floor = StaticBox("floor", new Vector3(0, -0.5f, 0), new Vector3(12, 1, 12));
        StaticBox("ceiling", new Vector3(0, Height + 0.5f, 0), new Vector3(12, 1, 12));
        // Walls cover y -1 to 4 and so run into both floor and ceiling, closing the seams.
        WallEast = StaticBox("wall_east", new Vector3(HalfWidth + 0.5f, 1.5f, 0), new Vector3(1, 5, 12));
        StaticBox("wall_west", new Vector3(-HalfWidth - 0.5f, 1.5f, 0), new Vector3(1, 5, 12));
        // North is towards negative z, the direction many of the rays are cast in.
        WallNorth = StaticBox("wall_north", new Vector3(0, 1.5f, -HalfWidth - 0.5f), new Vector3(12, 5, 1));
        StaticBox("wall_south", new Vector3(0, 1.5f, HalfWidth + 0.5f), new Vector3(12, 5, 1));
    }

    public BoxCollider? Floor { get; }

    public BoxCollider? WallEast { get; }

    public BoxCollider? WallNorth { get; }

    public static PhysicsWorld World => Engine.Physics.Physics.World;

    /// <summary>
    /// Makes an object with a collider and no Rigidbody, which is what keeps it static. Size is the
    /// full edge length, not half of it.
    /// </summary>
    public static BoxCollider StaticBox(string name, Vector3 center, Vector3 size, int layer = 0, float yawDegrees = 0f)
    {
        var gameObject = new GameObject(name) { Layer = layer };
        gameObject.Transform.Position = center;
        gameObject.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        var box = gameObject.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    /// <summary>
    /// The body is in place before the collider is added. The body is returned, since tests push it
    /// and reach the object through it.
    /// </summary>
    public static Rigidbody DynamicBox(string name, Vector3 position, Vector3 size, float mass = 1f, int layer = 0)
    {
        var gameObject = new GameObject(name) { Layer = layer };
        gameObject.Transform.Position = position;
        var body = gameObject.AddComponent<Rigidbody>();
        body.Mass = mass;
        gameObject.AddComponent<BoxCollider>().Size = size;
        return body;
    }

    public static void Run(float seconds)
    {
        // Rounding guards against a quotient just under a whole number, which a plain cast would
        // cut by one step: 0.1 / 0.02 gives 5. Times of up to half a step give none.
        var steps = (int)MathF.Round(seconds / StepTime);
        for (var i = 0; i < steps; i++)
        {
            Engine.Physics.Physics.Simulate(StepTime);
        }
    }

    /// <summary>
    /// The comparisons are strict, so a point exactly on a wall, the floor or the ceiling counts as
    /// outside.
    /// </summary>
    public static bool Inside(Vector3 point) =>
        MathF.Abs(point.X) < HalfWidth && MathF.Abs(point.Z) < HalfWidth && point.Y > 0f && point.Y < Height;

    public void Dispose()
    {
        // Objects are destroyed while their world still exists; only then is the world itself
        // disposed.
        SceneObjects.DestroyAll();
        Engine.Physics.Physics.DisposeWorld();
        Engine.Physics.Physics.ResetLayerCollisions();
    }
}
