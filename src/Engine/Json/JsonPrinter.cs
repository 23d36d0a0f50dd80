using System.Globalization;
using System.Text;

namespace Engine.Json;

/// <summary>Compact printing with an explicit stack, so a tree of any depth prints without overflowing the call stack.</summary>
internal static class JsonPrinter
{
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
            if (next >= container.Count)
            {
                output.Append(container.IsObject ? '}' : ']');
                continue;
            }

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
        if (node.HasInteger)
        {
            output.Append(node.AsLong.ToString(CultureInfo.InvariantCulture));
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
        output.Append(value.ToString(CultureInfo.InvariantCulture));
    }

    private static void WriteString(string text, StringBuilder output)
    {
        output.Append('"');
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
                        output.Append(c);
                    }

                    break;
            }
        }

        output.Append('"');
    }
}
