using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Draws the renderers on its culling mask's layers into its part of the screen. Cameras draw in
/// ascending <see cref="Depth"/>; one that clears depth only draws over those before it (the hands over
/// the world). The camera looks along its transform's +Z with +Y up.
/// Screen points are pixels from the bottom-left corner; viewport points run 0..1 over the camera's rect;
/// the z of a viewport or screen point is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    public float Depth { get; set; }

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;

    public Color BackgroundColor { get; set; } = Color.FromBytes(49, 77, 121);

    /// <summary>A bit per layer; all layers by default.</summary>
    public int CullingMask { get; set; } = -1;

    public ViewportRect Rect { get; set; } = ViewportRect.Full;

    public RenderingPath RenderingPath { get; set; } = RenderingPath.Forward;

    /// <summary>Where the camera draws instead of the screen; such a camera draws only when <see cref="Render"/> asks it to.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The first active, enabled camera tagged <see cref="MainCameraTag"/>.</summary>
    public static Camera? Main => RenderRegistry.Cameras.FirstOrDefault(c => c.IsActiveAndEnabled && !c.IsDestroyed && c.GameObject.Tag == MainCameraTag);

    /// <summary>The cameras that draw on the screen this frame, in drawing order.</summary>
    public static IReadOnlyList<Camera> AllCameras =>
        [.. RenderRegistry.Cameras.Where(c => c.IsActiveAndEnabled && !c.IsDestroyed && c.TargetTexture is null).OrderBy(c => c.Depth)];

    /// <summary><see cref="AllCameras"/> written into a list the caller keeps, so a frame allocates nothing.</summary>
    internal static void CollectDrawing(List<Camera> cameras)
    {
        cameras.Clear();
        foreach (var camera in RenderRegistry.Cameras)
        {
            if (!camera.IsActiveAndEnabled || camera.IsDestroyed || camera.TargetTexture is not null)
            {
                continue;
            }

            // Insertion keeps cameras of equal depth in the order they were made, as the ordered query does.
            var at = cameras.Count;
            while (at > 0 && cameras[at - 1].Depth > camera.Depth)
            {
                at--;
            }

            cameras.Insert(at, camera);
        }
    }

    /// <summary>
    /// Draws what the camera sees into its target texture once, this frame, whether the camera is enabled or
    /// not: as it stands when the frame is drawn, with the global keywords as they are now.
    /// </summary>
    /// <exception cref="InvalidOperationException">The camera has no target texture, or it was released.</exception>
    public void Render()
    {
        if (TargetTexture is not { IsReleased: false })
        {
            throw new InvalidOperationException($"Camera {GameObject.Name} renders on demand into a target texture, and has none.");
        }

        Graphics.RenderCamera(this);
    }

    public PixelRect PixelRect
    {
        get
        {
            if (TargetTexture is { } target)
            {
                return new PixelRect(0, 0, target.Width, target.Height);
            }

            var x = (int)MathF.Round(Math.Clamp(Rect.X, 0, 1) * Screen.Width);
            var y = (int)MathF.Round(Math.Clamp(Rect.Y, 0, 1) * Screen.Height);
            var right = (int)MathF.Round(Math.Clamp(Rect.X + Rect.Width, 0, 1) * Screen.Width);
            var top = (int)MathF.Round(Math.Clamp(Rect.Y + Rect.Height, 0, 1) * Screen.Height);
            return new PixelRect(x, y, Math.Max(1, right - x), Math.Max(1, top - y));
        }
    }

    public float Aspect => PixelRect.Width / (float)PixelRect.Height;

    public bool SeesLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>World to camera space (camera at the origin looking along +Z), ignoring scale.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(pose, out var view) ? view : Matrix4x4.Identity;
        }
    }

    /// <summary>Camera space to clip space: x and y in −w..w, z from 0 at the near plane to w at the far plane.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var f = 1f / MathF.Tan(FieldOfView * MathF.PI / 360f);
            float near = NearClipPlane, far = FarClipPlane;
            return new Matrix4x4(
                f / Aspect, 0, 0, 0,
                0, f, 0, 0,
                0, 0, far / (far - near), 1,
                0, 0, -near * far / (far - near), 0);
        }
    }

    public Matrix4x4 ViewProjectionMatrix => ViewMatrix * ProjectionMatrix;

    /// <summary>Viewport x and y, and z as the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewProjectionMatrix);
        var depth = Vector3.Transform(world, ViewMatrix).Z;
        if (MathF.Abs(clip.W) < 1e-12f)
        {
            return new Vector3(0.5f, 0.5f, depth);
        }

        return new Vector3((clip.X / clip.W + 1) * 0.5f, (clip.Y / clip.W + 1) * 0.5f, depth);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var rect = PixelRect;
        return new Vector3(rect.X + viewport.X * rect.Width, rect.Y + viewport.Y * rect.Height, viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var rect = PixelRect;
        return new Vector3((screen.X - rect.X) / rect.Width, (screen.Y - rect.Y) / rect.Height, screen.Z);
    }

    /// <summary>The world point at viewport x and y, z metres in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) => Transform.Position + CameraDirection(viewport) * viewport.Z;

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>The ray from the near plane through the viewport point.</summary>
    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var direction = CameraDirection(viewport);
        return new Ray(Transform.Position + direction * NearClipPlane, direction);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    protected override void OnAdded() => RenderRegistry.Cameras.Add(this);

    protected override void OnDestroyed() => RenderRegistry.Cameras.Remove(this);

    // The world direction through the viewport point, scaled so that its forward part is 1.
    private Vector3 CameraDirection(Vector3 viewport)
    {
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3((viewport.X * 2 - 1) * tan * Aspect, (viewport.Y * 2 - 1) * tan, 1);
        return Vector3.Transform(local, Transform.Rotation);
    }
}
