using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>A step slider whose steps are texts, given in its parameters as localisation keys or as plain texts.</summary>
public sealed class UiStepSliderView : UiStepSliderBaseView
{
    public const string VALUES_LOCALIZATION_KEYS_ARRAY_PARAM_NAME = UiDisplayConstants.ValuesLocalizationKeysArrayParamName;
    public const string VALUES_TEXT_ARRAY_PARAM_NAME = UiDisplayConstants.ValuesTextArrayParamName;

    // The handlers hear of a change a moment after the knob arrives, once the player has seen it settle.
    public const float HandlerDelay = 0.25f;

    [DataField]
    private List<UiLabel> _valuesLabels = [];

    [DataField]
    private UiLabel? _thumbLabel = null;

    private string[] _keys = [];
    private string[] _texts = [];

    public IReadOnlyList<string> Texts => _texts;

    public UiLabel? ThumbLabel => _thumbLabel;

    protected override float WaitAfterMove => HandlerDelay;

    /// <summary>Localises the keys again (after a change of language) and shows every step's text.</summary>
    public void RefreshTexts()
    {
        if (_keys.Length > 0)
        {
            _texts = [.. _keys.Select(LocalizationTable.Get)];
        }

        for (var i = 0; i < _valuesLabels.Count && i < _texts.Length; i++)
        {
            _valuesLabels[i].Text = _texts[i];
        }

        ShowStep();
    }

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        if (TextArray(parameters, VALUES_LOCALIZATION_KEYS_ARRAY_PARAM_NAME) is { } keys)
        {
            _keys = keys;
            _texts = [.. keys.Select(LocalizationTable.Get)];
        }
        else if (TextArray(parameters, VALUES_TEXT_ARRAY_PARAM_NAME) is { } texts)
        {
            _keys = [];
            _texts = texts;
        }
        else
        {
            Log.Error(UiDisplayConstants.MissingStepSliderValuesMessage);
            return;
        }

        SetUpSteps(_texts.Length);
        RefreshTexts();
        PlaceThumb(0f);
    }

    protected override void ShowStep()
    {
        if (_thumbLabel is not null && Index < _texts.Length)
        {
            _thumbLabel.Text = _texts[Index];
        }
    }

    private static string[]? TextArray(IReadOnlyDictionary<string, object>? parameters, string name)
    {
        if (parameters is null || !parameters.TryGetValue(name, out var value))
        {
            return null;
        }

        return value switch
        {
            string[] array => array,
            IEnumerable<string> sequence => [.. sequence],
            _ => null,
        };
    }
}
