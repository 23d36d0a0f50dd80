/*
 * Carries one analytics value together with a flag telling which kind it is. The constructor and
 * the init accessors are private, so outside code builds instances through the three factories,
 * each of which sets one flag and its matching value. The other values keep their defaults, so
 * check the flag before reading a value.
 */
namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>One parameter of an analytics event: a name and a text, a 64-bit integer or a double.</summary>
public sealed record AnalyticsParameter
{
    private AnalyticsParameter(string name) => Name = name;

    public string Name { get; }

    public bool HasText { get; private init; }

    public string TextValue { get; private init; } = string.Empty;

    public bool HasLong { get; private init; }

    public long LongValue { get; private init; }

    public bool HasDouble { get; private init; }

    public double DoubleValue { get; private init; }

    public static AnalyticsParameter OfText(string name, string value) => new(name) { HasText = true, TextValue = value };

    public static AnalyticsParameter OfLong(string name, long value) => new(name) { HasLong = true, LongValue = value };

    public static AnalyticsParameter OfDouble(string name, double value) => new(name) { HasDouble = true, DoubleValue = value };

    public override string ToString()
    {
        // Text is the last case and needs no check of HasText.
        if (HasLong)
        {
            return FormattableString.Invariant($"GAParam(name={Name}, long_value={LongValue})");
        }

        // Invariant formatting keeps the decimal point in every culture: 0.5 never prints as 0,5.
        return HasDouble
            ? FormattableString.Invariant($"GAParam(name={Name}, double_value={DoubleValue})")
            : $"GAParam(name={Name}, str_value={TextValue})";
    }
}
