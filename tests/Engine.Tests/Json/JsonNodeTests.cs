/*
 * Checks JsonNode as a mutable tree: ordered fields that may repeat a key, arrays, scalars and the
 * conversions between their kinds. Most tests change a node and compare its ToJson text, which
 * shows content and order together. Nodes are shared by reference, so a change to a child shows in
 * its parent, and a null node turns into an object or array when something is added to it.
 */
using Engine.Json;

namespace Engine.Tests.Json;

public sealed class JsonNodeTests
{
    [Fact]
    public void RepeatedKeysStayInOrderAndLookupsTakeTheFirst()
    {
        var node = JsonNode.CreateObject();
        node.AddField("a", JsonNode.FromInteger(1));
        node.AddField("b", JsonNode.FromInteger(2));
        node.AddField("a", JsonNode.FromInteger(3));

        Assert.Equal("{\"a\":1,\"b\":2,\"a\":3}", node.ToJson());
        Assert.Equal(1, node.GetField("a")!.AsInt);

        // Only the first "a" goes, which uncovers the later one: the lookup then gives 3.
        Assert.True(node.RemoveField("a"));
        Assert.Equal("{\"b\":2,\"a\":3}", node.ToJson());
        Assert.Equal(3, node["a"]!.AsInt);
    }

    [Fact]
    public void SetMovesTheFieldToTheEndAndReplaceKeepsItsPlace()
    {
        var node = JsonNode.Parse("{\"a\":1,\"b\":2}").Node;
        // Setting an existing key removes it and appends the new value, so "a" moves behind "b".
        node.SetField("a", JsonNode.FromInteger(9));
        Assert.Equal("{\"b\":2,\"a\":9}", node.ToJson());

        node.ReplaceField("b", JsonNode.FromString("x"));
        // There is no "c" to replace, so the field is appended.
        node.ReplaceField("c", JsonNode.FromBool(true));
        Assert.Equal("{\"b\":\"x\",\"a\":9,\"c\":true}", node.ToJson());
    }

    [Fact]
    public void LargeObjectsKeepFirstKeyLookupsThroughRemovals()
    {
        var node = JsonNode.CreateObject();
        for (var i = 0; i < 50; i++)
        {
            node.AddField("k" + i, JsonNode.FromInteger(i));
        }

        node.AddField("k10", JsonNode.FromInteger(-1));
        Assert.Equal(10, node["k10"]!.AsInt);
        // Removing a field from the middle shifts the ones behind it, so k49 must still be found
        // afterwards, and k10 must now lead to the duplicate at the end.
        Assert.True(node.RemoveField("k10"));
        Assert.Equal(-1, node["k10"]!.AsInt);
        Assert.Equal(49, node["k49"]!.AsInt);
        Assert.Null(node["missing"]);
    }

    [Fact]
    public void ClearMakesASharedNodeNullAndALaterFieldMakesItAnObjectAgain()
    {
        var parent = JsonNode.CreateObject();
        var child = JsonNode.Parse("{\"x\":1}").Node;
        parent.SetField("d", child);

        // The parent holds this same node, so clearing it leaves the field "d" in place with a
        // null value.
        child.Clear();
        Assert.Equal("{\"d\":null}", parent.ToJson());
        Assert.Equal(0, child.Count);
        Assert.Empty(child.Fields);

        child.SetField("z", JsonNode.FromInteger(4));
        Assert.Equal("{\"d\":{\"z\":4}}", parent.ToJson());
    }

    [Fact]
    public void NumbersHoldAFloatAndTheExactIntegerWhenMadeFromOne()
    {
        // Too many digits for a float, so the value survives only if the integer is kept beside
        // it.
        const long ticks = 5249125036800000000;
        var integer = JsonNode.FromInteger(ticks);
        Assert.Equal(ticks, integer.AsLong);
        Assert.Equal(ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), integer.ToJson());

        var number = JsonNode.FromNumber(7.5f);
        Assert.False(number.HasInteger);
        Assert.Equal(7, number.AsInt);
        // Setting an integer replaces the fraction as well: the text is 7, not 7.5.
        number.SetInteger(7);
        Assert.Equal("7", number.ToJson());

        // Conversion truncates towards zero, so -2.9 gives -2 and not -3.
        Assert.Equal(-2, JsonNode.FromNumber(-2.9f).AsInt);
        // This is 2^24 + 1, which a float would round to 16777216.
        Assert.Equal(16777217, JsonNode.FromInteger(16777217).AsInt);
    }

    [Fact]
    public void ReadersOfAnotherKindGiveEmptyValues()
    {
        // Text that looks like a number is not converted; a reader of the wrong kind gives its
        // empty value and does not throw.
        var text = JsonNode.FromString("12");
        Assert.Equal(0, text.AsInt);
        Assert.Equal(0f, text.AsFloat);
        Assert.False(text.AsBool);
        Assert.Equal(string.Empty, JsonNode.FromInteger(3).AsString);
        Assert.Equal(string.Empty, new JsonNode().AsString);
        Assert.Null(text["a"]);
        Assert.Empty(text.Elements);
    }

    [Fact]
    public void ArrayElementsAreTheLiveListAndRemovalChecksTheIndex()
    {
        var array = JsonNode.Parse("[1,2,3]").Node;
        array.Elements.Add(JsonNode.FromInteger(4));
        // The array holds four elements after the live add, so 4 is the first index past the end;
        // a bad index gives false and changes nothing.
        Assert.False(array.RemoveAt(4));
        Assert.False(array.RemoveAt(-1));
        Assert.True(array.RemoveAt(0));
        Assert.Equal("[2,3,4]", array.ToJson());

        var grown = new JsonNode();
        grown.Add(JsonNode.FromString("a"));
        Assert.Equal("[\"a\"]", grown.ToJson());
    }

    [Fact]
    public void FieldsCannotBeAddedToAScalar()
    {
        var text = JsonNode.FromString("x");
        // Unlike a null node, a scalar refuses children by throwing, so its value cannot be lost
        // silently.
        Assert.Throws<InvalidOperationException>(() => text.AddField("a", new JsonNode()));
        Assert.Throws<InvalidOperationException>(() => text.Add(new JsonNode()));
    }
}
