/*
 * Hosts the setting controls and the save, privacy and close buttons in one dialog. OnInit wires
 * the buttons and initialises the child views; most of these read and write the settings
 * themselves, while the sensitivity control only holds a value, so this panel loads and stores it.
 * OnShow subscribes to the language event and both OnHide and OnClose unsubscribe, so the panel
 * listens only between a showing and its end.
 */
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Platform;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using Notice = GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Settings;

/// <summary>
/// The settings dialog: graphics, language, sound, look sensitivity and daylight, each control editing the
/// settings in force; its buttons save the settings, save the game and open the maker's web page. It
/// holds nothing of its own, and while shown it relabels its sliders when the language changes.
/// </summary>
public sealed class UiSettingsPanel : UiBaseDialogView
{
    [DataField]
    private UiButtonCustom? _closeButton = null;
    [DataField]
    private UiGraphicSettingsView? _graphicSettingsView = null;
    [DataField]
    private UiLanguageSettingView? _languageSettingsView = null;
    [DataField]
    private UiAudioSettingsView? _audioSettingsView = null;
    [DataField]
    private UiSensitivitySettingView? _sensitivitySettingView = null;
    [DataField]
    private UiLightModeSettingsView? _lightModeSettingView = null;
    [DataField]
    private UiButtonCustom? _privacyPolicyButton = null;
    [DataField]
    private UiButtonCustom? _saveGameButton = null;
    [DataField]
    private UiButtonCustom? _saveSettingsButton = null;

    public void CloseDialog() => Close();

    public void SaveSettings()
    {
        GameSettingsManager.Save();
        Notice.ShowLocalized(UiDialogsConstants.ChangesAppliedKey, NotificationStatus.Success);
    }

    public void SaveGame()
    {
        // Saves synchronously, so the success notice follows the call instead of accompanying a
        // save still in progress.
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        Notice.ShowLocalized(SettingsDialogConstants.GameSavedKey, NotificationStatus.Success);
    }

    /// <summary>Opens only the fixed https address of the build settings, through the platform's opener.</summary>
    public void OpenPrivacyPolicy()
    {
        if (BuildSettings.TryGet(SettingsDialogConstants.PrivacyPolicyUrlSetting, out var address))
        {
            UrlOpener.Open(address);
        }
        else
        {
            // With no address configured nothing opens; the log names the missing setting.
            Log.Error(SettingsDialogConstants.MissingPrivacyPolicyUrlMessage, SettingsDialogConstants.PrivacyPolicyUrlSetting);
        }
    }

    /// <summary>
    /// Runs when the finger lifts from the track, not during the drag, so it can save without
    /// writing on every movement.
    /// </summary>
    public void OnSensitivityChanged()
    {
        GameSettingsManager.Current.Control.ControlSensitivity = _sensitivitySettingView!.GetValue();
        GameSettingsManager.Save();
    }

    /// <summary>
    /// The sliders hold labels already translated, so they have to look them up again. The language
    /// view redraws its own name after a step.
    /// </summary>
    public void OnLanguageChanged()
    {
        _graphicSettingsView?.RefreshTexts();
        _lightModeSettingView?.RefreshTexts();
    }

    protected override void OnInit()
    {
        Attach(_closeButton, CloseDialog);
        Attach(_saveSettingsButton, SaveSettings);
        Attach(_privacyPolicyButton, OpenPrivacyPolicy);
        Attach(_saveGameButton, SaveGame);
        _graphicSettingsView?.InitWidget(this, null);
        _languageSettingsView?.InitWidget(this, null);
        _audioSettingsView?.InitWidget(this, null);
        _lightModeSettingView?.InitWidget(this, null);
        if (_sensitivitySettingView is not null)
        {
            _sensitivitySettingView.InitWidget(this, null);
            // SetValue clamps a stored value to 0..1 and calls no handlers: a stored 1.3 would
            // show as 1 and stay unchanged in the settings until the player touches the track.
            _sensitivitySettingView.SetValue(GameSettingsManager.Current.Control.ControlSensitivity);
            _sensitivitySettingView.AddChangedHandler(OnSensitivityChanged);
        }
    }

    protected override void OnShow()
    {
        _audioSettingsView?.Show(null);
        EventBus.Subscribe(this, GameSettingsConstants.CurrentLanguageChangedEvent, OnLanguageChanged);
    }

    /// <summary>
    /// Drops the subscription made in OnShow, so a hidden panel does not relabel and the next
    /// OnShow does not add a second one.
    /// </summary>
    protected override void OnHide() => EventBus.UnsubscribeAll(this);

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    /// <summary>
    /// Buttons are optional: a null field is skipped, so a layout may leave one out.
    /// </summary>
    private void Attach(UiButtonCustom? button, Action action)
    {
        if (button is not null)
        {
            button.InitWidget(this, null);
            button.AddClickHandler(action);
        }
    }
}
