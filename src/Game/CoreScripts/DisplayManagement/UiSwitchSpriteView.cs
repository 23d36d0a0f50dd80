/*
 * Copies the left sprite's atlas and name onto the knob while the value is true and the right
 * sprite's while it is false, whether code or a touch set the value.
 */
using Engine.Resources;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>A switch whose knob shows the sprite of the value it stands on.</summary>
public sealed class UiSwitchSpriteView : UiSwitchBaseView
{
    [DataField]
    private UiSprite? _leftValueSprite = null;

    [DataField]
    private UiSprite? _rightValueSprite = null;

    [DataField]
    private UiSprite? _thumbSprite = null;

    public UiSprite? ThumbSprite => _thumbSprite;

    protected override void ShowValue()
    {
        base.ShowValue();
        var look = Value ? _leftValueSprite : _rightValueSprite;
        // If the sprite for the value is unassigned, the knob keeps its previous look.
        if (_thumbSprite is not null && look is not null)
        {
            _thumbSprite.Atlas = look.Atlas;
            _thumbSprite.SpriteName = look.SpriteName;
        }
    }
}
