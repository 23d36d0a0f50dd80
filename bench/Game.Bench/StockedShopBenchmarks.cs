using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Rendering;
using GameLogicScripts;
using GameLogicScripts.Diagnostics;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Bench;

/// <summary>
/// The shop with 30 large shelves in the sales room, every slot full: thousands of unit models in view.
/// <see cref="FramePlan"/> is the planning of one frame for the device (culling, batching of the units that
/// share a mesh and a material); <see cref="LogicFrame"/> a whole headless frame. Neither should allocate.
/// </summary>
[MemoryDiagnoser]
[InProcess]
public class StockedShopBenchmarks
{
    private string _directory = string.Empty;
    private EngineHost? _host;
    private FramePlan? _plan;

    [GlobalSetup]
    public void Setup()
    {
        _directory = Directory.CreateTempSubdirectory("tt-bench-shelves-").FullName;
        TutorialLevelLogicController.GuidedTutorialOn = false;
        _host = new EngineHost(new HostOptions { Headless = true, Frames = int.MaxValue, DataDirectory = _directory, Seed = 1 }, new HeadlessDisplay(), GameManager.CreateInScene);
        _host.Loop.Start();
        while (WorldManager.FindInstance()?.GetLevelManager().CurrentState is not PlayingLevelState)
        {
            Thread.Sleep(1);
            _host.RunFrames(1);
        }

        StockedShop.AddShelves();
        _host.RunFrames(30);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host?.Dispose();
        Directory.Delete(_directory, recursive: true);
    }

    [Benchmark]
    public int FramePlan()
    {
        _plan = RenderPlanner.Build(EstimatingTextRasterizer.Instance, _plan);
        return _plan.Drawn;
    }

    [Benchmark]
    public void LogicFrame() => _host!.RunFrames(1);
}
