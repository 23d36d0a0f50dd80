/*
 * Packs two choices into one value: bits 1 to 16 pick the colour for true, bits 32 to 512 the same
 * five colours, in the same order, for false.
 */
namespace CoreScripts.DisplayManagement;

/// <summary>Which status colour a condition shows when true and when false.</summary>
[Flags]
public enum StatusFormatColor
{
    None = 0,
    DangerOnTrue = 1,
    WarningOnTrue = 2,
    SuccessOnTrue = 4,
    HighlightOnTrue = 8,
    NormalOnTrue = 16,
    DangerOnFalse = 32,
    WarningOnFalse = 64,
    SuccessOnFalse = 128,
    HighlightOnFalse = 256,
    NormalOnFalse = 512,
    DangerOrNormal = DangerOnTrue | NormalOnFalse,
    WarningOrNormal = WarningOnTrue | NormalOnFalse,
    /// <summary>
    /// 4 | 32 = 36.
    /// </summary>
    SuccessOrDanger = SuccessOnTrue | DangerOnFalse,
    SuccessOrWarning = SuccessOnTrue | WarningOnFalse,
    SuccessOrNormal = SuccessOnTrue | NormalOnFalse,
}
