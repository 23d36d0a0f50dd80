/*
 * Tests drawing from a weighted list, where an entry's chance is its weight divided by the total.
 * Each test starts with A at weight 1 and B at weight 3, so running totals are 1 and 4. Draw takes
 * the pick as a fraction from 0 to 1, which makes boundaries testable, while the GetRandom methods
 * choose for themselves.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class WeightedListTests
{
    private readonly WeightedList<string> _list = new();

    public WeightedListTests()
    {
        // A fixed seed, set before any draw, keeps the random tests repeatable.
        EngineRandom.Initialize(7);
        _list.Add("A", 1f);
        _list.Add("B", 3f);
    }

    /// <summary>
    /// A pick of 0.25 times the total of 4 is exactly A's running total of 1, and the bound is
    /// inclusive; 0.26 gives 1.04 and falls to B.
    /// </summary>
    [Theory]
    [InlineData(0f, "A")]
    [InlineData(0.25f, "A")]
    [InlineData(0.26f, "B")]
    [InlineData(1f, "B")]
    public void APickUpToAnEntrysShareOfTheTotalDrawsIt(float unitPick, string expected) =>
        Assert.Equal(expected, _list.Draw(unitPick, remove: false));

    [Fact]
    public void DrawingWithRemovalRecomputesTheRunningTotals()
    {
        Assert.Equal("A", _list.Draw(0.1f, remove: true));

        var remaining = Assert.Single(_list);
        // With A gone, B's running total drops from 4 to 3.
        Assert.Equal(new WeightedList<string>.Entry(3f, 3f, "B"), remaining);
        Assert.Equal(3f, _list.AccumulatedWeight);
        Assert.Equal("B", _list.GetRandom(remove: false));
    }

    [Fact]
    public void AfterClearingOnlyTheNewItemIsDrawnAndAnEmptyListDrawsNothing()
    {
        _list.Clear();
        Assert.Null(_list.GetRandom(remove: false));
        Assert.Empty(_list.GetRandomList(5));

        _list.Add("C", 2f);
        Assert.Equal(["C", "C", "C"], _list.GetRandomList(3));
        Assert.Equal("C", _list.GetRandom(remove: true));
        Assert.Empty(_list);
    }

    [Fact]
    public void DrawsFollowTheWeights()
    {
        var counts = _list.GetRandomList(4000).CountBy(item => item).ToDictionary();

        // The expected ratio is 3; the band leaves room for chance over 4000 draws.
        Assert.InRange(counts["B"] / (double)counts["A"], 2.5, 3.5);
    }

    [Fact]
    public void AddingAnEntryAppendsItUnchangedAndRemovingAMissingOneChangesNothing()
    {
        var entry = new WeightedList<string>.Entry(5f, 42f, "D");
        _list.Add(entry);

        Assert.Contains(entry, _list);
        // The entry is stored with its own figures and the list's total stays at 4.
        Assert.Equal(4f, _list.AccumulatedWeight);
        Assert.False(_list.Remove(new WeightedList<string>.Entry(5f, 41f, "D")));
        Assert.Equal(3, _list.Count);
    }
}
