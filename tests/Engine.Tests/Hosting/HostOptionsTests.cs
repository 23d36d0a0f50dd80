/*
 * Checks how command-line arguments become host options, by passing argument arrays to
 * HostOptions.Parse and reading the pair it returns. An accepted command line gives options and a
 * null error, a refused one gives null options and a non-blank message. The tests share no state,
 * so they can run in any order.
 */
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public sealed class HostOptionsTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        var (options, error) = HostOptions.Parse(["--frames", "40", "--data-dir", "/tmp/x", "--seed", "-7", "--screenshot", "a.png", "--at-frame", "12"]);
        Assert.Null(error);
        // The objects are compared by value, so an option that spilled over into another property
        // would fail here too.
        Assert.Equal(new HostOptions { Frames = 40, DataDirectory = "/tmp/x", Seed = -7, ScreenshotPath = "a.png", ScreenshotFrame = 12 }, options);
        Assert.Equal(new HostOptions { RenderTest = true, RenderTestBoxes = 5000 }, HostOptions.Parse(["--render-test", "--render-test-boxes", "5000"]).Options);
        Assert.Equal(new HostOptions { StockedShop = true, Bench = true, Frames = HostOptions.DefaultBenchFrames }, HostOptions.Parse(["--stocked-shop", "--bench"]).Options);
    }

    /// <summary>
    /// An explicit --frames wins over the screenshot frame (40 over 5), a screenshot without
    /// --at-frame is due at 30, and null means the run has no last frame.
    /// </summary>
    [Theory]
    [InlineData("--frames 40", 40)]
    [InlineData("--screenshot a.png", 30)]
    [InlineData("--screenshot a.png --at-frame 12", 12)]
    [InlineData("--stocked-shop --screenshot a.png --at-frame 5", 5)]
    [InlineData("--stocked-shop --screenshot a.png --at-frame 5 --frames 40", 40)]
    [InlineData("--stocked-shop --bench", HostOptions.DefaultBenchFrames)]
    [InlineData("--at-frame 12", null)]
    [InlineData("--stocked-shop", null)]
    public void ARunStopsAfterItsFramesOrElseAfterItsScreenshot(string commandLine, int? lastFrame)
    {
        var (options, error) = HostOptions.Parse(commandLine.Split(' '));
        Assert.Null(error);
        Assert.Equal(lastFrame, options!.LastFrame);
    }

    /// <summary>
    /// Each option in the last two cases is valid alone, but the numbers clash: frame 11 of a
    /// 10-frame run, and a screenshot due at its default frame 30 when only 10 are run.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames 0")]
    [InlineData("--frames ten")]
    [InlineData("--headless")]
    [InlineData("--headless --frames 5 --screenshot a.png")]
    [InlineData("--data-dir --headless")]
    [InlineData("--fly")]
    [InlineData("--render-test --render-test-boxes -1")]
    [InlineData("--render-test-boxes 10")]
    [InlineData("--render-test --stocked-shop")]
    [InlineData("--frames 10 --at-frame 11")]
    [InlineData("--screenshot a.png --frames 10")]
    public void RefusesWhatItCannotRun(string commandLine)
    {
        var (options, error) = HostOptions.Parse(commandLine.Split(' '));
        Assert.Null(options);
        Assert.False(string.IsNullOrWhiteSpace(error));
    }
}
