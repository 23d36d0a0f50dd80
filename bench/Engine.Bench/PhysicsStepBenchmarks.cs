using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Physics;

namespace Engine.Bench;

/// <summary>
/// Every fixed step first looks at every collider's transform for moves the game made, so the step's
/// floor cost grows with the furniture; this measures it in the furnished shop with boxes on the floor.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmarks
{
    private const float StepTime = 0.02f;

    [Params(0, 30)]
    public int LooseBoxes { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        SceneObjects.Reset();
        Physics.Physics.ResetWorld();
        FurnishedShop.Build();
        for (var i = 0; i < LooseBoxes; i++)
        {
            var box = new GameObject($"box_{i}") { Layer = 11 };
            box.Transform.Position = new Vector3(-3f + (i % 6) * 1.2f, 0.5f + (i / 6) * 0.5f, -1f + (i / 6) * 0.8f);
            box.AddComponent<Rigidbody>().Mass = 2f;
            box.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 0.3f, 0.3f);
        }

        // Let the boxes land and fall asleep, as they mostly are while the player works.
        for (var i = 0; i < 300; i++)
        {
            Physics.Physics.Simulate(StepTime);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SceneObjects.DestroyAll();
        Physics.Physics.DisposeWorld();
    }

    [Benchmark]
    public void FixedStep() => Physics.Physics.Simulate(StepTime);
}
