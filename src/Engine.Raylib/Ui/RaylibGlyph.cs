using Raylib_cs;

namespace Engine.Raylib.Ui;

/// <summary>One glyph in its atlas: where its pixels are, and how far they sit right of the pen and below the line's top.</summary>
internal readonly record struct RaylibGlyph(Rectangle Rect, float OffsetX, float OffsetY);
