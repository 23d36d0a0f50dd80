/*
 * Shows one tutorial message and reports its confirmation to the tutorial controller. The static
 * methods pack title, text, next step and an optional picture into view parameters;
 * OnInitWithParameters unpacks them, and OnShow then fills either the picture layout or the plain
 * one. A tap on OK and a finished hold, counted in OnTick, both lead to Complete, which closes the
 * dialog before setting the next step. At the language step a language selector is shown too, and
 * the header follows its changes through the event bus.
 */
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Rendering;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Settings;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// A message of the tutorial, in a full layout with room for a picture or a short one. The player confirms
/// it with a tap on OK or by holding the hold button until its fill is full; confirming slides it out and
/// moves the tutorial to the dialog's next step at once, unless that step is negative.
/// </summary>
public sealed class UiTutorialDialog : UiBaseDialogView
{
    public const string DialogName = "TutorialDialog";
    public const string ShortDialogName = "TutorialShortDialog";
    /// <summary>
    /// These keys are shared by the static methods that write them and the init that reads them; a
    /// missing one falls back to an empty text, no picture or NoNextStep.
    /// </summary>
    public static readonly ViewParamKey<string> TitleParam = new("title");
    public static readonly ViewParamKey<string> TextParam = new("text");
    public static readonly ViewParamKey<Texture> PictureParam = new("picture_tex");
    public static readonly ViewParamKey<int> NextStepParam = new("next_tutor_step");
    public const string SelectLanguageTitleKey = "ui-tut_select_language_step_title";

    /// <summary>A next step that moves the tutorial nowhere.</summary>
    public const int NoNextStep = -1;

    [DataField]
    private UiLabel? _headerLabel = null;
    [DataField]
    private GameObject? _textRootGO = null;
    [DataField]
    private UiLabel? _plainTextLabel = null;
    [DataField]
    private GameObject? _pictureRootGO = null;
    [DataField]
    private UiTexture? _pictureTexture = null;
    [DataField]
    private UiLabel? _pictureLabel = null;
    [DataField]
    private UiButtonCustom? _okayButton = null;
    [DataField]
    private UiButtonCustom? _holdToContinueButton = null;
    [DataField]
    private UiSprite? _holdProgressSprite = null;
    [DataField]
    private float _holdDuration = 1f;
    [DataField]
    private float _fadeAlpha = 0.6f;

    /// <summary>Only some layouts carry it, and it is offered only at the tutorial's language step.</summary>
    [DataField]
    private UiLanguageSettingView? _languageSettingView = null;

    private string _text = string.Empty;
    /// <summary>
    /// Decides the layout in OnShow: null means plain text.
    /// </summary>
    private Texture? _picture;
    private int _nextStep = NoNextStep;
    private float _holdElapsed;
    private bool _holding;

    public int NextStep => _nextStep;

    public float HoldFill => _holdProgressSprite?.FillAmount ?? 0f;

    public static UiTutorialDialog? ShowDialog(string title, string text, int nextStep) => ShowDialogWithPicture(title, text, nextStep, null);

    public static UiTutorialDialog? ShowDialogWithPicture(string title, string text, int nextStep, Texture? picture)
    {
        var parameters = ViewParameters.Of(TitleParam, title).With(TextParam, text).With(NextStepParam, nextStep);
        // The key is left out when there is no picture, so init finds none and the plain layout is
        // chosen.
        if (picture is not null)
        {
            parameters.With(PictureParam, picture);
        }

        return GameManager.GetInstance().GetUiManager().ShowDialog<UiTutorialDialog>(DialogName, parameters);
    }

    /// <summary>
    /// Passes no picture, so the text goes to the plain label of the short layout.
    /// </summary>
    public static UiTutorialDialog? ShowShortDialog(string title, string text, int nextStep) =>
        GameManager.GetInstance().GetUiManager().ShowDialog<UiTutorialDialog>(
            ShortDialogName,
            ViewParameters.Of(TitleParam, title).With(TextParam, text).With(NextStepParam, nextStep));

