/*
 * Turns label text into one run per character, each carrying the colour in force at that point.
 * Parse scans left to right, consuming recognised tags without emitting runs and keeping earlier
 * colours on a stack, while Strip rebuilds the visible text from those runs.
 */
using System.Globalization;
using System.Text;
using Engine.Core;

namespace Engine.Ui.Text;

/// <summary>
/// Colour markup in label texts: "[rrggbb]" or "[rrggbbaa]" starts a colour, "[-]" returns to the one
/// before. Anything else in brackets is plain text. Labels that show what a player typed switch it off.
/// </summary>
public static class UiMarkup
{
    public static List<UiTextRun> Parse(string text, bool interpret)
    {
        var runs = new List<UiTextRun>(text.Length);
        var colours = new Stack<Color>();
        var tint = Color.White;
        var i = 0;
        while (i < text.Length)
        {
            if (interpret && text[i] == '[')
            {
                // Without a closing bracket this is -1, so the '[' falls through and is emitted as
                // plain text.
                var close = text.IndexOf(']', i + 1);
                if (close > i)
                {
                    var tag = text.AsSpan(i + 1, close - i - 1);
                    if (tag is "-")
                    {
                        // A "[-]" with no open colour gives white and is still consumed.
                        tint = colours.Count > 0 ? colours.Pop() : Color.White;
                        i = close + 1;
                        continue;
                    }

                    if (TryParseColour(tag, out var colour))
                    {
                        // Saves the outer colour, not the new one: in "[ff0000]a[00ff00]b[-]c", c
                        // is red again.
                        colours.Push(tint);
                        tint = colour;
                        i = close + 1;
                        continue;
                    }
                }
            }

            var status = Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var used);
            // An unpaired surrogate becomes U+FFFD, which also keeps ConvertFromUtf32 in Strip
            // from throwing.
            runs.Add(new UiTextRun(status == System.Buffers.OperationStatus.Done ? rune.Value : 0xFFFD, tint));
            i += Math.Max(1, used);
        }

        return runs;
    }

    /// <summary>The text without its markup, as it reads on screen.</summary>
    public static string Strip(string text)
    {
        var builder = new StringBuilder(text.Length);
        foreach (var run in Parse(text, interpret: true))
        {
            builder.Append(char.ConvertFromUtf32(run.Codepoint));
        }

        return builder.ToString();
    }

    private static bool TryParseColour(ReadOnlySpan<char> tag, out Color colour)
    {
        colour = Color.White;
        if ((tag.Length != 6 && tag.Length != 8) || !uint.TryParse(tag, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        if (tag.Length == 6)
        {
            // Six digits get full alpha appended, so ff8000 becomes ff8000ff and both forms unpack
            // alike below.
            value = (value << 8) | 0xFF;
        }

        colour = Color.FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }
}
