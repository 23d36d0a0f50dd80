/*
 * Sets a label and an icon side by side, _iconPadding apart, as one block around x = 0. Layout
 * runs at set-up and measures the label's printed width, so it must be called again after the text
 * or icon size changes.
 */
using System.Numerics;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>A button whose label and icon are centred together as one block on its origin.</summary>
public sealed class UiTextWithIcon : UiBaseButtonView
{
    [DataField]
    private UiLabel? _label = null;

    [DataField]
    private UiSprite? _icon = null;

    [DataField]
    private float _iconPadding = 0f;

    [DataField]
    private bool _iconRightSide = false;

    public GameObject GetRoot() => RootObject;

    public UiLabel? GetLabel() => _label;

    public UiSprite? GetIcon() => _icon;

    public void Layout()
    {
        if (_label is null || _icon is null)
        {
            return;
        }

        var labelWidth = _label.PrintedSize.X;
        float iconWidth = _icon.Width;
        // Rounding up leaves less than one unit of slack, which falls on the label's outer side
        // because the icon sits flush with its edge.
        var total = MathF.Ceiling(labelWidth + _iconPadding + iconWidth);
        float labelX;
        float iconX;
        if (_iconRightSide)
        {
            labelX = total / 2f - iconWidth - _iconPadding - labelWidth / 2f;
            iconX = total / 2f - iconWidth / 2f;
        }
        else
        {
            // With a label of 100, padding 10 and an icon of 30, total is 140, so labelX is 20 and
            // iconX is -55.
            labelX = -total / 2f + iconWidth + _iconPadding + labelWidth / 2f;
            iconX = -total / 2f + iconWidth / 2f;
        }

        SetX(_label.Transform, labelX);
        SetX(_icon.Transform, iconX);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Layout();
    }

    private static void SetX(Transform transform, float x)
    {
        // Only x changes; y and z keep their current values.
        var position = transform.LocalPosition;
        transform.LocalPosition = new Vector3(x, position.Y, position.Z);
    }
}
