using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly FrameDriver _driver = new();
    private float _value;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void AnOutBackTweenOvershootsOnTheWayAndReachesItsTargetExactlyAtItsDuration()
    {
        _value = 10f;
        var completedAt = new List<long>();
        var tween = Tweens.To(() => _value, v => _value = v, 20f, 0.45f).SetEase(Ease.OutBack).OnComplete(() => completedAt.Add(FrameDriver.Frame));
        var values = new List<float>();
        _driver.AfterFrame = _ => values.Add(_value);

        _driver.Run(27);
        Assert.True(tween.IsPlaying);
        Assert.NotEqual(20f, _value);
        _driver.Run(5);

        // Made before frame 0, so frame 27 is 0.45 s of frames later.
        Assert.Equal([27L], completedAt);
        Assert.Equal(10f, values[0]);
        Assert.True(values.Take(27).Max() > 20.5f, "overshoots the target");
        Assert.All(values.Skip(27), v => Assert.Equal(20f, v));
        Assert.False(tween.IsPlaying);
        Assert.True(tween.IsComplete);
        Assert.Equal(0, Tweens.PlayingCount);
    }

    [Fact]
    public void AVolumeFadeReachesItsTargetAndDiesWithItsSource()
    {
        var music = new GameObject("music").AddComponent<Engine.Audio.AudioSource>();
        var ambience = new GameObject("ambience").AddComponent<Engine.Audio.AudioSource>();
        var completed = new List<string>();
        music.TweenVolume(0f, 0.5f).SetEase(Ease.Linear).OnComplete(() => completed.Add("music"));
        ambience.TweenVolume(0f, 0.5f).OnComplete(() => completed.Add("ambience"));

        // Made before frame 0, so frame 15 is a quarter second in.
        _driver.Run(16);
        Assert.Equal(0.5f, music.Volume, 3);
        SceneObjects.Destroy(ambience.GameObject);
        _driver.Run(20);

        Assert.Equal(0f, music.Volume);
        Assert.Equal(["music"], completed);
    }

    [Fact]
    public void ATweenStartsFromTheValueAtTheEndOfItsFrameUnlessGivenAStart()
    {
        var fromCurrent = 0f;
        var fromGiven = 7f;
        var first = new List<(float Current, float Given)>();
        _driver.EachTick = frame =>
        {
            if (frame == 2)
            {
                Tweens.To(() => fromCurrent, v => fromCurrent = v, 15f, 1f).SetEase(Ease.Linear);
                Tweens.To(() => fromGiven, v => fromGiven = v, 1f, 1f).SetEase(Ease.Linear).From(0f);
            }
        };
        _driver.EachLateTick = frame =>
        {
            if (frame == 2)
            {
                fromCurrent = 5f;
            }
        };
        _driver.AfterFrame = frame => first.Add((fromCurrent, fromGiven));

        _driver.Run(33);

        Assert.Equal((5f, 0f), first[2]);
        Assert.Equal(10f, first[32].Current, 3);
        Assert.Equal(0.5f, first[32].Given, 3);
    }

    public static TheoryData<bool, int> KillCases => new()
    {
        { false, 0 },
        { false, 10 },
        { true, 0 },
        { true, 30 },
    };

    [Theory]
    [MemberData(nameof(KillCases))]
    public void AKilledTweenOrSequenceStopsWhereItStandsAndNeverCompletes(bool sequence, int killAtFrame)
    {
        _value = 0f;
        var calls = new List<string>();
        var move = Tweens.To(() => _value, v => _value = v, 1f, 0.5f).OnStart(() => calls.Add("start")).OnComplete(() => calls.Add("move done"));
        Tween killed = sequence
            ? Tweens.Sequence().Append(move).Wait(0.5f).OnComplete(() => calls.Add("sequence done"))
            : move;
        var valueAtKill = float.NaN;
        _driver.EachTick = frame =>
        {
            if (frame == killAtFrame)
            {
                killed.Kill();
                valueAtKill = _value;
            }
        };

        _driver.Run(90);

        Assert.Equal(valueAtKill, _value);
        Assert.DoesNotContain(calls, c => c.EndsWith("done", StringComparison.Ordinal));
        Assert.Equal(killAtFrame == 0 ? [] : ["start"], calls);
        Assert.False(killed.IsPlaying);
        Assert.False(move.IsPlaying);
        Assert.False(killed.IsComplete);
    }

    [Fact]
    public void ASequenceRunsItsPartsAndCallbacksInOrderAcrossFrames()
    {
        var body = new GameObject("Body");
        body.Transform.LocalPosition = new Vector3(0f, 100f, 0f);
        var alpha = 0.3f;
        var trace = new List<(string What, long Frame)>();
        Action Mark(string what) => () => trace.Add((what, FrameDriver.Frame));
        var moveOutStartY = float.NaN;
        var lowestY = float.MaxValue;

        Tweens.Sequence()
            .Append(body.Transform.TweenLocalPositionY(0f, 0.4f).SetEase(Ease.OutBack).OnStart(Mark("move in start")).OnComplete(Mark("move in done")))
            .Join(Tweens.To(() => alpha, a => alpha = a, 1f, 0.25f).From(0f).OnStart(Mark("fade start")).OnComplete(Mark("fade done")))
            .Wait(1f)
            .Append(body.Transform.TweenLocalPositionY(100f, 0.25f).OnStart(() => moveOutStartY = body.Transform.LocalPosition.Y).OnComplete(Mark("move out done")))
            .OnStart(Mark("sequence start"))
            .OnComplete(Mark("sequence done"));
        _driver.AfterFrame = _ => lowestY = Math.Min(lowestY, body.Transform.LocalPosition.Y);

        _driver.Run(120);

        Assert.Equal(
            [("sequence start", 0L), ("move in start", 0L), ("fade start", 0L), ("fade done", 15L), ("move in done", 24L), ("move out done", 99L), ("sequence done", 99L)],
            trace);
        Assert.True(lowestY < 0f, "the back easing overshoots past the resting place");
        Assert.Equal(0f, moveOutStartY);
        Assert.Equal(100f, body.Transform.LocalPosition.Y);
        Assert.Equal(1f, alpha);
    }

    [Fact]
    public void ASequenceInsideASequencePlaysAsOnePart()
    {
        var other = 0f;
        var trace = new List<(string What, long Frame)>();
        var inner = Tweens.Sequence()
            .Append(Tweens.To(() => _value, v => _value = v, 1f, 0.5f))
            .Wait(0.25f)
            .OnComplete(() => trace.Add(("inner done", FrameDriver.Frame)));
        Tweens.Sequence()
            .Append(inner)
            .Append(Tweens.To(() => other, v => other = v, 1f, 0.25f).OnStart(() => trace.Add(("next start", FrameDriver.Frame))))
            .OnComplete(() => trace.Add(("outer done", FrameDriver.Frame)));

        _driver.Run(90);

        Assert.Equal([("inner done", 45L), ("next start", 45L), ("outer done", 60L)], trace);
        Assert.Equal((1f, 1f), (_value, other));
    }

    [Fact]
    public void ALocalTurnEndsAtItsTargetWithinTheParentAndStaysARotationOnTheWay()
    {
        var hinge = new GameObject("Hinge").Transform;
        hinge.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var leaf = new GameObject("Leaf").Transform;
        leaf.SetParent(hinge, keepWorldPose: false);
        var target = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 3f);
        var lengths = new List<float>();
        leaf.TweenLocalRotation(target, 0.5f);
        _driver.AfterFrame = _ => lengths.Add(leaf.LocalRotation.Length());

        _driver.Run(40);

        Assert.True(MathF.Abs(Quaternion.Dot(target, leaf.LocalRotation)) > 0.9999f, "ends at the local target");
        Assert.True(MathF.Abs(Quaternion.Dot(hinge.Rotation * target, leaf.Rotation)) > 0.9999f, "turns inside its parent");
        Assert.All(lengths, l => Assert.Equal(1f, l, 3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyRealTimeTweensMoveWhileGameTimeStands(bool realTime)
    {
        _value = 0f;
        var scale = new GameObject("Scaled").Transform;
        EngineTime.TimeScale = 0f;
        var single = Tweens.To(() => _value, v => _value = v, 1f, 0.5f).InRealTime(realTime);
        var sequence = Tweens.Sequence().Append(scale.TweenLocalScale(new Vector3(2f), 0.5f)).InRealTime(realTime);

        _driver.Run(40);

        Assert.Equal(realTime ? 1f : 0f, _value);
        Assert.Equal(realTime ? new Vector3(2f) : Vector3.One, scale.LocalScale);
        Assert.Equal(!realTime, single.IsPlaying);
        Assert.Equal(!realTime, sequence.IsPlaying);
    }

    [Fact]
    public void DestroyingTheAnimatedObjectKillsItsTweensWithoutCompletingThem()
    {
        var dialog = new GameObject("Dialog");
        var panel = new GameObject("Panel");
        var completions = 0;
        var own = dialog.Transform.TweenLocalPositionX(50f, 1f).OnComplete(() => completions++);
        var sequence = Tweens.Sequence()
            .Append(Tweens.To(() => _value, v => _value = v, 1f, 0.2f))
            .Append(panel.Transform.TweenLocalScale(Vector3.Zero, 1f))
            .OnComplete(() => completions++);
        _driver.EachTick = frame =>
        {
            if (frame == 20)
            {
                SceneObjects.Destroy(dialog);
                SceneObjects.Destroy(panel);
            }
        };

        _driver.Run(120);

        Assert.Equal(0, completions);
        Assert.False(own.IsPlaying);
        Assert.False(sequence.IsPlaying);
        Assert.Equal(0, Tweens.PlayingCount);
    }

    [Fact]
    public void ACompletionMayStartTheNextTweenWhichCountsFromTheFollowingFrame()
    {
        _value = 0f;
        var fadeInDoneAt = -1L;
        Tweens.To(() => _value, v => _value = v, 1f, 1f)
            .OnComplete(() => Tweens.To(() => _value, v => _value = v, 0f, 1f).OnComplete(() => fadeInDoneAt = FrameDriver.Frame));

        _driver.Run(150);

        Assert.Equal(120, fadeInDoneAt);
        Assert.Equal(0f, _value);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndStopsOnlyItsOwnTween()
    {
        var other = 0f;
        var broken = Tweens.To(() => _value, v => _value = v, 1f, 0.1f).OnComplete(() => throw new InvalidOperationException("broken callback"));
        var healthy = Tweens.To(() => other, v => other = v, 1f, 0.5f);

        _driver.Run(40);

        Assert.Single(_driver.Recorder.Messages(LogLevel.Error), m => m.Contains("broken callback"));
        Assert.False(broken.IsPlaying);
        Assert.True(healthy.IsComplete);
        Assert.Equal(1f, other);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestartedTweenPlaysAgainAsIfMadeNowAndAdvancesOnceAFrame(bool killedFirst)
    {
        var fresh = 0f;
        var completions = 0;
        var tween = Tweens.To(() => _value, v => _value = v, 10f, 0.25f).SetEase(Ease.Linear).OnComplete(() => completions++);
        _driver.Run(killedFirst ? 5 : 20);
        if (killedFirst)
        {
            // Killed and played again before the pass that would drop it, it must not be advanced twice a frame.
            tween.Kill();
        }

        var playing = Tweens.To(() => 0f, _ => { }, 1f, 1f);
        Assert.Throws<InvalidOperationException>(() => playing.Restart());
        playing.Kill();
        _value = 0f;
        tween.Restart();
        Tweens.To(() => fresh, v => fresh = v, 10f, 0.25f).SetEase(Ease.Linear);
        var pairs = new List<(float Restarted, float Fresh)>();
        _driver.AfterFrame = _ => pairs.Add((_value, fresh));
        _driver.Run(20);

        Assert.All(pairs, pair => Assert.Equal(pair.Fresh, pair.Restarted));
        Assert.Equal(10f, _value);
        Assert.Equal(killedFirst ? 1 : 2, completions);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void OnlyUnstartedFreeTweensCanBeAddedToASequence()
    {
        var started = Tweens.To(() => _value, v => _value = v, 1f, 1f);
        _driver.Run(1);
        var inOther = Tweens.To(() => _value, v => _value = v, 1f, 1f);
        Tweens.Sequence().Append(inOther);
        var running = Tweens.Sequence().Wait(1f);
        var nested = Tweens.Sequence().Wait(1f);
        Tweens.Sequence().Append(nested);
        _driver.Run(1);

        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(started));
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Join(inOther));
        Assert.Throws<InvalidOperationException>(() => running.Append(Tweens.To(() => _value, v => _value = v, 1f, 1f)));
        Assert.Throws<InvalidOperationException>(() => nested.Wait(1f));
        Assert.Throws<InvalidOperationException>(() => started.From(0f));
    }
}
