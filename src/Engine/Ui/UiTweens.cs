using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Tweens of the UI's values, killed when the widget's or panel's object is destroyed.</summary>
public static class UiTweens
{
    /// <summary>Fades a widget, a sprite, a label or a panel (and so everything below it) to the target alpha.</summary>
    public static ValueTween<float> TweenAlpha(this UiRect rect, float target, float duration)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return Tweens.To(() => rect.Alpha, a => rect.Alpha = a, target, duration).LinkTo(rect.GameObject);
    }
}
