using System.Numerics;
using Engine.Raylib.Rendering;
using Engine.Ui;
using Engine.Ui.Drawing;
using Engine.Ui.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Ui;

/// <summary>
/// Draws the UI toolkit's widget tree with raylib. Every place and size comes from the toolkit's own
/// layout, so the window shows exactly what headless runs lay out and hit-test; raylib only fills in
/// pixels. Each piece is drawn through its widget's full matrix, so turned and mirrored widgets and
/// labels look as they are laid out. Screen roots are drawn over the scene with scissor clipping; UI
/// standing in the 3D world is drawn by the scene's 3D pass through <see cref="DrawWorld"/>.
/// </summary>
public static class RaylibUiRenderer
{
    private const int RlQuads = 7;

    /// <summary>World labels are rasterised near this many pixels per line: seen at many sizes, they stay sharp enough.</summary>
    private const float WorldTextPixels = 64f;

    private static readonly RaylibUiFonts Fonts = new();
    private static readonly RaylibUiTextures Textures = new();
    private static readonly GpuTextureCache Pictures = new();

    /// <summary>Draws every screen root, the first created first.</summary>
    public static void DrawScreen(int width, int height)
    {
        UiSystem.UpdateScreen(width, height);
        // Mirrored widgets turn their pieces round; flat UI is seen from either side.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var roots = UiSystem.Roots;
        for (var r = 0; r < roots.Count; r++)
        {
            var root = roots[r];
            UiRectangle? scissor = null;
            var items = UiDrawList.ForRoot(root);
            for (var i = 0; i < items.Count; i++)
            {
                var item = items[i];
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

                Draw(item, new Target(root, null));
            }

            if (scissor is not null)
            {
                Rl.EndScissorMode();
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Pictures.EndFrame();
    }

    /// <summary>
    /// Draws the UI that stands in the 3D world on the layers of <paramref name="cullingMask"/>; call it inside
    /// the 3D pass. <paramref name="toRender"/> maps the engine's world points into the renderer's frame when
    /// the two differ.
    /// </summary>
    public static void DrawWorld(Func<Vector3, Vector3>? toRender = null, int cullingMask = -1)
    {
        // Flat UI is seen from either side, whichever way the scene's frame is mirrored; it is tested
        // against the scene's depth but writes none, so panels behind one another blend in drawing order.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        var items = UiDrawList.ForWorld(cullingMask);
        for (var i = 0; i < items.Count; i++)
        {
            Draw(items[i], new Target(null, toRender));
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    public static void Unload()
    {
        Fonts.Unload();
        Textures.Unload();
        Pictures.Dispose();
    }

    private static RlColor ToRaylib(Engine.Core.Color color) => new(color.RByte, color.GByte, color.BByte, color.AByte);

    private static void Draw(in UiDrawItem item, Target target)
    {
        switch (item.Widget)
        {
            case UiSprite sprite when sprite.Atlas is { } atlas:
                DrawQuads(sprite.Quads, Textures.Get(atlas), new Vector2(1f / atlas.Width, 1f / atlas.Height), item, target);
                break;
            case UiTexture picture when picture.MainTexture is { } texture && Pictures.Get(texture) is { } gpu:
                DrawQuads(picture.Quads, gpu, Vector2.One, item, target);
                break;
            case UiLabel label:
                DrawLabel(label, item, target);
                break;
        }
    }

    private static void DrawQuads(IReadOnlyList<UiSpriteQuad> quads, Texture2D texture, Vector2 uvScale, in UiDrawItem item, Target target)
    {
        var color = ToRaylib(item.Color);
        for (var i = 0; i < quads.Count; i++)
        {
            var q = quads[i];
            Quad(texture, color, target.Project(q.P0, item.LocalToTarget), target.Project(q.P1, item.LocalToTarget),
                target.Project(q.P2, item.LocalToTarget), target.Project(q.P3, item.LocalToTarget),
                q.T0 * uvScale, q.T1 * uvScale, q.T2 * uvScale, q.T3 * uvScale);
        }
    }

    private static void DrawLabel(UiLabel label, in UiDrawItem item, Target target)
    {
        var font = label.Font;
        // Pixels per local unit along the label's own up axis, whatever turn or mirror it has.
        var scale = target.Root is { } root ? Vector3.TransformNormal(Vector3.UnitY, item.LocalToTarget).Length() * root.PixelsPerUnit : 0f;
        var glyphs = label.Printed.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.Codepoint == ' ')
            {
                continue;
            }

            var pixels = target.Root is null ? WorldTextPixels : glyph.Size * scale;
            if (Fonts.Get(font, glyph.Face, pixels) is not { } atlas || atlas.Get(RaylibUiFonts.Drawable(font, glyph.Face, glyph.Codepoint)) is not { } g
                || g.Rect.Width <= 0)
            {
                continue;
            }

            var k = glyph.Size / atlas.Pixels;
            var left = glyph.X + g.OffsetX * k;
            var top = glyph.LineTop - g.OffsetY * k;
            var right = left + g.Rect.Width * k;
            var bottom = top - g.Rect.Height * k;
            float tw = atlas.TextureWidth, th = atlas.TextureHeight;
            float u0 = g.Rect.X / tw, v0 = g.Rect.Y / th, u1 = (g.Rect.X + g.Rect.Width) / tw, v1 = (g.Rect.Y + g.Rect.Height) / th;
            var m = item.LocalToTarget;
            Quad(atlas.Texture, ToRaylib(item.Color * glyph.Tint),
                target.Project(new Vector2(left, bottom), m), target.Project(new Vector2(left, top), m),
                target.Project(new Vector2(right, top), m), target.Project(new Vector2(right, bottom), m),
                new Vector2(u0, v1), new Vector2(u0, v0), new Vector2(u1, v0), new Vector2(u1, v1));
        }
    }

    private static void Quad(Texture2D texture, RlColor c, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3)
    {
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(RlQuads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(t0.X, t0.Y);
        Rlgl.Vertex3f(p0.X, p0.Y, p0.Z);
        Rlgl.TexCoord2f(t1.X, t1.Y);
        Rlgl.Vertex3f(p1.X, p1.Y, p1.Z);
        Rlgl.TexCoord2f(t2.X, t2.Y);
        Rlgl.Vertex3f(p2.X, p2.Y, p2.Z);
        Rlgl.TexCoord2f(t3.X, t3.Y);
        Rlgl.Vertex3f(p3.X, p3.Y, p3.Z);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Where the pieces go: a screen root's pixels, or the 3D pass's frame.</summary>
    private readonly record struct Target(UiRoot? Root, Func<Vector3, Vector3>? ToRender)
    {
        public Vector3 Project(Vector2 local, in Matrix4x4 localToTarget)
        {
            var p = Vector3.Transform(new Vector3(local, 0f), localToTarget);
            if (Root is { } root)
            {
                var screen = root.RootToScreen(new Vector2(p.X, p.Y));
                return new Vector3(screen, 0f);
            }

            return ToRender is null ? p : ToRender(p);
        }
    }
}
