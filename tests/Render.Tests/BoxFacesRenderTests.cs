using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;

namespace Render.Tests;

/// <summary>
/// A small lit box is drawn as its outline towards the eye, mirrored from the one it was uploaded with, or
/// few pixels across as a point, its faces told apart pixel by pixel: seen from every side, and turned or
/// mirrored itself, it must show the face towards the eye, lit as that face is by the sun, in the outline a
/// large box lit per pixel has.
/// </summary>
[Collection(InProcessWindow.Name)]
public sealed class BoxFacesRenderTests : IDisposable
{
    private static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(-1f, -2f, -3f));
    private static readonly Color Ambient = new(0.2f, 0.2f, 0.2f);
    private const float SunStrength = 0.7f;
    private const float Albedo = 0.6f;

    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-box-faces-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void ABoxSeenFromAnySideShowsTheFaceTowardsTheEyeLitByTheSun()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var entry = new LoneBox();
        var sides = new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        var poses = new (string Name, Quaternion Rotation, Vector3 Scale)[]
        {
            ("plain", Quaternion.Identity, new Vector3(0.3f)),
            ("turned", Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 6), new Vector3(0.3f)),
            ("mirrored", Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 6), new Vector3(-0.3f, 0.3f, 0.3f)),
        };

        using var host = new EngineHost(new HostOptions { DataDirectory = _dataDirectory, Seed = 1 }, RaylibDisplay.Open("box faces"), () => entry);
        host.RunFrames(2);
        foreach (var (name, rotation, scale) in poses)
        {
            foreach (var side in sides)
            {
                entry.Show(rotation, scale, side);
                var shot = Path.Combine(GameProcess.ArtifactsDirectory(), $"box-faces-{name}.png");
                host.Loop.ScreenshotPath = shot;
                host.Loop.RunFrame();

                // The face met first along the look is the one whose normal lies nearest the way to the eye.
                var normal = FaceTowards(rotation, side);
                var light = Albedo * (Ambient.R + (SunStrength * MathF.Max(Vector3.Dot(normal, -SunDirection), 0f)));
                var image = PngImage.Load(shot);
                var (r, g, b) = image.Average(image.Width / 2, image.Height / 2, 2);
                Assert.True(
                    Math.Abs((r / 255f) - light) < 0.03f && Math.Abs(r - g) < 4 && Math.Abs(r - b) < 4,
                    $"the {name} box seen from {side} shows ({r}, {g}, {b}), not the face {normal} at {light * 255:0}");
            }
        }
    }

    // Near, the small box is drawn as its outline; 24 times as far, a few pixels across, as a point.
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(24f, 4)]
    public void ASmallBoxShowsTheOutlineAndFacesOfALargeOneSeenFromThreeTimesAsFar(float away, int differing)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var entry = new LoneBox();
        // Three faces, two with the eye level with the box, one face from straight in front, each turned too.
        var eyes = new[] { new Vector3(0.5f, 0.45f, 0.55f), new Vector3(0.6f, 0.02f, 0.45f), new Vector3(0.02f, 0.03f, 0.8f) };
        var turns = new[] { Quaternion.Identity, Quaternion.CreateFromYawPitchRoll(0.5f, 0.3f, 0.1f) };
        const float small = 0.3f;

        using var host = new EngineHost(new HostOptions { DataDirectory = _dataDirectory, Seed = 1 }, RaylibDisplay.Open("box outline"), () => entry);
        host.RunFrames(2);
        for (var e = 0; e < eyes.Length; e++)
        {
            foreach (var turn in turns)
            {
                // Three times as large is past the size lit per face, and from three times as far it looks the same.
                var shots = new PngImage[2];
                for (var size = 0; size < 2; size++)
                {
                    var scale = size == 0 ? 1f : 3f;
                    entry.ShowFrom(turn, new Vector3(small * scale), Away(eyes[e], away) * scale);
                    var shot = Path.Combine(GameProcess.ArtifactsDirectory(), $"box-outline-{away}-{e}-{(size == 0 ? "small" : "large")}.png");
                    host.Loop.ScreenshotPath = shot;
                    host.Loop.RunFrame();
                    shots[size] = PngImage.Load(shot);
                    if (size == 0)
                    {
                        Assert.Equal(away > 1f, RenderPlanner.Build(EstimatingTextRasterizer.Instance).Passes[0].Opaque.Single().AsPoint);
                    }
                }

                var (changed, _) = PngImage.Compare(shots[0], shots[1]);
                var pixels = changed * shots[0].Width * shots[0].Height;
                Assert.True(pixels <= differing, $"from {Away(eyes[e], away)} the small box differs from the large one in {pixels:0} pixels");
            }
        }
    }

    // Farther along the axes the eye is not level with the box along; still level along the others.
    private static Vector3 Away(Vector3 eye, float away)
    {
        static float Farther(float at, float away) => MathF.Abs(at) < 0.1f ? at : at * away;
        return new Vector3(Farther(eye.X, away), Farther(eye.Y, away), Farther(eye.Z, away));
    }

    private static Vector3 FaceTowards(Quaternion rotation, Vector3 side)
    {
        var best = Vector3.Zero;
        foreach (var axis in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var normal = Vector3.Transform(axis, rotation);
            if (Vector3.Dot(normal, side) > Vector3.Dot(best, side))
            {
                best = normal;
            }
        }

        return best;
    }

    /// <summary>A grey box in the middle of an empty, sunlit view, and a camera 2 m away that looks at it.</summary>
    private sealed class LoneBox : IEngineEntry
    {
        private GameObject _box = null!;
        private Camera _eye = null!;

        public void Start()
        {
            RenderSettings.AmbientLight = Ambient;
            var sun = new GameObject("sun").AddComponent<Light>();
            sun.Type = LightType.Directional;
            sun.Color = new Color(SunStrength, SunStrength, SunStrength);
            sun.Transform.Rotation = Transform.LookRotation(SunDirection, Vector3.UnitY);
            RenderSettings.Sun = sun;

            _box = Primitives.CreateObject(PrimitiveType.Box, new Material("grey") { Color = new Color(Albedo, Albedo, Albedo) });
            _eye = new GameObject("eye") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            _eye.ClearFlags = CameraClearFlags.SolidColor;
            _eye.BackgroundColor = Color.Black;
        }

        public void Show(Quaternion rotation, Vector3 scale, Vector3 side)
        {
            _box.Transform.Rotation = rotation;
            _box.Transform.LocalScale = scale;
            _eye.Transform.Position = side * 2f;
            _eye.Transform.Rotation = Transform.LookRotation(-side, MathF.Abs(side.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY);
        }

        public void ShowFrom(Quaternion rotation, Vector3 scale, Vector3 eye)
        {
            _box.Transform.Rotation = rotation;
            _box.Transform.LocalScale = scale;
            _eye.Transform.Position = eye;
            _eye.Transform.Rotation = Transform.LookRotation(-eye, Vector3.UnitY);
        }

        public void Tick(float deltaTime)
        {
        }

        public void FixedTick(float fixedDeltaTime)
        {
        }

        public void LateTick()
        {
        }
    }
}
