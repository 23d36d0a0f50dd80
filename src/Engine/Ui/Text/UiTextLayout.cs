using System.Numerics;
using System.Text;

namespace Engine.Ui.Text;

/// <summary>
/// Breaks a text into lines and places its glyphs. Lines break at new lines, at spaces and between CJK
/// characters; a word wider than the whole width is broken between characters. The thin space (U+2009)
/// that groups digits never breaks a line.
/// </summary>
public static class UiTextLayout
{
    /// <param name="boxWidth">The width the lines are aligned in; the printed width when null.</param>
    /// <param name="wrapWidth">Lines wrap at this width; no wrapping when null.</param>
    /// <param name="maxHeight">Lines that end below this height are dropped; all kept when null.</param>
    public static UiPrintedText Layout(
        string text, UiFont font, float size, bool markup, UiTextAlignment alignment,
        float? boxWidth = null, float? wrapWidth = null, float? maxHeight = null)
    {
        var runs = UiMarkup.Parse(text, markup);
        if (runs.Count == 0)
        {
            // Nothing to print takes no room, so an empty label does not push its neighbours apart.
            return new UiPrintedText([], [], Vector2.Zero);
        }

        var lines = new List<List<UiTextRun>>();
        var current = new List<UiTextRun>();
        foreach (var run in runs)
        {
            if (run.Codepoint == '\n')
            {
                lines.Add(current);
                current = [];
            }
            else if (run.Codepoint != '\r')
            {
                current.Add(run);
            }
        }

        lines.Add(current);

        var wrapped = new List<List<UiTextRun>>();
        foreach (var line in lines)
        {
            if (wrapWidth is { } limit)
            {
                Wrap(line, font, size, limit, wrapped);
            }
            else
            {
                wrapped.Add(line);
            }
        }

        var lineHeight = size;
        if (maxHeight is { } height)
        {
            var fit = Math.Max(0, (int)MathF.Floor((height + 0.001f) / lineHeight));
            if (wrapped.Count > fit)
            {
                wrapped.RemoveRange(fit, wrapped.Count - fit);
            }
        }

        var widths = wrapped.Select(line => line.Sum(run => font.Advance(run.Codepoint, size))).ToList();
        var printedWidth = widths.Count == 0 ? 0f : widths.Max();
        var printedHeight = wrapped.Count * lineHeight;
        var box = boxWidth ?? printedWidth;

        var glyphs = new List<UiPrintedGlyph>();
        var texts = new List<string>(wrapped.Count);
        var top = printedHeight / 2f;
        for (var l = 0; l < wrapped.Count; l++)
        {
            var x = alignment switch
            {
                UiTextAlignment.Left => -box / 2f,
                UiTextAlignment.Right => box / 2f - widths[l],
                _ => -widths[l] / 2f,
            };
            var builder = new StringBuilder();
            foreach (var run in wrapped[l])
            {
                var advance = font.Advance(run.Codepoint, size);
                glyphs.Add(new UiPrintedGlyph(run.Codepoint, font.FaceOf(run.Codepoint), x, top, advance, size, run.Tint));
                builder.Append(char.ConvertFromUtf32(run.Codepoint));
                x += advance;
            }

            texts.Add(builder.ToString());
            top -= lineHeight;
        }

        return new UiPrintedText(glyphs, texts, new Vector2(printedWidth, printedHeight));
    }

    private static void Wrap(List<UiTextRun> line, UiFont font, float size, float limit, List<List<UiTextRun>> output)
    {
        var start = 0;
        while (true)
        {
            var width = 0f;
            var lastBreak = -1;
            var end = start;
            for (; end < line.Count; end++)
            {
                var codepoint = line[end].Codepoint;
                if (codepoint == ' ')
                {
                    lastBreak = end;
                }
                else if (end > start && (IsCjk(codepoint) || IsCjk(line[end - 1].Codepoint)))
                {
                    lastBreak = end - 1;
                }

                var advance = font.Advance(codepoint, size);
                if (width + advance > limit + 0.001f && end > start && codepoint != ' ')
                {
                    break;
                }

                width += advance;
            }

            if (end >= line.Count)
            {
                output.Add(line.GetRange(start, line.Count - start));
                return;
            }

            var cut = lastBreak >= start ? lastBreak + 1 : end;
            var piece = line.GetRange(start, cut - start);
            while (piece.Count > 0 && piece[^1].Codepoint == ' ')
            {
                piece.RemoveAt(piece.Count - 1);
            }

            output.Add(piece);
            start = cut;
            while (start < line.Count && line[start].Codepoint == ' ')
            {
                start++;
            }

            if (start >= line.Count)
            {
                return;
            }
        }
    }

    private static bool IsCjk(int codepoint) =>
        codepoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;
}
