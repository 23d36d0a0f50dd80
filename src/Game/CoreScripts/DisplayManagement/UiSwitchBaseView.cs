using Engine.Core;
using Engine.Resources;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// A two-state switch: true at the track's left end, false at its right. The player's touch slides the
/// knob over and the handlers hear the new value once it has arrived; code sets the value at once, quietly.
/// </summary>
public abstract class UiSwitchBaseView : UiTrackView
{
    [DataField]
    private Color _backgroundOnStateColor = Color.White;

    [DataField]
    private Color _backgroundOffStateColor = Color.White;

    [DataField]
    private UiSprite? _thumbBackground = null;

    private readonly List<Action<bool>> _valueChangedHandlers = [static _ => { }];

    public bool Value { get; private set; }

    public void SetValue(bool value)
    {
        Value = value;
        ShowValue();
        PlaceThumb(GetValuePosition(value));
    }

    /// <summary>Adds the handler once: an equal one added before is moved to the end.</summary>
    public void AddValueChangedHandler(Action<bool> handler)
    {
        _valueChangedHandlers.Remove(handler);
        _valueChangedHandlers.Add(handler);
    }

    public static float GetValuePosition(bool value) => value ? 0f : 1f;

    public static bool GetValueFromFraction(float fraction) => fraction < 0.5f;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        ReadParameters(parameters);
        ListenToTrack();
        SetValue(false);
    }

    /// <summary>Reads what the variant takes from its parameters, before the first value is shown.</summary>
    protected virtual void ReadParameters(IReadOnlyDictionary<string, object>? parameters)
    {
    }

    /// <summary>Shows the value on the knob: its look, and the state colour behind it.</summary>
    protected virtual void ShowValue()
    {
        if (_thumbBackground is not null)
        {
            _thumbBackground.Color = Value ? _backgroundOnStateColor : _backgroundOffStateColor;
        }
    }

    /// <summary>Runs when the player has flipped the switch, before the knob moves.</summary>
    protected virtual void OnPlayerChanged()
    {
    }

    protected override void OnTrackTouched(float fraction)
    {
        var value = GetValueFromFraction(fraction);
        if (value == Value)
        {
            return;
        }

        Value = value;
        OnPlayerChanged();
        AnimateThumbTo(GetValuePosition(value), 0f, NotifyValueChanged);
        ShowValue();
    }

    private void NotifyValueChanged()
    {
        var value = Value;
        foreach (var handler in _valueChangedHandlers.ToArray())
        {
            handler(value);
        }
    }
}
