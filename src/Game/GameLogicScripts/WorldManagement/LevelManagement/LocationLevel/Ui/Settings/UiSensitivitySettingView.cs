using CoreScripts.DisplayManagement;
using Engine.Ui.Input;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Settings;

/// <summary>
/// The look sensitivity from 0 to 1 on a track: a press and every drag move the knob under the finger,
/// and the handlers hear the value once, when the finger lifts, so one touch saves once.
/// </summary>
public sealed class UiSensitivitySettingView : UiTrackView
{
    private readonly List<Action> _changedHandlers = [static () => { }];

    private float _value;

    public float GetValue() => _value;

    public void SetValue(float value)
    {
        _value = Math.Clamp(value, 0f, 1f);
        PlaceThumb(_value);
    }

    /// <summary>Adds the handler once: an equal one added before is moved to the end.</summary>
    public void AddChangedHandler(Action handler)
    {
        _changedHandlers.Remove(handler);
        _changedHandlers.Add(handler);
    }

    /// <summary>The value whose knob centre lies at this fraction of the track, the knob's ends kept on the track.</summary>
    public float ValueAtFraction(float fraction)
    {
        var track = (float)(DraggableRoot?.Width ?? 0);
        var thumb = (float)(Thumb?.Width ?? 0);
        var travel = track - thumb;
        return travel > 0f ? Math.Clamp((fraction * track - thumb / 2f) / travel, 0f, 1f) : 0f;
    }

    protected override void OnInit()
    {
        ListenToTrack();
        if (DraggableRoot is not null)
        {
            UiEventListener.Get(DraggableRoot.GameObject).Pressed += (_, pressed) =>
            {
                if (!pressed)
                {
                    NotifyChanged();
                }
            };
        }
    }

    protected override void OnTrackTouched(float fraction) => SetValue(ValueAtFraction(fraction));

    private void NotifyChanged()
    {
        foreach (var handler in _changedHandlers.ToArray())
        {
            handler();
        }
    }
}
