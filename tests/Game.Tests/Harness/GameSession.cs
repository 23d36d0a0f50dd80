using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;

namespace Game.Tests.Harness;

/// <summary>
/// The whole game booted in-process on the headless host, with its own temporary data directory and a
/// record of everything logged. Disposing it fails the test when an error was logged that the test did
/// not expect.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly EngineHost _host;
    private readonly bool _ownsDataDirectory;
    private bool _errorsChecked;

    /// <summary>A run in a new temporary data directory, or in the given one (a restart), which is then left in place.</summary>
    public GameSession(int seed = 0, string? dataDirectory = null, HeadlessDisplay? display = null)
    {
        _ownsDataDirectory = dataDirectory is null;
        DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("tt-game-").FullName;
        Log.AddSink(Recorder);

        // The player's language follows the system's on a first start; tests must not depend on the machine's.
        SystemLanguage.Override("English");
        _host = new EngineHost(
            new HostOptions { Headless = true, Frames = int.MaxValue, DataDirectory = DataDirectory, Seed = seed },
            display ?? new HeadlessDisplay(),
            GameManager.CreateInScene);
        Game = (GameManager)_host.Entry;
    }

    public string DataDirectory { get; }

    public LogRecorder Recorder { get; } = new();

    public GameManager Game { get; }

    public IEnumerable<string> Infos => Recorder.Messages(LogLevel.Info);

    public IEnumerable<string> Errors => Recorder.Messages(LogLevel.Error);

    public void Start() => _host.Loop.Start();

    public void RunFrames(int count) => _host.RunFrames(count);

    /// <summary>Runs frames until the condition holds, giving background workers real time between them.</summary>
    public void RunFramesUntil(Func<bool> done, string what = "the background work")
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, what + " did not complete");
            Thread.Sleep(1);
            RunFrames(1);
        }
    }

    /// <summary>Runs frames until the start location has loaded and plays; its first world save is written then.</summary>
    public void RunUntilPlaying() =>
        RunFramesUntil(() => WorldManager.FindInstance()?.GetLevelManager().CurrentState is PlayingLevelState, "the start location");

    /// <summary>Takes the logged errors out of the final check; returns them for the test to assert on.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        _errorsChecked = true;
        return [.. Errors];
    }

    public void Dispose()
    {
        try
        {
            _host.Dispose();
        }
        finally
        {
            Log.RemoveSink(Recorder);
            SystemLanguage.Override(null);
            if (_ownsDataDirectory)
            {
                Directory.Delete(DataDirectory, recursive: true);
            }
        }

        if (!_errorsChecked)
        {
            var errors = Errors.ToList();
            Assert.True(errors.Count == 0, "Unexpected errors logged:\n" + string.Join('\n', errors));
        }
    }
}
