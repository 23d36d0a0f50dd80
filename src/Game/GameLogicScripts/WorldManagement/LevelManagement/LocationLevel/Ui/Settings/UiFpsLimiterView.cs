/*
 * Offers the frame-rate limiter's levels on a step slider. OnInit builds one label for each entry
 * of FrameRateSteps and places the slider at the current level. OnLevelChanged maps the slider's
 * index back through the same array, stores the level and saves.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DisplayManagement;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Settings;

/// <summary>The frame-rate limit as frames per second, labelled once with the screen's refresh rate of that moment; a step saves the settings.</summary>
public sealed class UiFpsLimiterView : UiBaseWidgetView
{
    [DataField]
    private UiStepSliderView? _stepSliderView = null;

    protected override void OnInit()
    {
        if (_stepSliderView is null)
        {
            return;
        }

        var limiter = GameSettingsManager.Current.Graphics.FpsLimiter;
        var steps = SettingsDialogConstants.FrameRateSteps;
        // Runs parallel to FrameRateSteps: label i must describe step i, because the slider's
        // index alone later selects the level.
        var labels = new string[steps.Length];
        for (var i = 0; i < steps.Length; i++)
        {
            labels[i] = string.Format(CultureInfo.InvariantCulture, SettingsDialogConstants.FrameRateFormat, limiter.GetTargetFrameRate(steps[i]));
        }

        _stepSliderView.InitWidget(this, new Dictionary<string, object> { [UiStepSliderView.VALUES_TEXT_ARRAY_PARAM_NAME] = labels });
        _stepSliderView.SetIndex(SettingsDialogConstants.IndexOf(steps, limiter.Level));
        _stepSliderView.AddChangedHandler(OnLevelChanged);
    }

    private void OnLevelChanged()
    {
        // The slider cannot be null here, because OnInit attaches this handler to it.
        GameSettingsManager.Current.Graphics.FpsLimiter.Level = SettingsDialogConstants.ValueAt(SettingsDialogConstants.FrameRateSteps, _stepSliderView!.GetIndex());
        GameSettingsManager.Save();
    }
}
