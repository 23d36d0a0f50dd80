using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// Makes tweens and advances every one that plays, once per frame after the late tick: game-time tweens
/// by the scaled frame time, real-time ones by the unscaled frame time.
/// </summary>
public static class Tweens
{
    /// <summary>The easing of a tween that was given none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    internal const double TimeTolerance = 1e-5;

    private static readonly List<Tween> Roots = [];

    /// <summary>Tweens and sequences that play on their own (parts of a sequence are counted with it).</summary>
    public static int PlayingCount
    {
        get
        {
            var count = 0;
            foreach (var tween in Roots)
            {
                if (tween.Parent is null && tween.IsPlaying)
                {
                    count++;
                }
            }

            return count;
        }
    }

    static Tweens() => EngineStatics.Registry.Register(Reset);

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float target, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return new ValueTween<float>(getter, setter, target, duration, static (a, b, t) => a + ((b - a) * t));
    }

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 target, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return new ValueTween<Vector3>(getter, setter, target, duration, static (a, b, t) => a + ((b - a) * t));
    }

    public static Sequence Sequence() => new();

    internal static void Track(Tween tween)
    {
        tween.IsTracked = true;
        Roots.Add(tween);
    }

    /// <summary>
    /// A tween made during this frame starts here at time 0, so its time counts from the frame it was made in;
    /// one made while this pass runs starts in the next pass.
    /// </summary>
    internal static void Advance(float deltaTime, float unscaledDeltaTime)
    {
        var frame = EngineTime.FrameCount;
        var count = Roots.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = Roots[i];
            if (tween.Parent is not null || !tween.IsPlaying)
            {
                continue;
            }

            try
            {
                if (tween.HasDestroyedLink)
                {
                    tween.Kill();
                    continue;
                }

                var step = tween.UsesRealTime ? unscaledDeltaTime : deltaTime;
                if (tween.State == TweenState.Waiting)
                {
                    tween.Begin();
                    tween.Goto(tween.CreatedFrame == frame ? 0.0 : step);
                }
                else
                {
                    tween.Goto(tween.Elapsed + step);
                }
            }
            catch (Exception exception)
            {
                // One broken callback must not stall every other animation; the failing tween stops.
                Log.Exception(exception, "A tween failed and was killed");
                tween.Kill();
            }
        }

        Roots.RemoveAll(static tween =>
        {
            // Parts of a sequence advance with it; a finished tween leaves the list until it plays again.
            tween.IsTracked = tween.Parent is null && tween.IsPlaying;
            return !tween.IsTracked;
        });
    }

    /// <summary>Forgets every tween without calling anything; the host uses it before a new run.</summary>
    internal static void Reset()
    {
        foreach (var tween in Roots)
        {
            tween.IsTracked = false;
        }

        Roots.Clear();
    }
}
