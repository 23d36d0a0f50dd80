/*
 * Checks the key and value store that AI code shares. A value must be read with a type that fits
 * the stored one, a key can change its type when it is written again, and the default passed to a
 * read applies only when the key is absent. Take, Copy, Increment, Remove and Clear are checked
 * through later reads and through GetValues, so that leftovers would show.
 */
using System.Numerics;
using CoreScripts.Ai;

namespace Game.Tests.CoreScripts.Ai;

public sealed class BlackboardTests
{
    private readonly Blackboard _board = new();

    [Fact]
    public void ValuesReadBackWithTheTypeTheyWereStoredWithAndAbsentKeysGiveTheDefault()
    {
        var counter = new object();
        _board.Set("waiting", true);
        _board.Set("queue_index_curr", 3);
        _board.Set("patience", 0.5f);
        _board.Set("move_target", new Vector3(1f, 0f, 2f));
        _board.Set("cash_counter", counter);
        _board.Set<object?>("nothing", null);

        Assert.True(_board.Get("waiting", false));
        Assert.Equal(3, _board.Get("queue_index_curr", 0));
        Assert.Equal(0.5f, _board.Get("patience", 0f));
        Assert.Equal(new Vector3(1f, 0f, 2f), _board.Get("move_target", Vector3.Zero));
        Assert.Same(counter, _board.Get<object?>("cash_counter", null));
        // A stored null is a value: the key exists, and the read gives null instead of the default
        // that was passed.
        Assert.Null(_board.Get("nothing", new object()));
        Assert.True(_board.Has("nothing"));
        Assert.Equal(-1, _board.Get("absent", -1));
        // The key holds an int and nothing is converted, so reading it as a float throws; the
        // default does not cover a wrong type.
        Assert.Throws<InvalidCastException>(() => _board.Get("queue_index_curr", 0f));
    }

    [Fact]
    public void AKeyWrittenAgainReadsItsLatestValueWhateverTypesItHeld()
    {
        _board.Set("patience", 0.5f);
        _board.Set("patience", 0.25f);
        Assert.Equal(0.25f, _board.Get("patience", 0f));
        // A read as object fits any stored type and gives the latest float, so the second write
        // left no stale copy behind.
        Assert.Equal(0.25f, _board.Get<object?>("patience", null));

        _board.Set("patience", 2);
        Assert.Equal(2, _board.Get("patience", 0));
        // The int has replaced the float completely, and the old 0.25 can no longer be read under
        // its former type.
        Assert.Throws<InvalidCastException>(() => _board.Get("patience", 0f));

        var counter = new object();
        _board.Set("patience", counter);
        Assert.Same(counter, _board.Get<object?>("patience", null));
        _board.Set("patience", Vector3.One);
        Assert.Equal(Vector3.One, _board.Take("patience", Vector3.Zero));
    }

    [Fact]
    public void TakeRemovesAPresentKeyAndLeavesAnAbsentOneAlone()
    {
        _board.Set("move_target", Vector3.One);

        Assert.Equal(Vector3.One, _board.Take("move_target", Vector3.Zero));
        Assert.False(_board.Has("move_target"));
        // Taking an absent key gives back the passed default but does not store it, so the board
        // is empty afterwards.
        Assert.Equal(Vector3.UnitY, _board.Take("move_target", Vector3.UnitY));
        Assert.Empty(_board.GetValues());
    }

    [Fact]
    public void IncrementAndCopyWorkOnTheStoredValues()
    {
        // An absent key counts as 0, so the results are 0 + 2 = 2 and then 2 + 3 = 5, and the sum
        // is also what gets stored.
        Assert.Equal(2, _board.Increment("served", 2));
        Assert.Equal(5, _board.Increment("served", 3));
        Assert.Equal(5, _board.Get("served", 0));

        _board.Copy("move_target", "move_target_last", Vector3.Zero);
        // The source was absent, so Copy wrote its default under the target key. Reading with a
        // different default, One, shows that Zero was really stored.
        Assert.Equal(Vector3.Zero, _board.Get("move_target_last", Vector3.One));

        _board.Set("queue_index_available", 4);
        _board.Copy("queue_index_available", "queue_index_curr", 0);
        Assert.Equal(4, _board.Get("queue_index_curr", 0));
        // The source key keeps its value after the copy.
        Assert.Equal(4, _board.Get("queue_index_available", 0));

        _board.Remove("served");
        Assert.False(_board.Has("served"));
        _board.Clear();
        Assert.Empty(_board.GetValues());
    }
}
