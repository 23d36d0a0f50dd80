/*
 * Shows a localised text at each end of the switch and repeats the current value's text on the
 * knob. During set-up the base class calls ReadParameters before SetValue(false), so both keys are
 * in place when ShowValue first runs. A touch that flips the value runs OnPlayerChanged for the
 * sound and then ShowValue; SetValue updates the knob without the sound.
 */
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts;

namespace CoreScripts.DisplayManagement;

/// <summary>A switch whose ends and knob show localised texts, given by key in its parameters.</summary>
public sealed class UiSwitchView : UiSwitchBaseView
{
    public const string LEFT_VALUE_LOCALIZATION_KEY_PARAM_NAME = UiDisplayConstants.LeftValueLocalizationKeyParamName;
    public const string RIGHT_VALUE_LOCALIZATION_KEY_PARAM_NAME = UiDisplayConstants.RightValueLocalizationKeyParamName;

    [DataField]
    private UiLabel? _leftValueLabel = null;

    [DataField]
    private UiLabel? _rightValueLabel = null;

    [DataField]
    private UiLabel? _thumbLabel = null;

    /// <summary>
    /// Keys are stored instead of texts, so the knob's text is looked up again at each ShowValue,
    /// whereas the end labels are filled only in ReadParameters.
    /// </summary>
    private string _leftKey = string.Empty;
    private string _rightKey = string.Empty;

    public UiLabel? ThumbLabel => _thumbLabel;

    protected override void ReadParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        _leftKey = TextParameter(parameters, LEFT_VALUE_LOCALIZATION_KEY_PARAM_NAME);
        _rightKey = TextParameter(parameters, RIGHT_VALUE_LOCALIZATION_KEY_PARAM_NAME);
        // A missing key is logged but does not stop set-up; its texts just stay blank.
        if (_leftKey.Length == 0 || _rightKey.Length == 0)
        {
            Log.Error(UiDisplayConstants.MissingSwitchKeysMessage, GameObject.Name);
        }

        SetText(_leftValueLabel, _leftKey);
        SetText(_rightValueLabel, _rightKey);
    }

    protected override void ShowValue()
    {
        base.ShowValue();
        SetText(_thumbLabel, Value ? _leftKey : _rightKey);
    }

    protected override void OnPlayerChanged() =>
        GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.GameFx, UiDisplayConstants.UiSliderMoveSoundName, loop: false);

    /// <summary>
    /// Null parameters, an absent name and a value that is not a string all give an empty string,
    /// which ReadParameters reports as a missing key.
    /// </summary>
    private static string TextParameter(IReadOnlyDictionary<string, object>? parameters, string name) =>
        parameters is not null && parameters.TryGetValue(name, out var value) && value is string text ? text : string.Empty;

    private static void SetText(UiLabel? label, string key)
    {
        if (label is not null)
        {
            label.Text = key.Length == 0 ? string.Empty : LocalizationTable.Get(key);
        }
    }
}
