using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Physics;

namespace Engine.Bench;

/// <summary>
/// A delivery left standing in the yard: boxes at rest fall asleep, and a step with forty of them asleep
/// should cost about what a step without them costs.
/// </summary>
[MemoryDiagnoser]
public class SleepingBoxesStepBenchmarks
{
    private const float StepTime = 0.02f;

    [Params(0, 40)]
    public int SleepingBoxes { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        SceneObjects.Reset();
        Physics.Physics.ResetWorld();
        FurnishedShop.Build();
        var bodies = new List<Rigidbody>();
        for (var i = 0; i < SleepingBoxes; i++)
        {
            // Columns of four, as deliveries stack, side by side on the floor.
            var box = new GameObject($"box_{i}") { Layer = 11 };
            box.Transform.Position = new Vector3(-3f + (i / 4 % 5) * 0.8f, 0.15f + (i % 4) * 0.3f, -1f + (i / 20) * 0.8f);
            var body = box.AddComponent<Rigidbody>();
            body.Mass = 2f;
            box.AddComponent<BoxCollider>().Size = new Vector3(0.45f, 0.28f, 0.32f);
            bodies.Add(body);
        }

        for (var i = 0; i < 600 && bodies.Any(b => !b.IsSleeping); i++)
        {
            Physics.Physics.Simulate(StepTime);
        }

        if (bodies.Any(b => !b.IsSleeping))
        {
            throw new InvalidOperationException("The boxes did not fall asleep.");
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
