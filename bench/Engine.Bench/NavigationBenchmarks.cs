using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Navigation;
using Engine.Resources;

namespace Engine.Bench;

/// <summary>
/// Navigation in the shop's own scene (street, sales room, storage room, back yard): baking its walkable
/// grid, one path from the street's south end through two doorways into the back yard, and one frame of
/// twenty agents walking to and fro between the street and the sales room.
/// </summary>
[MemoryDiagnoser]
public class NavigationBenchmarks
{
    public const int AgentCount = 20;

    private const float FrameTime = 1f / 60f;

    private static readonly Vector3 StreetSouth = new(-36.6f, 0f, -36f);
    private static readonly Vector3 BackYard = new(-19.2f, 0f, -3.25f);

    private readonly NavMeshPath _path = new();
    private readonly NavMeshAgent[] _agents = new NavMeshAgent[AgentCount];
    private readonly Vector3[] _outward = new Vector3[AgentCount];
    private readonly Vector3[] _homeward = new Vector3[AgentCount];
    private readonly bool[] _goingOut = new bool[AgentCount];

    [GlobalSetup]
    public void Setup()
    {
        SceneObjects.Reset();
        Physics.Physics.ResetWorld();
        SceneManager.LoadSceneAsync("shop_1_scene");
        SceneManager.ProcessPending();
        NavMesh.Bake();
        for (var i = 0; i < AgentCount; i++)
        {
            var walker = new GameObject($"walker_{i}");
            var agent = walker.AddComponent<NavMeshAgent>();
            agent.StoppingDistance = 0.2f;
            _homeward[i] = new Vector3(-36.8f + (i % 2 * 0.8f), 0f, -30f + (i * 1.5f));
            _outward[i] = new Vector3(-33.4f + (i % 5 * 1.2f), 0f, -6.2f + (i / 5 * 1.3f));
            agent.Warp(_homeward[i]);
            _agents[i] = agent;
        }

        // Walk until every agent is under way and the search arrays have grown, so the frames measured are steady.
        for (var frame = 0; frame < 600; frame++)
        {
            TwentyAgentsFrame();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SceneObjects.DestroyAll();
        Physics.Physics.DisposeWorld();
    }

    /// <summary>The grid of the whole shop scene, from its marked floors and its static colliders.</summary>
    [Benchmark]
    public void BakeShopGrid() => NavMesh.Bake();

    /// <summary>From the street's south end, through the front door and the storage room, into the back yard.</summary>
    [Benchmark]
    public int PathAcrossTheShop()
    {
        NavMesh.CalculatePath(StreetSouth, BackYard, _path);
        return _path.Corners.Count;
    }

    /// <summary>One navigation frame of twenty walkers; each that has arrived is sent back the other way.</summary>
    [Benchmark]
    public void TwentyAgentsFrame()
    {
        for (var i = 0; i < AgentCount; i++)
        {
            var agent = _agents[i];
            if (!agent.PathPending && agent.RemainingDistance <= agent.StoppingDistance + 0.01f)
            {
                _goingOut[i] = !_goingOut[i];
                agent.SetDestination(_goingOut[i] ? _outward[i] : _homeward[i]);
            }
        }

        NavMesh.Tick(FrameTime);
    }
}
