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
        File.Delete(shot);

        var (exitCode, output) = GameProcess.Run(["--screenshot", shot, "--at-frame", "30", "--data-dir", _dataDirectory, "--seed", "1"]);

        Assert.True(exitCode == 0, output);
        var image = PngImage.Load(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        var colours = new HashSet<(byte, byte, byte)>();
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
    public void WithoutADisplayTheGameSaysSoAndExitsBeforeOpeningAWindow()
    {
        var (exitCode, output) = GameProcess.Run(
            ["--data-dir", _dataDirectory],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.NotEqual(0, exitCode);
        Assert.NotEqual(139, exitCode);
        Assert.Contains("No display found", output);
    }
}
