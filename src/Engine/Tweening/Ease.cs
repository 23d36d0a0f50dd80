namespace Engine.Tweening;

/// <summary>The shape of a tween's progress from start to target.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,

    /// <summary>Ease-out that overshoots the target slightly and settles back onto it.</summary>
    OutBack,
}
