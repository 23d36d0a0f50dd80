/*
 * SetProgress stores the clamped value at once and moves the drawn right edge to it, either
 * directly or by a short tween. Value is therefore the target, while _drawRegion.Z is what is
 * drawn and can lag behind it. OnInit resets both to an empty, hidden bar.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>A bar filled from the left by drawing only part of its fill sprite; the fill is hidden while the bar is empty.</summary>
public sealed class UiProgressBarController : UiBaseWidgetView
{
    public const float FillDuration = 0.1f;

    [DataField]
    private UiSprite? _fillSprite = null;

    private Tween? _animation;

    // Left, bottom, right and top as fractions of the sprite; only the right edge moves.
    private Vector4 _drawRegion = new(0f, 0f, 0f, 1f);

    public float Value { get; private set; }

    public Vector4 DrawRegion => _drawRegion;

    public void SetProgress(float value, bool instant)
    {
        // In effect an exact equality test: repeating the current value leaves a running tween
        // alone.
        if (MathF.Abs(value - Value) < float.Epsilon)
        {
            return;
        }

        Value = Math.Clamp(value, 0f, 1f);
        _animation?.Kill();
        // Without a fill sprite the bar still keeps its Value.
        if (_fillSprite is null)
        {
            return;
        }

        if (instant)
        {
            if (value <= 0f)
            {
                _fillSprite.GameObject.SetActive(false);
                _drawRegion.Z = 0f;
                return;
            }

            _fillSprite.GameObject.SetActive(true);
            SetRightEdge(Value);
            return;
        }

        // Shown before the tween so that the movement is visible, even when shrinking to zero; the
        // fill is hidden only on completion. Going from 0.2 to 0.8, Value is 0.8 immediately while
        // the edge takes FillDuration to arrive.
        _fillSprite.GameObject.SetActive(true);
        var target = Value;
        _animation = Tweens.To(() => _drawRegion.Z, SetRightEdge, target, FillDuration)
            .OnComplete(() =>
            {
                if (target <= 0f)
                {
                    _fillSprite.GameObject.SetActive(false);
                }
            })
            .LinkTo(GameObject);
    }

    protected override void OnInit()
    {
        Value = 0f;
        if (_fillSprite is not null)
        {
            _fillSprite.GameObject.SetActive(false);
            SetRightEdge(0f);
        }
    }

    protected override void StopAnimations() => _animation?.Kill();

    private void SetRightEdge(float right)
    {
        // The field is stored even without a sprite, as the tween reads its start from it.
        _drawRegion.Z = right;
        if (_fillSprite is not null)
        {
            _fillSprite.DrawRegion = _drawRegion;
        }
    }
}
