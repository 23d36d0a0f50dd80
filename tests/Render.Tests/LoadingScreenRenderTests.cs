/*
 * Runs the game as a process of its own, has it save an early frame, and checks fixed points of
 * that 1280 by 720 picture against the loading screen's colours. The window belongs to the other
 * process, so the class does not join the in-process collection.
 */
namespace Render.Tests;

/// <summary>The game's first frames in a real window: the loading screen covers everything.</summary>
public sealed class LoadingScreenRenderTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-loader-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void TheLoadingScreenCoversTheWindowWithItsBackgroundWheelTitleAndStripe()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), "loading-screen.png");
        File.Delete(shot);

        var (exitCode, output) = GameProcess.Run(["--screenshot", shot, "--at-frame", "2", "--data-dir", _dataDirectory, "--seed", "1"]);

        // The game's own output is the failure message, so a crash at start-up can be read from
        // the test result.
        Assert.True(exitCode == 0, output);
        var image = PngImage.Load(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));

        // 1080 design units over 720 pixels: two thirds of a pixel per unit, around the centre (640, 360).
        (byte, byte, byte) background = (0x1B, 0x23, 0x30);
        foreach (var (x, y) in new[] { (4, 4), (1275, 4), (4, 715), (1275, 715), (200, 600), (1100, 150) })
        {
            AssertNear(background, image[x, y], $"background at {x},{y}");
        }

        AssertNear((0xFF, 0xCF, 0x29), image[640, 407], "the stripe under the title");
        // This point lies 183 pixels above the centre, which is 274.5 design units.
        AssertNear((0xFF, 0xCF, 0x29), image[640, 227 - 50], "the rim of the wheel");
        // Scans 440 pixels, x 420 to 859, in a row 13 pixels above the centre, so one bright pixel
        // of any letter is enough. Asking for 200 in each channel shuts out the yellow, whose blue
        // is only 0x29.
        var titleRow = Enumerable.Range(420, 440).Select(x => image[x, 347]).ToList();
        Assert.Contains(titleRow, p => p.R > 200 && p.G > 200 && p.B > 200);
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(
            Math.Abs(expected.R - actual.R) <= 6 && Math.Abs(expected.G - actual.G) <= 6 && Math.Abs(expected.B - actual.B) <= 6,
            $"{what}: expected {expected}, got {actual}");
}
