/*
 * Times the building of a frame plan for a test room, alone or with 1,000 extra boxes sharing one
 * material. Nothing is drawn; the benchmark returns the plan's drawn count.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Rendering;
using Engine.Rendering.Content;
using Engine.Rendering.Diagnostics;

namespace Game.Bench;

/// <summary>Planning runs every frame before anything is drawn: the render-test room with more shelves of goods.</summary>
[MemoryDiagnoser]
public class RenderPlannerBenchmarks
{
    [Params(0, 1000)]
    public int ExtraBoxes { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        SceneObjects.Reset();
        Screen.SetSize(1280, 720);
        var root = RenderTestScene.Build(new MaterialRegistry(new TextureLibrary()));
        var material = new Material("goods");
        for (var i = 0; i < ExtraBoxes; i++)
        {
            var box = Primitives.CreateObject(PrimitiveType.Box, material, "goods");
            box.Transform.SetParent(root.Transform);
            // Integer division stacks boxes 20 across, 8 high, then 160 to a layer: i = 185 gives
            // column 5, row 1, layer 1, so (-1.75, 0.55, 2.3).
            box.Transform.LocalPosition = new Vector3(-3.5f + i % 20 * 0.35f, 0.2f + i / 20 % 8 * 0.35f, 1.5f + i / 160 * 0.8f);
            box.Transform.LocalScale = new Vector3(0.25f);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => SceneObjects.Reset();

    private FramePlan? _plan;

    [Benchmark]
    public int Build()
    {
        // The previous plan is handed back in; it is null on the first call.
        _plan = RenderPlanner.Build(EstimatingTextRasterizer.Instance, _plan);
        return _plan.Drawn;
    }
}
