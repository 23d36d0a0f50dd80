/*
 * Maps a number's sign, or a condition with a set of flags, to a colour from one fixed palette.
 */
using Engine.Core;

namespace CoreScripts.DisplayManagement;

/// <summary>The fixed colours of amounts and states across the interface.</summary>
public static class UiStatusColors
{
    public static readonly Color DangerColor = new(0.851f, 0.224f, 0.224f);
    public static readonly Color WarningColor = new(0.996f, 0.651f, 0.129f);
    public static readonly Color SuccessColor = new(0.408f, 0.8f, 0.314f);
    public static readonly Color HighlightColor = new(1f, 0.8117f, 0.16f);
    public static readonly Color NormalColor = new(1f, 1f, 1f);
    public static readonly Color InfoColor = new(0.706f, 0.902f, 0.988f);

    /// <summary>
    /// Row order is the priority when several flags match. Static initialisers run in textual
    /// order, so this table must stay below the colour fields it reads, or its rows would hold
    /// unset colours.
    /// </summary>
    private static readonly (StatusFormatColor OnTrue, StatusFormatColor OnFalse, Color Color)[] Order =
    [
        (StatusFormatColor.DangerOnTrue, StatusFormatColor.DangerOnFalse, DangerColor),
        (StatusFormatColor.WarningOnTrue, StatusFormatColor.WarningOnFalse, WarningColor),
        (StatusFormatColor.SuccessOnTrue, StatusFormatColor.SuccessOnFalse, SuccessColor),
        (StatusFormatColor.HighlightOnTrue, StatusFormatColor.HighlightOnFalse, HighlightColor),
    ];

    /// <summary>
    /// Zero counts as positive; a negative value gives the warning colour, not the danger one.
    /// </summary>
    public static Color GetSignColor(float value) => value >= 0f ? SuccessColor : WarningColor;

    /// <summary>The first of danger, warning, success and highlight whose flag for the condition is set; normal otherwise.</summary>
    public static Color GetStatusColor(bool condition, StatusFormatColor flags)
    {
        foreach (var (onTrue, onFalse, color) in Order)
        {
            // Only the flag for the condition's own side is tested: with DangerOnFalse and
            // SuccessOnTrue set, true passes over the danger row and gives SuccessColor, while
            // false gives DangerColor.
            if ((flags & (condition ? onTrue : onFalse)) != 0)
            {
                return color;
            }
        }

        return NormalColor;
    }
}
