/*
 * Attach works out the pressed scale once and subscribes to the button, whose press and release
 * then tween the part between that scale and full size. Without a part to scale, no handler is
 * added, which is why OnPressed may assume one.
 */
using System.Numerics;
using Engine.Core;
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>Shrinks a part of the button while it is pressed, by a fixed number of UI units of its width.</summary>
public sealed class UiPressAnimationButtonExpansion : Component, UiButtonExpansion
{
    public const float ScaleDuration = 0.1f;

    [DataField]
    private Transform? _scalableRootTr = null;

    [DataField]
    private int _pressWidth = 0;

    private Tween? _animation;

    public UiButtonCustom? Button { get; private set; }

    public Vector3 PressedScale { get; private set; } = Vector3.One;

    public void Attach(UiButtonCustom button)
    {
        Button = button;
        if (_scalableRootTr is null)
        {
            return;
        }

        // A width of 200 with _pressWidth 10 gives a shrink of 0.05 and a scale of 0.95. A missing
        // or zero width gives no shrink and avoids dividing by zero.
        var width = _scalableRootTr.GameObject.GetComponent<UiWidget>()?.Width ?? 0;
        var shrink = width > 0 ? Math.Clamp((float)_pressWidth / width, 0f, 1f) : 0f;
        PressedScale = new Vector3(1f - shrink);
        button.AddPressHandler(OnPressed);
    }

    private void OnPressed(bool pressed)
    {
        _animation?.Kill();
        _animation = _scalableRootTr!.TweenLocalScale(pressed ? PressedScale : Vector3.One, ScaleDuration);
    }
}
