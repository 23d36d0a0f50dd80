namespace Engine.Tweening;

/// <summary>A tween of one value, read and written through callbacks, from its current or a given start to a target.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _interpolate;
    private readonly T _target;
    private T _start;
    private bool _hasExplicitStart;

    internal ValueTween(Func<T> getter, Action<T> setter, T target, float duration, Func<T, T, float, T> interpolate)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _target = target;
        _interpolate = interpolate;
    }

    public Ease Ease { get; private set; } = Tweens.DefaultEase;

    public T Target => _target;

    public ValueTween<T> SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>
    /// Plays a finished or killed tween again as if it were made now, with its start, target, easing and
    /// callbacks: something animated over and over reuses one tween instead of making one each time.
    /// </summary>
    public ValueTween<T> Restart()
    {
        Rewind();
        return this;
    }

    /// <summary>Starts from this value instead of the one the getter reads when the tween starts.</summary>
    public ValueTween<T> From(T start)
    {
        ThrowUnlessWaiting("A start value");
        _start = start;
        _hasExplicitStart = true;
        return this;
    }

    private protected override void CaptureStart()
    {
        if (!_hasExplicitStart)
        {
            _start = _getter();
        }
    }

    private protected override void Render(double time, bool finished)
    {
        if (finished)
        {
            _setter(_target);
            return;
        }

        var progress = Duration > 0f ? (float)(time / Duration) : 1f;
        _setter(_interpolate(_start, _target, Easing.Evaluate(Ease, progress)));
    }
}
