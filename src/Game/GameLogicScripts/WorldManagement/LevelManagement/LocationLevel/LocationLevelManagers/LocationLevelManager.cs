using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>
/// Runs one loaded location from its start to its unload: its level logic controllers, in a fixed order
/// through the same phases, and its entities. The current one is what the rest of the game asks for the
/// running location; between locations it is the empty manager.
/// </summary>
public abstract class LocationLevelManager : ILocationLevelManager
{
    private static LocationLevelManager? _current;

    private readonly LevelLogicController[] _controllers;
    private JsonNode? _saveRoot;

    protected LocationLevelManager(params LevelLogicController[] controllers) => _controllers = controllers;

    public LevelTemplate Template { get; private set; } = LevelTemplate.Null;

    public IReadOnlyList<LevelLogicController> Controllers => _controllers;

    public LevelEntitiesManager? EntitiesManager { get; private set; }

    /// <summary>The location's entry in the world save while it runs.</summary>
    public SceneSaveModel? SceneSave { get; private set; }

    /// <summary>None before the first location has started.</summary>
    public static LocationLevelManager? GetCurrent() => _current;

    /// <summary>
    /// Forgets the running location; the host's shutdown calls it so a later run starts clean. The location
    /// is not left (nothing is saved or unloaded at shutdown), but it, its controllers and its entities stop hearing events.
    /// </summary>
    public static void ReleaseCurrent()
    {
        if (_current is not null)
        {
            foreach (var controller in _current._controllers)
            {
                EventBus.UnsubscribeAll(controller);
            }

            _current.EntitiesManager?.DropBusSubscriptions();
            EventBus.UnsubscribeAll(_current);
        }

        _current = null;
    }

    public LevelTemplate GetTemplate() => Template;

    /// <summary>The location's first controller of the type, or none.</summary>
    public T? GetController<T>() where T : class
    {
        foreach (var controller in _controllers)
        {
            if (controller is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Current from here on, so controllers may find their location while they initialise.</summary>
    public void Initialize(LevelTemplate template)
    {
        _current = this;
        Template = template;
        OnInitialize();
        EventBus.Raise(WorldManagementConstants.LevelEnabledEvent, this);
    }

    /// <summary>Leaves the location; the manager's own subscriptions go with it.</summary>
    public void Dispose()
    {
        OnDispose();
        EventBus.UnsubscribeAll(this);
        _current = EmptyLocationLevelManager.Instance;
        Template = LevelTemplate.Null;
    }

    public virtual void Tick(float deltaTime)
    {
        EntitiesManager?.Tick(deltaTime);
        foreach (var controller in _controllers)
        {
            controller.Tick(deltaTime);
        }
    }

    /// <summary>Only the entities take physics steps.</summary>
    public virtual void FixedTick(float fixedDeltaTime) => EntitiesManager?.FixedTick(fixedDeltaTime);

    /// <summary>The entities, then each controller, bring their live models up to date; then the location's entry takes the new save node.</summary>
    public virtual void Save()
    {
        if (SceneSave is null || _saveRoot is null)
        {
            return;
        }

        EntitiesManager?.Save();
        foreach (var controller in _controllers)
        {
            controller.Save();
        }

        SceneSave.SetRawSaveData(_saveRoot);
    }

    protected virtual void OnInitialize()
    {
    }

    protected virtual void OnDispose()
    {
    }

    /// <summary>The location's saved node from its entry in the world save; the entry is made on a first visit.</summary>
    protected JsonNode TakeSceneSave()
    {
        SceneSave = GameManager.GetInstance().GetSaveManager().GetSceneSave(Template);
        return SceneSave.RawSaveData;
    }

    /// <summary>
    /// Initialises the controllers in order (one that fails is logged and still takes part later), builds
    /// and restores the entities, tells the controllers they are ready, lifts the loading screen and tells
    /// them the level has started.
    /// </summary>
    protected void StartLocation(ILevelSaveContext saveContext, LevelEntitiesManagerSaveModel entitiesModel, JsonNode saveRoot)
    {
        _saveRoot = saveRoot;
        foreach (var controller in _controllers)
        {
            try
            {
                controller.Setup(this, Template, saveContext);
            }
            catch (Exception exception)
            {
                Log.Error(LocationLevelConstants.ControllerInitializeFailedMessage, controller.GetType().Name);
                Log.Exception(exception);
            }
        }

        EntitiesManager = LevelEntitiesManager.Create(entitiesModel);
        foreach (var controller in _controllers)
        {
            controller.OnEntitiesReady();
        }

        GameManager.GetInstance().GetUiManager().HideLoader(WorldManagementConstants.LoaderHideDelaySeconds);
        foreach (var controller in _controllers)
        {
            controller.OnLevelStarted();
        }
    }

    /// <summary>
    /// Saves the location into the world's tree before anything goes: its entry keeps the live nodes, so a
    /// later world save would otherwise print records that were never brought up to date (an entity placed
    /// since the last save would come back at the origin without its id). Then the controllers go, each
    /// with every subscription it made as owner, the entities go, and the location's panels close.
    /// </summary>
    protected void LeaveLocation(IEnumerable<string> panelsToClose)
    {
        Save();
        foreach (var controller in _controllers)
        {
            controller.Dispose();
            EventBus.UnsubscribeAll(controller);
        }

        EntitiesManager?.UnloadAll();
        EntitiesManager = null;
        SceneSave = null;
        _saveRoot = null;

        var ui = GameManager.GetInstance().GetUiManager();
        foreach (var panel in panelsToClose)
        {
            ui.ClosePanel(panel);
        }
    }
}
