using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Works out what the frame draws: for each camera in depth order, the renderers on its layers whose
/// bounds meet its view, with materials, colours, matrices and lamps, sorted for drawing. Headless and
/// windowed alike; the device only executes the plan. Every list it works in is kept from frame to frame,
/// so a steady scene plans without allocating.
/// </summary>
public static class RenderPlanner
{
    /// <summary>
    /// The largest side, in metres, of a lit, untextured, flat-faced object that is lit once per face, at the
    /// face's centre, instead of at every pixel. Across a face a forearm long, a lamp's light changes by a
    /// few hundredths, which nobody sees on a box of goods; a software rasteriser shades a shelf full of them
    /// for a third of its time when it lights every pixel.
    /// </summary>
    public const float PerFaceLightingSize = 0.6f;

    /// <summary>
    /// The side, in metres, past which an opaque draw counts as a large surface (a wall, a floor, a big
    /// fitting). One that the pass's smaller draws leave at least <see cref="ShownShareToDrawFirst"/> of
    /// to show is drawn before them and handed to the rasteriser at once: its pixels, most of a room's,
    /// then fill on the rasteriser's threads while this one sets up the many small draws, instead of after
    /// them. One mostly hidden behind shelves of goods still comes in depth order, where the goods in
    /// front spare its hidden pixels.
    /// </summary>
    public const float LargeSize = 2f;

    /// <summary>The share of a large surface, by the planner's coarse guess, that must show for it to be drawn first.</summary>
    public const float ShownShareToDrawFirst = 0.5f;

    /// <summary>
    /// The most pixels a box lit per face may span, by its bounds, to be drawn as one point instead of its
    /// outline's four triangles (<see cref="DrawItem.AsPoint"/>). A software rasteriser sets up the point for
    /// about half of what the triangles cost the thread that draws; its own threads then shade the point's
    /// whole square and work out each pixel's depth before testing it, hidden or not. Worth it for the many
    /// small boxes of far shelves, not for a few large ones.
    /// </summary>
    public const float PointBoxPixels = 32f;

    private static readonly List<Candidate> Candidates = [];
    private static readonly List<Camera> Cameras = [];
    private static readonly List<Light> Lamps = [];
    private static DrawItem[] _sorted = new DrawItem[256];
    private static DrawSortKey[] _keys = new DrawSortKey[256];
    private static readonly Comparison<DrawSortKey> FarthestFirst = DrawSortKey.ByDistance;
    private static BatchOrder[] _batches = new BatchOrder[64];
    private static readonly CoverEstimate Cover = new();
    private static readonly List<int> LargeDraws = [];
    private static float _heightScale;
    private static float _pixelScale;
    private static Mesh? _box;

    /// <summary>A new plan of this frame.</summary>
    public static FramePlan Build(IWorldTextRasterizer textRasterizer) => Build(textRasterizer, null);

    /// <summary>This frame's plan, written into <paramref name="reuse"/> (last frame's plan) when given.</summary>
    public static FramePlan Build(IWorldTextRasterizer textRasterizer, FramePlan? reuse)
    {
        var sun = FindSun();
        var plan = reuse ?? new FramePlan();
        plan.Clear();
        plan.AmbientLight = RenderSettings.AmbientLight;
        plan.SunDirection = sun is null ? Vector3.Zero : Vector3.Normalize(sun.Transform.Forward);
        plan.SunColor = sun is null ? Color.Black : Scale(sun.Color, sun.Intensity);
        plan.Fog = RenderSettings.Fog;
        plan.FogColor = RenderSettings.FogColor;
        plan.FogStart = RenderSettings.FogStartDistance;
        plan.FogEnd = MathF.Max(RenderSettings.FogEndDistance, RenderSettings.FogStartDistance + 0.01f);
        plan.RenderScale = QualitySettings.RenderScale;

        var cameras = Cameras;
        Camera.CollectDrawing(cameras);
        var seen = 0;
        foreach (var camera in cameras)
        {
            seen |= camera.CullingMask;
        }

        var offscreen = Graphics.OffscreenWork;
        for (var i = 0; i < offscreen.Count; i++)
        {
            if (offscreen[i].Camera is { } onDemand)
            {
                seen |= onDemand.CullingMask;
            }
        }

        foreach (var batch in RenderRegistry.StaticBatches)
        {
            batch.Refresh();
        }

        var renderers = Candidates;
        renderers.Clear();
        var registered = CollectionsMarshal.AsSpan(RenderRegistry.Renderers);
        for (var i = 0; i < registered.Length; i++)
        {
            RendererPrefetch.Ahead(registered, i);
            var renderer = registered[i];
            if (renderer.Enabled && !renderer.IsDestroyed && renderer.GameObject.DrawnInHierarchy && (seen & (1 << renderer.GameObject.Layer)) != 0
                && renderer is not MeshRenderer { MergedInto: not null })
            {
                renderers.Add(new Candidate(renderer, textRasterizer));
            }
        }

        var lamps = Lamps;
        lamps.Clear();
        foreach (var light in RenderRegistry.Lights)
        {
            if (light.IsShining && light.Type == LightType.Point)
            {
                lamps.Add(light);
            }
        }

        foreach (var camera in cameras)
        {
            BuildPass(plan.NextPass(), plan, camera, RenderSettings.Reflection, renderers, lamps);
        }

        for (var i = 0; i < offscreen.Count; i++)
        {
            var work = offscreen[i];
            if (work.Camera is { } onDemand)
            {
                if (onDemand.IsDestroyed || work.Target is not { IsReleased: false })
                {
                    continue;
                }

                work.Pass = plan.NextOffscreenPass();
                BuildPass(work.Pass, plan, onDemand, work.WithoutReflections ? null : RenderSettings.Reflection, renderers, lamps);
            }

            plan.Offscreen.Add(work);
        }

        foreach (var candidate in renderers)
        {
            (candidate.Renderer as LineRenderer)?.ForgetCamerasExcept(cameras);
        }

        renderers.Clear();
        lamps.Clear();
        cameras.Clear();
        return plan;
    }

