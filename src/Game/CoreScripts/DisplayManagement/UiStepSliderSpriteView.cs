/*
 * Turns each sprite in _valuesIcons into one step of the slider and copies the current step's
 * atlas and sprite name onto the knob.
 */
using Engine.Resources;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>A step slider whose steps are the sprites laid along its track in the template.</summary>
public sealed class UiStepSliderSpriteView : UiStepSliderBaseView
{
    [DataField]
    private List<UiSprite> _valuesIcons = [];

    [DataField]
    private UiSprite? _thumbIcon = null;

    public UiSprite? ThumbIcon => _thumbIcon;

    protected override float WaitAfterMove => 0f;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        // The step count comes from the template list, not the parameters. This call also resets
        // Index to 0, which ShowStep below relies on.
        SetUpSteps(_valuesIcons.Count);
        PlaceThumb(0f);
        ShowStep();
    }

    protected override void ShowStep()
    {
        // Index stays 0 when the list is empty, so the range check prevents a failing lookup.
        if (_thumbIcon is not null && Index < _valuesIcons.Count)
        {
            _thumbIcon.Atlas = _valuesIcons[Index].Atlas;
            _thumbIcon.SpriteName = _valuesIcons[Index].SpriteName;
        }
    }

    protected override void OnPlayerChanged() => UiSounds.Play(UiDisplayConstants.UiSliderMoveSoundName);
}
