/*
 * Drives one root object through its active flag and its widget's alpha. Each show or hide kills
 * the tween held in _animation before setting up its own state, so opposite fades don't compete
 * for the alpha. The widget is looked up in OnInit; without one the root still switches on and
 * off, but nothing fades.
 */
using Engine.Tweening;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// The loading screen: covers the view while a location loads and fades away once the level has started.
/// It stays registered and open on the screen all the time; only its root is switched on and off.
/// </summary>
public sealed class UiLoaderScreen : UiBasePanelView
{
    public const float FadeInDuration = 0.5f;
    public const float FadeOutDuration = 1.5f;

    private UiWidget? _rootWidget;
    private Tween? _animation;

    public LoadingProgressSource? ProgressSource { get; private set; }

    public float Alpha => _rootWidget?.Alpha ?? 0f;

    public void Show(LoadingProgressSource? progressSource, bool animated)
    {
        ProgressSource = progressSource;
        if (animated)
        {
            FadeIn();
            return;
        }

        // A fade-out still waiting or running would otherwise lower the alpha again and switch the
        // root off.
        _animation?.Kill();
        RootObject.SetActive(true);
        SetAlpha(1f);
    }

    public void Hide(float delay)
    {
        FadeOut(delay);
        // Dropped at once, while the screen itself stays up through the delay and the fade.
        ProgressSource = null;
    }

    public void FadeIn()
    {
        _animation?.Kill();
        var sequence = Tweens.Sequence().OnStart(() => RootObject.SetActive(true));
        if (_rootWidget is not null)
        {
            sequence.Append(Fade(1f, FadeInDuration));
        }

        _animation = sequence.LinkTo(GameObject);
    }

    public void FadeOut(float delay)
    {
        _animation?.Kill();
        var sequence = Tweens.Sequence().Wait(delay);
        if (_rootWidget is not null)
        {
            sequence.Append(Fade(0f, FadeOutDuration));
        }

        _animation = sequence.OnComplete(() => RootObject.SetActive(false)).LinkTo(GameObject);
    }

    protected override void OnInit() => _rootWidget = RootObject.GetComponent<UiWidget>();

    protected override void StopAnimations() => _animation?.Kill();

    /// <summary>
    /// Callers must check _rootWidget first. The start value is read from the widget, so a fade-in
    /// that interrupts a fade-out at 0.4 rises from 0.4.
    /// </summary>
    private ValueTween<float> Fade(float alpha, float duration)
    {
        var widget = _rootWidget!;
        return Tweens.To(() => widget.Alpha, SetAlpha, alpha, duration);
    }

    private void SetAlpha(float alpha)
    {
        if (_rootWidget is not null)
        {
            _rootWidget.Alpha = alpha;
        }
    }
}
