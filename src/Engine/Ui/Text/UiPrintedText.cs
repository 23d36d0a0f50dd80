using System.Numerics;

namespace Engine.Ui.Text;

/// <summary>The outcome of laying out a label: its glyphs, lines and the size the text really takes.</summary>
public sealed record UiPrintedText(IReadOnlyList<UiPrintedGlyph> Glyphs, IReadOnlyList<string> Lines, Vector2 PrintedSize);
