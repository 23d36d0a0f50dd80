/*
 * Draws the on-screen move stick from positions given by its caller; it reads no input itself.
 * PlaceAt sets the base, SetThumb moves the knob and brings the picture up if needed, and
 * HideIfShown fades it out. One tween field holds the current fade, so a new fade replaces the old
 * one.
 */
using System.Numerics;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The move stick's picture: a base placed where the thumb landed and a knob that follows it, fading in and out.</summary>
public sealed class UiJoystickView : UiBaseWidgetView
{
    /// <summary>Zone units of knob travel for a full stick.</summary>
    public const float ThumbOffsetScale = 100f;

    public const float FadeSeconds = 0.25f;

    [DataField]
    private Transform? _thumbSpriteTransform = null;

    private UiWidget? _widget;
    private Tween? _fade;

    public Vector3 ThumbPosition => _thumbSpriteTransform?.LocalPosition ?? Vector3.Zero;

    public float Alpha => _widget?.Alpha ?? 0f;

    /// <summary>
    /// Centres the knob but does not make the stick visible.
    /// </summary>
    public void PlaceAt(Vector3 point)
    {
        Transform.LocalPosition = point;
        if (_thumbSpriteTransform is not null)
        {
            _thumbSpriteTransform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>
    /// A stick of 0.5 along x puts the knob 50 units from the centre; the length is not limited
    /// here.
    /// </summary>
    public void SetThumb(Vector3 stick)
    {
        if (!IsShown)
        {
            SetVisible(true);
        }

        if (_thumbSpriteTransform is not null)
        {
            _thumbSpriteTransform.LocalPosition = stick * ThumbOffsetScale;
        }
    }

    public void SetVisible(bool on)
    {
        // The old fade is stopped first so that two tweens do not drive the same alpha.
        _fade?.Kill();
        _fade = null;
        if (_widget is null)
        {
            return;
        }

        if (on)
        {
            Show(null);
            _fade = _widget.TweenAlpha(1f, FadeSeconds);
            return;
        }

        // Hide waits for the fade to finish; hiding at once would cut it off.
        _fade = _widget.TweenAlpha(0f, FadeSeconds).OnComplete(Hide);
    }

    public void HideIfShown()
    {
        if (IsShown)
        {
            SetVisible(false);
        }
    }

    protected override void OnInit()
    {
        _widget = GameObject.GetComponent<UiWidget>();
        if (_widget is not null)
        {
            // Starting transparent lets the first show fade in from zero.
            _widget.Alpha = 0f;
        }

        Hide();
    }

    protected override void StopAnimations()
    {
        _fade?.Kill();
        _fade = null;
    }
}