    private static void BuildPass(CameraPass pass, FramePlan plan, Camera camera, Cubemap? reflection, List<Candidate> renderers, List<Light> lamps)
    {
        pass.Camera = camera;
        pass.Reflection = reflection;
        pass.Viewport = camera.Rect;
        pass.ClearFlags = camera.ClearFlags;
        pass.ClearColor = camera.ClearFlags == CameraClearFlags.SolidColor ? camera.BackgroundColor : RenderSettings.SkyColor;
        pass.Eye = camera.Transform.Position;
        pass.View = camera.ViewMatrix;
        pass.FieldOfView = camera.FieldOfView;
        pass.Near = camera.NearClipPlane;
        pass.Far = camera.FarClipPlane;
        pass.Aspect = camera.Aspect;
        pass.CullingMask = camera.CullingMask;
        pass.ViewProjection = camera.ViewProjectionMatrix;
        var frustum = Frustum.FromViewProjection(pass.ViewProjection);
        // An object's size over its distance, times this, is the share of the view's height it spans.
        var viewShareScale = 0.5f / MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        _heightScale = 2f * viewShareScale;
        _pixelScale = viewShareScale * camera.PixelRect.Height;
        _box ??= Primitives.SharedMesh(PrimitiveType.Box);
        Cover.Clear();
        LargeDraws.Clear();
        foreach (var lamp in lamps)
        {
            var position = lamp.Transform.Position;
            if (frustum.Intersects(new Bounds(position, new Vector3(lamp.Range))))
            {
                pass.PointLights.Add(new PointLightData(position, Scale(lamp.Color, lamp.Intensity), MathF.Max(lamp.Range, 0.001f)));
            }
        }

        // By reference: a candidate is as big as two cache lines, and a stocked shop has thousands.
        foreach (ref readonly var candidate in CollectionsMarshal.AsSpan(renderers))
        {
            var renderer = candidate.Renderer;
            if (!camera.SeesLayer(candidate.Layer))
            {
                continue;
            }

            ref readonly var bounds = ref candidate.Bounds;
            if (!frustum.Intersects(bounds))
            {
                plan.Culled++;
                continue;
            }

            switch (renderer)
            {
                case MeshRenderer meshRenderer when candidate.Mesh is { } fine:
                    var mesh = fine.Coarser is null ? fine : fine.ForViewShare(ViewShare(fine, candidate.Matrix, bounds, pass.Eye, viewShareScale));
                    for (var sub = 0; sub < mesh.SubMeshCount; sub++)
                    {
                        if (meshRenderer.GetSharedMaterial(sub) is { } material)
                        {
                            Add(pass, mesh, sub, material, null, renderer.InstanceColor ?? material.Color, candidate.Matrix, false, bounds, meshRenderer.TextureRect);
                        }
                    }

                    break;
                case StaticBatch batch:
                    foreach (var piece in batch.Pieces)
                    {
                        Add(pass, piece.Mesh, 0, piece.Material, null, piece.Color, candidate.Matrix, false, piece.Mesh.Bounds.Transform(candidate.Matrix));
                    }

                    break;
                case LineRenderer line when line.SharedMaterial is { } material:
                    var strip = line.BuildMesh(camera);
                    if (strip.VertexCount > 0)
                    {
                        Add(pass, strip, 0, material, null, (renderer.InstanceColor ?? material.Color) * line.Color, Matrix4x4.Identity, true, bounds);
                    }

                    break;
                case WorldText text when text.SharedMaterial is { } material && text.Text.Length > 0:
                    // The text's own bounds hold it whichever way it turns; sorted and batched, it is the quad it is drawn on.
                    var quad = Primitives.SharedMesh(PrimitiveType.Quad);
                    var quadMatrix = text.QuadMatrix(camera);
                    Add(pass, quad, 0, material, text.RenderedTexture, (renderer.InstanceColor ?? material.Color) * text.Color, quadMatrix, true, quad.Bounds.Transform(quadMatrix), text.RenderedUv);
                    break;
            }
        }

        var queuedDraws = Graphics.QueuedDraws;
        for (var q = 0; q < queuedDraws.Count; q++)
        {
            var queued = queuedDraws[q];
            if (!camera.SeesLayer(queued.Layer))
            {
                continue;
            }

            var bounds = queued.Mesh.Bounds.Transform(queued.Matrix);
            if (!frustum.Intersects(bounds))
            {
                plan.Culled++;
                continue;
            }

            var first = queued.SubMesh < 0 ? 0 : Math.Min(queued.SubMesh, queued.Mesh.SubMeshCount - 1);
            var last = queued.SubMesh < 0 ? queued.Mesh.SubMeshCount - 1 : first;
            for (var sub = first; sub <= last; sub++)
            {
                Add(pass, queued.Mesh, sub, queued.Material, null, queued.Color ?? queued.Material.Color, queued.Matrix, false, bounds);
            }
        }

        MarkLargeDrawsThatShow(pass);
        Order(pass.Opaque, pass.OpaqueBatches, pass.OpaqueOrder, null);
        Order(pass.Blended, pass.BlendedBatches, pass.BlendedOrder, pass.BlendedAreas);
        plan.Drawn += pass.Opaque.Count + pass.Blended.Count;
    }

