namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>
/// Comparisons at money precision: both sides are rounded to two decimals (ties to even) first, so that
/// amounts the player sees as equal compare equal. The double forms serve money; prices come as floats.
/// </summary>
public static class FloatComparisonExtensions
{
    // The engine's epsilon: eight times the smallest positive float.
    private const double MinTolerance = 8.0 * float.Epsilon;

    public static bool IsGreater(this double a, double b) => Rounded(a) > Rounded(b);

    public static bool IsGreater(this float a, float b) => IsGreater((double)a, b);

    public static bool IsLess(this double a, double b) => Rounded(a) < Rounded(b);

    public static bool IsLess(this float a, float b) => IsLess((double)a, b);

    public static bool IsGreaterOrEqual(this double a, double b)
    {
        var roundedA = Rounded(a);
        var roundedB = Rounded(b);
        return roundedA > roundedB || ApproximatelyEqual(roundedA, roundedB);
    }

    public static bool IsGreaterOrEqual(this float a, float b) => IsGreaterOrEqual((double)a, b);

    /// <summary>Equal within a millionth of the larger magnitude.</summary>
    public static bool ApproximatelyEqual(double a, double b) =>
        Math.Abs(b - a) < Math.Max(1e-6 * Math.Max(Math.Abs(a), Math.Abs(b)), MinTolerance);

    /// <summary>
    /// 0 only when the unrounded values are approximately equal; otherwise 1 when a is greater at two decimals
    /// and −1 in every other case, also when the two are equal at two decimals.
    /// </summary>
    public static int Compare(this double a, double b)
    {
        if (ApproximatelyEqual(a, b))
        {
            return 0;
        }

        return Rounded(a) > Rounded(b) ? 1 : -1;
    }

    public static int Compare(this float a, float b) => Compare((double)a, b);

    /// <summary>The nearest integer (ties to even), held to the range of an int; a value that is not a number gives 0.</summary>
    public static int ToIntClamped(this double value)
    {
        if (double.IsNaN(value))
        {
            return 0;
        }

        if (value >= 2147483648.0)
        {
            return int.MaxValue;
        }

        if (value < -2147483648.0)
        {
            return int.MinValue;
        }

        return (int)Math.Round(value, MidpointRounding.ToEven);
    }

    public static int ToIntClamped(this float value) => ToIntClamped((double)value);

    private static double Rounded(double value) => Math.Round(value, 2, MidpointRounding.ToEven);
}
