/*
 * Checks a list that ticks its entries from last to first while those entries add or remove others
 * during the pass. Entries write their label to a shared call log, and an optional OnTick changes
 * the list in mid-walk. The tests compare the log of one pass and the next, and what is left in
 * the list, with and without kept order.
 */
using CoreScripts.EntitySystem;

namespace Game.Tests.CoreScripts.EntitySystem;

public sealed class ReverseTickListTests
{
    private sealed class Entry(string label, List<string> calls)
    {
        public string Label { get; } = label;

        public Action? OnTick { get; set; }

        /// <summary>
        /// Logs before acting, so an entry that removes itself still appears in the pass.
        /// </summary>
        public void Tick()
        {
            calls.Add(Label);
            OnTick?.Invoke();
        }
    }

    /// <summary>
    /// Without kept order, B removing itself from A B C D moves D into its slot, giving A D C; D
    /// was already ticked and is not ticked again. When B removes A, which is still ahead of the
    /// walk, the same move would put D at index 0 and tick it twice, so the rest shifts down to B C
    /// D instead.
    /// </summary>
    public static TheoryData<bool, string, string[], string[], string[]> RemovalsDuringAPass => new()
    {
        // keeps order, who removes whom ("CA": C removes A), ticked this pass, ticked the next, order left
        { false, "BB", ["D", "C", "B", "A"], ["C", "D", "A"], ["A", "D", "C"] },
        { true, "BB", ["D", "C", "B", "A"], ["D", "C", "A"], ["A", "C", "D"] },
        { false, "BA", ["D", "C", "B"], ["D", "C", "B"], ["B", "C", "D"] },
        { true, "BA", ["D", "C", "B"], ["D", "C", "B"], ["B", "C", "D"] },
        { false, "AD", ["D", "C", "B", "A"], ["C", "B", "A"], ["A", "B", "C"] },
        { true, "AD", ["D", "C", "B", "A"], ["C", "B", "A"], ["A", "B", "C"] },
    };

    [Theory]
    [MemberData(nameof(RemovalsDuringAPass))]
    public void ARemovalDuringAPassSkipsNoEntryAndTicksNoneTwice(bool keepsOrder, string removal, string[] thisPass, string[] nextPass, string[] left)
    {
        var calls = new List<string>();
        var list = new ReverseTickList<Entry>(keepsOrder);
        var byLabel = new Dictionary<char, Entry>();
        foreach (var label in "ABCD")
        {
            byLabel[label] = new Entry(label.ToString(), calls);
            list.Add(byLabel[label]);
        }

        byLabel[removal[0]].OnTick = () => list.Remove(byLabel[removal[1]]);

        list.Run(0f, static (entry, _) => entry.Tick());
        Assert.Equal(thisPass, calls);
        // The cursor is -1 when no pass is running.
        Assert.Equal(-1, list.Cursor);

        calls.Clear();
        // OnTick is still set, so in the BA and AD cases the removal is repeated for an entry
        // already gone and must change nothing.
        list.Run(0f, static (entry, _) => entry.Tick());
        Assert.Equal(nextPass, calls);
        Assert.Equal(left, list.Items.Select(entry => entry.Label));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEntryThatRemovesItselfAndTheOnlyOtherEndsThePass(bool keepsOrder)
    {
        var calls = new List<string>();
        var list = new ReverseTickList<Entry>(keepsOrder);
        var first = new Entry("A", calls);
        var last = new Entry("B", calls);
        list.Add(first);
        list.Add(last);
        // B is last and so ticks first. It empties the list under the walk, which must stop
        // without reaching A.
        last.OnTick = () =>
        {
            list.Remove(last);
            list.Remove(first);
        };

        list.Run(0f, static (entry, _) => entry.Tick());

        Assert.Equal(["B"], calls);
        Assert.Empty(list.Items);
    }

    [Fact]
    public void AnEntryIsListedOnceAndOneAddedDuringAPassWaitsForTheNext()
    {
        var calls = new List<string>();
        var list = new ReverseTickList<Entry>(keepsOrder: false);
        var first = new Entry("A", calls);
        var added = new Entry("B", calls);
        // B lands behind A, at index 1, while the walk is at 0 and moving down, so it is first
        // ticked in the next pass. There A adds it again, which is refused as a duplicate.
        first.OnTick = () => list.Add(added);

        Assert.True(list.Add(first));
        Assert.False(list.Add(first));
        Assert.False(list.Remove(added));

        list.Run(0f, static (entry, _) => entry.Tick());
        Assert.Equal(["A"], calls);

        calls.Clear();
        list.Run(0f, static (entry, _) => entry.Tick());
        Assert.Equal(["B", "A"], calls);
    }
}
