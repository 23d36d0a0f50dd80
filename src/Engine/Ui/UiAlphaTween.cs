using Engine.Core;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>
/// A fade kept on a UI object, from one alpha to another, that is played forward (towards
/// <see cref="To"/>) or in reverse (back towards <see cref="From"/>). It is disabled until played and
/// disables itself when it arrives. A play turns back from wherever the fade stands, taking only its
/// share of <see cref="Duration"/>, so a fade-out that interrupts a fade-in takes no longer than the
/// fade-in had run.
/// </summary>
public sealed class UiAlphaTween : Component
{
    private ValueTween<float>? _running;
    private float _duration = 1f;

    public float From { get; set; }

    public float To { get; set; } = 1f;

    /// <summary>Seconds of a whole swing from <see cref="From"/> to <see cref="To"/>.</summary>
    public float Duration
    {
        get => _duration;
        set => _duration = Math.Max(0f, value);
    }

    /// <summary>Where the fade stands: 0 at <see cref="From"/>, 1 at <see cref="To"/>.</summary>
    public float Factor { get; private set; }

    public bool IsPlaying => _running is { IsPlaying: true };

    /// <summary>The widget or panel of this object whose alpha is faded.</summary>
    public UiRect? Target => (UiRect?)GetComponent<UiWidget>() ?? GetComponent<UiPanel>();

    /// <summary>Makes the object's fade, from and to the given alphas over a whole swing of the given seconds.</summary>
    public static UiAlphaTween AddTo(GameObject gameObject, float from, float to, float duration)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        var tween = gameObject.AddComponent<UiAlphaTween>();
        tween.From = from;
        tween.To = to;
        tween.Duration = duration;
        return tween;
    }

    public void PlayForward() => Play(1f);

    public void PlayReverse() => Play(0f);

    public void Play(bool forward) => Play(forward ? 1f : 0f);

    protected override void OnAdded() => Enabled = false;

    // A disabled fade stands where it is.
    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    private void Play(float targetFactor)
    {
        Stop();
        Enabled = true;
        var tween = Tweens.To(() => Factor, Apply, targetFactor, Math.Abs(targetFactor - Factor) * _duration)
            .From(Factor)
            .SetEase(Ease.Linear)
            .LinkTo(GameObject);
        tween.OnComplete(() =>
        {
            _running = null;
            Enabled = false;
        });
        _running = tween;
    }

    private void Stop()
    {
        var running = _running;
        _running = null;
        running?.Kill();
    }

    private void Apply(float factor)
    {
        Factor = factor;
        if (Target is { } target)
        {
            target.Alpha = From + ((To - From) * factor);
        }
    }
}