    /// <summary>Slides the dialog out and moves the tutorial on to its next step in the same tick; once only.</summary>
    public void Complete()
    {
        // A tap on OK and a full hold can both get here, so a dialog already sliding out must not
        // set the step again.
        if (IsHiding)
        {
            return;
        }

        HideAndClose(null);
        // Step 0 is a real target and is set; -1 only closes the dialog.
        if (_nextStep >= 0)
        {
            LocationLevelManager.GetCurrent()?.GetController<TutorialLevelLogicController>()?.SetStep(_nextStep);
        }
    }

    public UiLanguageSettingView? LanguageSelector => _languageSettingView;

    public string HeaderText => _headerLabel?.Text ?? string.Empty;

    public Texture? Picture => _picture;

    public UiButtonCustom? OkayButton => _okayButton;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        // The language subscription is made only in this branch, so at other steps the header
        // keeps the title it was given.
        if (_languageSettingView is not null && TutorialLevelLogicController.GetStep() == TutorialConstants.LanguageStep)
        {
            _languageSettingView.InitWidget(this, null);
            _languageSettingView.Show(null);
            EventBus.Subscribe(this, GameSettingsConstants.CurrentLanguageChangedEvent, OnLanguageChanged);
        }

        if (_headerLabel is not null)
        {
            _headerLabel.Text = TitleParam.TryGet(parameters, out var title) ? title : string.Empty;
        }

        _text = TextParam.TryGet(parameters, out var text) ? text : string.Empty;
        _picture = PictureParam.TryGet(parameters, out var picture) ? picture : null;
        _nextStep = NextStepParam.TryGet(parameters, out var nextStep) ? nextStep : NoNextStep;
        _okayButton?.InitWidget(this, null);
        _okayButton?.AddClickHandler(Complete);
        _holdToContinueButton?.InitWidget(this, null);
        _holdToContinueButton?.AddPressHandler(OnHoldPressed);
        RefreshFill();
    }

    protected override void OnShow()
    {
        var withPicture = _picture is not null;
        if (withPicture && _pictureTexture is not null)
        {
            _pictureTexture.MainTexture = _picture;
        }

        // Each layout has its own label, so the text must go to the one whose root is switched on
        // below.
        var label = withPicture ? _pictureLabel : _plainTextLabel;
        if (label is not null)
        {
            label.Text = _text;
        }

        _pictureRootGO?.SetActive(withPicture);
        _textRootGO?.SetActive(!withPicture);
        PlayShowAnimation(null, _fadeAlpha);
    }

    protected override void OnTick(float deltaTime)
    {
        // Once the dialog is hiding, a finger still down no longer counts.
        if (!_holding || IsHiding)
        {
            return;
        }

        _holdElapsed += deltaTime;
        RefreshFill();
        // The comparison is strict: with a duration of 1 second and ticks of 0.25 the fill is full
        // after the fourth tick, and the fifth, at 1.25, confirms.
        if (_holdElapsed > _holdDuration)
        {
            _holding = false;
            Complete();
        }
    }

    /// <summary>
    /// The language subscription ends with hiding and does not wait for the close.
    /// </summary>
    protected override void OnHide() => EventBus.UnsubscribeAll(this);

    protected override void OnClose()
    {
        _holding = false;
        EventBus.UnsubscribeAll(this);
    }

    // The title follows the language the player has just picked.
    private void OnLanguageChanged()
    {
        if (_headerLabel is not null)
        {
            // Looked up anew by key, because the title parameter arrived as finished text and
            // cannot follow a change of language.
            _headerLabel.Text = LocalizationTable.Get(SelectLanguageTitleKey);
        }
    }

    private void OnHoldPressed(bool pressed)
    {
        // Press and release both start from zero, so a hold broken off early is not carried over
        // to the next.
        _holdElapsed = 0f;
        _holding = pressed;
        RefreshFill();
    }

    private void RefreshFill()
    {
        if (_holdProgressSprite is not null)
        {
            // A duration of zero or less cannot serve as a divisor here, so the fill is shown full
            // instead.
            _holdProgressSprite.FillAmount = _holdDuration > 0f ? Math.Clamp(_holdElapsed / _holdDuration, 0f, 1f) : 1f;
        }
    }
}
