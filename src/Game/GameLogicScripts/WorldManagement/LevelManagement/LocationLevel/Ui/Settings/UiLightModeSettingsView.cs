/*
 * Puts the day and night light mode on a step slider. OnInit places the slider at the stored mode,
 * and OnModeChanged maps the index back through LightModeSteps. The settings hold the mode as an
 * int, so it is cast to the enum on reading and back on writing.
 */
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DisplayManagement;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Settings;

/// <summary>The daylight mode, bright or realistic; a change of mode saves the settings.</summary>
public sealed class UiLightModeSettingsView : UiBaseWidgetView
{
    [DataField]
    private UiStepSliderView? _stepSliderView = null;

    public void RefreshTexts() => _stepSliderView?.RefreshTexts();

    protected override void OnInit()
    {
        if (_stepSliderView is null)
        {
            return;
        }

        _stepSliderView.InitWidget(this, new Dictionary<string, object> { [UiStepSliderView.VALUES_LOCALIZATION_KEYS_ARRAY_PARAM_NAME] = SettingsDialogConstants.LightModeKeys });
        var mode = (DayNightLightMode)GameSettingsManager.Current.Gameplay.DayNightLightMode;
        _stepSliderView.SetIndex(SettingsDialogConstants.IndexOf(SettingsDialogConstants.LightModeSteps, mode));
        _stepSliderView.AddChangedHandler(OnModeChanged);
    }

    private void OnModeChanged()
    {
        var gameplay = GameSettingsManager.Current.Gameplay;
        var mode = (int)SettingsDialogConstants.ValueAt(SettingsDialogConstants.LightModeSteps, _stepSliderView!.GetIndex());
        // A slider event that ends on the stored mode writes nothing and causes no save.
        if (mode != gameplay.DayNightLightMode)
        {
            gameplay.DayNightLightMode = mode;
            GameSettingsManager.Save();
        }
    }
}
