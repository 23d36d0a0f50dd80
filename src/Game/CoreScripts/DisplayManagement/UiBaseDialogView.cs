using System.Numerics;
using Engine.Core;
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// A dialog: created anew at every show and destroyed when closed. It slides up from below the screen
/// while it and its backdrop fade in, and slides back down and fades out before it closes itself.
/// </summary>
public abstract class UiBaseDialogView : UiBaseRootView
{
    public const float ShowMoveDuration = 0.45f;
    public const float ShowFadeDuration = 0.25f;
    public const float BackdropFadeDuration = 0.15f;
    public const float HideMoveDuration = 0.5f;
    public const float HideFadeDuration = 0.3f;

    /// <summary>The darkened backdrop behind the dialog; a dialog without one animates alone.</summary>
    [DataField]
    private UiWidget? _fadeView = null;

    private Tween? _animation;

    public bool IsHiding { get; private set; }

    public UiWidget? FadeView => _fadeView;

    public void PlayShowAnimation(Action? onShown, float backdropAlpha)
    {
        _animation?.Kill();
        var root = RootObject;
        var rootWidget = root.GetComponent<UiWidget>();
        root.Transform.LocalPosition = new Vector3(0f, HiddenY(), 0f);

        var sequence = Tweens.Sequence();
        sequence.Append(root.Transform.TweenLocalPositionY(0f, ShowMoveDuration).SetEase(Ease.OutBack));
        if (rootWidget is not null)
        {
            sequence.Join(FadeTo(rootWidget, 1f, ShowFadeDuration).From(0f));
        }

        if (_fadeView is not null)
        {
            sequence.Join(FadeTo(_fadeView, backdropAlpha, BackdropFadeDuration).From(0f));
        }

        if (onShown is not null)
        {
            sequence.OnComplete(onShown);
        }

        _animation = sequence.LinkTo(GameObject);
    }

    /// <summary>Slides the dialog out and closes it; while it is hiding, further requests and their callbacks are dropped.</summary>
    public void HideAndClose(Action? onHidden)
    {
        if (IsHiding)
        {
            return;
        }

        IsHiding = true;
        _animation?.Kill();
        var root = RootObject;
        var rootWidget = root.GetComponent<UiWidget>();

        var sequence = Tweens.Sequence();
        sequence.Append(root.Transform.TweenLocalPositionY(HiddenY(), HideMoveDuration));
        if (rootWidget is not null)
        {
            sequence.Join(FadeTo(rootWidget, 0f, HideFadeDuration));
        }

        if (_fadeView is not null)
        {
            sequence.Join(FadeTo(_fadeView, 0f, BackdropFadeDuration));
        }

        sequence.OnComplete(() =>
        {
            onHidden?.Invoke();
            Close();
        });
        _animation = sequence.LinkTo(GameObject);
    }

    protected override void StopAnimations() => _animation?.Kill();

    private static ValueTween<float> FadeTo(UiWidget widget, float alpha, float duration) =>
        Tweens.To(() => widget.Alpha, a => widget.Alpha = a, alpha, duration).LinkTo(widget.GameObject);

    // Just below the bottom edge of what the dialog's panel shows.
    private float HiddenY()
    {
        var viewHeight = GameObject.GetComponent<UiPanel>()?.ViewSize.Y ?? 0f;
        var rootHeight = RootObject.GetComponent<UiWidget>()?.Height ?? 0;
        return -(viewHeight + rootHeight) / 2f;
    }
}
