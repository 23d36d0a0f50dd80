/*
 * Runs the game through GameProcess and judges it from outside, by its exit code, its text output,
 * its log and its screenshot. Two tests need an X display and examine the picture; the other two
 * withhold the display or name one that does not answer, and expect a readable refusal. xUnit
 * builds a new instance for each test, so each gets its own data directory and log.
 */
using Engine.Raylib;

namespace Render.Tests;

public sealed class WindowedHostTests : IDisposable
{
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-render-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void TheWindowWritesAScreenshotOfFrameThirty()
    {
        Assert.False(
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "Render tests need an X display: run them under xvfb-run -a (./test.sh does).");
        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), "windowed-frame-30.png");
        // A picture left by an earlier run would otherwise be read as this run's result.
        File.Delete(shot);

        var (exitCode, output) = GameProcess.Run(["--screenshot", shot, "--at-frame", "30", "--data-dir", _dataDirectory, "--seed", "1"]);

        Assert.True(exitCode == 0, output);
        var image = PngImage.Load(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        var colours = new HashSet<(byte, byte, byte)>();
        // Every fourth pixel both ways is enough to tell a drawn frame from a blank one: 320 by
        // 180 samples at this size.
        for (var y = 0; y < image.Height; y += 4)
        {
            for (var x = 0; x < image.Width; x += 4)
            {
                colours.Add(image[x, y]);
            }
        }

        Assert.True(colours.Count > 1, "The screenshot is one flat colour.");
    }

    [Fact]
    public void ABrokenInstallShowsItsMessageOnAPlainScreenAndExitsWithTheFailureCode()
    {
        Assert.False(
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "Render tests need an X display: run them under xvfb-run -a (./test.sh does).");
        var shot = Path.Combine(GameProcess.ArtifactsDirectory(), "windowed-broken-install.png");
        File.Delete(shot);

        // An archive password of another build: the game data cannot be read.
        var (exitCode, output) = GameProcess.Run(
            ["--screenshot", shot, "--at-frame", "10", "--data-dir", _dataDirectory],
            new Dictionary<string, string?> { ["TT_ARCHIVE_PASSWORD"] = "Not0The0Password" });

        Assert.True(exitCode == 4, output);
        // Exactly one error line is accepted, so a failure that is logged twice fails the test as
        // well.
        Assert.Single(File.ReadLines(Path.Combine(_dataDirectory, "TorqueTill.log")), l => l.Contains("[error]"));
        Assert.Empty(Directory.EnumerateFiles(_dataDirectory, "*.qxv*"));
        var image = PngImage.Load(shot);
        var background = image[10, 10];
        // Counts bright pixels that differ from the background, on every second row and column
        // from top up to but not including bottom. With a height of 720 the middle third is rows
        // 240 to 479.
        int Text(int top, int bottom)
        {
            var count = 0;
            for (var y = top; y < bottom; y += 2)
            {
                for (var x = 0; x < image.Width; x += 2)
                {
                    count += image[x, y].R > 180 && image[x, y] != background ? 1 : 0;
                }
            }

            return count;
        }

        Assert.True(background.R < 60 && background.B < 60, $"the screen is not plain and dark: {background}");
        Assert.True(Text(image.Height / 3, image.Height * 2 / 3) > 200, "no message in the middle of the screen");
        // The top fifth must hold no bright pixel, which shows that the message stands alone on
        // the screen.
        Assert.Equal(0, Text(0, image.Height / 5));
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSoAndExitsBeforeOpeningAWindow()
    {
        var (exitCode, output) = GameProcess.Run(
            ["--data-dir", _dataDirectory],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.NotEqual(0, exitCode);
        // 139 is 128 plus signal 11, the usual exit code of a process killed by a segmentation
        // fault.
        Assert.NotEqual(139, exitCode);
        Assert.Contains("No display found", output);
    }

    [Fact]
    public void ADisplayThatRefusesTheWindowIsReportedWithTheNoDisplayCodeInsteadOfACrash()
    {
        // No X server listens on this display number, so the window cannot be opened there.
        var (exitCode, output) = GameProcess.Run(
            ["--data-dir", _dataDirectory],
            new Dictionary<string, string?> { ["DISPLAY"] = ":64999", ["WAYLAND_DISPLAY"] = null });

        Assert.True(exitCode == 3, output);
        Assert.Contains(string.Format(DisplayAvailability.WindowRefusedMessage, ":64999"), output);
    }
}
