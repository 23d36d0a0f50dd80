/*
 * Compares what the player types with a target amount and closes with a status once the two agree
 * or the player leaves. Key clicks and keyboard presses both go through OnKeyPressed into one
 * input buffer, and Refresh then redraws the label and moves the tutorial hint. ConfirmInput and
 * RequestClose end in CloseWithStatus, which sets the flag that the input methods check first.
 * OnInitWithParameters has to run before any input, because it supplies the target, the key
 * parents and the button handlers.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Input;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using Notices = GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Charging a card: the player types the receipt total on the terminal's keys (or the keyboard's digits)
/// and confirms; only an entry equal to the total at two decimals goes through. During the tutorial the
/// next key to press blinks. The dialog decides once: presses while it slides out change nothing.
/// </summary>
public sealed class UiPlayerShopTerminalDialog : UiBaseDialogView, NumPadButtonListener
{
    public const string DialogName = "PlayerShopTerminalDialog";
    public const int MaxInputLength = 9;
    public const char DecimalSeparator = '.';

    public static readonly ViewParamKey<float> TARGET_VALUE_PARAM_KEY = new("target_value");

    /// <summary>
    /// Pairs each keyboard key with the value of the terminal key it stands for; the values have to
    /// match the ButtonValue of the views, since FindButton compares them as text.
    /// </summary>
    private static readonly (Key Key, string Value)[] KeyboardKeys =
    [
        (Key.Digit0, "0"), (Key.Digit1, "1"), (Key.Digit2, "2"), (Key.Digit3, "3"), (Key.Digit4, "4"),
        (Key.Digit5, "5"), (Key.Digit6, "6"), (Key.Digit7, "7"), (Key.Digit8, "8"), (Key.Digit9, "9"),
        (Key.Backspace, "<"),
    ];

    private readonly NumPadInputBuffer _input = new(MaxInputLength, DecimalSeparator);

    [DataField]
    private UiLabel? _inputLabel = null;

    [DataField]
    private List<UiPlayerShopTerminalButtonView> _terminalButtonViews = [];

    [DataField]
    private UiButtonCustom? _resetButton = null;

    [DataField]
    private UiButtonCustom? _okButton = null;

    [DataField]
    private UiButtonCustom? _closeButton = null;

    /// <summary>
    /// TargetAmount as formatted text, used to work out the next hint; the check on confirming
    /// compares against TargetAmount itself.
    /// </summary>
    private string _targetText = string.Empty;
    /// <summary>
    /// Set when the dialog starts to close and not reset here; from then on key presses, reset,
    /// confirm and close requests return without effect.
    /// </summary>
    private bool _decided;

    /// <summary>Called once, as the dialog closes by OK or its close button.</summary>
    public event Action<CashierInputStatus>? OnResult;

    public float TargetAmount { get; private set; }

    public string TargetText => _targetText;

    public string InputText => _input.GetText();

    public IReadOnlyList<UiPlayerShopTerminalButtonView> TerminalButtonViews => _terminalButtonViews;

    public UiLabel? InputLabel => _inputLabel;

    /// <summary>
    /// Entry point for both the terminal's keys and the keyboard. Only the value matters here; the
    /// button itself is not read.
    /// </summary>
    public void OnKeyPressed(NumPadButton button, string value)
    {
        if (_decided)
        {
            return;
        }

        _input.Input(value);
        // Picks one of the beeps at random; the array's length is the upper bound, so the list has
        // to hold at least one sound.
        UiSounds.Play(CashierDialogsConstants.TerminalBeepSounds[EngineRandom.Range(0, CashierDialogsConstants.TerminalBeepSounds.Length)]);
        Refresh();
    }

    public void ResetInput()
    {
        if (!_decided)
        {
            _input.Clear();
            Refresh();
        }
    }

    public void ConfirmInput()
    {
        if (_decided)
        {
            return;
        }

        // A wrong amount only raises a warning: the entry stays as typed and the dialog stays open
        // for another try.
        if (CashCounterLogicComponent.IsEnteredAmountEqual(_input.GetText(), TargetAmount))
        {
            CloseWithStatus(CashierInputStatus.Success);
        }
        else
        {
            Notices.ShowLocalized(NotificationConstants.ErrorCashierInputKey, NotificationStatus.Warning);
        }
    }

    public void RequestClose()
    {
        // The tutorial can hold the dialog open, in which case the request is dropped and has to
        // be made again later.
        if (_decided || TutorialSteps.PreventPaymentDialogClose())
        {
            return;
        }

        CloseWithStatus(CashierInputStatus.Closed);
    }

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        FadeView?.GameObject.SetActive(false);
        // Without the parameter TargetAmount keeps its earlier value, which is 0 on a new dialog.
        if (TARGET_VALUE_PARAM_KEY.TryGet(parameters, out var target))
        {
            TargetAmount = target;
        }

        _targetText = TargetAmount.FormatDecimal();
        // The keys report clicks to their Parent, so they are given this dialog as owner, and this
        // comes before the Refresh below, which may already recolour a key as a hint.
        foreach (var button in _terminalButtonViews)
        {
            button.InitWidget(this, null);
        }

        _input.Clear();
        Bind(_closeButton, RequestClose);
        Bind(_resetButton, ResetInput);
        Bind(_okButton, ConfirmInput);
        Refresh();
    }

    protected override void OnShow() => PlayShowAnimation(null, CashierDialogsConstants.BackdropAlpha);

    /// <summary>The keyboard's digits and Backspace press the keys they show; Enter confirms.</summary>
    protected override void OnTick(float deltaTime)
    {
        var keyboard = EngineInput.Keyboard;
        // Keys pressed in the same tick are handled in table order, and before Enter, so a digit
        // and Enter pressed together confirm the entry with that digit in it.
        foreach (var (key, value) in KeyboardKeys)
        {
            if (keyboard.WasPressed(key))
            {
                OnKeyPressed(FindButton(value), value);
            }
        }

        if (keyboard.WasPressed(Key.Enter))
        {
            ConfirmInput();
        }
    }

    private NumPadButton FindButton(string value)
    {
        foreach (var button in _terminalButtonViews)
        {
            if (button.ButtonValue == value)
            {
                return button;
            }
        }

        // With no matching key the first one stands in, because OnKeyPressed needs a button; the
        // typed value is still passed on unchanged. An empty key list throws.
        return _terminalButtonViews.Count > 0 ? _terminalButtonViews[0] : throw new InvalidOperationException("The terminal has no keys.");
    }

    private void Bind(UiButtonCustom? button, Action action)
    {
        if (button is not null)
        {
            button.InitWidget(this, null);
            button.AddClickHandler(action);
        }
    }

    private void CloseWithStatus(CashierInputStatus status)
    {
        // Set before hiding and before the callback, so a handler that calls back into the dialog
        // cannot produce a second result.
        _decided = true;
        HideAndClose(null);
        OnResult?.Invoke(status);
    }

    private void Refresh()
    {
        var text = _input.GetText();
        // The same test as in ConfirmInput, so the label shows the success colour exactly when OK
        // would accept the entry.
        var equal = CashCounterLogicComponent.IsEnteredAmountEqual(text, TargetAmount);
        if (_inputLabel is not null)
        {
            _inputLabel.Text = text;
            _inputLabel.Color = UiStatusColors.GetStatusColor(equal, StatusFormatColor.SuccessOrWarning);
        }

        // Equality is tested before the text, so the hints go out as soon as the amount is
        // accepted. Otherwise, with a target text of 12.50, the entry 12 makes the point blink and
        // 13 makes backspace blink.
        if (equal)
        {
            SetHints(null);
        }
        else if (!TutorialLevelLogicController.IsTutorialFinished())
        {
            SetHints(NextHintKey(text));
        }
    }

    // The next character of the target while the entry is a prefix of it, otherwise backspace.
    private string NextHintKey(string text) =>
        text.Length < _targetText.Length && _targetText.StartsWith(text, StringComparison.Ordinal)
            ? _targetText[text.Length].ToString()
            : NumPadInputBuffer.BackspaceKey.ToString();

    /// <summary>
    /// Turns on the keys with this value and turns the others off; null turns them all off. Each
    /// call also restarts the blink of the hinted key.
    /// </summary>
    private void SetHints(string? key)
    {
        foreach (var button in _terminalButtonViews)
        {
            button.SetHintActive(key is not null && button.ButtonValue == key);
        }
    }
}
