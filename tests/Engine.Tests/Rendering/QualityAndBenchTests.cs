/*
 * Checks the quality settings' limits and the bench that times frames. The settings tests write a
 * value and read back what is kept or put to use. The bench is tested in two steps: first its
 * options and its statistics on made-up timings, then a whole host run without a window, whose
 * last plan is examined to be sure the timed room was really drawn.
 */
using System.Text.Json;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Rendering.Diagnostics;

namespace Engine.Tests.Rendering;

public sealed class QualityAndBenchTests : RenderState
{
    /// <summary>
    /// Values are held between 0.25 and 1. NaN compares false with everything and would slip
    /// through a plain range check, so it has a case of its own and becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]
    [InlineData(0f, 0.25f)]
    [InlineData(float.NaN, 1f)]
    public void TheRenderScaleStaysWithinWhatCanBeDrawn(float asked, float kept)
    {
        QualitySettings.RenderScale = asked;

        Assert.Equal(kept, QualitySettings.RenderScale);
        Assert.Equal(kept, RenderPlanner.Build(EstimatingTextRasterizer.Instance).RenderScale);
    }

    [Fact]
    public void ThePixelLightCountIsKeptAsSetButTheShaderTakesAtMostEight()
    {
        QualitySettings.PixelLightCount = 12;
        Assert.Equal(12, QualitySettings.PixelLightCount);
        // The property gives back the 12 that was set, and the limit is applied only in the
        // effective count, which is also where a negative number becomes zero.
        Assert.Equal(QualitySettings.MaxPixelLights, QualitySettings.EffectivePixelLights);

        QualitySettings.PixelLightCount = -3;
        Assert.Equal(0, QualitySettings.EffectivePixelLights);
    }

    [Fact]
    public void BenchRunsThreeHundredFramesUnlessToldAndPrintsOneJsonLine()
    {
        Assert.Equal(HostOptions.DefaultBenchFrames, HostOptions.Parse(["--headless", "--bench"]).Options!.Frames);
        Assert.Equal(40, HostOptions.Parse(["--bench", "--frames", "40", "--render-test"]).Options!.Frames);

        var timings = new FrameTimings();
        for (var i = 1; i <= 25; i++)
        {
            // Logic times run from 1 to 25 and draw times from 101 to 125, so each figure below
            // can be traced to single frames.
            timings.Add(i, 100 + i);
        }

        var json = timings.ToJson("windowed", includeDraw: true);
        var root = JsonDocument.Parse(json).RootElement;

        Assert.DoesNotContain('\n', json);
        Assert.Equal(25, root.GetProperty("frames").GetInt32());
        // The minimum is 6 and not 1: the first five frames are counted in "frames" but left out
        // of the statistics. Of the remaining 6 to 25, the median is (15 + 16) / 2 = 15.5 and the
        // 95th percentile is the 19th of 20 values, 24.
        Assert.Equal(6, root.GetProperty("logic_ms").GetProperty("min").GetDouble());
        Assert.Equal(15.5, root.GetProperty("logic_ms").GetProperty("median").GetDouble());
        Assert.Equal(24, root.GetProperty("logic_ms").GetProperty("p95").GetDouble());
        Assert.Equal(125, root.GetProperty("draw_ms").GetProperty("max").GetDouble());
        Assert.False(JsonDocument.Parse(timings.ToJson("headless", includeDraw: false)).RootElement.TryGetProperty("draw_ms", out _));
    }

    [Fact]
    public void AHeadlessBenchOfTheRenderTestRoomTimesEveryFrameAndTheRoomIsAllInView()
    {
        var data = Directory.CreateTempSubdirectory("tt-bench-").FullName;
        try
        {
            var options = new HostOptions { Headless = true, Bench = true, Frames = 12, DataDirectory = data };
            var display = new HeadlessDisplay();
            // Declared inside the try block, the host is disposed before the finally block runs,
            // so it is done with the data directory by the time that is deleted.
            using var host = new EngineHost(options, display, () => new RenderTestEntry(), writeLogFile: false);
            Engine.Resources.Resources.SetContentRoot(RepositoryContent.Folder());
            var log = new Engine.Core.LogRecorder();
            // The recorder has to listen before Run starts, since errors while loading the room
            // are what it is there to catch.
            Engine.Core.Log.AddSink(log);

            Assert.Equal(0, host.Run());
            Engine.Core.Log.RemoveSink(log);
            Assert.Empty(log.Messages(Engine.Core.LogLevel.Error));
            Assert.Equal(12, host.Loop.Timings!.Count);

            var plan = display.LastPlan!;
            var world = plan.Passes[0];
            var hands = plan.Passes[1];
            // The second pass clears depth but not colour, so the hands are drawn over the world's
            // picture and can't sink into its walls.
            Assert.Equal(CameraClearFlags.Depth, hands.ClearFlags);
            Assert.Single(hands.Opaque);
            Assert.Equal(30, world.Opaque.Count(i => i.Material.Name == "RenderTest/box"));
            Assert.Equal(2, world.Blended.Count);
            // Exactly one light for each box also shows that the lamps' reach and the boxes'
            // places fit together as the room intends.
            Assert.All(world.Opaque.Where(i => i.Material.Name == "RenderTest/box"), i => Assert.Equal(1, i.Lights.Count));
            Assert.Contains(world.Opaque, i => i.Material.Name == "mat_floor_laminate_oak" && i.Material.MainTexture is not null);
        }
        finally
        {
            // The content root is static and would otherwise carry over into tests that run later.
            Engine.Resources.Resources.SetContentRoot(null);
            Directory.Delete(data, recursive: true);
        }
    }
}
