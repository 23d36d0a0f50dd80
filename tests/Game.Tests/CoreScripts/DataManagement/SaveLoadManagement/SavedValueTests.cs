/*
 * Checks the small wrappers that tie a typed value to a JSON node. A wrapper is built from a node,
 * possibly missing or of the wrong type, and mostly a default; its node is then put into a parent
 * tree. Later changes through the wrapper must show when that parent is printed, without attaching
 * the node again. The tests therefore compare both the typed value and the printed JSON.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Core;
using Engine.Json;

namespace Game.Tests.CoreScripts.DataManagement.SaveLoadManagement;

public sealed class SavedValueTests
{
    /// <summary>
    /// Holds awkward input on purpose: a fraction for an integer, text for a flag, a null and a
    /// repeated key. No field is used by two tests, so what one test does to its node can't show in
    /// another.
    /// </summary>
    private static readonly JsonNode Loaded = JsonNode.Parse(
        "{\"level\":3.7,\"flag\":\"yes\",\"gone\":null,\"when\":5249125036800000000,\"names\":[\"a\",\"b\",\"a\"],\"counts\":{\"x\":1,\"x\":2}}").Node;

    [Fact]
    public void AModelBindingItsFieldsPrintsDefaultsAndLoadedValuesInItsOwnOrder()
    {
        var model = JsonNode.CreateObject();
        var level = new SavedInt(Loaded.GetNode("level"), 1);
        var days = new SavedInt(Loaded.GetNode("days"), 1);
        var flag = new SavedBool(Loaded.GetNode("flag"), true);
        var title = new SavedString(Loaded.GetNode("title"), "Shop");
        var gone = new SavedFloat(Loaded.GetNode("gone"), 0.5f);
        // The order of these calls decides the printed order: "days" comes first although the
        // loaded text doesn't contain it.
        model.SetField("days", days.GetNode());
        model.SetField("level", level.GetNode());
        model.SetField("flag", flag.GetNode());
        model.SetField("title", title.GetNode());
        model.SetField("gone", gone.GetNode());

        Assert.Equal(3, level.Get());
        // A value of the wrong type counts as present, so "yes" gives false and not the default
        // true. A null counts as absent, so "gone" prints its default 0.5.
        Assert.False(flag.Get());
        Assert.Equal("{\"days\":1,\"level\":3,\"flag\":false,\"title\":\"Shop\",\"gone\":0.5}", model.ToJson());

        level.Set(5);
        title.Set("Till \"2\"");
        gone.Set(0.25f);
        Assert.Equal("{\"days\":1,\"level\":5,\"flag\":false,\"title\":\"Till \\\"2\\\"\",\"gone\":0.25}", model.ToJson());
        Assert.Equal("Till \"2\"", JsonNode.Parse(model.ToJson()).Node.GetString("title"));
    }

    [Fact]
    public void DateTimesAreStoredPackedWithTheUtcBit()
    {
        var instant = new DateTime(2026, 12, 25, 12, 0, 0, DateTimeKind.Utc);
        var saved = new SavedDateTime(DateTime.UnixEpoch);
        saved.Set(instant);

        var packed = saved.GetNode().AsLong;
        // The ticks take the low 62 bits and bit 62 marks UTC, the layout DateTime.ToBinary uses
        // for UTC times.
        Assert.Equal(instant.Ticks | (1L << 62), packed);
        // Must print as a whole number with every digit; a double holds only 53 bits exactly and
        // would shift the time.
        Assert.Equal(packed.ToString(System.Globalization.CultureInfo.InvariantCulture), saved.GetNode().ToJson());
        Assert.Equal(instant, saved.Get());
        Assert.Equal(DateTimeKind.Utc, saved.Get().Kind);

        var reloaded = new SavedDateTime(JsonNode.Parse(saved.GetNode().ToJson()).Node, DateTime.UnixEpoch);
        Assert.Equal(instant, reloaded.Get());
        Assert.Equal(DateTime.UnixEpoch, new SavedDateTime(Loaded.GetNode("missing"), DateTime.UnixEpoch).Get());
    }

    [Fact]
    public void ADamagedDateTimeIsLoggedAndReplacedByTheDefault()
    {
        var recorder = new LogRecorder();
        Log.AddSink(recorder);
        try
        {
            // Its low 62 bits are all set, about 4.6e18 ticks, beyond the largest DateTime of
            // about 3.2e18, so it can't be unpacked.
            var saved = new SavedDateTime(JsonNode.FromInteger(long.MaxValue), DateTime.UnixEpoch);
            Assert.Equal(DateTime.UnixEpoch, saved.Get());
            // The node is corrected along with the value, so the next save doesn't store the bad
            // number again.
            Assert.Equal(DateTime.UnixEpoch.ToBinary(), saved.GetNode().AsLong);
            Assert.Single(recorder.Messages(LogLevel.Error));
        }
        finally
        {
            // Sinks are registered on the static Log, so a recorder left behind would go on
            // collecting from other tests.
            Log.RemoveSink(recorder);
        }
    }

    [Fact]
    public void StringListChangesListAndArrayTogether()
    {
        var list = new SavedStringList(Loaded.GetNode("names"));
        // Takes out the first match only: a, b, a becomes b, a. The index past the end and the
        // unknown value below change nothing and don't throw.
        list.Remove("a");
        list.RemoveAt(5);
        list.Remove("zzz");
        Assert.Equal(["b", "a"], list.GetValues());
        Assert.Equal("[\"b\",\"a\"]", list.GetNode().ToJson());

        list.Add("c");
        list.RemoveAt(0);
        Assert.Equal(["a", "c"], list.GetValues());
        Assert.Equal("[\"a\",\"c\"]", list.GetNode().ToJson());
        Assert.Equal("[]", new SavedStringList(new JsonNode()).GetNode().ToJson());
    }

    [Fact]
    public void DictionarySetRewritesInPlaceAndClearPrintsNull()
    {
        var counts = new SavedIntDictionary(JsonNode.Parse("{\"x\":1}").Node);
        var parent = JsonNode.CreateObject();
        parent.SetField("counts", counts.GetNode());

        counts.Set("y", 2);
        // An existing key keeps its place, so "x" still prints before "y" although it was set
        // later.
        counts.Set("x", 3);
        Assert.Equal("{\"counts\":{\"x\":3,\"y\":2}}", parent.ToJson());

        counts.Remove("x");
        counts.Remove("missing");
        Assert.Equal("{\"counts\":{\"y\":2}}", parent.ToJson());

        counts.Clear();
        Assert.Equal("{\"counts\":null}", parent.ToJson());
        Assert.Empty(new SavedIntDictionary(JsonNode.Parse(parent.ToJson()).Node.GetNode("counts")).GetValues());

        // Clear turned the node itself to null and left it in the parent, so setting a value makes
        // the same node an object again.
        counts.Set("z", 4);
        Assert.Equal("{\"counts\":{\"z\":4}}", parent.ToJson());
        Assert.Equal(4, counts.GetValues()["z"]);
    }

    [Fact]
    public void DictionariesOfEachTypeLoadOneEntryPerRepeatedKey()
    {
        var counts = new SavedIntDictionary(Loaded.GetNode("counts"));
        // The last of the repeated keys wins, and only one entry is printed.
        Assert.Equal("{\"x\":2}", counts.GetNode().ToJson());

        var prices = new SavedFloatDictionary(JsonNode.Parse("{\"a\":1.5,\"b\":2}").Node);
        prices.Set("a", 0.1f);
        // The float prints in its short form; widened to a double it would read
        // 0.10000000149011612.
        Assert.Equal("{\"a\":0.1,\"b\":2}", prices.GetNode().ToJson());

        var names = new SavedStringDictionary(JsonNode.Parse("{\"a\":\"x\",\"b\":3}").Node);
        names.Set("c", "z");
        Assert.Equal("{\"a\":\"x\",\"b\":\"\",\"c\":\"z\"}", names.GetNode().ToJson());
    }
}
