using System.Globalization;

namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// The number texts of the user interface. They never depend on the machine's culture: "." before the
/// decimals, "-" for negatives, and large numbers grouped by three with a thin space (U+2009).
/// </summary>
public static class NumberFormatExtensions
{
    public const char GroupSeparator = '\u2009';

    private const int GroupingThreshold = 10000;

    private static readonly NumberFormatInfo Grouped = CreateGroupedFormat();
    private static readonly NumberFormatInfo EnUs = CreateEnUsFormat();

    /// <summary>Grouped above 9999; negative numbers and smaller ones as plain digits.</summary>
    public static string FormatInt(this int value) =>
        value >= GroupingThreshold
            ? value.ToString("#,0", Grouped)
            : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Two decimals below 10000; from 10000 on a whole number grouped by three. A "-" leads a negative amount.</summary>
    public static string FormatMoney(this double value)
    {
        var magnitude = Math.Abs(value);
        return FormatMoney(value < 0, magnitude, magnitude < GroupingThreshold);
    }

    /// <summary>
    /// As the double form, but a float is written at its own precision: 1.005f reads as 1.005 and shows
    /// 1.01, where the same number widened to a double would show 1.00.
    /// </summary>
    public static string FormatMoney(this float value)
    {
        var magnitude = MathF.Abs(value);
        return FormatMoney(value < 0, magnitude, magnitude < GroupingThreshold);
    }

    /// <summary>Two decimals, never grouped.</summary>
    public static string FormatDecimal(this double value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    public static string FormatDecimal(this float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>A fraction as a whole percentage: 0.25 gives "25%".</summary>
    public static string FormatPercent(this double fraction) =>
        string.Create(CultureInfo.InvariantCulture, $"{fraction * 100:0}%");

    public static string FormatPercent(this float fraction) =>
        string.Create(CultureInfo.InvariantCulture, $"{fraction * 100f:0}%");

    /// <summary>
    /// Reads a number written the US way, with any sign, grouping, exponent, currency sign or surrounding
    /// white space; 0 when the text holds none.
    /// </summary>
    public static float ParseFloat(string? text) =>
        float.TryParse(text, NumberStyles.Any, EnUs, out var value) ? value : 0f;

    private static string FormatMoney<T>(bool negative, T magnitude, bool belowGrouping) where T : ISpanFormattable
    {
        var sign = negative ? "-" : string.Empty;
        return belowGrouping
            ? string.Create(CultureInfo.InvariantCulture, $"{sign}{magnitude:0.00}")
            : string.Create(Grouped, $"{sign}{magnitude:#,0}");
    }

    private static NumberFormatInfo CreateGroupedFormat()
    {
        var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        format.NumberGroupSeparator = GroupSeparator.ToString();
        format.NumberGroupSizes = [3];
        format.NumberDecimalSeparator = ".";
        format.NegativeSign = "-";
        return NumberFormatInfo.ReadOnly(format);
    }

    // The invariant culture writes numbers as en-US does; only the currency sign differs. Built by hand because
    // the game runs without culture data.
    private static NumberFormatInfo CreateEnUsFormat()
    {
        var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        format.CurrencySymbol = "$";
        return NumberFormatInfo.ReadOnly(format);
    }
}
