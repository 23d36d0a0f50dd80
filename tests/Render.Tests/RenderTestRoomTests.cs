/*
 * Runs the game on its render-test room and checks the screenshot at places worked out in the test
 * process. Shoot starts the game and returns its picture, while RoomLayout loads the same scene
 * here and projects world points to pixels, where Colour and Count read the picture. The other two
 * tests compare the pictures of two runs and read the timing line of a bench run. RoomLayout works
 * on the engine's static scene state, which its Dispose clears again.
 */
using System.Numerics;
using System.Text.Json;
using Engine.Core;
using Engine.Rendering;
using Engine.Rendering.Content;
using Engine.Rendering.Diagnostics;
using Engine.Resources;

namespace Render.Tests;

/// <summary>
/// The render-test room through the real window: what must be seen where the engine's own camera maths
/// says it is, the same picture every time, and the frame timings of --bench.
/// </summary>
[Collection(InProcessWindow.Name)]
public sealed class RenderTestRoomTests : IDisposable
{
    /// <summary>
    /// Width and Height must equal the size of the game's screenshot, because RoomLayout projects
    /// with them and clamps its pixel reads to them. The room test asserts this before it looks up
    /// a pixel.
    /// </summary>
    private const int Width = 1280;
    private const int Height = 720;
    private const int BoxCount = 30;
    private static readonly Vector3 RoomSize = new(8f, 3f, 7f);
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-room-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    private static void RequireDisplay() => Assert.False(
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
        "Render tests need an X display: run them under xvfb-run -a (./test.sh does).");

