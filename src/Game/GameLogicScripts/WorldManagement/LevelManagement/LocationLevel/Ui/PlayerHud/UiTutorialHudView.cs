/*
 * Drives the tutorial's hints on the shop HUD from two sources: the current step number, which
 * decides which rings are lit, and the current tip key, which decides whether the tip is shown and
 * with what text. Opening hides each hint and subscribes to step, tip and language changes, and
 * all three events lead to the same full refresh, as does each showing. Only the tip's progress
 * fill is polled, once per tick. Closing drops the subscriptions.
 */
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The tutorial's layer over the shop's HUD: it rings the control the current step is about, shows the
/// step's running tip with its progress fill, and carries the hold-to-skip button.
/// </summary>
public sealed class UiTutorialHudView : UiHudWidgetView
{
    [DataField]
    private GameObject? _onScreenWidgetGO = null;
    [DataField]
    private UiLabel? _onScreenWidgetLabel = null;
    [DataField]
    private UiSprite? _onScreenWidgetFill = null;
    [DataField]
    private GameObject? _leftJoyHintRootGO = null;
    [DataField]
    private GameObject? _rightJoyHintRootGO = null;
    [DataField]
    private GameObject? _supplyButtonHintGO = null;
    [DataField]
    private GameObject? _shopButtonHintGO = null;
    [DataField]
    private GameObject? _furnitureButtonHintGO = null;
    [DataField]
    private GameObject? _inappButtonHintGO = null;
    [DataField]
    private GameObject? _offerButtonHintGO = null;
    [DataField]
    private GameObject? _useButtonHintGO = null;
    [DataField]
    private GameObject? _placeGoodsButtonHintGO = null;
    [DataField]
    private GameObject? _throwGoodsButtonHintGO = null;
    [DataField]
    private GameObject? _timeViewHintGO = null;
    [DataField]
    private GameObject? _dayViewHintGO = null;
    [DataField]
    private GameObject? _dayControlHintGO = null;
    [DataField]
    private GameObject? _shopLevelHintGO = null;
    [DataField]
    private UiSkipTutorialButton? _skipTutorialButton = null;

    public UiSkipTutorialButton? SkipTutorialButton => _skipTutorialButton;

    public bool IsTipShown => _onScreenWidgetGO is { ActiveSelf: true };

    /// <summary>
    /// The label is not cleared when the tip is hidden, so this can still return the last tip's
    /// text; check IsTipShown to know whether it is on screen.
    /// </summary>
    public string TipText => _onScreenWidgetLabel?.Text ?? string.Empty;

    public float TipFill => _onScreenWidgetFill?.FillAmount ?? 0f;

    /// <summary>Whether the use button is ringed at the step: at each step about using the thing in front of the player.</summary>
    public static bool RingsUseButton(int step) => step is 520 or 605 or 710 or 730 or 840;

    /// <summary>
    /// Recomputes each hint from the step and tip read at the moment of the call, not from an
    /// event's payload, so it can be repeated in any order and a ring from an earlier step goes out
    /// by itself.
    /// </summary>
    public void UpdateHighlights()
    {
        var s = HudTutorialStep.GetStep();
        _leftJoyHintRootGO?.SetActive(s == TutorialConstants.MoveStickStep);
        _rightJoyHintRootGO?.SetActive(s == TutorialConstants.LookStickStep);
        // Two separate stretches of steps ring the same button: 410 to 479 and 901 to 939. Step
        // 480 or 940 already turns it off, because the upper bounds are exclusive.
        _supplyButtonHintGO?.SetActive(s is >= 410 and < 480 or >= 901 and < 940);
        _shopButtonHintGO?.SetActive(s == PlayerHudConstants.ShopManagementButtonStep);
        _furnitureButtonHintGO?.SetActive(s == PlayerHudConstants.ShopFurnitureButtonStep);
        _inappButtonHintGO?.SetActive(s == PlayerHudConstants.InAppShopButtonStep);
        _offerButtonHintGO?.SetActive(s == PlayerHudConstants.OneTimeOfferButtonStep);
        _useButtonHintGO?.SetActive(RingsUseButton(s));
        _placeGoodsButtonHintGO?.SetActive(s is >= 550 and < 570);
        _throwGoodsButtonHintGO?.SetActive(s == 580);
        // The ring belongs to the step right after the constant, not to the constant's own step.
        _timeViewHintGO?.SetActive(s == PlayerHudConstants.ClockTimeAfterStep + 1);
        _dayViewHintGO?.SetActive(s == PlayerHudConstants.ClockDayStep);
        _dayControlHintGO?.SetActive(s == PlayerHudConstants.ClockButtonsStep);
        _shopLevelHintGO?.SetActive(s == PlayerHudConstants.ShopLevelHighlightStep);

        var tip = TutorialSteps.CurrentTipKey;
        // A null key means that no tip is running, so the whole tip root is hidden and the label
        // below is left untouched.
        _onScreenWidgetGO?.SetActive(tip is not null);
        if (tip is not null && _onScreenWidgetLabel is not null)
        {
            _onScreenWidgetLabel.Text = LocalizationTable.Get(tip);
        }
    }

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        // Layout objects may start active, so all are put out before the first refresh. A new hint
        // has to be added to Highlights for this and to UpdateHighlights to be lit.
        foreach (var highlight in Highlights)
        {
            highlight?.SetActive(false);
        }

        _skipTutorialButton?.InitWidget(this, null);
        EventBus.Subscribe(this, TutorialConstants.TutorialStepChangedEvent, OnStepChanged);
        EventBus.Subscribe(this, TutorialConstants.TutorialTipChangedEvent, OnTipChanged);
        // The tip's text is resolved when it is written to the label, so a language change has to
        // run the refresh again to replace it.
        EventBus.Subscribe(this, GameSettingsConstants.CurrentLanguageChangedEvent, UpdateHighlights);
    }

    protected override void OnShow() => UpdateHighlights();

    protected override void OnTick(float deltaTime)
    {
        // Runs whether or not a tip is shown, so the fill already follows the current progress
        // when the tip root comes up.
        if (_onScreenWidgetFill is not null)
        {
            _onScreenWidgetFill.FillAmount = TutorialSteps.TipProgress;
        }
    }

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    /// <summary>
    /// Both conditions must hold: another HUD type, or the shop HUD in a common mode other than
    /// Show, keeps the layer hidden.
    /// </summary>
    protected override bool IsShownIn(PlayerHudType type, PlayerHudMode mode) => type == PlayerHudType.Shop && mode.Common == PlayerHudModeCommon.Show;

    private IEnumerable<GameObject?> Highlights =>
    [
        _onScreenWidgetGO, _leftJoyHintRootGO, _rightJoyHintRootGO, _supplyButtonHintGO, _shopButtonHintGO, _furnitureButtonHintGO,
        _inappButtonHintGO, _offerButtonHintGO, _useButtonHintGO, _placeGoodsButtonHintGO, _throwGoodsButtonHintGO, _timeViewHintGO,
        _dayViewHintGO, _dayControlHintGO, _shopLevelHintGO,
    ];

    private void OnStepChanged(int step) => UpdateHighlights();

    private void OnTipChanged(string? tipKey) => UpdateHighlights();
}
