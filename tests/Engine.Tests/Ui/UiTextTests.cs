/*
 * Checks how fonts are loaded and measured and how text is broken into lines, coloured, aligned
 * and fitted to a label. Most tests call UiTextLayout directly and compare its result with sums of
 * the font's own advances, so they do not depend on one font's exact widths. Label tests go
 * through a widget on the fixture's root and read what it printed after each property change. The
 * font tests need certain font files installed on the machine.
 */
using System.Numerics;
using Engine.Core;
using Engine.Ui;
using Engine.Ui.Text;

namespace Engine.Tests.Ui;

public sealed class UiTextTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    private static UiFont Font => UiFonts.Default;

    [Fact]
    public void TheSystemFontIsReadWithLatinCyrillicAndTheThinSpace()
    {
        // Only the first face is taken, so the characters must be in the main font itself; a
        // fallback that has them does not count.
        var face = Assert.Single(Font.Faces.Take(1));
        foreach (var c in "AzÆłЖж€\u2009")
        {
            Assert.True(face.HasGlyph(c), $"U+{(int)c:X4} is missing");
        }

        // The thin space must be narrower than a normal one, and W wider than i, which also shows
        // that the advances come from a proportional font.
        Assert.True(Font.Advance('\u2009', 100) < Font.Advance(' ', 100));
        Assert.True(Font.Advance('W', 100) > Font.Advance('i', 100));
    }

    [Fact]
    public void WithoutACjkFontOneWarningNamesThePackageAndTheShopNameStillLaysOut()
    {
        var recorder = new LogRecorder();
        Log.AddSink(recorder);
        // The candidates are static and shared with other tests, so they are put back in the
        // finally block even when an assertion fails.
        var candidates = UiFonts.FallbackCandidates;
        try
        {
            // Set before Load, so that the font built here finds no fallback at this path and has
            // to warn.
            UiFonts.FallbackCandidates = ["/nowhere/NoSuchCjkFont.ttf"];
            var font = UiFonts.Load();

            var warning = Assert.Single(recorder.Messages(LogLevel.Warning));
            Assert.Contains("fonts-droid-fallback", warning);
            var printed = UiTextLayout.Layout("青石商店", font, 40, markup: true, UiTextAlignment.Left);
            // Each of the four characters still gets a glyph and takes up width.
            Assert.Equal(4, printed.Glyphs.Count);
            Assert.True(printed.PrintedSize.X > 0);
        }
        finally
        {
            UiFonts.FallbackCandidates = candidates;
            Log.RemoveSink(recorder);
        }
    }

    [Fact]
    public void APrintedSizeIsTheSumOfTheAdvancesByLines()
    {
        var printed = UiTextLayout.Layout("Ab\nЖжж", Font, 40, markup: true, UiTextAlignment.Left);

        // The width is that of the wider line, with no kerning between letters. Each line is as
        // high as the font size, so two lines of 40 make 80.
        var expected = Math.Max(Font.Advance('A', 40) + Font.Advance('b', 40), Font.Advance('Ж', 40) + 2 * Font.Advance('ж', 40));
        Assert.Equal(expected, printed.PrintedSize.X, 3);
        Assert.Equal(80f, printed.PrintedSize.Y);
        Assert.Equal(["Ab", "Жжж"], printed.Lines);
    }

    [Fact]
    public void WrappingBreaksAtSpacesAndNeverAtTheThinSpaceOfANumber()
    {
        var amount = "12\u2009345,67";
        var text = $"Total {amount} due";
        // Just wide enough for the text up to the amount, with one unit to spare against rounding,
        // so "due" is what has to move to the next line.
        var width = UiTextLayout.Layout($"Total {amount}", Font, 30, true, UiTextAlignment.Left).PrintedSize.X + 1;

        var printed = UiTextLayout.Layout(text, Font, 30, true, UiTextAlignment.Left, width, width);

        // The space at the break belongs to neither line, while the thin space stays inside the
        // number.
        Assert.Equal([$"Total {amount}", "due"], printed.Lines);
    }

    [Fact]
    public void MarkupColoursTextUnlessTheLabelIsToldNotToReadIt()
    {
        var label = UiFixture.Add<UiLabel>(_ui.Root.GameObject, "Label", Vector2.Zero, 600, 60);
        label.Text = "a[ff0000]b[-]c";

        Assert.Equal("abc", label.PrintedText);
        // The tags leave no glyphs, so three remain, and [-] returns to the colour from before the
        // red one.
        Assert.Equal([Color.White, new Color(1, 0, 0), Color.White], label.Printed.Glyphs.Select(g => g.Tint));

        label.SupportEncoding = false;
        // With markup off the brackets are printed as ordinary characters and keep the label's
        // colour.
        Assert.Equal("a[ff0000]b[-]c", label.PrintedText);
        Assert.All(label.Printed.Glyphs, g => Assert.Equal(Color.White, g.Tint));
    }

    [Fact]
    public void OverflowModesSizeTheLabelOrClampItsLines()
    {
        var label = UiFixture.Add<UiLabel>(_ui.Root.GameObject, "Label", Vector2.Zero, 100, 40);
        label.FontSize = 40;
        label.Text = "one two three";
        // The label's height of 40 has room for one line at font size 40, so the rest of the text
        // is not shown.
        Assert.Single(label.Printed.Lines);

        label.Overflow = UiLabelOverflow.ResizeHeight;
        Assert.True(label.Printed.Lines.Count >= 2);
        // The height follows the number of lines, so two lines give 80.
        Assert.Equal(label.Printed.Lines.Count * 40, label.Height);

        label.Overflow = UiLabelOverflow.ResizeFreely;
        // The label has whole-number sizes, so the width is rounded up; rounding down would leave
        // it narrower than its text. Nothing wraps in this mode, hence the height of a single
        // line.
        Assert.Equal((int)MathF.Ceiling(label.PrintedSize.X), label.Width);
        Assert.Equal(40, label.Height);

        label.Text = string.Empty;
        Assert.Equal((0, 0), (label.Width, label.Height));
    }

    [Theory]
    [InlineData(UiTextAlignment.Left, -100f)]
    [InlineData(UiTextAlignment.Right, 100f)]
    [InlineData(UiTextAlignment.Center, 0f)]
    public void LinesAlignInTheLabelsWidth(UiTextAlignment alignment, float edge)
    {
        var printed = UiTextLayout.Layout("Hi", Font, 20, true, alignment, boxWidth: 200);
        var width = printed.PrintedSize.X;

        var left = printed.Glyphs[0].X;
        // The box of 200 is centred on zero, from -100 to 100. Left starts at -100, right ends at
        // 100, and centred text starts half its own width left of zero.
        var expectedLeft = alignment switch
        {
            UiTextAlignment.Left => edge,
            UiTextAlignment.Right => edge - width,
            _ => -width / 2,
        };
        Assert.Equal(expectedLeft, left, 3);
        // The block is centred vertically as well, so a single line of 20 has its top at 10.
        Assert.Equal(10f, printed.Glyphs[0].LineTop);
    }

    [Fact]
    public void WithoutAnyFontFileTextStillMeasuresTheSameEveryTime()
    {
        var bare = new UiFont([]);
        var printed = UiTextLayout.Layout("abc", bare, 10, true, UiTextAlignment.Left);

        // Without a face each character advances by a fixed share of the font size, so three
        // characters at size 10 take three times that share times 10.
        Assert.Equal(new Vector2(3 * UiFont.FallbackAdvance * 10, 10), printed.PrintedSize);
    }

    [Fact]
    public void ACodepointTheMainFaceLacksIsMeasuredWithTheFirstFallbackThatHasIt()
    {
        // These two files must be installed, as they are loaded by absolute path.
        const string folder = "/usr/share/fonts/truetype/dejavu/";
        var light = TrueTypeFont.Load(folder + "DejaVuSans-ExtraLight.ttf");
        var full = TrueTypeFont.Load(folder + "DejaVuSans.ttf");
        var font = new UiFont([light, full]);
        // Looked up at run time rather than fixed in the test, so it holds for any pair of files
        // in which the second covers more than the first.
        var onlyInFull = full.Codepoints.First(c => c > 0x7F && !light.HasGlyph(c));

        Assert.Equal(1, font.FaceOf(onlyInFull));
        // The advance is in the face's own units, so it must be scaled by the factor of the face
        // that supplied it, not by that of the main one.
        Assert.Equal(full.AdvanceWidth(onlyInFull) * full.ScaleForSize * 30, font.Advance(onlyInFull, 30), 4);
        Assert.Equal(0, font.FaceOf('A'));
        // A codepoint found in no face falls back to the main face, index 0, instead of failing.
        Assert.Equal(0, font.FaceOf(0x10FFFD));
        // The conversion may yield a surrogate pair, which must still come out as one glyph.
        var glyphs = UiTextLayout.Layout("A" + char.ConvertFromUtf32(onlyInFull), font, 30, false, UiTextAlignment.Left).Glyphs;
        Assert.Equal([0, 1], glyphs.Select(g => g.Face));
    }

    [Theory]
    [InlineData(new byte[] { 0x74, 0x74, 0x63, 0x66, 0, 1, 0, 0, 0, 0, 0, 1 })]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 9, 0, 0 })]
    [InlineData(new byte[] { 1, 2, 3 })]
    public void AFileThatIsNoSingleFontIsRefusedWithAReason(byte[] data)
    {
        // The bytes are parsed from memory, so no file of this name is needed. Bad data must end
        // in this exception, whether it is cut short or of the wrong kind.
        Assert.Throws<InvalidDataException>(() => TrueTypeFont.Parse("bad.ttf", data));
    }
}
