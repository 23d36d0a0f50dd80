/*
 * Checks that scene loads are queued when asked for and completed later, replacing the old scene
 * while sparing objects marked to be kept. Most tests complete a load by calling ProcessPending
 * themselves, which takes the place of the next frame; one runs a headless host to see where loads
 * fall among the ticks. The scene files come from the constructor, so they exist before any test
 * asks for a scene. Scenes are asked for by bare name, which stands for a file under Scenes.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Resources;

namespace Engine.Tests.Resources;

public sealed class SceneManagerTests : IDisposable
{
    private readonly ContentFolder _content = new();

    public SceneManagerTests()
    {
        ComponentRegistry.RegisterAssembly(typeof(SceneManagerTests).Assembly);
        // DoorSign overrides the Id of its template's marker on the root of the instance, and
        // Controller refers across to it from another root, so loading the shop exercises
        // templates, overrides and references together.
        _content
            .Write("Templates/sign", """{"name": "Sign", "components": [{"type": "MarkerComponent", "fields": {"Id": "template"}}]}""")
            .Write("Scenes/shop", """
                {"objects": [
                  {"name": "Shop", "children": [{"template": "Templates/sign", "name": "DoorSign", "overrides": [{"path": "", "components": [{"type": "MarkerComponent", "fields": {"Id": "door"}}]}]}]},
                  {"name": "Controller", "components": [{"type": "ProbeComponent", "fields": {"Target": "Shop/DoorSign"}}]}
                ]}
                """)
            .Write("Scenes/empty", """{"objects": []}""");
    }

    public void Dispose() => _content.Dispose();

    [Fact]
    public void ALoadCompletesInALaterFrameReplacingTheSceneButNotTheKeptObjects()
    {
        var kept = new GameObject("Kept");
        kept.KeepAcrossScenes();
        var old = new GameObject("Old");
        var loaded = new List<(string, LoadSceneMode)>();
        SceneManager.SceneLoaded += (scene, mode) => loaded.Add((scene.Name, mode));

        var operation = SceneManager.LoadSceneAsync("shop")!;

        // Asking must have no visible effect yet: no progress, no event and no new objects until
        // the pending load is processed.
        Assert.False(operation.IsDone);
        Assert.Equal(0f, operation.Progress);
        Assert.Empty(loaded);
        Assert.Null(SceneObjects.Find("Shop"));

        SceneManager.ProcessPending();

        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.Equal([("shop", LoadSceneMode.Single)], loaded);
        Assert.True(old.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        // The kept object stays ahead of the new roots, which follow in file order. It is a root
        // object overall but does not belong to the active scene, whose list holds only what the
        // file created.
        Assert.Equal(["Kept", "Shop", "Controller"], SceneObjects.RootObjects.Select(r => r.Name));
        var sign = SceneObjects.Find("DoorSign")!;
        Assert.Equal("door", sign.GetComponent<MarkerComponent>()!.Id);
        Assert.Same(sign.Transform, SceneObjects.Find("Controller")!.GetComponent<ProbeComponent>()!.Target);
        Assert.Equal(["Shop", "Controller"], SceneManager.ActiveScene!.RootObjects.Select(r => r.Name));
        Assert.Empty(_content.Errors);
    }

    [Fact]
    public void ASingleLoadStartsANewPhysicsWorldThatKeepsOnlyTheKeptObjectsColliders()
    {
        var kept = new GameObject("KeptWall");
        kept.KeepAcrossScenes();
        kept.AddComponent<Engine.Physics.BoxCollider>();
        kept.Transform.Position = new System.Numerics.Vector3(0, 0, 5);
        var old = new GameObject("OldWall");
        old.AddComponent<Engine.Physics.BoxCollider>();
        old.Transform.Position = new System.Numerics.Vector3(0, 0, 2);
        // Brings the moved colliders up to date in the current world before that world is
        // remembered for comparison.
        Engine.Physics.Physics.SyncTransforms();
        var worldBefore = Engine.Physics.Physics.World;

        SceneManager.LoadSceneAsync("empty");
        SceneManager.ProcessPending();

        Assert.NotSame(worldBefore, Engine.Physics.Physics.World);
        // The ray runs along z from the origin. The old wall at 2 stands in front of the kept one
        // at 5, so a leftover collider would be hit first; hitting the kept wall also shows that
        // its collider was carried into the new world.
        Assert.True(Engine.Physics.Physics.Raycast(System.Numerics.Vector3.Zero, System.Numerics.Vector3.UnitZ, out var hit, 10f));
        Assert.Same(kept, hit.GameObject);
    }

    [Fact]
    public void TheLoopCompletesLoadsOnePerFrameInTheOrderAsked()
    {
        var entry = new LoadingEntry();
        using var host = new EngineHost(new HostOptions { Headless = true, Frames = 10, DataDirectory = _content.Root }, new HeadlessDisplay(), () => entry, writeLogFile: false);
        SceneManager.SceneLoaded += (scene, _) => entry.Trace.Add($"loaded {scene.Name}");

        host.RunFrames(3);

        // Pending loads are handled before the tick, one in a frame: the first frame loads the
        // shop, the second loads the empty scene over it, and the third has nothing left to load.
        Assert.Equal(["ask", "loaded shop", "tick 1", "loaded empty", "tick 2", "tick 3"], entry.Trace);
        Assert.Empty(SceneManager.ActiveScene!.RootObjects);
        Assert.Null(SceneObjects.Find("Shop"));
    }

    [Fact]
    public void AnUnknownSceneIsReportedAndNothingIsQueued()
    {
        // The missing file is noticed at the moment of asking, so the caller gets null instead of
        // an operation that would never finish.
        Assert.Null(SceneManager.LoadSceneAsync("attic"));
        Assert.Equal(0, SceneManager.PendingCount);
        Assert.Equal(["Scene 'attic' couldn't be loaded: the content has no file Scenes/attic.json"], _content.Errors);
    }

    private sealed class LoadingEntry : IEngineEntry
    {
        public List<string> Trace { get; } = [];

        public void Start()
        {
            // Both loads are asked for inside one frame's work; neither may complete before the next frame.
            SceneManager.LoadSceneAsync("shop");
            SceneManager.LoadSceneAsync("empty");
            Trace.Add("ask");
        }

        private int _ticks;

        public void Tick(float deltaTime) => Trace.Add($"tick {++_ticks}");

        public void FixedTick(float fixedDeltaTime)
        {
        }

        public void LateTick()
        {
        }
    }
}
