namespace Engine.Tweening;

/// <summary>
/// Tweens laid out on one timeline: appended ones one after another, joined ones beside the last added,
/// waits in between. It is built before it starts; each part takes its start values when the timeline
/// reaches it, so a move placed after another starts from where the first one left the value.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> _items = [];
    private float _lastStart;

    internal Sequence()
        : base(0f)
    {
    }

    /// <summary>Places the tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        Adopt(tween, Duration);
        return this;
    }

    /// <summary>Places the tween to start together with the last appended or joined one.</summary>
    public Sequence Join(Tween tween)
    {
        Adopt(tween, _lastStart);
        return this;
    }

    /// <summary>Leaves a pause of the given seconds before whatever is appended next.</summary>
    public Sequence Wait(float seconds)
    {
        ThrowUnlessBuilding();
        Duration += Math.Max(0f, seconds);
        return this;
    }

    internal override bool HasDestroyedLink
    {
        get
        {
            if (base.HasDestroyedLink)
            {
                return true;
            }

            foreach (var item in _items)
            {
                if (item.IsPlaying && item.HasDestroyedLink)
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal override void MarkKilled()
    {
        base.MarkKilled();
        foreach (var item in _items)
        {
            item.Kill();
        }
    }

    private protected override void CaptureStart()
    {
    }

    private protected override void Render(double time, bool finished)
    {
        // Parts are in timeline order; a callback of one may kill the whole sequence, which ends the walk.
        foreach (var item in _items)
        {
            if (State != TweenState.Running)
            {
                return;
            }

            if (!item.IsPlaying)
            {
                continue;
            }

            var local = time - item.StartsAt;
            if (!finished && local < 0)
            {
                continue;
            }

            item.Begin();
            item.Goto(finished ? item.Duration : local);
        }
    }

    private void Adopt(Tween tween, float at)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ThrowUnlessBuilding();
        if (ReferenceEquals(tween, this) || tween.Parent is not null || tween.State != TweenState.Waiting)
        {
            throw new InvalidOperationException("Only a tween that has not started and belongs to no sequence can be added to one.");
        }

        tween.Parent = this;
        tween.StartsAt = at;
        _items.Add(tween);
        _lastStart = at;
        Duration = Math.Max(Duration, at + tween.Duration);
    }

    // The outer sequence takes this one's length when it is added, so it is complete from then on.
    private void ThrowUnlessBuilding()
    {
        ThrowUnlessWaiting("The parts of a sequence");
        if (Parent is not null)
        {
            throw new InvalidOperationException("A sequence placed in another sequence can take no more parts.");
        }
    }
}