    // Opaque draws are grouped by what a batch shares and ordered as BatchOrder says: the device switches
    // shader as rarely as it can, texture and material rarely, and the depth test still skips most hidden
    // pixels (what matters most on a software rasteriser). Blended ones (with their areas) must go farthest
    // first where they overlap; BlendedBatcher groups them.
    private static void Order(List<DrawItem> items, List<DrawBatch> batches, LastDrawOrder last, List<ScreenArea>? blendedAreas)
    {
        var opaque = blendedAreas is null;
        var count = items.Count;
        if (count == 0)
        {
            return;
        }

        if (_keys.Length < count)
        {
            _keys = new DrawSortKey[Math.Max(count, _keys.Length * 2)];
        }

        var span = CollectionsMarshal.AsSpan(items);
        var keys = _keys.AsSpan(0, count);
        var fromLast = last.Count == count;
        for (var i = 0; i < count; i++)
        {
            // Last frame's order is only a start: the sort below puts any draw that moved where it belongs.
            var at = fromLast ? last.Indices[i] : i;
            ref readonly var item = ref span[at];
            keys[i] = new DrawSortKey(item, opaque ? item.Distance : -item.Distance, at);
        }

        if (!fromLast || !SortNearlySorted(keys, opaque))
        {
            if (opaque)
            {
                keys.Sort();
            }
            else
            {
                // A span sorts with the method itself; an array with a comparer object would wrap it in a new delegate.
                keys.Sort(FarthestFirst);
            }
        }

        last.Remember(keys);

        if (_sorted.Length < count)
        {
            _sorted = new DrawItem[Math.Max(count, _sorted.Length * 2)];
        }

        if (blendedAreas is not null)
        {
            var places = BlendedBatcher.Group(keys, blendedAreas, batches);
            for (var i = 0; i < count; i++)
            {
                _sorted[places[i]] = span[keys[i].Index];
            }

            _sorted.AsSpan(0, count).CopyTo(span);
            return;
        }

        for (var i = 0; i < count; i++)
        {
            _sorted[i] = span[_keys[i].Index];
        }

        _sorted.AsSpan(0, count).CopyTo(span);

        var runs = 0;
        var start = 0;
        for (var i = 1; i <= count; i++)
        {
            if (i < count && _keys[i].SameGroup(_keys[start]))
            {
                continue;
            }

            if (runs == _batches.Length)
            {
                Array.Resize(ref _batches, runs * 2);
            }

            _batches[runs++] = new BatchOrder(_keys[start].State, _keys[start].Distance, start, i - start);
            start = i;
        }

        Array.Sort(_batches, 0, runs);

        for (var i = 0; i < runs; i++)
        {
            batches.Add(new DrawBatch(_batches[i].Start, _batches[i].Count));
        }
    }

