/*
 * Times the planning of one frame of the render-test room with a chosen number of extra boxes.
 * Setup loads the room and hangs the boxes under its root, and each Build call then plans that
 * same scene, passing in the plan of the call before.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Rendering;
using Engine.Rendering.Content;
using Engine.Rendering.Diagnostics;
using Engine.Resources;

namespace Engine.Bench;

/// <summary>Planning runs every frame before anything is drawn: the render-test room with more shelves of goods.</summary>
[MemoryDiagnoser]
public class RenderPlannerBenchmarks
{
    [Params(0, 1000, 5000)]
    public int ExtraBoxes { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        SceneObjects.Reset();
        Screen.SetSize(1280, 720);
        Engine.Resources.Resources.SetContentRoot(ContentFolder());
        MaterialRegistry.RegisterResourceLoader();
        SceneManager.LoadSceneAsync(RenderTestEntry.SceneName);
        // The room's root is looked up on the next line, so the pending load has to be carried out
        // here.
        SceneManager.ProcessPending();
        var root = SceneObjects.Find("RenderTestRoom")!;
        var material = new Material("goods");
        for (var i = 0; i < ExtraBoxes; i++)
        {
            var box = Primitives.CreateObject(PrimitiveType.Box, material, "goods");
            box.Transform.SetParent(root.Transform);
            // Twenty boxes to a row, eight rows to a layer, 160 boxes to a layer: box 165 lands at
            // x -1.75, y 0.2, z 2.3.
            box.Transform.LocalPosition = new Vector3(-3.5f + i % 20 * 0.35f, 0.2f + i / 20 % 8 * 0.35f, 1.5f + i / 160 * 0.8f);
            box.Transform.LocalScale = new Vector3(0.25f);
        }
    }

    // The benchmark runs from its own build folder, which holds no content: take the repository's.
    private static string ContentFolder()
    {
        // Climbs until a folder holds the solution file; the drive root has no parent, which ends
        // the loop and leads to the throw.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "TorqueTill.slnx")))
            {
                return Path.Combine(dir.FullName, Engine.Resources.Resources.ContentFolderName);
            }
        }

        throw new DirectoryNotFoundException("Run the benchmark from inside the repository.");
    }

    [GlobalCleanup]
    public void Cleanup() => SceneObjects.Reset();

    /// <summary>
    /// Null on the first call only.
    /// </summary>
    private FramePlan? _plan;

    [Benchmark]
    public int Build()
    {
        _plan = RenderPlanner.Build(EstimatingTextRasterizer.Instance, _plan);
        return _plan.Drawn;
    }
}
