using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Ui.Input;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Bench;

/// <summary>
/// A whole headless frame of the shop with its HUD, standing still (<see cref="StillFrame"/>, the baseline)
/// and with a thumb working the move stick, moving every frame (<see cref="FrameWithTheStickDragged"/>):
/// the difference is what the HUD's touch handling costs a frame, and neither should allocate.
/// </summary>
// In this process, which was built beside the content and the data archive of the game.
[MemoryDiagnoser]
[InProcess]
public class PlayerHudBenchmarks
{
    private string _directory = string.Empty;
    private EngineHost? _host;
    private Vector2 _spot;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _directory = Directory.CreateTempSubdirectory("tt-bench-hud-").FullName;
        TutorialLevelLogicController.GuidedTutorialOn = false;
        _host = new EngineHost(new HostOptions { Headless = true, Frames = int.MaxValue, DataDirectory = _directory, Seed = 1 }, new HeadlessDisplay(), GameManager.CreateInScene);
        _host.Loop.Start();
        while (WorldManager.FindInstance()?.GetLevelManager().CurrentState is not PlayingLevelState)
        {
            Thread.Sleep(1);
            _host.RunFrames(1);
        }

        while (GameManager.GetInstance().GetUiManager().Loader is { } loader && loader.RootObject.ActiveSelf)
        {
            _host.RunFrames(1);
        }

        // A thumb down on the move zone, a quarter of the screen in from the left.
        _spot = new Vector2(320, 400);
        UiPointer.Set(_spot, isDown: false);
        _host.RunFrames(1);
        UiPointer.Set(_spot, isDown: true);
        _host.RunFrames(1);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host?.Dispose();
        Directory.Delete(_directory, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void StillFrame() => _host!.RunFrames(1);

    [Benchmark]
    public void FrameWithTheStickDragged()
    {
        _frame++;
        UiPointer.Set(_spot + new Vector2((_frame & 1) == 0 ? 30f : 60f, 0f), isDown: true);
        _host!.RunFrames(1);
    }
}
