using Engine.Core;

namespace Engine.Tweening;

/// <summary>Settings shared by every kind of tween, each returning the tween itself for chaining.</summary>
public static class TweenExtensions
{
    /// <summary>Runs when the tween starts, at the end of the frame it was made in (or when its sequence reaches it).</summary>
    public static T OnStart<T>(this T tween, Action action)
        where T : Tween
    {
        tween.SetStartCallback(action);
        return tween;
    }

    /// <summary>Runs once when the tween reaches its end; never for a killed tween.</summary>
    public static T OnComplete<T>(this T tween, Action action)
        where T : Tween
    {
        tween.SetCompleteCallback(action);
        return tween;
    }

    /// <summary>Advance with the unscaled frame time. A part of a sequence follows its sequence's clock instead.</summary>
    public static T InRealTime<T>(this T tween, bool realTime = true)
        where T : Tween
    {
        tween.UsesRealTime = realTime;
        return tween;
    }

    /// <summary>Kills the tween, without completing it, once the object is destroyed, so it never writes to a dead object.</summary>
    public static T LinkTo<T>(this T tween, GameObject gameObject)
        where T : Tween
    {
        tween.SetLink(gameObject);
        return tween;
    }
}
