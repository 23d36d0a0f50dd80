/*
 * Checks how the physics world is driven by the host and how it is replaced when a scene changes.
 * The first test lets an EngineHost run frames over a falling box, with DroppingEntry measuring
 * the transform each frame. The second test goes through a scene change by hand and looks at what
 * the new world contains. Both work on static engine state, which Dispose clears afterwards.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;

namespace Engine.Tests.Physics;

public sealed class PhysicsWorldLifetimeTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-physics-").FullName;

    public void Dispose()
    {
        Directory.Delete(_dataDirectory, recursive: true);
        SceneObjects.Reset();
        Engine.Physics.Physics.DisposeWorld();
    }

    [Fact]
    public void TheHostsFixedStepDrivesTheWorldAndTransformsAreWrittenBackBeforeTheNextFrame()
    {
        var entry = new DroppingEntry();
        using var host = new EngineHost(new HostOptions { Headless = true, Frames = 60, DataDirectory = _dataDirectory }, new HeadlessDisplay(), () => entry, writeLogFile: false);

        // A new body wakes with its first step and moves from the second on: frames 2 and 4 run those.
        host.RunFrames(4);
        // Read between the two runs to show that movement had begun by then; the box starts at y =
        // 2.
        var afterSecondStep = entry.Box!.Transform.Position.Y;
        // 90 frames in all, which gives the box time to land and settle with its centre at half of
        // 0.3, that is 0.15.
        host.RunFrames(86);

        Assert.True(afterSecondStep < 2f, $"the physics steps did not move the box: {afterSecondStep}");
        // Zero exactly, not within a tolerance: the transform has to be a copy of the body's
        // position.
        Assert.Equal(0f, entry.LargestLag);
        Assert.InRange(entry.Box.Transform.Position.Y, 0.13f, 0.17f);
    }

    [Fact]
    public void ANewSceneGetsAFreshWorldThatKeepsOnlyObjectsKeptAcrossScenes()
    {
        SceneObjects.Reset();
        Engine.Physics.Physics.ResetWorld();
        var keeper = new GameObject("player");
        keeper.KeepAcrossScenes();
        keeper.Transform.Position = new Vector3(0f, 5f, 0f);
        var body = keeper.AddComponent<Rigidbody>();
        keeper.AddComponent<SphereCollider>();
        // With gravity off and no step run in this test, position and velocity can change only
        // through the world swap itself.
        body.UseGravity = false;
        body.Velocity = new Vector3(1f, 0f, 0f);
        PhysicsRoom.StaticBox("old_floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        var oldWorld = Engine.Physics.Physics.World;

        // The flush comes after the new world is made, so scene objects are marked for destruction
        // but not yet flushed at the swap. The counts below show that they still do not end up in
        // the new world.
        SceneObjects.DestroySceneObjects();
        Engine.Physics.Physics.ResetWorld();
        SceneObjects.FlushDestroyed();

        var world = Engine.Physics.Physics.World;
        Assert.NotSame(oldWorld, world);
        Assert.Equal(1, world.ColliderCount);
        Assert.Equal(1, world.RigidbodyCount);
        // The velocity was set in the old world, so finding it here means that the body's motion
        // was carried over.
        Assert.Equal(new Vector3(1f, 0f, 0f), body.Velocity);
        // At x = 3 the old floor lay 1 m below this ray's start, so a hit would mean it had
        // survived.
        Assert.False(Engine.Physics.Physics.Raycast(new Vector3(3f, 1f, 0f), -Vector3.UnitY, out _, 5f));
        // The ray runs from y = 8 down to y = 3 and so passes the kept sphere at y = 5.
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0f, 8f, 0f), -Vector3.UnitY, out var hit, 5f));
        Assert.Same(body, hit.Rigidbody);
    }

    private sealed class DroppingEntry : IEngineEntry
    {
        /// <summary>
        /// Null until the host has called Start; the test reads it only after running frames.
        /// </summary>
        public Rigidbody? Box { get; private set; }

        /// <summary>How far, at the start of a frame, the transform was from where the body is.</summary>
        public float LargestLag { get; private set; }

        public void Start()
        {
            PhysicsRoom.StaticBox("floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
            Box = PhysicsRoom.DynamicBox("box", new Vector3(0f, 2f, 0f), new Vector3(0.3f, 0.3f, 0.3f));
        }

        /// <summary>
        /// Keeps the worst gap of all frames, so a single late write-back would still show at the
        /// end.
        /// </summary>
        public void Tick(float deltaTime) =>
            LargestLag = MathF.Max(LargestLag, Vector3.Distance(Box!.Transform.Position, Box.Position));

        public void FixedTick(float fixedDeltaTime)
        {
        }

        public void LateTick()
        {
        }
    }
}
