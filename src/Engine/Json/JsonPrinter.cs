/*
 * Writes a JsonNode tree as JSON text with no whitespace between tokens, appending to a builder
 * the caller supplies. Print handles a scalar root at once; for a container it loops over a stack
 * of containers, each paired with the index of its next child. A turn of the loop either closes
 * the top container or writes one child, and a child that is itself a container is finished before
 * its parent goes on. WriteScalar picks the form of a leaf, and WriteString serves both keys and
 * text values, so both are escaped alike.
 */
using System.Globalization;
using System.Text;

namespace Engine.Json;

/// <summary>Compact printing with an explicit stack, so a tree of any depth prints without overflowing the call stack.</summary>
internal static class JsonPrinter
{
    // The characters a JSON string cannot hold as they are: the quote, the backslash and the control characters.
    private static readonly System.Buffers.SearchValues<char> Escaped = System.Buffers.SearchValues.Create(
        "\"\\\u0000\u0001\u0002\u0003\u0004\u0005\u0006\u0007\b\t\n\u000b\f\r\u000e\u000f\u0010\u0011\u0012\u0013\u0014\u0015\u0016\u0017\u0018\u0019\u001a\u001b\u001c\u001d\u001e\u001f");

    public static void Print(JsonNode root, StringBuilder output)
    {
        if (!root.IsObject && !root.IsArray)
        {
            WriteScalar(root, output);
            return;
        }

        var open = new Stack<(JsonNode Container, int Next)>();
        Open(root, output, open);
        while (open.Count > 0)
        {
            var (container, next) = open.Pop();
            // An empty container ends up here on its first turn, giving {} or []. The count is
            // read afresh on each turn, so the tree must not change while it prints.
            if (next >= container.Count)
            {
                output.Append(container.IsObject ? '}' : ']');
                continue;
            }

            // The popped entry is a copy, so it is pushed back with its index advanced. This
            // happens before the child is opened, which leaves the child on top. For [1,[2]] the
            // outer array waits at index 2 while the inner one prints, then closes.
            open.Push((container, next + 1));
            if (next > 0)
            {
                output.Append(',');
            }

            JsonNode child;
            if (container.IsObject)
            {
                var field = container.Fields[next];
                WriteString(field.Key, output);
                output.Append(':');
                child = field.Value;
            }
            else
            {
                child = container.Elements[next];
            }

            if (child.IsObject || child.IsArray)
            {
                Open(child, output, open);
            }
            else
            {
                WriteScalar(child, output);
            }
        }
    }

    private static void Open(JsonNode container, StringBuilder output, Stack<(JsonNode Container, int Next)> open)
    {
        output.Append(container.IsObject ? '{' : '[');
        open.Push((container, 0));
    }

    /// <summary>
    /// Print sends containers to Open instead, so only a null node is left for the default case.
    /// </summary>
    private static void WriteScalar(JsonNode node, StringBuilder output)
    {
        switch (node.Kind)
        {
            case JsonNodeKind.String:
                WriteString(node.AsString, output);
                break;
            case JsonNodeKind.Number:
                WriteNumber(node, output);
                break;
            case JsonNodeKind.Bool:
                output.Append(node.AsBool ? "true" : "false");
                break;
            default:
                output.Append("null");
                break;
        }
    }

    private static void WriteNumber(JsonNode node, StringBuilder output)
    {
        // Numbers are formatted straight into the builder: a save prints thousands of them on the frame.
        if (node.HasInteger)
        {
            // Going through the long keeps the digits exact: 16777217 would become 16777216 as a
            // float.
            output.Append(CultureInfo.InvariantCulture, $"{node.AsLong}");
            return;
        }

        var value = node.AsFloat;

        // JSON has no literal for these; null keeps the file readable and reads back as 0.
        if (!float.IsFinite(value))
        {
            output.Append("null");
            return;
        }

        // The default float format is the shortest text that parses back to the same float.
        output.Append(CultureInfo.InvariantCulture, $"{value}");
    }

    private static void WriteString(string text, StringBuilder output)
    {
        output.Append('"');
        // Text with nothing to escape is appended in one go; the loop below runs only when at
        // least one character needs an escape.
        if (!text.AsSpan().ContainsAny(Escaped))
        {
            output.Append(text).Append('"');
            return;
        }

        foreach (var c in text)
        {
            switch (c)
            {
                case '"':
                    output.Append("\\\"");
                    break;
                case '\\':
                    output.Append("\\\\");
                    break;
                case '\n':
                    output.Append("\\n");
                    break;
                case '\r':
                    output.Append("\\r");
                    break;
                case '\t':
                    output.Append("\\t");
                    break;
                case '\b':
                    output.Append("\\b");
                    break;
                case '\f':
                    output.Append("\\f");
                    break;
                default:
                    if (c < ' ')
                    {
                        output.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        // Other characters, non-ASCII ones included, are copied unchanged.
                        output.Append(c);
                    }

                    break;
            }
        }

        output.Append('"');
    }
}
