/*
 * Checks extension methods for arrays, lists, dictionaries, integer bit sets and dates. The tests
 * are independent, but two use engine state that is static: the random generator, seeded before
 * each test, and the wall clock, which one test pins and must release.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Platform;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class CollectionExtensionsTests
{
    /// <summary>
    /// A fixed seed makes the random draws repeatable, so a passing run does not depend on luck.
    /// </summary>
    public CollectionExtensionsTests() => EngineRandom.Initialize(1234);

    [Fact]
    public void RandomPicksCoverEveryElementAndMissingOrEmptyCollectionsGiveTheDefault()
    {
        int[] array = [1, 2, 3];
        List<string> list = ["a", "b", "c"];
        var fromArray = new HashSet<int>();
        var fromList = new HashSet<string>();
        // With 200 draws from three elements, a fair pick would miss one of them with a chance of
        // roughly (2/3)^200, which is negligible.
        for (var i = 0; i < 200; i++)
        {
            fromArray.Add(array.GetRandom());
            fromList.Add(list.GetRandom()!);
        }

        Assert.Equal([1, 2, 3], fromArray.Order());
        Assert.Equal(["a", "b", "c"], fromList.Order());
        Assert.Equal(0, Array.Empty<int>().GetRandom());
        // An extension method can be called on null, so the helper itself has to handle it and
        // return the default.
        Assert.Null(((string[]?)null).GetRandom());
        Assert.Null(new List<string>().GetRandom());
        Assert.Null(((List<string>?)null).GetRandom());
    }

    /// <summary>
    /// The last element fills the gap, so order is not kept: removing index 0 gives d, b, c. Index
    /// 3 is the last element and is simply dropped.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "d", "b", "c" })]
    [InlineData(1, new[] { "a", "d", "c" })]
    [InlineData(3, new[] { "a", "b", "c" })]
    public void RemoveAtSwapMovesTheLastElementIntoTheGap(int index, string[] expected)
    {
        List<string> list = ["a", "b", "c", "d"];
        list.RemoveAtSwap(index);
        Assert.Equal(expected, list);
    }

    [Fact]
    public void RemoveSwapTakesTheFirstEqualElementOrReportsThatThereIsNone()
    {
        List<int> list = [5, 7, 5, 9];

        Assert.True(list.RemoveSwap(5));
        // Only the 5 at index 0 goes, and 9 takes its place; the 5 at index 2 remains.
        Assert.Equal([9, 7, 5], list);
        Assert.False(list.RemoveSwap(42));
        Assert.Equal([9, 7, 5], list);
    }

    [Fact]
    public void DictionaryHelpersFollowTheOrderThePairsWereAddedIn()
    {
        // The keys are not in alphabetical order, so a helper that sorted them would fail.
        var table = new Dictionary<string, int> { ["zeta"] = 1, ["alpha"] = 2, ["mid"] = 3 };
        var empty = new Dictionary<string, int>();

        Assert.Equal(["zeta", "alpha", "mid"], table.GetKeys());
        Assert.Equal([1, 2, 3], table.GetValues());
        Assert.Equal(2, table.GetOrDefault("alpha", -1));
        Assert.Equal(-1, table.GetOrDefault("unknown", -1));
        Assert.Equal(new KeyValuePair<string, int>("zeta", 1), table.GetFirst());
        Assert.Equal(default, empty.GetFirst());
        Assert.Equal("zeta", table.GetFirstKeyOrDefault("none"));
        Assert.Equal("none", empty.GetFirstKeyOrDefault("none"));
        Assert.Equal(1, table.GetFirstValueOrDefault(-1));
        Assert.Equal(-1, empty.GetFirstValueOrDefault(-1));

        var keys = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            var key = table.GetRandomKey();
            keys.Add(key);
            Assert.Contains(table.GetRandomValue(), table.Values);
        }

        Assert.Equal(3, keys.Count);
    }

    [Fact]
    public void BitSetHelpersTestForAnyCommonBit()
    {
        var flags = 0b0101;
        // One shared bit is enough: 0101 and 0110 have only 0100 in common. Enum.HasFlag, in
        // contrast, requires all the given bits.
        Assert.True(flags.HasFlag(0b0110));
        Assert.False(flags.HasFlag(0b1010));

        // Changes the variable in place: 0101 with 1000 added is 1101, and taking 0101 away leaves
        // 1000.
        flags.AddFlag(0b1000);
        Assert.Equal(0b1101, flags);
        flags.RemoveFlag(0b0101);
        Assert.Equal(0b1000, flags);
    }

    [Fact]
    public void TodayIsTheWallClocksUtcCalendarDate()
    {
        // Pinned a second before midnight, so the answer cannot change while the test runs.
        WallClock.Pin(new DateTime(2026, 12, 30, 23, 59, 59, DateTimeKind.Utc));
        try
        {
            // Only the date counts, so a time almost 24 hours earlier matches while one a second
            // after the pinned time does not.
            Assert.True(new DateTime(2026, 12, 30, 0, 0, 1).IsToday());
            Assert.False(new DateTime(2026, 12, 31, 0, 0, 0).IsToday());
            Assert.False(new DateTime(2026, 12, 29, 23, 59, 59).IsToday());
        }
        finally
        {
            // The clock is shared, so it is released even when an assertion fails; otherwise later
            // tests would see the pinned time.
            WallClock.Pin(null);
        }
    }
}
