using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// Covers and uncovers the whole screen in black, announcing each fade's key when it completes. A fade-in
/// can be chained to the next fade-out, so a black-out turns back by itself and the listeners of the
/// covered screen hear it with the uncovering already begun. A fade cut short by another announces nothing.
/// </summary>
public sealed class UiScreenFadeWidget : UiBaseWidgetView
{
    [DataField]
    private GameObject? _hideableRoot = null;
    [DataField]
    private UiSprite? _fadeSprite = null;

    private string _fadeInKey = string.Empty;
    private string _fadeOutKey = string.Empty;
    private bool _chainedFadeInPending;
    private float _chainedFadeInDuration;
    private string _chainedFadeInKey = string.Empty;
    private Tween? _tween;
    private Action? _onFadeOutComplete;
    private Action? _onFadeInComplete;

    /// <summary>0 clear, 1 covered.</summary>
    public float Alpha => _fadeSprite?.Alpha ?? 0f;

    public bool IsCovering => _hideableRoot is { ActiveSelf: true };

    public void FadeOut(float duration, string key)
    {
        _fadeOutKey = key;
        _hideableRoot?.SetActive(true);
        StartFade(1f, duration, _onFadeOutComplete!);
    }

    public void FadeIn(float duration, string key)
    {
        _fadeInKey = key;
        _hideableRoot?.SetActive(true);
        StartFade(0f, duration, _onFadeInComplete!);
    }

    /// <summary>Covers the screen, and uncovers it once the cover is complete.</summary>
    public void FadeOutAndIn(float outDuration, string outKey, float inDuration, string inKey)
    {
        FadeOut(outDuration, outKey);
        _chainedFadeInPending = true;
        _chainedFadeInDuration = inDuration;
        _chainedFadeInKey = inKey;
    }

    protected override void OnInit()
    {
        _onFadeOutComplete = OnFadeOutComplete;
        _onFadeInComplete = OnFadeInComplete;
        if (_fadeSprite is not null)
        {
            _fadeSprite.Alpha = 0f;
        }

        _hideableRoot?.SetActive(false);
    }

    // A fade already running goes on and still announces itself.
    protected override void OnHide() => _hideableRoot?.SetActive(false);

    protected override void StopAnimations() => _tween?.Kill();

    private void StartFade(float target, float duration, Action onComplete)
    {
        _tween?.Kill();
        _tween = null;
        if (_fadeSprite is null)
        {
            onComplete();
            return;
        }

        _tween = _fadeSprite.TweenAlpha(target, duration).OnComplete(onComplete);
    }

    private void OnFadeOutComplete()
    {
        if (_chainedFadeInPending)
        {
            _chainedFadeInPending = false;
            FadeIn(_chainedFadeInDuration, _chainedFadeInKey);
        }

        EventBus.Raise(PlayerHudConstants.FadeOutFinishedEvent, _fadeOutKey);
    }

    private void OnFadeInComplete()
    {
        _hideableRoot?.SetActive(false);
        EventBus.Raise(PlayerHudConstants.FadeInFinishedEvent, _fadeInKey);
    }
}
