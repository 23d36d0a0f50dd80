/*
 * Checks integer and float ranges for membership, clamping, interpolation and random draws. The
 * constructor seeds the shared EngineRandom before each test, so the draws start from a known
 * state.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class RangeTests
{
    public RangeTests() => EngineRandom.Initialize(99);

    [Fact]
    public void AnIntRangeNeverDrawsItsMaxButContainsIt()
    {
        var range = new IntRange(1, 3);
        var drawn = new HashSet<int>();
        var drawnInclusive = new HashSet<int>();
        // With so many draws over two or three values, missing one is practically impossible, so
        // the sets show all that each method can return.
        for (var i = 0; i < 300; i++)
        {
            drawn.Add(range.GetRandom());
            // This is the draw that matches Contains: both take in 3, which GetRandom leaves out.
            drawnInclusive.Add(range.GetRandomInclusive());
        }

        Assert.Equal([1, 2], drawn.Order());
        Assert.Equal([1, 2, 3], drawnInclusive.Order());
        Assert.True(range.Contains(3));
        Assert.False(range.Contains(4));
    }

    /// <summary>
    /// The rows for 1 and 3, the ends of the range, are where the two membership tests differ.
    /// </summary>
    [Theory]
    // value, Contains, ContainsExclusive, Clamp
    [InlineData(1f, true, false, 1f)]
    [InlineData(2f, true, true, 2f)]
    [InlineData(3f, true, false, 3f)]
    [InlineData(0.5f, false, false, 1f)]
    [InlineData(7f, false, false, 3f)]
    public void AFloatRangeIncludesBothEndsUnlessAskedExclusively(float value, bool contains, bool containsExclusive, float clamped)
    {
        var range = new FloatRange(1f, 3f);

        Assert.Equal(contains, range.Contains(value));
        Assert.Equal(containsExclusive, range.ContainsExclusive(value));
        Assert.Equal(clamped, range.Clamp(value));
    }

    [Fact]
    public void AFloatRangeLerpsWithinItsEndsAndDrawsInsideThem()
    {
        var range = new FloatRange();
        // Ranges are equal when their ends are, and a new one runs from 0 to 0 until Set is
        // called.
        Assert.Equal(new FloatRange(0f, 0f), range);
        range.Set(2f, 4f);

        Assert.Equal(3f, range.Lerp(0.5f));
        // The factor is held between 0 and 1, so -1 gives the lower end and not 2 + 2 · (-1) = 0.
        Assert.Equal(2f, range.Lerp(-1f));
        Assert.Equal(4f, range.Lerp(5f));
        for (var i = 0; i < 100; i++)
        {
            Assert.True(range.Contains(range.GetRandom()));
        }
    }
}
