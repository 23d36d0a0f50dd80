/*
 * Fixes how money, counts, decimals and percentages are written as text, and how numbers are read
 * back. The results must not depend on the current culture, which the last test checks under one
 * with swapped separators.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class NumberFormatExtensionsTests
{
    /// <summary>
    /// U+2009 is not the ordinary space, so grouped amounts do not match text typed with a normal
    /// blank.
    /// </summary>
    private const string Thin = "\u2009";

    /// <summary>
    /// The choice of format goes by magnitude, so -12345.4 is grouped as well. Grouped amounts lose
    /// their decimals by rounding: 1234567.5 ends in 568.
    /// </summary>
    [Theory]
    [InlineData(9999.99, "9999.99")]
    [InlineData(9999.994, "9999.99")]
    [InlineData(10000, "10" + Thin + "000")]
    [InlineData(1234567.5, "1" + Thin + "234" + Thin + "568")]
    [InlineData(-0.5, "-0.50")]
    [InlineData(-12345.4, "-12" + Thin + "345")]
    [InlineData(0, "0.00")]
    [InlineData(3, "3.00")]
    public void MoneyHasTwoDecimalsBelowTenThousandAndIsGroupedWithThinSpacesFromThenOn(double value, string expected)
    {
        Assert.Equal(expected, value.FormatMoney());
        Assert.Equal(expected, ((float)value).FormatMoney());
    }

    /// <summary>
    /// As a float, 1.005 is really about 1.004999995, which would round to 1.00. Only its short
    /// decimal form, 1.005, rounds to 1.01.
    /// </summary>
    [Fact]
    public void AFloatAmountIsWrittenAtItsOwnPrecision() => Assert.Equal("1.01", 1.005f.FormatMoney());

    /// <summary>
    /// Unlike money, counts are grouped only when positive: -12345 stays in one piece.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10" + Thin + "000")]
    [InlineData(12345678, "12" + Thin + "345" + Thin + "678")]
    [InlineData(-12345, "-12345")]
    [InlineData(0, "0")]
    public void CountsAboveNineThousandNineHundredNinetyNineAreGrouped(int value, string expected) =>
        Assert.Equal(expected, value.FormatInt());

    /// <summary>
    /// Commas are dropped wherever they stand, so "12,5" reads as 125 and not as 12.5. Surrounding
    /// blanks, a dollar sign and an exponent are accepted.
    /// </summary>
    [Theory]
    [InlineData("12.5", 12.5f)]
    [InlineData("  -1,234.5 ", -1234.5f)]
    [InlineData("1e3", 1000f)]
    [InlineData("$4.25", 4.25f)]
    [InlineData("12,5", 125f)]
    [InlineData("abc", 0f)]
    [InlineData("", 0f)]
    [InlineData(null, 0f)]
    public void ParsingReadsUsNumbersAndGivesZeroForAnythingElse(string? text, float expected) =>
        Assert.Equal(expected, NumberFormatExtensions.ParseFloat(text));

    [Fact]
    public void TextsDoNotFollowTheCurrentCulture()
    {
        // The culture outlasts this method, so it is kept here and put back even when an assertion
        // fails.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // A culture that writes "," before the decimals and groups with dots.
            var local = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            local.NumberFormat.NumberDecimalSeparator = ",";
            local.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = local;

            Assert.Equal("1234.50", 1234.5.FormatMoney());
            Assert.Equal("1234.57", 1234.567.FormatDecimal());
            // FormatDecimal keeps two decimals and does not group at this size, where FormatMoney
            // would switch to whole, grouped numbers.
            Assert.Equal("12345.40", 12345.4f.FormatDecimal());
            Assert.Equal("25%", 0.25f.FormatPercent());
            Assert.Equal("13%", 0.126.FormatPercent());
            Assert.Equal(1.5f, NumberFormatExtensions.ParseFloat("1.5"));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
