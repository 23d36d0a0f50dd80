using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Json;
using Engine.Platform;
using Engine.Ui.Testing;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Tests.Harness;

/// <summary>
/// The whole game booted in-process on the headless host, with its own temporary data directory and a
/// record of everything logged; the one harness of scenario tests. It plays the game frame by frame,
/// presses keys, clicks widgets by name, records typed events and reads the saves as they are on disk.
/// Disposing it fails the test when an error was logged that the test did not expect, or when anything,
/// the game or the test, was still subscribed to the bus when the game shut down.
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <summary>One minute of frames: longer than any wait of the game's own (the 30-second autosave).</summary>
    public const int DefaultMaxFrames = 3600;

    private readonly EngineHost _host;
    private readonly bool _ownsDataDirectory;
    private bool _errorsChecked;

    /// <summary>
    /// A run in a new temporary data directory, or in the given one (a restart), which is then left in place;
    /// optionally with the sandbox store on. The first shop plays its guided tutorial only when
    /// <paramref name="tutorial"/> asks for it; otherwise its tutorial finishes as it starts, as any other shop's.
    /// </summary>
    public GameSession(int seed = 0, string? dataDirectory = null, HeadlessDisplay? display = null, bool sandboxStore = false, bool tutorial = false)
    {
        TutorialLevelLogicController.GuidedTutorialOn = tutorial;
        _ownsDataDirectory = dataDirectory is null;
        DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("tt-game-").FullName;
        Log.AddSink(Recorder);

        // The player's language follows the system's on a first start; tests must not depend on the machine's.
        SystemLanguage.Override("English");
        _host = new EngineHost(
            new HostOptions { Headless = true, Frames = int.MaxValue, DataDirectory = DataDirectory, Seed = seed, SandboxStore = sandboxStore },
            display ?? new HeadlessDisplay(),
            GameManager.CreateInScene);
        Game = (GameManager)_host.Entry;
        Ui = new UiDriver(() => RunFrames(1));
    }

    public string DataDirectory { get; }

    /// <summary>The engine host of the run: its whole run with an exit code, and its quit as the window's close.</summary>
    public EngineHost Host => _host;

    public LogRecorder Recorder { get; } = new();

    public GameManager Game { get; }

    public IEnumerable<string> Infos => Recorder.Messages(LogLevel.Info);

    public IEnumerable<string> Errors => Recorder.Messages(LogLevel.Error);

    /// <summary>Bus events the test asks for (<c>Events.Record(key)</c>), dropped before the game shuts down.</summary>
    public EventRecorder Events { get; } = new();

    /// <summary>Finds, clicks and drags widgets by name; each step is one frame of the game.</summary>
    public UiDriver Ui { get; }

    public static HeadlessKeyboard Keyboard => (HeadlessKeyboard)EngineInput.Keyboard;

    public static HeadlessMouse Mouse => (HeadlessMouse)EngineInput.Mouse;

    public static LevelManager Levels => WorldManager.GetInstance().GetLevelManager();

    /// <summary>The running location; the empty one between locations.</summary>
    public static LocationLevelManager? Location => LocationLevelManager.GetCurrent();

    public void Start() => _host.Loop.Start();

    /// <summary>Boots the game and runs it until the start location plays.</summary>
    public void StartPlaying()
    {
        Start();
        RunUntilPlaying();
    }

    /// <summary>Runs the frames that make up the given seconds of game time.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / HeadlessDisplay.FrameTime));

    /// <summary>Presses and releases the key before the next frame, then runs that frame.</summary>
    public void PressKey(Key key)
    {
        Keyboard.Tap(key);
        RunFrames(1);
    }

    /// <summary>Clicks the widget found by name (or path from a screen root), a frame for the press and one for the release.</summary>
    public void Click(string widget) => Ui.Click(widget);

    /// <summary>The module's current copy on disk, decrypted; empty when there is none.</summary>
    public static string ReadSaveText(string module)
    {
        Assert.True(SaveFileManager.GetInstance().LoadText(module, SaveFileManager.GetModulePassword(module), out var text), "no readable save of " + module);
        return text;
    }

    /// <summary>The module's current copy on disk, decrypted and parsed.</summary>
    public static JsonNode ReadSave(string module) => JsonNode.Parse(ReadSaveText(module)).Node;

    /// <summary>The save node of one location in the world save on disk.</summary>
    public static JsonNode ReadLocationSave(string levelTemplate) =>
        ReadSave(SaveLoadConstants.WorldDataModuleName).GetNode(SaveLoadConstants.AllScenesSaveModelKey).GetNode(SaveLoadConstants.ScenesDataKey)
            .GetNode(levelTemplate).GetNode(SaveLoadConstants.RawSaveDataKey);

    /// <summary>The analytics events written so far, each as its name and its one parameter ("" and 0 when it has none).</summary>
    public static List<(string Event, string Parameter, long Value)> ReadAnalytics()
    {
        var events = new List<(string, string, long)>();
        if (!File.Exists(LocalFileAnalyticsBackend.FilePath))
        {
            return events;
        }

        foreach (var line in File.ReadAllLines(LocalFileAnalyticsBackend.FilePath))
        {
            var node = JsonNode.Parse(line).Node;
            var parameters = node.GetNode(ExternalServicesConstants.AnalyticsParametersKey);
            var (name, value) = parameters.Fields.Count > 0 ? (parameters.Fields[0].Key, parameters.Fields[0].Value.AsLong) : (string.Empty, 0L);
            events.Add((node.GetNode(ExternalServicesConstants.AnalyticsEventKey).AsString, name, value));
        }

        return events;
    }

    public void RunFrames(int count) => _host.RunFrames(count);

    /// <summary>
    /// Runs frames until the condition holds, failing after <paramref name="maxFrames"/>. Headless, background
    /// work completes within set frames, so nothing here waits for a clock.
    /// </summary>
    public void RunFramesUntil(Func<bool> done, string what = "the background work", int maxFrames = DefaultMaxFrames)
    {
        for (var frames = 0; !done(); frames++)
        {
            Assert.True(frames < maxFrames, $"{what} did not complete within {maxFrames} frames");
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
        Events.Dispose();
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

        var leftSubscribed = Errors.Where(IsLeftSubscribed).ToList();
        Assert.True(leftSubscribed.Count == 0, "Subscriptions left behind:\n" + string.Join('\n', leftSubscribed));
        if (!_errorsChecked)
        {
            var errors = Errors.ToList();
            Assert.True(errors.Count == 0, "Unexpected errors logged:\n" + string.Join('\n', errors));
        }
    }

    private static bool IsLeftSubscribed(string message) =>
        message.StartsWith(GameUtilitiesConstants.LeftSubscribedMessage[..GameUtilitiesConstants.LeftSubscribedMessage.IndexOf('{')], StringComparison.Ordinal);
}
