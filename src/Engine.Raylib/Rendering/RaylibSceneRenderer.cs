using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Draws the frame plan: each camera's pass into its viewport, at the render scale through a render
/// texture that is then stretched over the window. The engine's frame (+Z ahead) becomes OpenGL's
/// (−Z ahead) by mirroring Z in the view matrix; meshes were wound to match on upload. Each batch of the
/// plan is one instanced draw; the program, the texture and the faces are switched only where the
/// sorted batches change them; the program is the variant for the batch's lamp count and the fog. The UI
/// standing in the world is drawn by the passes that see its layer. Before the screen's passes it does the
/// frame's drawing off the screen in the order the game asked for it: cameras into their textures, copies,
/// read-backs and cube map faces.
/// </summary>
public sealed unsafe class RaylibSceneRenderer : IDisposable
{
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1, 1, -1);
    private const int VertexColorLocation = 3;

    /// <summary>
    /// Triangles handed on to the rasteriser at a time: its threads fill one share while this one
    /// sets up the next, instead of all of them at the end of the frame. Counted per draw, since one batch
    /// of many instances can hold all of a frame's triangles. Fewer, a share's own set-up costs more than
    /// the overlap gains.
    /// </summary>
    private const int TrianglesPerFlush = 16384;

    private readonly ShaderPrograms _programs = new();
    private readonly GpuMeshCache _meshes = new();
    private readonly GpuTextureCache _textures = new();
    private readonly GpuRenderTargetCache _targets = new();
    private readonly GpuCubemapCache _cubemaps = new();
    private readonly RaylibTextRasterizer _text = new();
    private readonly InstanceBuffer _instances = new();
    private readonly uint _white = Rlgl.GetTextureIdDefault();
    private RenderTexture2D _target;
    private bool _hasTarget;
    private long _passNumber;

    public RaylibSceneRenderer()
    {
        // Known before the game starts, which reads it for its frame-rate limiter.
        Screen.SetRefreshRate(Rl.GetMonitorRefreshRate(Rl.GetCurrentMonitor()));
    }

    /// <summary>What the last frame drew.</summary>
    public FramePlan? LastPlan { get; private set; }

    /// <summary>
    /// Works out what this frame draws: what every camera of the scene sees. The window calls it before it
    /// presents the last frame, while the rasteriser may still be filling that one.
    /// </summary>
    public FramePlan Plan()
    {
        if (Rl.IsKeyPressed(KeyboardKey.F3))
        {
            FrameTimeOverlay.Visible = !FrameTimeOverlay.Visible;
        }

        var plan = RenderPlanner.Build(_text, LastPlan);
        LastPlan = plan;
        return plan;
    }

    /// <summary>Draws the plan; with no camera, the window keeps its clear colour.</summary>
    public void Draw(FramePlan plan)
    {
        if (plan.Offscreen.Count > 0)
        {
            DrawOffscreen(plan);
        }

        if (plan.Passes.Count > 0)
        {
            DrawPlan(plan);
        }

        _meshes.EndFrame();
        _textures.EndFrame();
        _targets.EndFrame();
        _cubemaps.EndFrame();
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
        _targets.Dispose();
        _cubemaps.Dispose();
        _text.Dispose();
        _programs.Dispose();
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

    private void DrawOffscreen(FramePlan plan)
    {
        Rlgl.DrawRenderBatchActive();
        var modelView = Rlgl.GetMatrixModelview();
        var projection = Rlgl.GetMatrixProjection();
        foreach (var work in plan.Offscreen)
        {
            switch (work.Kind)
            {
                case OffscreenWorkKind.RenderCamera when work.Pass is { } pass && work.Target is { } target && _targets.Get(target) is { } camera:
                    Rl.BeginTextureMode(camera);
                    DrawPass(plan, pass, target.Width, target.Height);
                    Rlgl.DisableDepthTest();
                    Rl.EndTextureMode();
                    break;
                case OffscreenWorkKind.Blit when _targets.Get(work.Source!) is { } source && _targets.Get(work.Target!) is { } destination:
                    Blit(source, destination, work.Material!.ShaderKey == ShaderKeys.Mirror);
                    break;
                case OffscreenWorkKind.ReadPixels when _targets.Get(work.Source!) is { } read:
                    ReadPixels(read, work.Texture!);
                    break;
                case OffscreenWorkKind.CopyToCubemapFace:
                    work.CopyFace();
                    break;
            }
        }

        Rlgl.SetMatrixModelView(modelView);
        Rlgl.SetMatrixProjection(projection);
    }

    // A render texture's rows run bottom first, so it is drawn flipped upright; mirrored, also left to right.
    private static void Blit(RenderTexture2D source, RenderTexture2D destination, bool mirror)
    {
        Rl.BeginTextureMode(destination);
        Rl.ClearBackground(new RlColor(0, 0, 0, 255));
        float width = source.Texture.Width, height = source.Texture.Height;
        Rl.DrawTexturePro(
            source.Texture,
            new Rectangle(0, 0, mirror ? -width : width, -height),
            new Rectangle(0, 0, destination.Texture.Width, destination.Texture.Height),
            Vector2.Zero,
            0,
            new RlColor(255, 255, 255, 255));
        Rl.EndTextureMode();
    }

    // The device gives the rows bottom first; a texture keeps them top first.
    private static unsafe void ReadPixels(RenderTexture2D source, Texture destination)
    {
        int width = source.Texture.Width, height = source.Texture.Height, rowBytes = width * 4;
        var pixels = (byte*)Rlgl.ReadTexturePixels(source.Texture.Id, width, height, PixelFormat.UncompressedR8G8B8A8);
        if (pixels == null)
        {
            return;
        }

        try
        {
            var rgba = new byte[rowBytes * height];
            for (var row = 0; row < height; row++)
            {
                new ReadOnlySpan<byte>(pixels + (row * rowBytes), rowBytes).CopyTo(rgba.AsSpan((height - 1 - row) * rowBytes));
            }

            destination.SetPixels(rgba);
        }
        finally
        {
            Rl.MemFree(pixels);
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

        var view = pass.View * MirrorZ;
        var projection = GlProjection(pass);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();

        _instances.Clear();
        AddInstances(pass.Opaque);
        AddInstances(pass.Blended);

        var environment = pass.Reflection is { } reflection ? _cubemaps.Get(reflection) : null;
        var state = new PassState(++_passNumber, plan, pass, Matrix4x4.Transpose(view * projection), environment, new Vector4(x, y, w, h));
        var drawingFirst = false;
        foreach (var batch in pass.OpaqueBatches)
        {
            // The large surfaces drawn first go to the rasteriser as soon as they are set up.
            var first = pass.Opaque[batch.Start].DrawnFirst;
            if (drawingFirst && !first)
            {
                GlFlush.Now();
                state.TrianglesSinceFlush = 0;
            }

            drawingFirst = first;
            DrawBatch(ref state, pass.Opaque, batch, 0);
        }

        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthMask();
        foreach (var batch in pass.BlendedBatches)
        {
            DrawBatch(ref state, pass.Blended, batch, pass.Opaque.Count);
        }

        EndBatches();
        if (state.DrawingPoints)
        {
            GlPoints.Drawing(false);
        }

        if (state.EnvironmentBound)
        {
            Rlgl.ActiveTextureSlot(ShaderProgram.EnvironmentTextureUnit);
            Rlgl.DisableTextureCubemap();
            Rlgl.ActiveTextureSlot(0);
        }

        Ui.RaylibUiRenderer.DrawWorld(cullingMask: pass.CullingMask);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.DisableScissorTest();
    }

    private void AddInstances(List<DrawItem> items)
    {
        foreach (var item in items)
        {
            _instances.Add(item.Matrix, item.Color, item.TextureRect);
        }
    }

    // The batch's draws sit in the instance buffer at the list's offset there plus the batch's start; it
    // takes one draw per as many instances as its mesh has copies.
    private void DrawBatch(ref PassState state, List<DrawItem> items, Engine.Rendering.DrawBatch batch, int listOffset)
    {
        var first = items[batch.Start];
        var texture = first.Texture ?? first.Material.MainTexture;
        var gpuTexture = texture is null ? null : _textures.Get(texture);
        var welded = gpuTexture is null && first.Mesh.HasFlatFaces;
        var form = !welded ? MeshForm.Full
            : !first.LitPerFace ? MeshForm.Welded
            : ReferenceEquals(first.Mesh, state.Box) ? (first.AsPoint && state.PointsAvailable ? MeshForm.PointBox : MeshForm.FacetedBox)
            : MeshForm.Faceted;
        var copies = GpuMeshCache.CopiesFor(first.Mesh, batch.Count);
        if (_meshes.Get(first.Mesh, first.SubMesh, copies, form) is not { } mesh)
        {
            return;
        }

        var reflective = state.Environment is not null && first.Material.Reflectivity > 0;
        var program = _programs.For(first.Material.IsLit, first.Lights.Count, state.Plan.Fog, form, reflective);
        if (!ReferenceEquals(program, state.Program))
        {
            program.Use(state.Number, state.Plan, state.Pass, state.ViewProjection, state.Viewport);
            state.Program = program;
        }

        if (program.Reflective && !state.EnvironmentBound)
        {
            Rlgl.ActiveTextureSlot(ShaderProgram.EnvironmentTextureUnit);
            Rlgl.EnableTextureCubemap(state.Environment!.Value);
            Rlgl.ActiveTextureSlot(0);
            state.EnvironmentBound = true;
        }

        program.SetBatch(first, state.Pass);
        var textureId = gpuTexture is { } uploaded ? uploaded.Id : _white;
        if (textureId != state.Texture)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(textureId);
            state.Texture = textureId;
        }

        // A small box's point sizes itself, and gives the pixels it does not cover the far plane's depth for the points' depth test to stop.
        var points = form == MeshForm.PointBox;
        if (points != state.DrawingPoints)
        {
            GlPoints.Drawing(points);
            state.DrawingPoints = points;
        }

        // A box turned to the eye shows only faces towards it, some of them mirrored and so wound backwards.
        var twoSided = first.TwoSided || form == MeshForm.FacetedBox;
        if (twoSided != state.TwoSided)
        {
            if (twoSided)
            {
                Rlgl.DisableBackfaceCulling();
            }
            else
            {
                Rlgl.EnableBackfaceCulling();
            }

            state.TwoSided = twoSided;
        }

        Rlgl.EnableVertexArray(mesh.VaoId);
        if (mesh.Colors is null)
        {
            // A mesh without colours reads the attribute's constant value: white, as raylib leaves it for its own draws.
            var white = Vector4.One;
            Rlgl.SetVertexAttributeDefault(VertexColorLocation, &white, (int)ShaderAttributeDataType.Vec4, 4);
        }

        var indicesPerCopy = mesh.TriangleCount * 3 / copies;
        for (var done = 0; done < batch.Count; done += copies)
        {
            var count = Math.Min(copies, batch.Count - done);
            program.SendInstances(_instances, listOffset + batch.Start + done, count);
            if (form == MeshForm.PointBox)
            {
                // A point is one vertex a copy, set up like a triangle.
                GlPoints.Draw(count);
                state.TrianglesSinceFlush += count;
            }
            else
            {
                Rlgl.DrawVertexArrayElements(0, count * indicesPerCopy, null);
                state.TrianglesSinceFlush += count * indicesPerCopy / 3;
            }
            if (state.TrianglesSinceFlush >= TrianglesPerFlush)
            {
                GlFlush.Now();
                state.TrianglesSinceFlush = 0;
            }
        }
    }

    // Hands the GL state back as raylib's own drawing expects it.
    private static void EndBatches()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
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

    /// <summary>What the device has bound while a pass draws its batches.</summary>
    private struct PassState(long number, FramePlan plan, CameraPass pass, Matrix4x4 viewProjection, uint? environment, Vector4 viewport)
    {
        public readonly long Number = number;
        public readonly FramePlan Plan = plan;
        public readonly CameraPass Pass = pass;
        public readonly Matrix4x4 ViewProjection = viewProjection;

        /// <summary>The pass's place in its target, in pixels: x, y, width, height.</summary>
        public readonly Vector4 Viewport = viewport;

        /// <summary>Whether the small boxes the planner asks to draw as points can be; they draw as outlines otherwise.</summary>
        public readonly bool PointsAvailable = GlPoints.Available;

        /// <summary>The pass's cube map on the GPU, which shiny materials reflect; none, they reflect nothing.</summary>
        public readonly uint? Environment = environment;
        public bool EnvironmentBound;
        public ShaderProgram? Program;
        public uint Texture = uint.MaxValue;
        public bool TwoSided;
        public bool DrawingPoints;
        public int TrianglesSinceFlush;

        /// <summary>The shared box, which a small lit box draws as the three faces that face the eye.</summary>
        public readonly Engine.Rendering.Mesh Box = Primitives.SharedMesh(PrimitiveType.Box);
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
