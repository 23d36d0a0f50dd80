using System.Globalization;
using System.Text;
using BenchmarkDotNet.Attributes;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;
using Engine.Platform;

namespace Game.Bench;

/// <summary>
/// What an autosave of a world of 1,500 entities costs the frame, beside the whole of it. The frame prints the
/// tree and hands the text to the module's worker, which encrypts, writes, flushes and flips the mode on its
/// own thread (<see cref="FrameShare"/>); the whole save does all of it at once (<see cref="WholeSave"/>, the
/// baseline), so the ratio column is the frame's share.
/// </summary>
[MemoryDiagnoser]
public class AutosaveBenchmarks
{
    private const string Module = "BenchWorld";
    private const string Password = "Bench0Password16";

    private string _directory = string.Empty;
    private JsonNode _world = new();
    private bool _written;

    [Params(1500)]
    public int Entities { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _directory = Directory.CreateTempSubdirectory("tt-bench-saves-").FullName;
        AppDirectories.SetDataDirectory(_directory);
        BackgroundWork.UseFrames(false);
        _world = JsonNode.Parse(WorldText(Entities)).Node;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        AppDirectories.SetDataDirectory(null);
        Directory.Delete(_directory, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public bool WholeSave() => SaveFileManager.GetInstance().SaveText(Module, _world.ToJson(), Password);

    [Benchmark]
    public void FrameShare()
    {
        _written = false;
        SaveFileManager.GetInstance().SaveTextAsync(Module, _world.ToJson(), Password, _ => _written = true);
    }

    // The worker's part runs outside the measured call; the next frame's drain reports it.
    [IterationCleanup(Target = nameof(FrameShare))]
    public void WaitForTheWorker()
    {
        while (!_written)
        {
            Thread.Sleep(1);
            MainThreadQueue.RunPending();
        }
    }

    // The shape of a world save: one shop whose entities section holds the placed entities.
    private static string WorldText(int entities)
    {
        var builder = new StringBuilder("{\"AllScenesSaveModel\":{\"ScenesData\":{\"shop_1\":{\"SceneTemplate\":\"shop_1_scene\",\"RawSaveData\":{\"LevelEntitiesManagerSaveModel\":{\"current_max_instance_id\":2000,\"placed_entity_save_data\":[");
        for (var i = 0; i < entities; i++)
        {
            builder.Append(i == 0 ? "" : ",")
                .Append(CultureInfo.InvariantCulture, $"{{\"template_name\":\"shelf_{i % 40}\",\"instance_id\":{i},\"position\":[{i * 0.25f},0,{i * 0.5f}],\"rotation\":[0,{i % 360},0],")
                .Append(CultureInfo.InvariantCulture, $"\"save_model_components\":[{{\"component_type_name\":\"GoodsPlacerSaveModel\",\"component_save_model_body\":{{\"item_{i % 97}\":{i % 12},\"price\":{i * 0.37f}}}}}]}}");
        }

        return builder.Append("]}}}}},\"GameTimeManagerSaveModel\":{\"CurrentDay\":12},\"SavedDateTime\":0}").ToString();
    }
}
