using Engine.Core;

namespace Engine.Ui.Text;

/// <summary>One character of a label's text with the colour its markup gives it (white when none).</summary>
public readonly record struct UiTextRun(int Codepoint, Color Tint);
