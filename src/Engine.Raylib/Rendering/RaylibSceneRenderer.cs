using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Draws the frame plan: each camera's pass into its viewport, at the render scale through a render
/// texture that is then stretched over the window. The engine's frame (+Z ahead) becomes OpenGL's
/// (−Z ahead) by mirroring Z in the view matrix; meshes were wound to match on upload.
/// </summary>
public sealed unsafe class RaylibSceneRenderer : IDisposable
{
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1, 1, -1);

    private readonly ShaderProgram _lit = new(lit: true);
    private readonly ShaderProgram _unlit = new(lit: false);
    private readonly GpuMeshCache _meshes = new();
    private readonly GpuTextureCache _textures = new();
    private readonly RaylibTextRasterizer _text = new();
    private readonly Texture2D _white;
    private RlMaterial _material;
    private RenderTexture2D _target;
    private bool _hasTarget;
    private int _appliedVSyncCount = -1;

    public RaylibSceneRenderer()
    {
        _material = Rl.LoadMaterialDefault();
        _white = _material.Maps[(int)MaterialMapIndex.Albedo].Texture;

        // Known before the game starts, which reads it for its frame-rate limiter.
        Screen.SetRefreshRate(Rl.GetMonitorRefreshRate(Rl.GetCurrentMonitor()));
    }

    /// <summary>What the last frame drew.</summary>
    public FramePlan? LastPlan { get; private set; }

    /// <summary>Draws every camera of the scene; with none, the window keeps its clear colour.</summary>
    public void Render()
    {
        if (Rl.IsKeyPressed(KeyboardKey.F3))
        {
            FrameTimeOverlay.Visible = !FrameTimeOverlay.Visible;
        }

        if (QualitySettings.VSyncCount != _appliedVSyncCount)
        {
            ApplyFrameLimit(QualitySettings.VSyncCount);
        }

        var plan = RenderPlanner.Build(_text, LastPlan);
        LastPlan = plan;
        if (plan.Passes.Count > 0)
        {
            DrawPlan(plan);
        }

        _meshes.EndFrame();
        _textures.EndFrame();
    }

    /// <summary>The frame-time line at the bottom of the window, when switched on.</summary>
    public void DrawOverlay(Font font, float fontSize)
    {
        if (!FrameTimeOverlay.Visible)
        {
            return;
        }

        var text = FrameTimeOverlay.Describe(LastPlan?.Drawn ?? 0, LastPlan?.Culled ?? 0);
        var y = Rl.GetScreenHeight() - fontSize - 12;
        Rl.DrawRectangle(0, (int)y - 6, Rl.GetScreenWidth(), (int)fontSize + 18, new RlColor(0, 0, 0, 160));
        Rl.DrawTextEx(font, text, new Vector2(18, y), fontSize, 1, new RlColor(180, 255, 180, 255));
    }

    public void Dispose()
    {
        if (_hasTarget)
        {
            Rl.UnloadRenderTexture(_target);
        }

        _meshes.Dispose();
        _textures.Dispose();
        _text.Dispose();
        _lit.Dispose();
        _unlit.Dispose();
    }

    private void DrawPlan(FramePlan plan)
    {
        int screenWidth = Rl.GetRenderWidth(), screenHeight = Rl.GetRenderHeight();
        var scaled = plan.RenderScale < 0.999f;
        var width = scaled ? Math.Max(1, (int)MathF.Round(screenWidth * plan.RenderScale)) : screenWidth;
        var height = scaled ? Math.Max(1, (int)MathF.Round(screenHeight * plan.RenderScale)) : screenHeight;

        Rlgl.DrawRenderBatchActive();
        var modelView = Rlgl.GetMatrixModelview();
        var projection = Rlgl.GetMatrixProjection();
        if (scaled)
        {
            EnsureTarget(width, height);
            Rl.BeginTextureMode(_target);
        }

        foreach (var pass in plan.Passes)
        {
            DrawPass(plan, pass, width, height);
        }

        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        if (scaled)
        {
            Rl.EndTextureMode();
            Rl.DrawTexturePro(
                _target.Texture,
                new Rectangle(0, 0, width, -height),
                new Rectangle(0, 0, Rl.GetScreenWidth(), Rl.GetScreenHeight()),
                Vector2.Zero,
                0,
                new RlColor(255, 255, 255, 255));
        }
        else
        {
            Rlgl.Viewport(0, 0, screenWidth, screenHeight);
            Rlgl.SetMatrixModelView(modelView);
            Rlgl.SetMatrixProjection(projection);
        }
    }

    private void DrawPass(FramePlan plan, CameraPass pass, int targetWidth, int targetHeight)
    {
        var x = (int)MathF.Round(Math.Clamp(pass.Viewport.X, 0, 1) * targetWidth);
        var y = (int)MathF.Round(Math.Clamp(pass.Viewport.Y, 0, 1) * targetHeight);
        var w = Math.Max(1, (int)MathF.Round(Math.Clamp(pass.Viewport.X + pass.Viewport.Width, 0, 1) * targetWidth) - x);
        var h = Math.Max(1, (int)MathF.Round(Math.Clamp(pass.Viewport.Y + pass.Viewport.Height, 0, 1) * targetHeight) - y);
        Rlgl.Viewport(x, y, w, h);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        switch (pass.ClearFlags)
        {
            case CameraClearFlags.Skybox or CameraClearFlags.SolidColor:
                Rlgl.ClearColor(pass.ClearColor.RByte, pass.ClearColor.GByte, pass.ClearColor.BByte, 255);
                Rlgl.ClearScreenBuffers();
                break;
            case CameraClearFlags.Depth:
                // Masking colour writes turns the clear of both buffers into a clear of depth alone.
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }

        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(GlProjection(pass)));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(pass.View * MirrorZ));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        _lit.SetPass(plan, pass);
        _unlit.SetPass(plan, pass);
        foreach (var item in pass.Opaque)
        {
            Draw(item, pass);
        }

        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthMask();
        foreach (var item in pass.Blended)
        {
            Draw(item, pass);
        }

        Rlgl.EnableDepthMask();
        Rlgl.DisableScissorTest();
    }

    private void Draw(in DrawItem item, CameraPass pass)
    {
        if (_meshes.Get(item.Mesh, item.SubMesh) is not { } mesh)
        {
            return;
        }

        var program = item.Material.IsLit ? _lit : _unlit;
        var texture = item.Texture ?? item.Material.MainTexture;
        var gpuTexture = texture is null ? _white : _textures.Get(texture) ?? _white;
        _material.Shader = program.Shader;
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = gpuTexture;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = new RlColor(item.Color.RByte, item.Color.GByte, item.Color.BByte, item.Color.AByte);
        program.SetItem(item, pass);
        if (item.TwoSided)
        {
            Rlgl.DisableBackfaceCulling();
        }

        Rl.DrawMesh(mesh, _material, Matrix4x4.Transpose(item.Matrix));
        if (item.TwoSided)
        {
            Rlgl.EnableBackfaceCulling();
        }
    }

    // OpenGL's right-handed perspective, clip z from −w at the near plane to w at the far plane.
    private static Matrix4x4 GlProjection(CameraPass pass)
    {
        var f = 1f / MathF.Tan(pass.FieldOfView * MathF.PI / 360f);
        float near = pass.Near, far = pass.Far;
        return new Matrix4x4(
            f / pass.Aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2 * far * near / (near - far), 0);
    }

    // The window waits for one refresh per frame by itself; a count of 2 to 4 holds frames to that share of the refresh rate.
    private void ApplyFrameLimit(int vSyncCount)
    {
        _appliedVSyncCount = vSyncCount;
        Rl.SetTargetFPS(vSyncCount >= 2 ? Screen.RefreshRate / vSyncCount : 0);
    }

    private void EnsureTarget(int width, int height)
    {
        if (_hasTarget && _target.Texture.Width == width && _target.Texture.Height == height)
        {
            return;
        }

        if (_hasTarget)
        {
            Rl.UnloadRenderTexture(_target);
        }

        _target = Rl.LoadRenderTexture(width, height);
        Rl.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _hasTarget = true;
    }
}
