namespace CoreScripts.DisplayManagement;

/// <summary>
/// A slider that snaps to a few steps spread evenly along its track. The player's touch picks the step
/// under it and slides the knob there; code sets the step at once without telling the handlers.
/// </summary>
public abstract class UiStepSliderBaseView : UiTrackView
{
    private readonly List<Action> _changedHandlers = [static () => { }];

    public int Count { get; private set; }

    public int GetIndex() => Index;

    protected int Index { get; private set; }

    public void SetIndex(int index)
    {
        if (Count == 0)
        {
            return;
        }

        Index = Math.Clamp(index, 0, Count - 1);
        PlaceThumb(StepFraction());
        ShowStep();
    }

    /// <summary>Adds the handler once: an equal one added before is moved to the end.</summary>
    public void AddChangedHandler(Action handler)
    {
        _changedHandlers.Remove(handler);
        _changedHandlers.Add(handler);
    }

    public int GetStepFromFraction(float fraction)
    {
        var position = fraction * Count;
        if (position <= 0f)
        {
            return 0;
        }

        return position >= Count ? Count - 1 : (int)MathF.Floor(position);
    }

    /// <summary>Takes the steps, then answers the track's touches from its first step on.</summary>
    protected void SetUpSteps(int count)
    {
        Count = count;
        Index = 0;
        ListenToTrack();
    }

    /// <summary>Shows the current step on the knob.</summary>
    protected abstract void ShowStep();

    /// <summary>How long after the knob arrives the handlers are told.</summary>
    protected abstract float WaitAfterMove { get; }

    /// <summary>Runs when the player has picked another step, before the knob moves.</summary>
    protected virtual void OnPlayerChanged()
    {
    }

    protected override void OnTrackTouched(float fraction)
    {
        var step = GetStepFromFraction(fraction);
        if (Count == 0 || step == Index)
        {
            return;
        }

        Index = step;
        OnPlayerChanged();
        AnimateThumbTo(StepFraction(), WaitAfterMove, NotifyChanged);
        ShowStep();
    }

    /// <summary>A slider of one step keeps its knob at the left end rather than dividing by zero.</summary>
    private float StepFraction() => Count < 2 ? 0f : Math.Clamp(Index / (float)(Count - 1), 0f, 1f);

    private void NotifyChanged()
    {
        foreach (var handler in _changedHandlers.ToArray())
        {
            handler();
        }
    }
}
