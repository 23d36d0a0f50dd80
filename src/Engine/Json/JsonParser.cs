/*
 * Turns JSON text into a JsonNode tree and reports a refusal as a result instead of an exception.
 * Parse screens out blank text, encodes the rest as UTF-8 and hands it to Read, which walks the
 * tokens once and attaches each value to the innermost open container. Numbers go through
 * ReadNumber, which decides whether the node keeps an exact integer. No parsing state outlives a
 * call, as the reader, the stack and the pending key are locals of Read.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Json;

/// <summary>
/// Builds a node tree from text with an explicit stack, so that no nesting depth can overflow the
/// call stack; the reader's own depth limit is lifted for the same reason.
/// </summary>
internal static class JsonParser
{
    private static readonly JsonReaderOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = int.MaxValue,
    };

    public static JsonParseResult Parse(string? text)
    {
        // Null or blank text counts as success: the result is a null node with no error.
        if (string.IsNullOrWhiteSpace(text))
        {
            return new JsonParseResult(new JsonNode(), null);
        }

        // Files decoded without looking at their byte-order mark keep it as a first character.
        var bytes = Encoding.UTF8.GetBytes(text[0] == '\uFEFF' ? text[1..] : text);
        try
        {
            return new JsonParseResult(Read(bytes), null);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            // A tree half built when the reader throws is dropped; the caller gets a fresh null
            // node with the message. InvalidOperationException covers strings that GetString can't
            // decode, such as an escaped lone surrogate.
            return new JsonParseResult(new JsonNode(), "Invalid JSON: " + exception.Message);
        }
    }

    private static JsonNode Read(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes, Options);
        var open = new Stack<JsonNode>();
        JsonNode? root = null;
        // One variable is enough at any depth: a value directly follows its name, and a container
        // is attached under its key before the names inside it overwrite this.
        string? key = null;

        while (reader.Read())
        {
            JsonNode node;
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    key = reader.GetString()!;
                    continue;
                case JsonTokenType.EndObject:
                case JsonTokenType.EndArray:
                    // The reader throws on unbalanced brackets, so there is a container to pop
                    // here.
                    open.Pop();
                    continue;
                case JsonTokenType.StartObject:
                    node = new JsonNode();
                    node.BecomeObject();
                    break;
                case JsonTokenType.StartArray:
                    node = new JsonNode();
                    node.BecomeArray();
                    break;
                case JsonTokenType.String:
                    node = JsonNode.FromString(reader.GetString()!);
                    break;
                case JsonTokenType.Number:
                    node = ReadNumber(ref reader);
                    break;
                case JsonTokenType.True:
                    node = JsonNode.FromBool(true);
                    break;
                case JsonTokenType.False:
                    node = JsonNode.FromBool(false);
                    break;
                case JsonTokenType.Null:
                    node = new JsonNode();
                    break;
                default:
                    continue;
            }

            if (open.Count == 0)
            {
                root = node;
            }
            else if (open.Peek().IsObject)
            {
                open.Peek().AppendParsedField(key!, node);
            }
            else
            {
                open.Peek().AppendParsedElement(node);
            }

            if (node.IsObject || node.IsArray)
            {
                open.Push(node);
            }
        }

        return root ?? new JsonNode();
    }

    private static JsonNode ReadNumber(ref Utf8JsonReader reader)
    {
        var node = new JsonNode();
        // Only a plain whole number within the range of long succeeds; 1e3 and 1.0 fail and are
        // kept as floats without an integer.
        if (reader.TryGetInt64(out var integer))
        {
            node.SetParsedNumber(integer, integer, hasInteger: true);
        }
        else
        {
            // Out-of-range literals read as infinity rather than failing the whole file.
            var literal = Encoding.UTF8.GetString(reader.ValueSpan);
            var value = double.Parse(literal, NumberStyles.Float, CultureInfo.InvariantCulture);
            node.SetParsedNumber((float)value, 0, hasInteger: false);
        }

        return node;
    }
}
