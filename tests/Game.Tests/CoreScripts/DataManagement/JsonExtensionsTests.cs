/*
 * Pins down how the JSON extension methods read, write and append typed values on JsonNode trees.
 * The readers share one distinction: an absent field gives the caller's default, whereas a field
 * that is present but null or of the wrong type usually gives an empty or zero value. Setters
 * change existing fields only, while adders append without looking for a duplicate key. Many tests
 * compare the ToJson text, because it shows field order and duplicates that a lookup by key would
 * hide.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Json;

namespace Game.Tests.CoreScripts.DataManagement;

public sealed class JsonExtensionsTests
{
    /// <summary>
    /// Passes the parser's error on as the assertion message, so a typo in a test's JSON is not
    /// mistaken for a failing reader.
    /// </summary>
    private static JsonNode Json(string text)
    {
        var result = JsonNode.Parse(text);
        Assert.True(result.Succeeded, result.Error);
        return result.Node;
    }

    /// <summary>
    /// Fractions are cut toward zero, so -2.9 gives -2 and not -3. A string or null that is present
    /// reads as 0; the default of 42 appears when the field is absent or the node is an array.
    /// 16777217 is 2^24 + 1, the first whole number a float cannot hold, so it would come out wrong
    /// if read through one.
    /// </summary>
    [Theory]
    [InlineData("{\"n\":2.9}", 2)]
    [InlineData("{\"n\":-2.9}", -2)]
    [InlineData("{\"n\":\"5\"}", 0)]
    [InlineData("{\"n\":null}", 0)]
    [InlineData("{\"n\":16777217}", 16777217)]
    [InlineData("{}", 42)]
    [InlineData("[1]", 42)]
    public void GetIntTruncatesAndUsesTheDefaultOnlyWhenAbsent(string text, int expected) =>
        Assert.Equal(expected, Json(text).GetInt("n", 42));

    [Fact]
    public void APresentNullReadsAsEmptyButCountsAsAbsentForNodeReaders()
    {
        var json = Json("{\"s\":null}");
        Assert.Equal(string.Empty, json.GetString("s", "default"));
        Assert.False(json.GetBool("s", true));
        Assert.Equal(0f, json.GetFloat("s", 3f));
        Assert.False(json.HasValue("s"));
        // The out value is still a usable null node, not a null reference.
        Assert.False(json.TryGetNode("s", out var node));
        Assert.True(node.IsNull);
        Assert.Same(json["s"], json.GetNode("s"));
        Assert.Empty(json.GetStringList("s"));
        Assert.Equal(Color.White, json.GetColor("s"));

        Assert.Equal("default", json.GetString("missing", "default"));
        Assert.True(json.GetNode("missing").IsNull);
        // Asking for a missing field must not create it in the tree.
        Assert.Equal("{\"s\":null}", json.ToJson());
    }

    [Fact]
    public void LongAndDateTimeReadsUseTheExactInteger()
    {
        var instant = new DateTime(2026, 12, 25, 12, 0, 0, DateTimeKind.Utc);
        // The binary form of a DateTime carries its kind together with the ticks and is far above
        // 2^53, so reading it through a double would lose digits and change the instant.
        var json = Json($"{{\"t\":{instant.ToBinary()},\"bad\":{long.MaxValue}}}");
        Assert.Equal(instant.ToBinary(), json.GetLong("t"));
        Assert.Equal(instant, json.GetDateTime("t", DateTime.MinValue));
        Assert.Equal(DateTimeKind.Utc, json.GetDateTime("t", DateTime.MinValue).Kind);

        var recorder = new LogRecorder();
        Log.AddSink(recorder);
        try
        {
            // long.MaxValue holds more ticks than a DateTime allows, so the reader returns the
            // default and logs one error instead of throwing.
            Assert.Equal(DateTime.UnixEpoch, json.GetDateTime("bad", DateTime.UnixEpoch));
            Assert.Single(recorder.Messages(LogLevel.Error));
        }
        finally
        {
            // Sinks are registered globally, so the recorder is removed even when an assertion
            // fails.
            Log.RemoveSink(recorder);
        }
    }

    [Fact]
    public void GetEnumTruncatesWithoutCheckingThatTheValueIsDefined()
    {
        var json = Json("{\"a\":1.8,\"b\":7}");
        Assert.Equal(DayOfWeek.Monday, json.GetEnum("a", DayOfWeek.Friday));
        // DayOfWeek ends at 6, yet 7 is cast as it stands; callers that need a defined value have
        // to check it themselves.
        Assert.Equal((DayOfWeek)7, json.GetEnum("b", DayOfWeek.Friday));
        Assert.Equal(DayOfWeek.Friday, json.GetEnum("c", DayOfWeek.Friday));
    }

    /// <summary>
    /// Missing or non-numeric components become 0, and a fourth element is ignored, so a short or
    /// long array never fails.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 0, 0)]
    [InlineData("{\"v\":null}", 0, 0, 0)]
    [InlineData("{\"v\":[]}", 0, 0, 0)]
    [InlineData("{\"v\":[1,2,3,4]}", 1, 2, 3)]
    [InlineData("{\"v\":[1.5,\"x\"]}", 1.5f, 0, 0)]
    public void GetVector3TakesComponentsByPosition(string text, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), Json(text).GetVector3("v"));

    [Fact]
    public void VectorFormsOfOtherSizes()
    {
        var json = Json("{\"v4\":[1,2,3,4,5],\"v2\":[3.9,-1.2],\"list\":[[1,2,3],[4,5,6]],\"cells\":[[1.7,-2.7,3]]}");
        Assert.Equal(new Vector4(1, 2, 3, 4), json.GetVector4("v4"));
        // Components are cut toward zero like single integers: 3.9 gives 3 and -1.2 gives -1.
        Assert.Equal(new Vector2Int(3, -1), json.GetVector2Int("v2"));
        Assert.Equal(Vector2Int.Zero, json.GetVector2Int("missing"));
        Assert.Equal([new Vector3(1, 2, 3), new Vector3(4, 5, 6)], json.GetVector3List("list"));
        Assert.Equal([new Vector3Int(1, -2, 3)], json.GetVector3IntList("cells"));
    }

    /// <summary>
    /// Three components leave alpha at 1, and an empty array counts as no colour at all, giving
    /// white rather than transparent black.
    /// </summary>
    [Theory]
    [InlineData("{\"c\":[0.5,0.25,0,0.75]}", 0.5f, 0.25f, 0f, 0.75f)]
    [InlineData("{\"c\":[0.5,0.25,0]}", 0.5f, 0.25f, 0f, 1f)]
    [InlineData("{}", 1f, 1f, 1f, 1f)]
    [InlineData("{\"c\":[]}", 1f, 1f, 1f, 1f)]
    public void GetColorReadsRgbaAndFallsBackToWhite(string text, float r, float g, float b, float a) =>
        Assert.Equal(new Color(r, g, b, a), Json(text).GetColor("c"));

    /// <summary>
    /// Short forms double each digit: #f80 becomes ff, 88, 00, which is 255, 136, 0, and a fourth
    /// digit 8 gives alpha 136. In the long form alpha 80 is 128. Five digits, non-hex digits and
    /// unknown names all give white.
    /// </summary>
    [Theory]
    [InlineData("#f80", 255, 136, 0, 255)]
    [InlineData("#f808", 255, 136, 0, 136)]
    [InlineData("#FF8800", 255, 136, 0, 255)]
    [InlineData("#ff880080", 255, 136, 0, 128)]
    [InlineData("Navy", 0, 0, 128, 255)]
    [InlineData("not-a-colour", 255, 255, 255, 255)]
    [InlineData("#12345", 255, 255, 255, 255)]
    [InlineData("#ggg", 255, 255, 255, 255)]
    public void GetHtmlColorReadsHexFormsAndNames(string text, int r, int g, int b, int a)
    {
        var json = JsonNode.CreateObject();
        json.AddField("c", JsonNode.FromString(text));
        Assert.Equal(Color.FromBytes((byte)r, (byte)g, (byte)b, (byte)a), json.GetHtmlColor("c"));
    }

    [Fact]
    public void DictionariesKeepFirstPositionsAndLastValuesExceptLookupsByKey()
    {
        var json = Json("{\"d\":{\"a\":\"x\",\"b\":\"y\",\"a\":\"z\"},\"c\":{\"k\":[0,0,0,1],\"k\":[1,1,1,1]},\"n\":{\"p\":1.9,\"q\":true}}");
        // The repeated key "a" stays in first place but takes the later value "z".
        Assert.Equal([new("a", "z"), new("b", "y")], json.GetStringDictionary("d").ToList());
        // Here the values are looked up by key, which finds the first match, so "k" is black and
        // not the white that follows it.
        Assert.Equal(Color.Black, json.GetColorDictionary("c")["k"]);
        // The same object is read as integers and then as booleans; an entry of the wrong type
        // gives 0 or false and is not left out.
        Assert.Equal(new Dictionary<string, int> { ["p"] = 1, ["q"] = 0 }, json.GetIntDictionary("n"));
        Assert.Equal(new Dictionary<string, bool> { ["p"] = false, ["q"] = true }, json.GetBoolDictionary("n"));
        Assert.Same(json["n"]!["p"], json.GetNodeDictionary("n")["p"]);
        Assert.Empty(json.GetFloatDictionary("missing"));
        Assert.Empty(new JsonNode().ToNodeDictionary());
    }

    [Fact]
    public void NodeListsAreTheLiveListsOfTheTree()
    {
        var json = Json("{\"l\":[1,2.5,\"x\",true]}");
        // The returned list belongs to the tree, so removing an element changes the document
        // itself.
        json.GetNodeList("l").RemoveAt(0);
        Assert.Equal("{\"l\":[2.5,\"x\",true]}", json.ToJson());
        Assert.Equal([2, 0, 0], json.GetIntList("l"));
        Assert.Equal([2.5f, 0f, 0f], json.GetFloatList("l"));
        Assert.Equal([string.Empty, "x", string.Empty], json.GetStringList("l"));
        Assert.Equal([false, false, true], json.GetBoolList("l"));

        // For a missing field the list is a new one with no link to the tree; what is added to it
        // is lost unless the caller stores it.
        var detached = json.GetNodeList("missing");
        detached.Add(JsonNode.FromInteger(1));
        Assert.False(json.HasField("missing"));
    }

    [Fact]
    public void SettersWriteInPlaceAndAddNoField()
    {
        var json = Json("{\"n\":7.5,\"v\":[0,0,0],\"d\":{\"old\":\"1\"},\"after\":1}");
        json.SetInt("n", 7);
        json.SetVector3("v", new Vector3(1, 2, 3));
        // The dictionary is replaced as a whole, so "old" disappears, but the field keeps its
        // place before "after".
        json.SetStringDictionary("d", new Dictionary<string, string> { ["a"] = "x", ["b"] = "y" });
        // Setting an absent field does nothing, and no error is raised; new fields need the
        // adders.
        json.SetFloat("missing", 1f);
        json.SetString("missing", "x");
        Assert.Equal("{\"n\":7,\"v\":[1,2,3],\"d\":{\"a\":\"x\",\"b\":\"y\"},\"after\":1}", json.ToJson());

        json.SetLong("n", long.MaxValue);
        json.SetBool("after", true);
        Assert.Equal(long.MaxValue, json.GetLong("n"));
        Assert.True(json.GetBool("after"));
    }

    [Fact]
    public void AddersAppendWithoutCheckingAndPrintTheFixedForms()
    {
        var json = JsonNode.CreateObject();
        json.AddIntList([1, 2], "i");
        json.AddFloatList([0.5f], "f");
        json.AddStringList(["a"], "s");
        json.AddVector3(new Vector3(1, 2.5f, 3), "v");
        json.AddVector2Int(new Vector2Int(4, 5), "g");
        json.AddColor(new Color(1, 0.5f, 0, 1), "c");
        json.AddIntDictionary(new Dictionary<string, int> { ["x"] = 1 }, "id");
        json.AddFloatDictionary(new Dictionary<string, float> { ["x"] = 1.5f }, "fd");
        json.AddBoolDictionary(new Dictionary<string, bool> { ["x"] = true }, "bd");
        json.AddStringDictionary(new Dictionary<string, string> { ["x"] = "y" }, "sd");
        json.AddNodeDictionary(new Dictionary<string, JsonNode> { ["x"] = new JsonNode() }, "nd");
        // The key "i" exists already; the adder still appends a second field, and the read below
        // finds the first one.
        json.AddIntList([3], "i");
        Assert.Equal(
            "{\"i\":[1,2],\"f\":[0.5],\"s\":[\"a\"],\"v\":[1,2.5,3],\"g\":[4,5],\"c\":[1,0.5,0,1],\"id\":{\"x\":1},\"fd\":{\"x\":1.5},\"bd\":{\"x\":true},\"sd\":{\"x\":\"y\"},\"nd\":{\"x\":null},\"i\":[3]}",
            json.ToJson());
        Assert.Equal([1, 2], json.GetIntList("i"));

        var array = JsonNode.CreateArray();
        // The append methods take no key: each value becomes the next element of the array.
        array.AppendStringDictionary(new Dictionary<string, string> { ["k"] = "v" });
        array.AppendFloatList([1f, 2f]);
        array.AppendVector3(Vector3.UnitY);
        Assert.Equal("[{\"k\":\"v\"},[1,2],[0,1,0]]", array.ToJson());
    }

    [Fact]
    public void ANullNodeBecomesAnObjectWhenAFieldIsAdded()
    {
        var node = new JsonNode();
        // A null node turns into an object on its first added field, so callers need not create
        // one beforehand.
        node.AddStringList(["a"], "s");
        Assert.Equal("{\"s\":[\"a\"]}", node.ToJson());

        var parent = Json("{\"a\":1,\"b\":2}");
        // The replacement keeps the position of "a" ahead of "b".
        parent.ReplaceNode("a", JsonNode.FromString("x"));
        Assert.Equal("{\"a\":\"x\",\"b\":2}", parent.ToJson());
    }

    [Fact]
    public void RangesReadEachEndWithItsOwnDefault()
    {
        var json = Json("{\"r\":{\"max\":9},\"n\":null,\"i\":{\"min\":2.7,\"max\":\"x\"}}");
        // Only the maximum is given, so the minimum comes from the default of 1.
        Assert.Equal(new FloatRange(1, 9), json.GetFloatRange("r", 1, 5));
        Assert.Equal(new FloatRange(1, 5), json.GetFloatRange("n", 1, 5));
        Assert.Equal(new FloatRange(1, 5), json.GetFloatRange("missing", 1, 5));
        // 2.7 is cut to 2, and the text "x" is present but no number, so it reads as 0 and not as
        // the default of 8. The resulting range runs from 2 to 0 and is returned without
        // reordering.
        Assert.Equal(new IntRange(2, 0), json.GetIntRange("i", 7, 8));
        Assert.Equal(new IntRange(3, 4), new JsonNode().ToIntRange(3, 4));
    }

    [Fact]
    public void RangesAddedTwiceUnderOneKeyLeaveTwoFieldsAndReadsTakeTheFirst()
    {
        var json = JsonNode.CreateObject();
        json.AddIntRange("r", new IntRange(1, 2));
        json.AddIntRange("r", new IntRange(3, 4));
        json.AddFloatRange("f", new FloatRange(0.5f, 1.5f));
        Assert.Equal("{\"r\":{\"min\":1,\"max\":2},\"r\":{\"min\":3,\"max\":4},\"f\":{\"min\":0.5,\"max\":1.5}}", json.ToJson());
        Assert.Equal(new IntRange(1, 2), json.GetIntRange("r", 0, 0));

        var dictionary = Json("{\"d\":{\"a\":{\"max\":5},\"b\":null,\"a\":{\"min\":9}}}").GetIntRangeDictionary("d");
        // The ends default to 0 and 1. The first "a" supplies the value, giving 0 to 5, and the
        // later one with a minimum of 9 has no effect; the null entry "b" stays in with both
        // defaults.
        Assert.Equal([new("a", new IntRange(0, 5)), new("b", new IntRange(0, 1))], dictionary.ToList());
    }
}
