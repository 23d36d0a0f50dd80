/*
 * Reshapes a tween's linear progress in one stateless switch; value tweens use the result as their
 * blend factor, except on the finishing step, which writes the target directly.
 */
namespace Engine.Tweening;

/// <summary>The easing curves: each maps progress 0..1 to 0 at the start and exactly 1 at the end.</summary>
public static class Easing
{
    /// <summary>The usual overshoot of the back curve, about 10 % past the target.</summary>
    public const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.Linear:
                return t;
            case Ease.InQuad:
                return t * t;
            case Ease.OutQuad:
                return t * (2f - t);
            case Ease.InOutQuad:
                // Both halves give 0.5 at t = 0.5, so the curve has no jump where they meet.
                return t < 0.5f ? 2f * t * t : 1f - (2f * (1f - t) * (1f - t));
            case Ease.InCubic:
                return t * t * t;
            case Ease.OutCubic:
                {
                    var u = t - 1f;
                    return (u * u * u) + 1f;
                }

            case Ease.InOutCubic:
                {
                    if (t < 0.5f)
                    {
                        return 4f * t * t * t;
                    }

                    var u = 1f - t;
                    return 1f - (4f * u * u * u);
                }

            case Ease.OutBack:
                {
                    var u = t - 1f;
                    // As u runs from -1 to 0, t = 0 gives 1 - 2.70158 + 1.70158 = 0, while t = 0.5
                    // already gives about 1.088.
                    return 1f + ((BackOvershoot + 1f) * u * u * u) + (BackOvershoot * u * u);
                }

            default:
                // Thrown while a tween renders, this ends in Tweens.Advance, which logs it and
                // kills the root tween.
                throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown easing.");
        }
    }
}