    // An insertion sort, which costs little for keys that are nearly in order; it gives up (false) once it
    // has moved too many for that, leaving the rest to a full sort. Keys never tie, so either way the
    // order is the same.
    private static bool SortNearlySorted(Span<DrawSortKey> keys, bool opaque)
    {
        var budget = 8 * keys.Length + 64;
        for (var i = 1; i < keys.Length; i++)
        {
            var key = keys[i];
            var at = i;
            while (at > 0 && (opaque ? keys[at - 1].CompareTo(key) : DrawSortKey.ByDistance(keys[at - 1], key)) > 0)
            {
                keys[at] = keys[at - 1];
                at--;
                if (--budget < 0)
                {
                    keys[at] = key;
                    return false;
                }
            }

            keys[at] = key;
        }

        return true;
    }

    // The mesh's width across its local X and Z axes, which round meshes turn around, over the distance to
    // the centre of its bounds; a long thin limb is as detailed as its thickness needs. Within the bounds, the whole view.
    private static float ViewShare(Mesh mesh, Matrix4x4 matrix, Bounds bounds, Vector3 eye, float viewShareScale)
    {
        var across = new Vector3(matrix.M11, matrix.M12, matrix.M13).Length() * mesh.Bounds.Extents.X;
        var deep = new Vector3(matrix.M31, matrix.M32, matrix.M33).Length() * mesh.Bounds.Extents.Z;
        var size = 2f * MathF.Max(across, deep);
        var distance = Vector3.Distance(eye, bounds.Center);
        return distance <= size ? 1f : size / distance * viewShareScale;
    }

    private static void Add(CameraPass pass, Mesh mesh, int subMesh, Material material, Texture? texture, Color color, in Matrix4x4 matrix, bool twoSided, in Bounds bounds) =>
        Add(pass, mesh, subMesh, material, texture, color, matrix, twoSided, bounds, WorldText.WholeTexture);

