using System.Numerics;
using Engine.Core;
using Engine.Ui.Text;

namespace Engine.Ui.Atlases;

/// <summary>
/// Text in the UI's font, painted into a picture: its lines (split at '\n', each <see cref="Size"/> high)
/// centred up and down in the box and set across it by the alignment. Without a font nothing is painted.
/// </summary>
public sealed record UiLabelShape(string Text, float X, float Y, float Width, float Height, float Size, Color Color, UiTextAlignment Alignment = UiTextAlignment.Center) : IUiShape
{
    public void Paint(UiCanvas canvas)
    {
        var font = UiFonts.Default;
        if (font.Faces.Count == 0 || Size <= 0f)
        {
            return;
        }

        var lines = Text.Split('\n');
        var lineTop = Y + (Height - lines.Length * Size) / 2f;
        var contours = new List<List<Vector2>>();
        foreach (var line in lines)
        {
            var width = 0f;
            foreach (var rune in line.EnumerateRunes())
            {
                width += font.Advance(rune.Value, Size);
            }

            var pen = Alignment switch
            {
                UiTextAlignment.Left => X,
                UiTextAlignment.Right => X + Width - width,
                _ => X + (Width - width) / 2f,
            };
            var baseline = lineTop + font.BaselineOffset * Size;
            foreach (var rune in line.EnumerateRunes())
            {
                var face = font.Faces[font.FaceOf(rune.Value)];
                var scale = face.ScaleForSize * Size;
                face.AppendOutline(rune.Value, new Matrix3x2(scale, 0, 0, -scale, pen, baseline), contours);
                pen += font.Advance(rune.Value, Size);
            }

            lineTop += Size;
        }

        canvas.FillContours(contours, Color);
    }
}
