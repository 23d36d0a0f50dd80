using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>Tweens of a transform's local position, scale and rotation, killed when the transform's object is destroyed.</summary>
public static class TransformTweens
{
    public static ValueTween<float> TweenLocalPositionX(this Transform transform, float target, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Tweens.To(
            () => transform.LocalPosition.X,
            x => transform.LocalPosition = transform.LocalPosition with { X = x },
            target,
            duration).LinkTo(transform.GameObject);
    }

    public static ValueTween<float> TweenLocalPositionY(this Transform transform, float target, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Tweens.To(
            () => transform.LocalPosition.Y,
            y => transform.LocalPosition = transform.LocalPosition with { Y = y },
            target,
            duration).LinkTo(transform.GameObject);
    }

    public static ValueTween<Vector3> TweenLocalScale(this Transform transform, Vector3 target, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Tweens.To(() => transform.LocalScale, s => transform.LocalScale = s, target, duration).LinkTo(transform.GameObject);
    }

    /// <summary>Turns the transform from the rotation it has when the tween starts to the target, the shortest way.</summary>
    public static ValueTween<float> TweenRotation(this Transform transform, Quaternion target, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Turn(transform, () => transform.Rotation, r => transform.Rotation = r, target, duration);
    }

    /// <summary>Turns the transform within its parent from the local rotation it has when the tween starts to the target, the shortest way.</summary>
    public static ValueTween<float> TweenLocalRotation(this Transform transform, Quaternion target, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Turn(transform, () => transform.LocalRotation, r => transform.LocalRotation = r, target, duration);
    }

    // A rotation is tweened as progress along the arc: tweening its four components would leave the unit sphere.
    private static ValueTween<float> Turn(Transform transform, Func<Quaternion> get, Action<Quaternion> set, Quaternion target, float duration)
    {
        var start = get();
        var progress = 0f;
        return Tweens.To(() => progress, t =>
        {
            progress = t;
            set(Quaternion.Slerp(start, target, t));
        }, 1f, duration).OnStart(() => start = get()).LinkTo(transform.GameObject);
    }
}
