using Engine.Core;

namespace Engine.Ui.Text;

/// <summary>
/// One glyph placed by the layout, in the label's local units: <see cref="X"/> is the left of its advance
/// cell and <see cref="LineTop"/> the top of its line (y grows upwards).
/// </summary>
public readonly record struct UiPrintedGlyph(int Codepoint, int Face, float X, float LineTop, float Advance, float Size, Color Tint);
