/*
 * Keeps the HUD's clock, day number and day buttons in step with the game clock, the tutorial and
 * the HUD mode. Applying a mode stores it and then shows or hides the widget; showing refreshes
 * all parts and subscribes to the events that later refresh them one by one. Hiding or closing
 * drops those subscriptions. The refresh methods read the current state from its managers
 * themselves, so they can run in any order.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The clock of the HUD: the time of day, the day number and the two buttons that drive the shop's day,
/// one that opens the shop and starts or resumes the day, one that goes on to the day's results once it
/// has ended. The shop's tutorial reveals it piece by piece; the apartment shows time and day only. It
/// stays on screen while the player works the cash counter, without its buttons.
/// </summary>
public sealed class UiGameTimeWidget : UiHudWidgetView
{
    [DataField]
    private GameObject? _timeRootGO = null;
    [DataField]
    private UiLabel? _timeLabel = null;
    [DataField]
    private GameObject? _dayRootGO = null;
    [DataField]
    private UiLabel? _dayLabel = null;
    [DataField]
    private GameObject? _buttonsRootGO = null;
    [DataField]
    private UiButtonCustom? _startDayButton = null;
    [DataField]
    private UiButtonCustom? _nextDayButton = null;

    /// <summary>
    /// Until a mode is applied, the widget follows the shop's tutorial rules.
    /// </summary>
    private PlayerHudType _hudType = PlayerHudType.Shop;
    private PlayerHudButtonsMode _buttonsMode;

    /// <summary>
    /// The type and mode are stored before the base call because that call can run OnShow, whose
    /// UpdateVisibility reads both; in the other order the roots would be set from the previous
    /// mode.
    /// </summary>
    public override void ApplyHudMode(PlayerHudType type, PlayerHudMode mode)
    {
        _hudType = type;
        _buttonsMode = mode.Buttons;
        base.ApplyHudMode(type, mode);
    }

    public void UpdateVisibility()
    {
        if (_hudType == PlayerHudType.Realty)
        {
            _timeRootGO?.SetActive(true);
            _dayRootGO?.SetActive(true);
            _buttonsRootGO?.SetActive(false);
            return;
        }

        var step = HudTutorialStep.GetStep();
        // The time needs a step past its threshold, while the day and the buttons appear on their
        // own step: a step equal to ClockTimeAfterStep still hides the time, but one equal to
        // ClockDayStep shows the day.
        _timeRootGO?.SetActive(step > PlayerHudConstants.ClockTimeAfterStep);
        _dayRootGO?.SetActive(step >= PlayerHudConstants.ClockDayStep);
        // The cash counter removes the buttons whatever the tutorial step is.
        _buttonsRootGO?.SetActive(step >= PlayerHudConstants.ClockButtonsStep && _buttonsMode != PlayerHudButtonsMode.CashCounterItem);
    }

    public void UpdateTimeAndDay()
    {
        var clock = WorldManager.GetInstance().GetGameTimeManager();
        if (_timeLabel is not null)
        {
            _timeLabel.Text = clock.GetTimeText();
        }

        if (_dayLabel is not null)
        {
            // The invariant culture keeps the number's format independent of the system's regional
            // settings.
            _dayLabel.Text = clock.GetDay().ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// At most one button is active: start for a day not started or paused, next for an ended day,
    /// and neither in any other state.
    /// </summary>
    public void UpdateDayButtons()
    {
        var state = WorldManager.GetInstance().GetGameTimeManager().GetDayState();
        var canStart = state is DayState.NotStarted or DayState.Paused;
        _startDayButton?.RootObject.SetActive(canStart);
        _nextDayButton?.RootObject.SetActive(state == DayState.Ended);
        // The caption is set only while the start button is offered, since the state picks its
        // text: a paused day gets the resume text, one not started gets the start text.
        if (canStart && _startDayButton?.GetElement<UiLabel>(ButtonElementType.MainLabel) is { } label)
        {
            label.Text = LocalizationTable.Get(state == DayState.Paused ? PlayerHudConstants.DayResumeKey : PlayerHudConstants.DayStartKey);
        }
    }

    /// <summary>
    /// The cash counter mode counts by itself, even if the common widgets are not shown.
    /// </summary>
    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) =>
        mode.Common == PlayerHudModeCommon.Show || mode.Buttons == PlayerHudButtonsMode.CashCounterItem;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        _startDayButton?.InitWidget(this, parameters);
        _startDayButton?.AddClickHandler(OnStartDayClicked);
        _nextDayButton?.InitWidget(this, parameters);
        _nextDayButton?.AddClickHandler(OnNextDayClicked);
    }

    protected override void OnShow()
    {
        UpdateVisibility();
        UpdateTimeAndDay();
        UpdateDayButtons();
        EventBus.Subscribe(this, GameTimeConstants.GameTimeChangedEvent, UpdateTimeAndDay);
        EventBus.Subscribe(this, GameTimeConstants.CurrentDayChangedEvent, OnCurrentDayChanged);
        EventBus.Subscribe(this, GameTimeConstants.CurrentDayStateChangedEvent, UpdateDayButtons);
        // The start button's caption is localized, so a language change has to look it up again.
        EventBus.Subscribe(this, GameSettingsConstants.CurrentLanguageChangedEvent, UpdateDayButtons);
        EventBus.Subscribe(this, TutorialConstants.TutorialStepChangedEvent, OnTutorialStepChanged);
    }

    protected override void OnHide() => EventBus.UnsubscribeAll(this);

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    /// <summary>
    /// Does nothing when no level is running or the level has no shop controller.
    /// </summary>
    private static void OnStartDayClicked() => LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>()?.OpenShop();

    private static void OnNextDayClicked() => GameManager.GetInstance().GetUiManager().ShowDialog(PlayerHudConstants.DayResultsDialogName, null);

    /// <summary>
    /// The day passed in is not used; the clock is read again, and the buttons are refreshed along
    /// with the labels.
    /// </summary>
    private void OnCurrentDayChanged(int day)
    {
        UpdateTimeAndDay();
        UpdateDayButtons();
    }

    /// <summary>
    /// UpdateVisibility fetches the step itself, so the argument is not needed.
    /// </summary>
    private void OnTutorialStepChanged(int step) => UpdateVisibility();
}
