/*
 * Switches the shortcut buttons by HUD type, tutorial progress and game day, then has the grid lay
 * out again. UpdateButtons is the full pass, run on show and on each tutorial step;
 * UpdateDayButtons handles just the prices and results buttons and also runs alone when the day
 * changes. The layout is left to a routine that waits for the end of the frame. Subscriptions are
 * dropped on hide and on close.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Routines;
using Engine.Ui;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The row of the day's shortcuts: the player's properties, selling furniture, the purchase prices and
/// the day's results. The row closes the gaps of the buttons that are off, a frame after they changed.
/// </summary>
public sealed class UiPlayerHudHeaderButtonsView : UiHudWidgetView
{
    [DataField]
    private UiButtonCustom? _playersPropertiesButton = null;
    [DataField]
    private UiButtonCustom? _visitAppartmentButton = null;
    [DataField]
    private UiButtonCustom? _shopFurnitureSellButton = null;
    [DataField]
    private UiButtonCustom? _showPriceChangeButton = null;
    [DataField]
    private UiButtonCustom? _showDailyStatsButton = null;
    [DataField]
    private UiGrid? _buttonsGrid = null;

    private PlayerHudType _hudType = PlayerHudType.Shop;
    private Routine? _reposition;

    public override void ApplyHudMode(PlayerHudType type, PlayerHudMode mode)
    {
        // Must come before the base call: showing the row runs UpdateButtons, which chooses by
        // this type.
        _hudType = type;
        base.ApplyHudMode(type, mode);
    }

    public void UpdateButtons()
    {
        var realty = _hudType == PlayerHudType.Realty;
        _playersPropertiesButton?.RootObject.SetActive(realty);
        // Off in both HUD types; nothing else in this class turns it on.
        _visitAppartmentButton?.RootObject.SetActive(false);
        // Selling is open in the apartment from the start, but in the shop only after the
        // tutorial.
        _shopFurnitureSellButton?.RootObject.SetActive(realty || HudTutorialStep.IsTutorialFinished());
        if (realty)
        {
            _showPriceChangeButton?.RootObject.SetActive(false);
            _showDailyStatsButton?.RootObject.SetActive(false);
        }
        else
        {
            UpdateDayButtons();
        }

        RepositionGridNextFrame();
    }

    /// <summary>The prices and results of a day before exist from the second day on, and only in the shop.</summary>
    public void UpdateDayButtons()
    {
        // The type is tested first, so in the apartment the game clock is not asked. In the shop a
        // day equal to FirstDayWithHistory already shows the buttons.
        var hide = _hudType == PlayerHudType.Realty || WorldManager.GetInstance().GetGameTimeManager().GetDay() < PlayerHudConstants.FirstDayWithHistory;
        foreach (var button in (ReadOnlySpan<UiButtonCustom?>)[_showPriceChangeButton, _showDailyStatsButton])
        {
            if (hide)
            {
                button?.Hide();
            }
            else
            {
                button?.Show(null);
            }
        }
    }

    public void RepositionGridNextFrame()
    {
        // A routine still waiting is replaced, so three calls within one frame end in a single
        // layout.
        RoutineRunner.Stop(_reposition);
        _reposition = RoutineRunner.Start(this, RepositionAtEndOfFrame());
    }

    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => mode.Common == PlayerHudModeCommon.Show;

    protected override void OnInit()
    {
        Attach(_playersPropertiesButton, PlayerHudConstants.PlayerShopPropertiesDialogName);
        Attach(_visitAppartmentButton, PlayerHudConstants.VisitAppartmentDialogName);
        // Initialised without a click handler, as no dialog is tied to it here.
        _shopFurnitureSellButton?.InitWidget(this, null);
        Attach(_showPriceChangeButton, PlayerHudConstants.PurchasePricesChangeDialogName);
        Attach(_showDailyStatsButton, PlayerHudConstants.DayResultsDialogName);
    }

    protected override void OnShow()
    {
        // Refreshed before subscribing, since days and steps that changed while the row was hidden
        // went unheard.
        UpdateButtons();
        EventBus.Subscribe(this, TutorialConstants.TutorialStepChangedEvent, OnTutorialStepChanged);
        EventBus.Subscribe(this, GameTimeConstants.CurrentDayChangedEvent, OnCurrentDayChanged);
    }

    protected override void OnHide() => EventBus.UnsubscribeAll(this);

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private IEnumerator<RoutineWait> RepositionAtEndOfFrame()
    {
        // Waiting lets the rest of this frame's switching finish, so the grid is laid out with the
        // buttons' final state.
        yield return Wait.EndOfFrame;
        _buttonsGrid?.Reposition();
    }

    private void OnTutorialStepChanged(int step) => UpdateButtons();

    private void OnCurrentDayChanged(int day) => UpdateDayButtons();

    private void Attach(UiButtonCustom? button, string dialogName)
    {
        button?.InitWidget(this, null);
        // The UI manager is looked up at the click, not at init.
        button?.AddClickHandler(() => GameManager.GetInstance().GetUiManager().ShowDialog(dialogName, null));
    }
}
