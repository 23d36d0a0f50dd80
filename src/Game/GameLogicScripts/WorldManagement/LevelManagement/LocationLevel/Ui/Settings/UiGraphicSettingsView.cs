/*
 * Binds two step sliders and the nested frame-rate view to the graphics settings in force. OnInit
 * gives each slider its localization keys, places it at the stored value and then attaches its
 * handler. A handler turns the slider's index back into a value through the same step array that
 * placed it, then saves. Each control is optional and is skipped when its field is null.
 */
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DisplayManagement;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Settings;

/// <summary>
/// The graphics preset, the render resolution and the frame-rate limit. Picking a preset copies its
/// built-in values into the graphics settings; a saved Custom preset stands at the last step and stays
/// Custom until the player moves the preset slider. Every change saves the settings.
/// </summary>
public sealed class UiGraphicSettingsView : UiBaseWidgetView
{
    [DataField]
    private UiStepSliderView? _presetStepSliderView = null;
    [DataField]
    private UiFpsLimiterView? _fpsLimiterView = null;
    [DataField]
    private UiStepSliderView? _screenResolutionStepSliderView = null;

    /// <summary>
    /// The frame-rate view is left out because its labels are formatted numbers, not localization
    /// keys.
    /// </summary>
    public void RefreshTexts()
    {
        _presetStepSliderView?.RefreshTexts();
        _screenResolutionStepSliderView?.RefreshTexts();
    }

    protected override void OnInit()
    {
        var graphics = GameSettingsManager.Current.Graphics;
        if (_presetStepSliderView is not null)
        {
            _presetStepSliderView.InitWidget(this, Keys(SettingsDialogConstants.PresetKeys));
            _presetStepSliderView.SetIndex(SettingsDialogConstants.IndexOf(SettingsDialogConstants.PresetSteps, graphics.PresetType));
            // Attached last, so showing the stored preset cannot apply it over the player's own
            // values.
            _presetStepSliderView.AddChangedHandler(OnPresetChanged);
        }

        if (_screenResolutionStepSliderView is not null)
        {
            _screenResolutionStepSliderView.InitWidget(this, Keys(SettingsDialogConstants.ResolutionKeys));
            _screenResolutionStepSliderView.SetIndex(SettingsDialogConstants.IndexOf(SettingsDialogConstants.ResolutionSteps, graphics.ResolutionScale.Level));
            _screenResolutionStepSliderView.AddChangedHandler(OnResolutionChanged);
        }

        _fpsLimiterView?.InitWidget(this, null);
    }

    /// <summary>
    /// Wraps the keys in the parameter that makes the slider look its labels up by language.
    /// </summary>
    private static Dictionary<string, object> Keys(string[] keys) =>
        new() { [UiStepSliderView.VALUES_LOCALIZATION_KEYS_ARRAY_PARAM_NAME] = keys };

    private void OnPresetChanged()
    {
        var graphics = GameSettingsManager.Current.Graphics;
        // The choice is recorded first, because ApplyPreset takes no argument and so has to find
        // the preset in the settings.
        graphics.SetPreset(SettingsDialogConstants.ValueAt(SettingsDialogConstants.PresetSteps, _presetStepSliderView!.GetIndex()));
        graphics.ApplyPreset();
        GameSettingsManager.Save();
    }

    private void OnResolutionChanged()
    {
        GameSettingsManager.Current.Graphics.ResolutionScale.Level =
            SettingsDialogConstants.ValueAt(SettingsDialogConstants.ResolutionSteps, _screenResolutionStepSliderView!.GetIndex());
        GameSettingsManager.Save();
    }
}
