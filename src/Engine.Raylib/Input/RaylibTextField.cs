using System.Numerics;
using Engine.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Input;

/// <summary>Draws the open text field over the game, where a phone would show its keyboard: the text, a caret and how to finish.</summary>
internal static class RaylibTextField
{
    private const int FontSize = 22;
    private const string Hint = "Enter: done · Esc: cancel";

    public static void Draw(Font font, int screenWidth, int screenHeight)
    {
        var field = ScreenKeyboard.Current;
        if (field is null)
        {
            return;
        }

        var width = Math.Min(720, screenWidth - 40);
        var box = new Rectangle((screenWidth - width) / 2f, screenHeight - 110, width, 84);
        Rl.DrawRectangleRec(box, new RlColor(24, 26, 30, 230));
        Rl.DrawRectangleLinesEx(box, 2, new RlColor(210, 170, 60, 255));

        // The caret blinks twice a second.
        var caret = (int)(Rl.GetTime() * 2) % 2 == 0 ? "|" : " ";
        var text = field.Text + caret;
        var size = Rl.MeasureTextEx(font, text, FontSize, 1);
        var x = box.X + 14 + Math.Min(0, box.Width - 28 - size.X);
        Rl.BeginScissorMode((int)box.X + 8, (int)box.Y, (int)box.Width - 16, (int)box.Height);
        Rl.DrawTextEx(font, text, new Vector2(x, box.Y + 14), FontSize, 1, new RlColor(240, 240, 232, 255));
        Rl.EndScissorMode();
        Rl.DrawTextEx(font, Hint, new Vector2(box.X + 14, box.Y + 50), 18, 1, new RlColor(160, 160, 150, 255));
    }
}
