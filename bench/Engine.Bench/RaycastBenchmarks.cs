using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Physics;

namespace Engine.Bench;

/// <summary>
/// The player casts a look ray every frame and each tool casts more, so a ray must stay cheap in a
/// furnished shop: a closed room with shelf units full of goods, counters, a door zone and decoration
/// on layers the masks leave out.
/// </summary>
[MemoryDiagnoser]
public class RaycastBenchmarks
{
    public const int RayCount = 10_000;

    // The interaction ray's mask: layers 0, 6, 11, 13, 15, 16 and 17.
    private const int InteractionMask = 239681;
    private const float RayLength = 8.75f;

    private readonly Vector3[] _origins = new Vector3[RayCount];
    private readonly Vector3[] _directions = new Vector3[RayCount];

    public int ColliderCount { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        SceneObjects.Reset();
        Physics.Physics.ResetWorld();
        FurnishedShop.Build();
        ColliderCount = Physics.Physics.World.ColliderCount;

        var random = new Random(7);
        for (var i = 0; i < RayCount; i++)
        {
            _origins[i] = new Vector3(Range(random, -4.5f, 4.5f), Range(random, 1.4f, 1.8f), Range(random, -4.5f, 4.5f));
            var yaw = Range(random, 0f, MathF.Tau);
            var pitch = Range(random, -1.2f, 0.5f);
            _directions[i] = new Vector3(MathF.Cos(pitch) * MathF.Sin(yaw), MathF.Sin(pitch), MathF.Cos(pitch) * MathF.Cos(yaw));
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SceneObjects.DestroyAll();
        Physics.Physics.DisposeWorld();
    }

    /// <summary>Ten thousand masked look rays, triggers included, as the interaction casts them.</summary>
    [Benchmark]
    public int MaskedRaycasts()
    {
        var hits = 0;
        for (var i = 0; i < RayCount; i++)
        {
            if (Physics.Physics.Raycast(_origins[i], _directions[i], out _, RayLength, InteractionMask))
            {
                hits++;
            }
        }

        return hits;
    }

    private static float Range(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}
