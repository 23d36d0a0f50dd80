/*
 * Pins down how amounts are compared at two decimals, how near-equality scales with the size of
 * its operands, and how a double is brought into the int range.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class FloatComparisonExtensionsTests
{
    [Theory]
    // a, b, IsGreater, IsLess, IsGreaterOrEqual, Compare
    [InlineData(1.004f, 1.0f, false, false, true, -1)]
    [InlineData(1.006f, 1.0f, true, false, true, 1)]
    [InlineData(0.004f, 0f, false, false, true, -1)]
    [InlineData(0f, 0f, false, false, true, 0)]
    [InlineData(0.99f, 1.0f, false, true, false, -1)]
    [InlineData(1.0f, 0.99f, true, false, true, 1)]
    [InlineData(0.125f, 0.12f, false, false, true, -1)]
    public void AmountsAreComparedAtTwoDecimals(float a, float b, bool greater, bool less, bool greaterOrEqual, int compare)
    {
        Assert.Equal(greater, a.IsGreater(b));
        Assert.Equal(less, a.IsLess(b));
        Assert.Equal(greaterOrEqual, a.IsGreaterOrEqual(b));
        // A result of -1 does not imply IsLess: 1.004 against 1.0 gives -1 although IsLess is
        // false, while 0 against 0 gives 0.
        Assert.Equal(compare, a.Compare(b));
        Assert.Equal(greater, ((double)a).IsGreater(b));
    }

    [Fact]
    public void ApproximateEqualityIsRelativeToTheLargerMagnitude()
    {
        // The gap of 0.5 is about 5e-7 of a million and passes. The next pair differs by far less
        // in absolute terms, but by 1e-5 of its size, and fails.
        Assert.True(FloatComparisonExtensions.ApproximatelyEqual(1_000_000.0, 1_000_000.5));
        Assert.False(FloatComparisonExtensions.ApproximatelyEqual(1.0, 1.00001));
        Assert.True(FloatComparisonExtensions.ApproximatelyEqual(0.0, 0.0));
        // The allowance shrinks with the operands, so even 1e-40 is not near zero: the gap is the
        // whole of the larger value.
        Assert.False(FloatComparisonExtensions.ApproximatelyEqual(0.0, 1e-40));
    }

    /// <summary>
    /// 2147483648 is one more than int.MaxValue and is held at that limit, while NaN, which has no
    /// nearest int, gives 0.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-2.5, -2)]
    [InlineData(2.6, 3)]
    [InlineData(2147483648.0, int.MaxValue)]
    [InlineData(1e12, int.MaxValue)]
    [InlineData(-2147483648.0, int.MinValue)]
    [InlineData(-1e12, int.MinValue)]
    [InlineData(double.NaN, 0)]
    public void ToIntClampedRoundsTiesToEvenAndHoldsToTheIntRange(double value, int expected) =>
        Assert.Equal(expected, value.ToIntClamped());
}
