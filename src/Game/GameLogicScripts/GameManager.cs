using CoreScripts;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameScenesManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.InputManagement;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Hosting;
using GameLogicScripts.GameStateManagement;
using GameLogicScripts.WorldManagement;

namespace GameLogicScripts;

/// <summary>
/// The one component the engine drives. It creates the top-level managers in a fixed order, keeps them for
/// the whole run and passes the frame, physics and end-of-frame ticks down to them.
/// </summary>
public sealed class GameManager : Component, IEngineEntry
{
    /// <summary>The one error line of a start that failed (a broken installation), with the reason.</summary>
    public const string StartFailedMessage = "The game can't start: {0}";

    private static GameManager? _instance;

    public SoundManager? SoundManager { get; private set; }

    public UiManager? UiManager { get; private set; }

    public DataManager? DataManager { get; private set; }

    public InputManager? InputManager { get; private set; }

    public WorldDataManager? SaveManager { get; private set; }

    public GameScenesManager? SceneManager { get; private set; }

    public GameStateManager? GameStateManager { get; private set; }

    public static GameManager GetInstance() =>
        _instance ?? throw new InvalidOperationException("The game has not started: no GameManager is running.");

    /// <summary>Creates the object that carries the game's entry; it survives scene loads.</summary>
    public static GameManager CreateInScene()
    {
        var gameObject = new GameObject(nameof(GameManager));
        gameObject.KeepAcrossScenes();
        return gameObject.AddComponent<GameManager>();
    }

    public SoundManager GetSoundManager() => SoundManager!;

    public UiManager GetUiManager() => UiManager!;

    public DataManager GetDataManager() => DataManager!;

    public InputManager GetInputManager() => InputManager!;

    public WorldDataManager GetSaveManager() => SaveManager!;

    public GameScenesManager GetSceneManager() => SceneManager!;

    public GameStateManager GetGameStateManager() => GameStateManager!;

    /// <summary>
    /// A manager that fails to start (no game data, a missing build setting) stops the game: one error is
    /// logged, the window shows it and a headless run exits with an error code. Nothing is saved after that.
    /// </summary>
    public void Start()
    {
        _instance = this;
        try
        {
            CreateManagers();
        }
        catch (Exception exception)
        {
            var message = string.Format(StartFailedMessage, exception.Message);
            Log.Error(message);
            Log.Info(exception.ToString());
            Application.Fail(message);
        }
    }

    /// <summary>
    /// The player closed the window or the system ended the program: the world and the wallet are written at
    /// once, so what was played since the last autosave is kept. A world that never loaded is not saved.
    /// </summary>
    public void Quit()
    {
        if (Application.Failure is null && WorldManager.FindInstance() is { } world)
        {
            world.Save(SaveType.Synchronous);
        }
    }

    public void Tick(float deltaTime)
    {
        DataManager!.Tick(deltaTime);
        InputManager!.Tick(deltaTime);
        UiManager!.Tick(deltaTime);
        SoundManager!.Tick(deltaTime);
        GameStateManager!.Tick(deltaTime);
    }

    public void FixedTick(float fixedDeltaTime) => GameStateManager!.FixedTick(fixedDeltaTime);

    public void LateTick() => UiManager!.CheckOrientation();

    /// <summary>Lines for the window's status overlay.</summary>
    public IReadOnlyList<string> DescribeStatus() =>
    [
        "Torque & Till",
        $"Game state: {GameStateManager?.CurrentState?.GetType().Name ?? "starting"}",
    ];

    protected override void OnDestroyed()
    {
        // The host's shutdown: leave nothing of this run behind for the next one in the same process.
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
            if (SaveManager is not null)
            {
                EventBus.UnsubscribeAll(SaveManager);
            }

            GameStatics.Registry.ResetAll();
        }
    }

    // Each manager is stored before it initialises, so code running during its initialisation already finds it here.
    private void CreateManagers()
    {
        InputManager = CoreScripts.InputManagement.InputManager.GetInstance();

        DataManager = new DataManager();
        DataManager.Initialize();

        UiManager = new UiManager();
        UiManager.Initialize();

        SoundManager = new SoundManager();
        SoundManager.Initialize();

        SaveManager = new WorldDataManager();
        SaveManager.Initialize();

        SceneManager = new GameScenesManager();
        SceneManager.Initialize();

        GameStateManager = new GameStateManager();
        GameStateManager.Initialize();
    }
}
