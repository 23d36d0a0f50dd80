using Engine.Core;
using Engine.Hosting;
using GameLogicScripts;

namespace Game.Tests.Harness;

/// <summary>
/// The whole game booted in-process on the headless host, with its own temporary data directory and a
/// record of everything logged. Disposing it fails the test when an error was logged that the test did
/// not expect.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly EngineHost _host;
    private bool _errorsChecked;

    public GameSession(int seed = 0, HeadlessDisplay? display = null)
    {
        DataDirectory = Directory.CreateTempSubdirectory("tt-game-").FullName;
        Log.AddSink(Recorder);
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
            Directory.Delete(DataDirectory, recursive: true);
        }

        if (!_errorsChecked)
        {
            var errors = Errors.ToList();
            Assert.True(errors.Count == 0, "Unexpected errors logged:\n" + string.Join('\n', errors));
        }
    }
}
