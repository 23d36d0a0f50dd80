using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering.Content;
using ResourceLoader = Engine.Resources.Resources;

namespace Engine.Bench;

/// <summary>
/// A busy shop's people, animated once per frame: thirty humanoids of every body (customers walking,
/// shopping, queueing and paying, staff carrying boxes), each frame some of them starting a gesture.
/// </summary>
[MemoryDiagnoser]
public class AnimationBenchmarks
{
    public const int HumanoidCount = 30;
    private const float FrameTime = 1f / 60f;

    private static readonly string[] Templates =
    [
        "Templates/Humanoids/men_1_customer", "Templates/Humanoids/women_1_customer",
        "Templates/Humanoids/male_cashier_staff", "Templates/Humanoids/male_storekeeper_staff",
    ];

    private static readonly string[] Gestures = ["TalkingShort", "Take", "Pay"];

    private readonly Animator[] _animators = new Animator[HumanoidCount];
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        SceneObjects.Reset();
        AnimationSystem.Reset();
        MaterialRegistry.RegisterResourceLoader();
        for (var i = 0; i < HumanoidCount; i++)
        {
            var humanoid = ResourceLoader.Instantiate(Templates[i % Templates.Length])
                ?? throw new InvalidOperationException($"{Templates[i % Templates.Length]} is missing");
            humanoid.Transform.Position = new Vector3(i % 6, 0, i / 6);
            _animators[i] = humanoid.GetComponent<Animator>()!;
            _animators[i].SetFloat("Speed", i % 3 == 0 ? 0f : 1.4f);
            _animators[i].SetBool("PickUp", i % 4 == 3);
        }

        // Past the first frame every animator is bound and in its steady states.
        for (var i = 0; i < 120; i++)
        {
            AnimationSystem.Advance(FrameTime);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SceneObjects.DestroyAll();
        AnimationSystem.Reset();
    }

    /// <summary>One frame of all thirty, a gesture started on one of them as the game would.</summary>
    [Benchmark]
    public void AnimateThirtyHumanoids()
    {
        var frame = _frame++;
        _animators[frame % HumanoidCount].SetTrigger(Gestures[frame % Gestures.Length]);
        AnimationSystem.Advance(FrameTime);
    }
}
