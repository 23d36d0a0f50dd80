using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// A running animation: a value tween or a sequence of them. It starts at the end of the frame that made it,
/// advances once per frame after the late tick, and ends either completed (its target set exactly, its
/// completion callback run) or killed (left where it stands, no callback).
/// </summary>
public abstract class Tween
{
    private Action? _onStart;
    private Action? _onComplete;
    private GameObject? _link;

    private protected Tween(float duration)
    {
        Duration = Math.Max(0f, duration);
        CreatedFrame = EngineTime.FrameCount;
        Tweens.Track(this);
    }

    /// <summary>Seconds from start to end.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Created or running: neither completed nor killed.</summary>
    public bool IsPlaying => State is TweenState.Waiting or TweenState.Running;

    public bool IsComplete => State == TweenState.Completed;

    /// <summary>Advances with the unscaled frame time, so it keeps moving while the game's time scale is 0.</summary>
    public bool UsesRealTime { get; internal set; }

    internal TweenState State { get; private set; } = TweenState.Waiting;

    internal Sequence? Parent { get; set; }

    /// <summary>Where the tween begins on its sequence's timeline.</summary>
    internal float StartsAt { get; set; }

    internal long CreatedFrame { get; private set; }

    /// <summary>In the list of tweens that <see cref="Tweens"/> advances; it drops finished ones after each pass.</summary>
    internal bool IsTracked { get; set; }

    /// <summary>Position on its own timeline, 0 to <see cref="Duration"/>.</summary>
    internal double Elapsed { get; private set; }

    internal virtual bool HasDestroyedLink => _link is { IsDestroyed: true };

    /// <summary>Stops where it stands; neither this tween's completion callback nor any later step runs.</summary>
    public void Kill()
    {
        if (IsPlaying)
        {
            MarkKilled();
        }
    }

    internal void SetStartCallback(Action? action) => _onStart = action;

    /// <summary>Waits to start again from the beginning, as if made now, keeping its settings and callbacks.</summary>
    private protected void Rewind()
    {
        if (Parent is not null || IsPlaying)
        {
            throw new InvalidOperationException("Only a finished or killed tween that belongs to no sequence can play again.");
        }

        State = TweenState.Waiting;
        Elapsed = 0.0;
        CreatedFrame = EngineTime.FrameCount;
        if (!IsTracked)
        {
            Tweens.Track(this);
        }
    }

    internal void SetCompleteCallback(Action? action) => _onComplete = action;

    internal void SetLink(GameObject? gameObject) => _link = gameObject;

    internal virtual void MarkKilled() => State = TweenState.Killed;

    internal void ThrowUnlessWaiting(string what)
    {
        if (State != TweenState.Waiting)
        {
            throw new InvalidOperationException($"{what} must be set before the tween starts.");
        }
    }

    /// <summary>Takes the start values and runs the start callback.</summary>
    internal void Begin()
    {
        if (State != TweenState.Waiting)
        {
            return;
        }

        State = TweenState.Running;
        CaptureStart();
        _onStart?.Invoke();
    }

    /// <summary>Shows the tween at a time on its own timeline; reaching the end completes it.</summary>
    internal void Goto(double time)
    {
        if (State != TweenState.Running)
        {
            return;
        }

        // Frame times summed as floats land a hair short of a round duration; that frame counts as the end.
        var finished = time >= Duration - Tweens.TimeTolerance;
        Elapsed = finished ? Duration : Math.Max(0.0, time);
        Render(Elapsed, finished);
        if (finished && State == TweenState.Running)
        {
            State = TweenState.Completed;
            _onComplete?.Invoke();
        }
    }

    private protected abstract void CaptureStart();

    private protected abstract void Render(double time, bool finished);
}
