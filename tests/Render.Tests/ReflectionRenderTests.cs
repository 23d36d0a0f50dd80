using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Rendering.Content;
using GameLogicScripts;

namespace Render.Tests;

/// <summary>
/// A cube map made in the window the way the game makes its reflection (a camera drawn into a texture
/// along each axis, copied mirrored, read back, stored as a face), then a mirror drawn with it.
/// </summary>
[Collection(InProcessWindow.Name)]
public sealed class ReflectionRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-reflection-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void TheCubeMapHoldsEachAxisAndAMirrorShowsWhatIsBehindTheEyeTheRightWayUp()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), "reflection-mirror.png");
        var entry = new MirrorRoom();
        using (var host = new EngineHost(new HostOptions { DataDirectory = _dataDirectory, Seed = 1 }, RaylibDisplay.Open("reflection"), () => entry))
        {
            host.RunFrames(10);
            host.Loop.ScreenshotPath = shot;
            host.Loop.RunFrame();
        }

        var cube = entry.Cube;
        foreach (var (face, color) in MirrorRoom.Walls)
        {
            AssertNear(color, Pixel(cube, face, cube.Size / 2, cube.Size / 2), $"the middle of face {face}");
        }

        // Seen along -Z with -Y up, the marker (+X, +Y) lies right and low; the face holds it mirrored: left and low.
        var near = cube.Size * 3 / 8;
        AssertNear(MirrorRoom.MarkerColor, Pixel(cube, CubemapFace.NegativeZ, near, cube.Size - 1 - near), "the marker's quarter of face -Z");
        AssertNear(MirrorRoom.BackColor, Pixel(cube, CubemapFace.NegativeZ, cube.Size - 1 - near, near), "the opposite quarter of face -Z");

        // The mirror ahead shows the wall behind the eye, the marker at the upper right, as a mirror would.
        var image = PngImage.Load(shot);
        foreach (var (x, y, color) in new[] { (1, 1, MirrorRoom.MarkerColor), (-1, 1, MirrorRoom.BackColor), (1, -1, MirrorRoom.BackColor), (-1, -1, MirrorRoom.BackColor) })
        {
            var screen = entry.Eye.WorldToScreenPoint(new Vector3(x * MirrorRoom.MarkerInMirror, y * MirrorRoom.MarkerInMirror, MirrorRoom.MirrorDistance));
            var (r, g, b) = image.Average((int)screen.X, image.Height - 1 - (int)screen.Y, 2);
            AssertNear(color, Color.FromBytes((byte)r, (byte)g, (byte)b), $"the mirror at ({x}, {y})");
        }
    }

    [Fact]
    public void TheShopDrawsItsReflectionAsItStartsWithWhatStandsAroundIt()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        Cubemap? cube;
        using (var host = new EngineHost(new HostOptions { DataDirectory = _dataDirectory, Seed = 1 }, RaylibDisplay.Open("shop reflection"), GameManager.CreateInScene))
        {
            MaterialRegistry.LoadShared();
            WindowedGame.RunUntilPlaying(host);
            for (var frame = 0; (cube = RenderSettings.Reflection) is null; frame++)
            {
                Assert.True(frame < 60, "the shop's reflection was not made");
                host.RunFrames(1);
            }

            // Drawn on the frame after it was asked for; the window is still open to draw it.
            host.RunFrames(2);
        }

        // Read back from the device, the faces show the room: light and shade, not an empty or flat picture.
        var shades = new HashSet<int>();
        double luma = 0;
        for (var face = 0; face < 6; face++)
        {
            for (var y = 0; y < cube.Size; y += 2)
            {
                for (var x = 0; x < cube.Size; x += 2)
                {
                    var c = Pixel(cube, (CubemapFace)face, x, y);
                    var l = (0.299 * c.R) + (0.587 * c.G) + (0.114 * c.B);
                    luma += l;
                    shades.Add((int)(l * 64));
                }
            }
        }

        luma /= 6 * (cube.Size / 2) * (cube.Size / 2);
        Assert.True(luma > 0.1, $"the reflection is dark ({luma:0.00}): nothing was read back");
        Assert.True(shades.Count > 16, $"the reflection has only {shades.Count} shades: it is flat");
    }

    private static Color Pixel(Cubemap cube, CubemapFace face, int x, int y)
    {
        var i = ((y * cube.Size) + x) * 4;
        var pixels = cube.FacePixels(face);
        return Color.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2]);
    }

    private static void AssertNear(Color expected, Color actual, string where) =>
        Assert.True(
            MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B) < 0.15f,
            $"{where} is {actual}, not {expected}");

    /// <summary>
    /// A cube of six unlit walls of six colours around the eye, a white marker high on the wall behind it to
    /// its right, and a perfect mirror ahead. The cube map is made from the eye's place, one face a frame.
    /// </summary>
    private sealed class MirrorRoom : IEngineEntry
    {
        public const float MirrorDistance = 2f;
        private const float HalfRoom = 3f;
        private const int MirrorLayer = 1;
        private const int Size = 32;

        // A point of the mirror that reflects the marker's middle.
        public const float MarkerInMirror = 0.5f;

        public static readonly Color MarkerColor = Color.White;
        public static readonly Color BackColor = new(0.9f, 0.1f, 0.9f);

        public static readonly (CubemapFace Face, Color Color)[] Walls =
        [
            (CubemapFace.PositiveX, new Color(0.9f, 0.1f, 0.1f)),
            (CubemapFace.NegativeX, new Color(0.1f, 0.9f, 0.1f)),
            (CubemapFace.PositiveY, new Color(0.1f, 0.1f, 0.9f)),
            (CubemapFace.NegativeY, new Color(0.9f, 0.9f, 0.1f)),
            (CubemapFace.PositiveZ, new Color(0.1f, 0.9f, 0.9f)),
            (CubemapFace.NegativeZ, BackColor),
        ];

        // Look direction and up of each face, in face order.
        private static readonly (Vector3 Forward, Vector3 Up)[] Orientations =
        [
            (Vector3.UnitX, -Vector3.UnitY), (-Vector3.UnitX, -Vector3.UnitY), (Vector3.UnitY, Vector3.UnitZ),
            (-Vector3.UnitY, -Vector3.UnitZ), (Vector3.UnitZ, -Vector3.UnitY), (-Vector3.UnitZ, -Vector3.UnitY),
        ];

        private readonly RenderTexture _main = new(Size, Size, 16);
        private readonly RenderTexture _mirrored = new(Size, Size, 0);
        private readonly Texture _readable = Texture.FromPixels("reflection_read", Size, Size, new byte[Size * Size * 4]);
        private readonly Material _mirrorMaterial = new("mirror", ShaderKeys.Mirror);
        private Camera _capture = null!;
        private int _face;

        public Cubemap Cube { get; } = new("reflection_test", Size, mipMaps: false);

        public Camera Eye { get; private set; } = null!;

        public void Start()
        {
            var wall = new Material("wall", ShaderKeys.Unlit);
            foreach (var (face, color) in Walls)
            {
                var axis = Orientations[(int)face].Forward;
                var thin = new Vector3(0.1f) + ((Vector3.One - Abs(axis)) * HalfRoom * 2);
                Box(wall, axis * HalfRoom, thin, color, 0);
            }

            // A cube map is looked up by direction from where it was made: the mirror point (0.5, 0.5, 2)
            // reflects the direction (0.5, 0.5, -2), which from the eye meets the wall behind at about (0.74, 0.74).
            var markerAt = MarkerInMirror * (HalfRoom - 0.05f) / MirrorDistance;
            Box(wall, new Vector3(markerAt, markerAt, -HalfRoom + 0.1f), new Vector3(0.8f, 0.8f, 0.1f), MarkerColor, 0);
            Box(new Material("mirror_glass") { Reflectivity = 1 }, new Vector3(0, 0, MirrorDistance), new Vector3(2.4f, 2.4f, 0.05f), Color.Black, MirrorLayer);

            Eye = new GameObject("eye") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            Eye.FieldOfView = 70;
            Eye.NearClipPlane = 0.1f;
            _capture = new GameObject("ReflectionCamera").AddComponent<Camera>();
            _capture.FieldOfView = 90;
            _capture.NearClipPlane = 0.1f;
            _capture.FarClipPlane = 50;
            _capture.CullingMask = ~(1 << MirrorLayer);
            _capture.TargetTexture = _main;
            _capture.Enabled = false;
        }

        public void Tick(float deltaTime)
        {
            if (_face == Orientations.Length)
            {
                return;
            }

            var (forward, up) = Orientations[_face];
            _capture.Transform.Rotation = Transform.LookRotation(forward, up);
            GlobalShaderKeywords.Enable(GlobalShaderKeywords.NoReflection);
            _capture.Render();
            GlobalShaderKeywords.Disable(GlobalShaderKeywords.NoReflection);
            Graphics.Blit(_main, _mirrored, _mirrorMaterial);
            Graphics.ReadPixels(_mirrored, _readable);
            Graphics.CopyToCubemapFace(_readable, Cube, (CubemapFace)_face);
            if (++_face == Orientations.Length)
            {
                Cube.Apply();
                RenderSettings.DefaultReflectionMode = DefaultReflectionMode.Custom;
                RenderSettings.CustomReflection = Cube;
            }
        }

        public void FixedTick(float fixedDeltaTime)
        {
        }

        public void LateTick()
        {
        }

        private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

        private static void Box(Material material, Vector3 position, Vector3 scale, Color color, int layer)
        {
            var box = Primitives.CreateObject(PrimitiveType.Box, material);
            box.Layer = layer;
            box.Transform.Position = position;
            box.Transform.LocalScale = scale;
            box.GetComponent<MeshRenderer>()!.InstanceColor = color;
        }
    }
}
