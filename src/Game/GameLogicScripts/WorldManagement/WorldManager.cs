using CoreScripts;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;
using GameLogicScripts.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.PlayerQuestManagement;

namespace GameLogicScripts.WorldManagement;

/// <summary>
/// The game world of the play state. It owns the game clock, the limited-time offer, the player's
/// property, the quests and the level manager; it restores them from the world save when it is made,
/// requests the first location, ticks them every frame and saves them every 30 seconds of play in the
/// background, or at once on request.
/// </summary>
public sealed class WorldManager
{
    private static WorldManager? _instance;

    private readonly PlayerQuestManager _questManager;
    private readonly GameTimeManager _gameTimeManager;
    private readonly LimitedOfferManager _limitedOfferManager;
    private readonly PlayerPropertyManager _propertyManager;
    private readonly LevelManager _levelManager;
    private readonly WorldDataManager _saveManager;
    private readonly CountdownTask _autoSaveCountdown;

    // The instance is stored only once this returns, so nothing here may reach the world through GetInstance;
    // the start location's scene loads in a later frame, when it is set.
    static WorldManager() => GameStatics.Registry.Register(ReleaseInstance);

    private WorldManager()
    {
        Log.Info("WorldManager created");
        _gameTimeManager = new GameTimeManager();
        _limitedOfferManager = new LimitedOfferManager();
        _propertyManager = new PlayerPropertyManager();
        _levelManager = new LevelManager();
        _saveManager = GameManager.GetInstance().GetSaveManager();

        if (_saveManager.IsNewGame() && !_saveManager.IsStartingMoneyBanked())
        {
            GrantStartingMoney();
        }

        _gameTimeManager.Restore(_saveManager.GetGameTimeSaveModel());
        _limitedOfferManager.Initialize(_saveManager.GetLimitedOfferSaveModel());
        _propertyManager.Initialize(_saveManager.GetPlayerPropertySaveModel());
        _questManager = new PlayerQuestManager(_saveManager.GetPlayerQuestSaveModel());
        _levelManager.Initialize();
        LoadStartLocation();
        _autoSaveCountdown = new CountdownTask(WorldManagementConstants.AutoSaveIntervalSeconds, AutoSave);
    }

    public static WorldManager GetInstance() => _instance ??= new WorldManager();

    /// <summary>The world when play has begun, else none; for code that must not create it.</summary>
    public static WorldManager? FindInstance() => _instance;

    /// <summary>The host's shutdown: forgets the world and the running location, so a later run in the process starts clean.</summary>
    public static void ReleaseInstance()
    {
        _instance?.Dispose();
        _instance = null;
        LocationLevelManager.ReleaseCurrent();
    }

    public GameTimeManager GetGameTimeManager() => _gameTimeManager;

    public LimitedOfferManager GetLimitedOfferManager() => _limitedOfferManager;

    public PlayerQuestManager GetQuestManager() => _questManager;

    public LevelManager GetLevelManager() => _levelManager;

    public PlayerPropertyManager GetPropertyManager() => _propertyManager;

    public void Tick(float deltaTime)
    {
        _gameTimeManager.Tick(deltaTime);
        _limitedOfferManager.Tick(deltaTime);
        _levelManager.Tick(deltaTime);
        _autoSaveCountdown.Tick(deltaTime);
    }

    public void FixedTick(float fixedDeltaTime) => _levelManager.FixedTick(fixedDeltaTime);

    /// <summary>Every save starts the autosave interval afresh.</summary>
    public void Save(SaveType saveType)
    {
        _autoSaveCountdown.Restart();
        SaveAll(saveType);
    }

    public void Dispose()
    {
        EventBus.UnsubscribeAll(this);
        _questManager.Dispose();
        _limitedOfferManager.Dispose();
        _levelManager.Dispose();
    }

    private static void GrantStartingMoney() =>
        PlayerBalanceManager.GetInstance().AddMoney(WorldManagementConstants.StartingMoney, EconomyConstants.NewGameReason);

    private void LoadStartLocation()
    {
        var property = _propertyManager.GetCurrentProperty();
        if (!property.IsNone())
        {
            _levelManager.RequestLoadTemplate(property.LevelTemplate);
            return;
        }

        if (!_levelManager.RequestLoad(ReferenceDataConstants.StartLevelTemplateName))
        {
            Log.Error(WorldManagementConstants.StartLocationMissingMessage, ReferenceDataConstants.StartLevelTemplateName);
        }
    }

    private void AutoSave()
    {
        _autoSaveCountdown.Restart();
        SaveAll(SaveType.Asynchronous);
    }

    // Each owner writes its state into its section first; the world save then prints the whole tree.
    private void SaveAll(SaveType saveType)
    {
        _gameTimeManager.Save();
        _limitedOfferManager.SaveProgress();
        _questManager.Save();
        _levelManager.Save();
        _saveManager.Save(saveType);
    }
}
