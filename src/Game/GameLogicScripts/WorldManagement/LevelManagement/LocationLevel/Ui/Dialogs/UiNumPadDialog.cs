/*
 * Collects a price as text in one shared buffer, fed by the on-screen keys through OnKeyPressed
 * and by the keyboard through OnTick. Each edit of the buffer must be followed by UpdateInput,
 * which copies the text to the label and works out the tutorial's next hint. Submit and
 * RequestClose both end in Finish, which latches _finished, hides the dialog and hands the text to
 * the result handlers. Handlers therefore have to be added before the pad finishes.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Input;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// The number pad for typing a price. During the tutorial it makes the next key towards the recommended
/// value blink and submits only that value. It reports the typed text to its opener, with true after a
/// submit and false after a close. On the desktop the keyboard's digits, point or comma, Backspace and
/// Enter work as its keys.
/// </summary>
public sealed class UiNumPadDialog : UiBaseDialogView, NumPadButtonListener
{
    private readonly NumPadInputBuffer _buffer = new(UiDialogsConstants.NumPadMaxLength, UiDialogsConstants.NumPadSeparator);
    private readonly List<Action<bool, string>> _resultHandlers = [];

    [DataField]
    private UiLabel? _inputLabel = null;

    [DataField]
    private List<UiPlayerShopTerminalButtonView> _terminalButtonViews = [];

    [DataField]
    private UiButtonCustom? _resetButton = null;

    [DataField]
    private UiButtonCustom? _submitButton = null;

    [DataField]
    private GameObject? _submitButtonHintGO = null;

    [DataField]
    private UiButtonCustom? _closeButton = null;

    private float _targetValue;
    /// <summary>
    /// The target as the player would type it; NextKey compares the typed text with it character by
    /// character.
    /// </summary>
    private string _targetText = string.Empty;
    /// <summary>
    /// Set once by Finish; it stops keyboard input and keeps the handlers from being called a
    /// second time.
    /// </summary>
    private bool _finished;

    public string Text => _buffer.GetText();

    public string TargetText => _targetText;

    public IReadOnlyList<UiPlayerShopTerminalButtonView> TerminalButtonViews => _terminalButtonViews;

    public bool IsSubmitHintShown => _submitButtonHintGO?.ActiveSelf ?? false;

    /// <summary>Called once when the pad finishes: true after a submit, false after a close, with the typed text.</summary>
    public void AddResultHandler(Action<bool, string> handler) => _resultHandlers.Add(handler);

    public void OnKeyPressed(NumPadButton button, string value)
    {
        _buffer.Input(value);
        UiSounds.Play(UiDialogsConstants.KeySoundNames[EngineRandom.Range(0, UiDialogsConstants.KeySoundNames.Length)]);
        UpdateInput();
    }

    public void ResetInput()
    {
        _buffer.Clear();
        UpdateInput();
    }

    public void Submit()
    {
        // The amount is checked only while the tutorial runs; afterwards the text goes out as
        // typed and making sense of it is left to the handlers. The check comes before the click
        // event, so a refused price raises no event and leaves the pad open for correction.
        if (!TutorialLevelLogicController.IsTutorialFinished() && !IsEnteredAmountEqual(_buffer.GetText(), _targetValue))
        {
            Notifications.Notifications.ShowLocalized(UiDialogsConstants.EnterRecommendedPriceKey, NotificationStatus.Attention);
            return;
        }

        EventBus.Raise(PlayerHudConstants.ButtonClickedEvent, UiDialogsConstants.NumPadSubmitButtonName);
        Finish(true);
    }

    public void RequestClose()
    {
        // While the tutorial forbids closing, the request is dropped: the pad stays open and no
        // handler is told.
        if (!TutorialSteps.PreventPriceEditClose())
        {
            Finish(false);
        }
    }

    /// <summary>Both read as numbers and rounded to cents, they differ by less than 0.001; text that is no number matches nothing.</summary>
    public static bool IsEnteredAmountEqual(string text, float target) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var entered)
        && MathF.Abs(MathF.Round(entered, 2) - MathF.Round(target, 2)) < 0.001f;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        FadeView?.GameObject.SetActive(false);
        UiDialogsConstants.TargetValueParam.TryGet(parameters, out _targetValue);
        // Target text and key buttons must be ready before the first UpdateInput below, since that
        // call already picks and highlights a key.
        _targetText = _targetValue.FormatDecimal();
        foreach (var button in _terminalButtonViews)
        {
            button.InitWidget(this, null);
        }

        // Both branches end in UpdateInput, so label and hints match the buffer from the start,
        // whether or not a starting text was passed.
        if (UiDialogsConstants.InitValueParam.TryGet(parameters, out var initValue))
        {
            _buffer.SetText(initValue);
            UpdateInput();
        }
        else
        {
            ResetInput();
        }

        Wire(_closeButton, RequestClose);
        Wire(_resetButton, ResetInput);
        Wire(_submitButton, Submit);
    }

    protected override void OnShow() =>
        PlayShowAnimation(() => EventBus.Raise(UiDialogsConstants.DialogShownEvent, UiDialogsConstants.NumPadDialogName), 0f);

    protected override void OnTick(float deltaTime)
    {
        // Once finished or hiding, typing must not alter the text that is being reported.
        if (_finished || IsHiding)
        {
            return;
        }

        var keyboard = EngineInput.Keyboard;
        // Typed characters go straight to the buffer and so, unlike OnKeyPressed, play no sound.
        // They are handled before Enter, so a digit arriving in the same tick as Enter is part of
        // what is submitted.
        foreach (var typed in keyboard.TypedText)
        {
            if (char.IsDigit(typed) || typed is '.' or ',')
            {
                _buffer.Input((typed == ',' ? UiDialogsConstants.NumPadSeparator : typed).ToString());
                UpdateInput();
            }
        }

        if (keyboard.WasPressed(Key.Backspace))
        {
            _buffer.Input(NumPadInputBuffer.BackspaceKey.ToString());
            UpdateInput();
        }

        if (keyboard.WasPressed(Key.Enter))
        {
            Submit();
        }
    }

    private void UpdateInput()
    {
        if (_inputLabel is not null)
        {
            _inputLabel.Text = _buffer.GetText();
        }

        var tutorialRuns = !TutorialLevelLogicController.IsTutorialFinished();
        // Numbers are compared before characters: with a target text of 12.50, typing 12.5 already
        // matches, so the hint moves to the submit button and the last 0 is not asked for.
        if (IsEnteredAmountEqual(_buffer.GetText(), _targetValue))
        {
            HighlightKey(null);
            _submitButtonHintGO?.SetActive(tutorialRuns);
            return;
        }

        _submitButtonHintGO?.SetActive(false);
        HighlightKey(tutorialRuns ? NextKey() : null);
    }

    /// <summary>The next character of the target while the text is a start of it; otherwise backspace.</summary>
    private string NextKey()
    {
        // With a target text of 12.50, the text 12 leads to the point and 12. leads to 5, while 13
        // is no start of the target and leads to backspace until the wrong digit is gone.
        var text = _buffer.GetText();
        return text.Length < _targetText.Length && _targetText.StartsWith(text, StringComparison.Ordinal)
            ? _targetText[text.Length].ToString()
            : NumPadInputBuffer.BackspaceKey.ToString();
    }

    private void HighlightKey(string? key)
    {
        foreach (var button in _terminalButtonViews)
        {
            // Buttons that don't match are switched off in the same pass, so the previous hint
            // goes out; a null key clears them all.
            button.SetHintActive(key is not null && button.ButtonValue == key);
        }
    }

    private void Finish(bool success)
    {
        if (_finished)
        {
            return;
        }

        _finished = true;
        HideAndClose(null);
        // Iterating over a copy lets a handler add another one without breaking the loop; the
        // newcomer is not called.
        foreach (var handler in _resultHandlers.ToArray())
        {
            handler(success, _buffer.GetText());
        }
    }

    private void Wire(UiButtonCustom? button, Action action)
    {
        if (button is null)
        {
            return;
        }

        button.InitWidget(this, null);
        button.AddClickHandler(action);
    }
}
