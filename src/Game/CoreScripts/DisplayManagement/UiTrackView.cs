using System.Numerics;
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;
using Engine.Ui.Input;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// A control with a knob on a track: pressing or dragging the track picks a point along it, and the knob
/// stands at a fraction of the track, its ends flush with the track's ends.
/// </summary>
public abstract class UiTrackView : UiBaseWidgetView
{
    public const float ThumbMoveDuration = 0.25f;

    [DataField]
    private UiWidget? _draggableRoot = null;

    [DataField]
    private UiWidget? _thumb = null;

    private Tween? _animation;

    public UiWidget? DraggableRoot => _draggableRoot;

    public UiWidget? Thumb => _thumb;

    public bool IsAnimating => _animation is { IsPlaying: true };

    /// <summary>Where along the track the last touch lies, from 0 at its left edge to 1 at its right; 0 when it misses the track's plane.</summary>
    public float GetTouchFraction(Vector2 screenPoint)
    {
        if (_draggableRoot is null || UiSpace.RootOf(_draggableRoot.GameObject) is not { } root)
        {
            return 0f;
        }

        var track = _draggableRoot.Transform;
        var normal = Vector3.Transform(-Vector3.UnitZ, track.Rotation);
        var hit = root.ScreenPointToRay(screenPoint).Intersect(track.Position, normal);
        return hit is { } point ? GetFractionOnTrack(track.InverseTransformPoint(point)) : 0f;
    }

    public float GetFractionOnTrack(Vector3 localPoint)
    {
        if (_draggableRoot is null)
        {
            return 0f;
        }

        var corners = _draggableRoot.LocalCorners;
        var left = corners[0].X;
        var right = corners[2].X;
        return right > left ? Math.Clamp((localPoint.X - left) / (right - left), 0f, 1f) : 0f;
    }

    /// <summary>Puts the knob at once where the fraction places it, ending any move under way.</summary>
    public void PlaceThumb(float fraction)
    {
        _animation?.Kill();
        if (_thumb is not null)
        {
            _thumb.Transform.LocalPosition = new Vector3(ThumbX(fraction), 0f, 0f);
        }
    }

    /// <summary>
    /// Slides the knob to the fraction, waits, then runs the completion step; a move still under way is
    /// dropped without its completion step.
    /// </summary>
    protected void AnimateThumbTo(float fraction, float waitAfter, Action onDone)
    {
        _animation?.Kill();
        var sequence = Tweens.Sequence();
        if (_thumb is not null)
        {
            sequence.Append(_thumb.Transform.TweenLocalPositionX(ThumbX(fraction), ThumbMoveDuration));
        }
        else
        {
            sequence.Wait(ThumbMoveDuration);
        }

        if (waitAfter > 0f)
        {
            sequence.Wait(waitAfter);
        }

        _animation = sequence.OnComplete(onDone).LinkTo(GameObject);
    }

    /// <summary>From now on a press (not a release) and every drag of the track report the touched fraction.</summary>
    protected void ListenToTrack()
    {
        if (_draggableRoot is null)
        {
            return;
        }

        var listener = UiEventListener.Get(_draggableRoot.GameObject);
        listener.Pressed += (_, pressed) =>
        {
            if (pressed)
            {
                OnTrackTouched(GetTouchFraction(UiTouchInput.LastTouchPosition));
            }
        };
        listener.Dragged += (_, _) => OnTrackTouched(GetTouchFraction(UiTouchInput.LastTouchPosition));
    }

    protected abstract void OnTrackTouched(float fraction);

    protected override void StopAnimations() => _animation?.Kill();

    private float ThumbX(float fraction)
    {
        var trackWidth = _draggableRoot?.Width ?? 0;
        var thumbWidth = _thumb?.Width ?? 0;
        return -trackWidth / 2f + thumbWidth / 2f + fraction * (trackWidth - thumbWidth);
    }
}
