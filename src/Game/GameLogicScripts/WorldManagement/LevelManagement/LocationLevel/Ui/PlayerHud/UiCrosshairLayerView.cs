using CoreScripts.DisplayManagement;
using Engine.Tweening;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// One layer of the crosshair, faded by its root widget's alpha: its object stays active while it is
/// invisible, so a fade can start from wherever the last one left it.
/// </summary>
public abstract class UiCrosshairLayerView : UiBaseWidgetView
{
    public const float FadeSeconds = 0.25f;

    private UiWidget? _rootWidget;
    private Tween? _alphaTween;

    public bool IsVisible { get; private set; }

    public float Alpha => _rootWidget?.Alpha ?? 0f;

    public void Hide(bool immediate)
    {
        if (!IsVisible)
        {
            return;
        }

        IsVisible = false;
        FadeTo(0f, immediate);
    }

    protected void FadeIn(bool immediate)
    {
        IsVisible = true;
        FadeTo(1f, immediate);
    }

    protected override void OnInit()
    {
        _rootWidget = RootObject.GetComponent<UiWidget>();
        IsVisible = true;
        Hide(true);
    }

    protected override void OnHide() => Hide(true);

    protected override void StopAnimations()
    {
        _alphaTween?.Kill();
        _alphaTween = null;
    }

    private void FadeTo(float alpha, bool immediate)
    {
        StopAnimations();
        if (_rootWidget is null)
        {
            return;
        }

        if (immediate)
        {
            _rootWidget.Alpha = alpha;
        }
        else
        {
            _alphaTween = _rootWidget.TweenAlpha(alpha, FadeSeconds);
        }
    }
}