    /// <summary>
    /// Fails with the game's output when the exit code is not zero, and also when the run ended
    /// well but logged an error.
    /// </summary>
    private PngImage Shoot(string name)
    {
        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), name);
        // Without this, a picture left by an earlier run could be loaded as the result of this
        // one. File.Delete does nothing when the file is missing.
        File.Delete(shot);
        var (exitCode, output) = GameProcess.Run(["--render-test", "--screenshot", shot, "--at-frame", "30", "--data-dir", _dataDirectory]);
        Assert.True(exitCode == 0, output);
        Assert.DoesNotContain("[error]", File.ReadAllText(Path.Combine(_dataDirectory, "TorqueTill.log")));
        return PngImage.Load(shot);
    }

    [Fact]
    public void TheRoomShowsItsFinishesTheLitBoxesTheWireTheSignAndTheToolWhereTheCameraPutsThem()
    {
        RequireDisplay();
        var image = Shoot("render-test-room.png");
        using var scene = new RoomLayout();
        Assert.Equal((Width, Height), (image.Width, image.Height));

        var floor = scene.Colour(image, new Vector3(-1.5f, 0, 2.2f), 3);
        Assert.True(floor.R > floor.G && floor.G > floor.B && floor.R - floor.B > 50, $"floor {floor}");
        // Both points are on the floor at the same z, one near the middle of the room and one 0.7
        // from the left wall, so the lamp's light is what should tell them apart. Radius 8
        // averages 17 by 17 pixels.
        var underLamp = scene.Colour(image, new Vector3(0, 0, 3.6f), 8);
        var aside = scene.Colour(image, new Vector3(-3.3f, 0, 3.6f), 8);
        Assert.True(Luma(underLamp) > Luma(aside) * 1.1, $"the lamp does not light the floor: {underLamp} below it, {aside} aside");
        var ceiling = scene.Colour(image, new Vector3(2.5f, RoomSize.Y, 4.5f), 3);
        Assert.True(ceiling.B > ceiling.R + 20, $"ceiling {ceiling}");
        var wall = scene.Colour(image, new Vector3(-RoomSize.X / 2, 0.8f, 4.5f), 3);
        Assert.True(Spread(wall) < 30 && wall.G > 70, $"wall {wall}");

        // Radius 1 averages only 3 by 3 pixels, which keeps the sample close to the middle of the
        // box.
        var boxes = scene.Boxes.Select(b => scene.Colour(image, b, 1)).ToList();
        Assert.Equal(BoxCount, boxes.Count);
        Assert.All(boxes, c => Assert.True(Spread(c) > 90, $"a box shows {c}, not a lit colour"));
        // Dividing by 64 sorts each channel into four steps, so small differences of shade do not
        // count as new colours: (200, 100, 30) becomes (3, 1, 0).
        Assert.True(boxes.Select(c => (c.R / 64, c.G / 64, c.B / 64)).Distinct().Count() >= 12, "the boxes do not show their many colours");

        // The search area is 221 by 37 pixels around the sign's position, large enough to take in
        // lettering rather than one point.
        var sign = scene.Count(image, scene.Sign, 110, 18, c => c.R > 150 && c.G < 90 && c.B < 90);
        Assert.True(sign > 400, $"only {sign} red sign pixels");

        var wire = scene.Count(image, scene.WireMiddle, 6, 6, c => c.R > 190 && c.G is > 70 and < 170 && c.B < 70);
        Assert.True(wire > 20, $"only {wire} orange wire pixels");

        // The tool lies behind a panel of the world; it shows only because the hands camera clears depth.
        var tool = scene.Count(image, scene.Tool, 5, 5, c => c.R > 170 && c.G > 140 && c.B < 70);
        // The area is 11 by 11, or 121 pixels, so about half of it must show the tool's yellow.
        Assert.True(tool > 60, $"only {tool} tool pixels");
    }

    [Fact]
    public void TheSameFrameTwiceGivesTheSamePicture()
    {
        RequireDisplay();
        var first = Shoot("render-test-room-a.png");
        var second = Shoot("render-test-room-b.png");

        // Compares the pixels exactly, with no tolerance, so one differing value fails the test.
        Assert.Equal(first.Pixels, second.Pixels);
    }

    [Fact]
    public void TheWindowedBenchReportsTheMedianDrawTimeAndItsStages()
    {
        RequireDisplay();
        var (exitCode, output) = GameProcess.Run(["--render-test", "--bench", "--frames", "120", "--data-dir", _dataDirectory]);

        Assert.True(exitCode == 0, output);
        // Single throws unless exactly one line of the output starts this way, so a missing or
        // repeated report fails here.
        var line = output.Split('\n').Single(l => l.StartsWith("{\"bench\"", StringComparison.Ordinal));
        File.WriteAllText(Path.Combine(GameProcess.ArtifactsDirectory(), "render-bench.json"), line);
        var root = JsonDocument.Parse(line).RootElement;
        Assert.Equal("windowed", root.GetProperty("bench").GetString());
        Assert.Equal(120, root.GetProperty("frames").GetInt32());
        var draw = root.GetProperty("draw_ms");
        Assert.InRange(draw.GetProperty("median").GetDouble(), 0.01, 1000);
        Assert.True(draw.GetProperty("p95").GetDouble() >= draw.GetProperty("median").GetDouble());
        // The draw's stages are parts of it: planning, waiting to show the frame before, sending this one.
        var stages = new[] { "plan_ms", "present_ms", "submit_ms" }.Select(s => root.GetProperty(s).GetProperty("median").GetDouble()).ToArray();
        // The bound is the longest draw, not the median one. A median of zero passes here for a
        // stage too short to measure; only the submit stage must be above zero, as checked next.
        Assert.All(stages, median => Assert.InRange(median, 0, draw.GetProperty("max").GetDouble()));
        Assert.True(stages[2] > 0, "sending the draws took no time at all");
    }

    /// <summary>
    /// Weighted brightness from 0 to 255, in which green counts most and blue least.
    /// </summary>
    private static double Luma((byte R, byte G, byte B) c) => 0.299 * c.R + 0.587 * c.G + 0.114 * c.B;

    /// <summary>
    /// Tells greys from strong colours: a pure grey gives 0, while (200, 100, 30) gives 170. The
    /// wall must stay below 30 and the boxes above 90.
    /// </summary>
    private static int Spread((byte R, byte G, byte B) c) => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B));

    /// <summary>The room built in this process, only to ask the engine where things land on the screen.</summary>
    private sealed class RoomLayout : IDisposable
    {
        private readonly Camera _camera;

        public RoomLayout()
        {
            // The order matters: old objects go first, the screen size is set before points are
            // projected, and the resource loader is registered before the scene is loaded.
            // ProcessPending must run before the room is looked up.
            SceneObjects.Reset();
            Screen.SetSize(Width, Height);
            MaterialRegistry.RegisterResourceLoader();
            SceneManager.LoadSceneAsync(RenderTestEntry.SceneName);
            SceneManager.ProcessPending();
            var root = SceneObjects.Find("RenderTestRoom")!;
            _camera = Camera.Main!;
            Boxes = [.. root.GetComponentsInChildren<MeshRenderer>().Where(r => r.Name.StartsWith("box_", StringComparison.Ordinal)).Select(r => r.Transform.Position)];
            var wire = root.GetComponentInChildren<LineRenderer>()!;
            // Halfway between the wire's second and third points, so the line needs at least
            // three.
            WireMiddle = (wire.GetPosition(1) + wire.GetPosition(2)) / 2;
            Sign = root.GetComponentInChildren<WorldText>()!.Transform.Position;
            // Single makes a missing or second renderer of this name an error, rather than letting
            // the test look at the wrong one.
            Tool = root.GetComponentsInChildren<MeshRenderer>().Single(r => r.Name == "tool").Transform.Position;
        }

        public List<Vector3> Boxes { get; }

        public Vector3 WireMiddle { get; }

        public Vector3 Sign { get; }

        public Vector3 Tool { get; }

        public void Dispose()
        {
            SceneObjects.DestroyAll();
            SceneManager.Reset();
        }

        /// <summary>
        /// Screen y counts up from the bottom and picture rows count down from the top, so y is
        /// flipped: a screen y of 100 becomes row 719 - 100 = 619. The result may lie outside the
        /// picture, which the callers handle.
        /// </summary>
        public (int X, int Y) Pixel(Vector3 world)
        {
            var screen = _camera.WorldToScreenPoint(world);
            return ((int)MathF.Round(screen.X), Height - 1 - (int)MathF.Round(screen.Y));
        }

        /// <summary>The average colour of a small square around the point's pixel.</summary>
        public (byte R, byte G, byte B) Colour(PngImage image, Vector3 world, int radius)
        {
            var (x, y) = Pixel(world);
            int r = 0, g = 0, b = 0, n = 0;
            for (var dy = -radius; dy <= radius; dy++)
            {
                for (var dx = -radius; dx <= radius; dx++)
                {
                    // Places beyond the edge read the nearest edge pixel again, so n always ends
                    // as (2 * radius + 1) squared, 49 for a radius of 3.
                    var c = image[Math.Clamp(x + dx, 0, Width - 1), Math.Clamp(y + dy, 0, Height - 1)];
                    (r, g, b, n) = (r + c.R, g + c.G, b + c.B, n + 1);
                }
            }

            return ((byte)(r / n), (byte)(g / n), (byte)(b / n));
        }

        /// <summary>
        /// Counts the matching pixels in a rectangle around the point. Unlike Colour it cuts the
        /// rectangle off at the picture's edge, so no pixel is counted twice, and a rectangle
        /// wholly outside gives 0.
        /// </summary>
        public int Count(PngImage image, Vector3 world, int halfWidth, int halfHeight, Func<(byte R, byte G, byte B), bool> match)
        {
            var (x, y) = Pixel(world);
            var count = 0;
            for (var py = Math.Max(0, y - halfHeight); py <= Math.Min(Height - 1, y + halfHeight); py++)
            {
                for (var px = Math.Max(0, x - halfWidth); px <= Math.Min(Width - 1, x + halfWidth); px++)
                {
                    count += match(image[px, py]) ? 1 : 0;
                }
            }

            return count;
        }
    }
}
