using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// A number pad key: a digit, the decimal point or "&lt;". It tells the view that owns it of every click, and
/// while its hint is on it blinks between its own colour and the hint colour to show a new player what to press.
/// </summary>
public sealed class UiPlayerShopTerminalButtonView : UiButtonCustom, NumPadButton
{
    public const float HintBlinkPeriod = 0.35f;

    [DataField]
    private string _buttonValue = string.Empty;

    [DataField]
    private Color _hintColor = new(1f, 0.78f, 0.2f);

    private Color _defaultColor = Color.White;
    private float _blinkTime;

    public string ButtonValue => _buttonValue;

    public bool IsHintActive { get; private set; }

    public void SetHintActive(bool active)
    {
        IsHintActive = active;
        _blinkTime = 0f;
        ApplyColor(active);
    }

    protected override void OnInit()
    {
        base.OnInit();
        _defaultColor = GetRootWidget()?.Color ?? Color.White;
        AddClickHandler(() => (Parent as NumPadButtonListener)?.OnKeyPressed(this, _buttonValue));
    }

    protected override void OnTick(float deltaTime)
    {
        if (!IsHintActive)
        {
            return;
        }

        _blinkTime += deltaTime;
        ApplyColor(((int)(_blinkTime / HintBlinkPeriod) & 1) == 0);
    }

    private void ApplyColor(bool hinted)
    {
        if (GetRootWidget() is { } widget)
        {
            widget.Color = hinted ? _hintColor : _defaultColor;
        }
    }
}
