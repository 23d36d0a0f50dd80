namespace Engine.Animation;

/// <summary>Where one layer of an animator is: its state and time, and the state it is fading out of.</summary>
internal struct AnimatorLayerState
{
    public int Current;
    public float Time;
    public int Previous;
    public float PreviousTime;
    public float BlendElapsed;
    public float BlendDuration;

    /// <summary>The fade starts from the pose the layer had when a transition interrupted another, held still.</summary>
    public bool FromSnapshot;

    public readonly bool IsBlending => Previous >= 0;

    public readonly float BlendWeight => BlendDuration > 0f ? Math.Clamp(BlendElapsed / BlendDuration, 0f, 1f) : 1f;
}
