using System.Numerics;
using CoreScripts.DisplayManagement;
using Engine.Tweening;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// A hint that fades in and out by its root widget's alpha; its object goes inactive only once a fade-out
/// has finished, so a show during the fade-out picks up from where the alpha stands.
/// </summary>
public abstract class UiFadingHintView : UiBaseWidgetView
{
    public const float FadeSeconds = 0.25f;

    private Tween? _fadeTween;

    public bool IsHintShown { get; private set; }

    public float Alpha => RootWidget?.Alpha ?? 0f;

    protected UiWidget? RootWidget { get; private set; }

    public void HideHint()
    {
        if (!IsHintShown)
        {
            return;
        }

        StopAnimations();
        IsHintShown = false;
        if (RootWidget is null)
        {
            RootObject.SetActive(false);
            return;
        }

        _fadeTween = RootWidget.TweenAlpha(0f, FadeSeconds).OnComplete(Deactivate);
    }

    protected void FadeIn()
    {
        if (IsHintShown)
        {
            return;
        }

        StopAnimations();
        IsHintShown = true;
        RootObject.SetActive(true);
        _fadeTween = RootWidget?.TweenAlpha(1f, FadeSeconds);
    }

    /// <summary>Lays the label's left edge at the given x; the label is centred on its own position.</summary>
    protected static void PlaceLabel(UiLabel label, float left) =>
        label.Transform.LocalPosition = new Vector3(left + label.PrintedSize.X / 2f, 0f, 0f);

    protected void SizeBackground(UiSprite? background, int width)
    {
        background?.SetSize(width, RootWidget?.Height ?? background.Height);
    }

    protected override void OnInit()
    {
        RootWidget = RootObject.GetComponent<UiWidget>();
        if (RootWidget is not null)
        {
            RootWidget.Alpha = 0f;
        }

        RootObject.SetActive(false);
        IsHintShown = false;
    }

    protected override void StopAnimations()
    {
        _fadeTween?.Kill();
        _fadeTween = null;
    }

    private void Deactivate() => RootObject.SetActive(false);
}