    private static void Add(CameraPass pass, Mesh mesh, int subMesh, Material material, Texture? texture, Color color, in Matrix4x4 matrix, bool twoSided, in Bounds bounds, Vector4 textureRect)
    {
        var lights = material.IsLit ? PickLights(pass.PointLights, bounds) : default;
        var size = bounds.Size;
        // A shiny surface's reflection changes across each face, so it is never lit once per face.
        var perFace = material.IsLit && material.Reflectivity == 0 && (texture ?? material.MainTexture) is null && mesh.HasFlatFaces
            && MathF.Max(size.X, MathF.Max(size.Y, size.Z)) <= PerFaceLightingSize;
        var asPoint = perFace && ReferenceEquals(mesh, _box) && FewPixelsAcross(pass, bounds);
        var item = new DrawItem(mesh, subMesh, material, texture, color, matrix, twoSided, Vector3.DistanceSquared(pass.Eye, bounds.Center), lights, textureRect, perFace, AsPoint: asPoint);
        if (material.IsBlended || color.A < 1f)
        {
            pass.Blended.Add(item);
            pass.BlendedAreas.Add(ScreenArea.Of(bounds, pass.ViewProjection));
        }
        else
        {
            if (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) > LargeSize)
            {
                LargeDraws.Add(pass.Opaque.Count);
            }
            else
            {
                Cover.Add(bounds, pass.ViewProjection, _heightScale, _heightScale / pass.Aspect);
            }

            pass.Opaque.Add(item);
        }
    }

    // Whether the bounds lie wholly beyond the near plane, where every corner has a place on the screen, and
    // span at most PointBoxPixels there.
    private static bool FewPixelsAcross(CameraPass pass, in Bounds bounds)
    {
        var view = pass.View;
        var c = bounds.Center;
        var depth = (c.X * view.M13) + (c.Y * view.M23) + (c.Z * view.M33) + view.M43;
        var radius = bounds.Extents.Length();
        return depth - radius > pass.Near && 2f * radius * _pixelScale <= PointBoxPixels * depth;
    }

    private static void MarkLargeDrawsThatShow(CameraPass pass)
    {
        if (LargeDraws.Count == 0)
        {
            return;
        }

        Cover.Seal();
        var items = CollectionsMarshal.AsSpan(pass.Opaque);
        foreach (var at in LargeDraws)
        {
            ref var item = ref items[at];
            if (Cover.ShownShare(ScreenArea.Of(item.Mesh.Bounds.Transform(item.Matrix), pass.ViewProjection)) >= ShownShareToDrawFirst)
            {
                item = item with { DrawnFirst = true };
            }
        }
    }

    // The lamps whose reach meets the bounds, strongest at the bounds first, up to the pixel light count.
    private static LightSet PickLights(List<PointLightData> lamps, in Bounds bounds)
    {
        var set = default(LightSet);
        var limit = QualitySettings.EffectivePixelLights;
        if (limit == 0 || lamps.Count == 0)
        {
            return set;
        }

        // Only the best few are kept as the lamps come, strongest first, then by index: ranking every lamp
        // in reach would cost thousands of draws a frame more than that.
        Span<float> scores = stackalloc float[QualitySettings.MaxPixelLights];
        Span<int> picked = stackalloc int[QualitySettings.MaxPixelLights];
        var count = 0;
        var span = CollectionsMarshal.AsSpan(lamps);
        for (var i = 0; i < span.Length && i < 255; i++)
        {
            ref readonly var lamp = ref span[i];
            var squared = bounds.SqrDistance(lamp.Position);
            if (squared >= lamp.Range * lamp.Range)
            {
                continue;
            }

            var strength = MathF.Max(lamp.Color.R, MathF.Max(lamp.Color.G, lamp.Color.B));
            var score = strength * (1 - MathF.Sqrt(squared) / lamp.Range);
            if (count == limit && score <= scores[count - 1])
            {
                continue;
            }

            var at = count < limit ? count++ : count - 1;
            while (at > 0 && scores[at - 1] < score)
            {
                scores[at] = scores[at - 1];
                picked[at] = picked[at - 1];
                at--;
            }

            scores[at] = score;
            picked[at] = i;
        }

        for (var i = 0; i < count; i++)
        {
            set.Add(picked[i]);
        }

        return set;
    }

    private static Light? FindSun()
    {
        if (RenderSettings.Sun is { IsShining: true, Type: LightType.Directional } chosen)
        {
            return chosen;
        }

        Light? best = null;
        foreach (var light in RenderRegistry.Lights)
        {
            if (light is { IsShining: true, Type: LightType.Directional } && (best is null || light.Intensity > best.Intensity))
            {
                best = light;
            }
        }

        return best;
    }

    /// <summary>A renderer with its world matrix and bounds, worked out once per frame for every camera.</summary>
    private readonly struct Candidate
    {
        public Candidate(Renderer renderer, IWorldTextRasterizer textRasterizer)
        {
            Renderer = renderer;
            Layer = renderer.GameObject.Layer;

            // A changed text is measured first, so that its bounds are those of the new text.
            if (renderer is WorldText { Text.Length: > 0 } text && text.RenderedVersion != text.Version)
            {
                textRasterizer.Rasterize(text);
            }

            Mesh = (renderer as MeshRenderer)?.Mesh;
            if (Mesh is not null || renderer is StaticBatch)
            {
                Matrix = renderer.Transform.LocalToWorld;
                Bounds = renderer.Bounds;
            }
            else
            {
                Matrix = Matrix4x4.Identity;
                Bounds = renderer.Bounds;
            }
        }

        public readonly Renderer Renderer;

        /// <summary>A mesh renderer's mesh, looked up once for every camera.</summary>
        public readonly Mesh? Mesh;

        public readonly int Layer;

        public readonly Matrix4x4 Matrix;

        public readonly Bounds Bounds;
    }

    private static Color Scale(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    /// <summary>
    /// Batches go by shader, then by band of depth (each band reaching √2 times as far as the one before),
    /// then by texture and material, then nearest first; the start breaks ties so that frames repeat
    /// exactly. Strictly by texture and material first, a software rasteriser shades the far walls before
    /// what stands in front of them and paid half as much again for the shop's pixels.
    /// </summary>
    private readonly record struct BatchOrder(ulong State, float Nearest, int Start, int Count) : IComparable<BatchOrder>
    {
        // The nearest distance is squared, so one binary order of it is a factor of √2 in distance.
        private int Band => Nearest > 0 ? float.ILogB(Nearest) : int.MinValue;

        public int CompareTo(BatchOrder other)
        {
            var c = (State >> DrawSortKey.ShaderBit).CompareTo(other.State >> DrawSortKey.ShaderBit);
            if (c == 0)
            {
                c = Band.CompareTo(other.Band);
            }

            if (c == 0)
            {
                c = State.CompareTo(other.State);
            }

            if (c == 0)
            {
                c = Nearest.CompareTo(other.Nearest);
            }

            return c != 0 ? c : Start.CompareTo(other.Start);
        }
    }
}
