using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;
using Engine.Ui.Input;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// A layer of the HUD whose alpha fades in and out, a partial swing taking its share of a full one's
/// time, and which tells its listeners when it is tapped.
/// </summary>
public sealed class UiHudFadeWidget : UiHudWidgetView
{
    private static readonly Action Nothing = static () => { };

    [DataField]
    private UiPanel? _fadePanel = null;

    private Tween? _tween;
    private Action _clickHandlers = Nothing;

    public float Alpha => _fadePanel?.Alpha ?? 0f;

    /// <summary>Raises the layer's alpha to 1; <paramref name="duration"/> is the time of a swing from 0.</summary>
    public void FadeIn(float duration) => FadeTo(1f, duration);

    /// <summary>Lowers the layer's alpha to 0; <paramref name="duration"/> is the time of a swing from 1.</summary>
    public void FadeOut(float duration) => FadeTo(0f, duration);

    public void AddClickHandler(Action handler)
    {
        _clickHandlers = (_clickHandlers - handler) + handler;
    }

    public void RemoveClickHandler(Action handler) => _clickHandlers = (_clickHandlers - handler) ?? Nothing;

    public int GetDepth() => _fadePanel?.Depth ?? 0;

    protected override void OnInit() => UiEventListener.Get(RootObject).Clicked += _ => _clickHandlers();

    protected override void StopAnimations() => _tween?.Kill();

    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => mode.Common == PlayerHudModeCommon.Show;

    private void FadeTo(float target, float duration)
    {
        _tween?.Kill();
        _tween = null;
        if (_fadePanel is null)
        {
            return;
        }

        var swing = Math.Abs(target - _fadePanel.Alpha);
        if (swing > 0f)
        {
            _tween = _fadePanel.TweenAlpha(target, swing * duration);
        }
    }
}
