using System.Numerics;
using Engine.Ui;
using Engine.Ui.Drawing;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Ui;

/// <summary>
/// Draws the UI toolkit's widget tree with raylib. Every place and size comes from the toolkit's own
/// layout, so the window shows exactly what headless runs lay out and hit-test; raylib only fills in
/// pixels. Screen roots are drawn over the scene in 2D with scissor clipping; UI standing in the 3D world
/// is drawn by the scene's 3D pass through <see cref="DrawWorld"/>.
/// </summary>
public static class RaylibUiRenderer
{
    private const int RlQuads = 7;

    private static readonly RaylibUiFonts Fonts = new();
    private static readonly RaylibUiTextures Textures = new();

    /// <summary>Draws every screen root, the first created first.</summary>
    public static void DrawScreen(int width, int height)
    {
        UiSystem.UpdateScreen(width, height);
        Fonts.BeginFrame();
        var roots = UiSystem.Roots;
        for (var r = 0; r < roots.Count; r++)
        {
            var root = roots[r];
            UiRectangle? scissor = null;
            foreach (var item in UiDrawList.ForRoot(root))
            {
                var clip = item.Clip is { } c ? root.RootToScreen(c) : (UiRectangle?)null;
                if (clip != scissor)
                {
                    if (scissor is not null)
                    {
                        Rl.EndScissorMode();
                    }

                    if (clip is { } s)
                    {
                        var x = (int)MathF.Floor(s.X);
                        var y = (int)MathF.Floor(s.Y);
                        Rl.BeginScissorMode(x, y, (int)MathF.Ceiling(s.XMax) - x, (int)MathF.Ceiling(s.YMax) - y);
                    }

                    scissor = clip;
                }

                Draw2D(root, item);
            }

            if (scissor is not null)
            {
                Rl.EndScissorMode();
            }
        }
    }

    /// <summary>
    /// Draws the UI that stands in the 3D world; call it inside the 3D pass. <paramref name="toRender"/> maps
    /// the engine's world points into the renderer's frame when the two differ.
    /// </summary>
    public static void DrawWorld(Func<Vector3, Vector3>? toRender = null)
    {
        var map = toRender ?? (p => p);
        Fonts.BeginFrame();
        // Flat UI is seen from either side, whichever way the scene's frame is mirrored; it is tested
        // against the scene's depth but writes none, so panels behind one another blend in drawing order.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        foreach (var item in UiDrawList.ForWorld())
        {
            DrawWorldItem(item, map);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    public static void Unload()
    {
        Fonts.Unload();
        Textures.Unload();
    }

    private static RlColor ToRaylib(Engine.Core.Color color) => new(color.RByte, color.GByte, color.BByte, color.AByte);

    private static void Draw2D(UiRoot root, UiDrawItem item)
    {
        Vector2 ToScreen(float x, float y)
        {
            var p = Vector3.Transform(new Vector3(x, y, 0), item.LocalToTarget);
            return root.RootToScreen(new Vector2(p.X, p.Y));
        }

        switch (item.Widget)
        {
            case UiSprite sprite when sprite.Atlas is { } atlas:
                var texture = Textures.Get(atlas);
                var tint = ToRaylib(item.Color);
                foreach (var q in sprite.BuildQuads())
                {
                    var a = ToScreen(q.X0, q.Y1);
                    var b = ToScreen(q.X1, q.Y0);
                    var dest = new Rectangle(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
                    Rl.DrawTexturePro(texture, new Rectangle(q.U0, q.V0, q.U1 - q.U0, q.V1 - q.V0), dest, Vector2.Zero, 0f, tint);
                }

                break;
            case UiLabel label:
                var scale = Vector3.TransformNormal(Vector3.UnitY, item.LocalToTarget).Length() * root.PixelsPerUnit;
                foreach (var glyph in label.Printed.Glyphs)
                {
                    if (glyph.Codepoint == ' ')
                    {
                        continue;
                    }

                    var pixels = glyph.Size * scale;
                    if (Fonts.Get(label.Font, glyph.Face, pixels, glyph.Codepoint) is not { } font)
                    {
                        continue;
                    }

                    Rl.DrawTextCodepoint(font, glyph.Codepoint, ToScreen(glyph.X, glyph.LineTop), pixels, ToRaylib(item.Color * glyph.Tint));
                }

                break;
        }
    }

    private static unsafe void DrawWorldItem(UiDrawItem item, Func<Vector3, Vector3> map)
    {
        Vector3 World(float x, float y) => map(Vector3.Transform(new Vector3(x, y, 0), item.LocalToTarget));

        switch (item.Widget)
        {
            case UiSprite sprite when sprite.Atlas is { } atlas:
                var texture = Textures.Get(atlas);
                foreach (var q in sprite.BuildQuads())
                {
                    Quad(texture, item.Color, World(q.X0, q.Y1), World(q.X0, q.Y0), World(q.X1, q.Y0), World(q.X1, q.Y1),
                        q.U0 / atlas.Width, q.V0 / atlas.Height, q.U1 / atlas.Width, q.V1 / atlas.Height);
                }

                break;
            case UiLabel label:
                foreach (var glyph in label.Printed.Glyphs)
                {
                    // Rasterised near 64 px per line: world text is seen at many sizes and this stays sharp enough.
                    if (glyph.Codepoint == ' ' || Fonts.Get(label.Font, glyph.Face, 64, glyph.Codepoint) is not { } font)
                    {
                        continue;
                    }

                    var index = Rl.GetGlyphIndex(font, glyph.Codepoint);
                    var rec = font.Recs[index];
                    var info = font.Glyphs[index];
                    var k = glyph.Size / font.BaseSize;
                    var pad = font.GlyphPadding;
                    var left = glyph.X + (info.OffsetX - pad) * k;
                    var top = glyph.LineTop - (info.OffsetY - pad) * k;
                    var right = left + rec.Width * k;
                    var bottom = top - rec.Height * k;
                    var tw = (float)font.Texture.Width;
                    var th = (float)font.Texture.Height;
                    Quad(font.Texture, item.Color * glyph.Tint, World(left, top), World(left, bottom), World(right, bottom), World(right, top),
                        rec.X / tw, rec.Y / th, (rec.X + rec.Width) / tw, (rec.Y + rec.Height) / th);
                }

                break;
        }
    }

    // Corners in raylib's order: top-left, bottom-left, bottom-right, top-right.
    private static void Quad(Texture2D texture, Engine.Core.Color color, Vector3 tl, Vector3 bl, Vector3 br, Vector3 tr, float u0, float v0, float u1, float v1)
    {
        var c = ToRaylib(color);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(RlQuads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex3f(tl.X, tl.Y, tl.Z);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex3f(bl.X, bl.Y, bl.Z);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex3f(br.X, br.Y, br.Z);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex3f(tr.X, tr.Y, tr.Z);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
