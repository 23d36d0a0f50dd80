/*
 * Checks the JSON parser and printer against each other through JsonNode.Parse and ToJson. The
 * parser accepts comments, trailing commas and a byte order mark, while the printer writes compact
 * standard JSON. Parse reports bad input in its result and does not throw, and the result's node
 * is then a JSON null.
 */
using System.Text;
using Engine.Json;

namespace Engine.Tests.Json;

public sealed class JsonTextTests
{
    /// <summary>
    /// Numbers print in their shortest form, so 1.0 becomes 1. The 18-digit integer fits a long and
    /// stays exact, while the 20-digit one exceeds it, is held as a float and prints as 1E+20.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":1,\"b\":[true,false,null],\"c\":\"x\"}", "{\"a\":1,\"b\":[true,false,null],\"c\":\"x\"}")]
    [InlineData(" { \"a\" : [ 1 , 2 ] } ", "{\"a\":[1,2]}")]
    [InlineData("{\"a\":1,}", "{\"a\":1}")]
    [InlineData("// note\n[1, /* two */ 2]", "[1,2]")]
    [InlineData("\uFEFF{}", "{}")]
    [InlineData("0.1", "0.1")]
    [InlineData("1.0", "1")]
    [InlineData("-2.5e3", "-2500")]
    [InlineData("1e-7", "1E-07")]
    [InlineData("123456789012345678", "123456789012345678")]
    [InlineData("99999999999999999999", "1E+20")]
    [InlineData("\"caf\\u00e9 \\\"q\\\" \\\\ \\/ \\n\\t\\u0001\"", "\"café \\\"q\\\" \\\\ / \\n\\t\\u0001\"")]
    public void ParsesLenientlyAndPrintsCompactly(string text, string printed)
    {
        var result = JsonNode.Parse(text);
        Assert.True(result.Succeeded, result.Error);
        Assert.Equal(printed, result.Node.ToJson());
    }

    /// <summary>
    /// Null, empty and blank text count as success with a null node, unlike the malformed texts
    /// below.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  \n")]
    public void AnAbsentTextIsAJsonNull(string? text)
    {
        var result = JsonNode.Parse(text);
        Assert.True(result.Succeeded);
        Assert.True(result.Node.IsNull);
    }

    /// <summary>
    /// A complete value followed by more text is refused too, as is an escape that yields half a
    /// surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[1,2")]
    [InlineData("{\"a\" 1}")]
    [InlineData("{\"a\":1}}")]
    [InlineData("{} []")]
    [InlineData("tru")]
    [InlineData("'single'")]
    [InlineData("NaN")]
    [InlineData("\"\\ud800\"")]
    public void MalformedTextGivesAnErrorResult(string text)
    {
        var result = JsonNode.Parse(text);
        Assert.False(result.Succeeded);
        Assert.StartsWith("Invalid JSON", result.Error);
        // The node is present even after a failure, so a caller can read it without a null check.
        Assert.True(result.Node.IsNull);
    }

    [Fact]
    public void DeepNestingParsesAndPrintsWithoutOverflowingTheStack()
    {
        // Recursion this deep would overflow the stack, which ends the whole test process and not
        // just this test, so parsing and printing must both work without it.
        const int depth = 200_000;
        var text = new StringBuilder().Append('[', depth).Append('{', 1).Append("\"k\":1}").Append(']', depth).ToString();

        var result = JsonNode.Parse(text);
        Assert.True(result.Succeeded, result.Error);
        Assert.Equal(text, result.Node.ToJson());

        // The error path has to cope with the same depth, with 200,000 arrays still open when the
        // text ends.
        var unclosed = JsonNode.Parse(new string('[', depth));
        Assert.False(unclosed.Succeeded);
    }

    [Fact]
    public void FloatsPrintAsTheirShortestRoundTripText()
    {
        // Includes the largest float and the smallest normal magnitude; values are compared
        // exactly, without a tolerance, because the text must lead back to the same float.
        foreach (var value in new[] { 0.1f, 1f / 3f, 3.4028235e38f, -1.17549435e-38f, 12345.67f })
        {
            var printed = JsonNode.FromNumber(value).ToJson();
            Assert.Equal(value, JsonNode.Parse(printed).Node.AsFloat);
            Assert.Equal(value.ToString(System.Globalization.CultureInfo.InvariantCulture), printed);
        }

        // JSON has no notation for NaN or infinity, so both print as null.
        Assert.Equal("[null,null]", Wrap(float.NaN, float.PositiveInfinity).ToJson());
    }

    [Fact]
    public void KeysAndControlCharactersAreEscaped()
    {
        var node = JsonNode.CreateObject();
        node.AddField("a\"b", JsonNode.FromString("line\r\nend\u001f"));
        var printed = node.ToJson();
        Assert.Equal("{\"a\\\"b\":\"line\\r\\nend\\u001f\"}", printed);
        // Parsing the printed text must undo the escapes in the key as well as in the value.
        Assert.Equal("line\r\nend\u001f", JsonNode.Parse(printed).Node["a\"b"]!.AsString);
    }

    private static JsonNode Wrap(params float[] values)
    {
        var array = JsonNode.CreateArray();
        foreach (var value in values)
        {
            array.Add(JsonNode.FromNumber(value));
        }

        return array;
    }
}
