/*
 * Draws one scene twice in the same window, first at the render scale it starts with and then at
 * half scale, and compares the two screenshots. The pictures must agree in size, differ in enough
 * pixels to prove that the scale took effect, and stay close enough on average to show the same
 * scene.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Rendering.Diagnostics;

namespace Render.Tests;

[Collection(InProcessWindow.Name)]
public sealed class RenderScaleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test starts with an empty
    /// directory of its own.
    /// </summary>
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-scale-").FullName;

    public void Dispose() => Directory.Delete(_dataDirectory, recursive: true);

    [Fact]
    public void AtHalfScaleTheWorldIsDrawnSofterButStillFillsTheWindow()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Render tests need an X display: run them under xvfb-run -a.");
        var full = Path.Combine(GameProcess.ArtifactsDirectory(), "render-scale-1.png");
        var half = Path.Combine(GameProcess.ArtifactsDirectory(), "render-scale-0.5.png");
        var options = new HostOptions { DataDirectory = _dataDirectory, Seed = 1 };
        using (var host = new EngineHost(options, RaylibDisplay.Open("render scale"), () => new RenderTestEntry()))
        {
            host.RunFrames(3);
            host.Loop.ScreenshotPath = full;
            host.Loop.RunFrame();
            // Changed while the host runs, so both shots come from one scene.
            QualitySettings.RenderScale = 0.5f;
            host.RunFrames(2);
            host.Loop.ScreenshotPath = half;
            host.Loop.RunFrame();
        }

        var sharp = PngImage.Load(full);
        var soft = PngImage.Load(half);
        Assert.Equal((sharp.Width, sharp.Height), (soft.Width, soft.Height));
        var (changed, meanDifference) = PngImage.Compare(sharp, soft);
        // A share of 0.01 is 1% of the pixels.
        Assert.True(changed > 0.01, $"only {changed:P1} of the pixels changed: the render scale was not applied");
        Assert.True(meanDifference < 12, $"the half-scale picture differs by {meanDifference:0.0} on average: it lost the scene");
    }
}
