using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.DataManagement.SaveLoadManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>
/// Runs one loaded location from its start to its unload. The current one is what the rest of the game
/// asks for the running location; between locations it is the empty manager.
/// </summary>
public abstract class LocationLevelManager : ILocationLevelManager
{
    private static LocationLevelManager? _current;

    public LevelTemplate Template { get; private set; } = LevelTemplate.Null;

    /// <summary>The location's entry in the world save while it runs.</summary>
    public SceneSaveModel? SceneSave { get; private set; }

    /// <summary>None before the first location has started.</summary>
    public static LocationLevelManager? GetCurrent() => _current;

    /// <summary>Forgets the running location; the host's shutdown calls it so a later run starts clean.</summary>
    public static void ReleaseCurrent() => _current = null;

    public LevelTemplate GetTemplate() => Template;

    public void Initialize(LevelTemplate template)
    {
        _current = this;
        Template = template;
        OnInitialize();
        EventBus.Raise(WorldManagementConstants.LevelEnabledEvent, this);
    }

    public void Dispose()
    {
        OnDispose();
        SceneSave = null;
        _current = EmptyLocationLevelManager.Instance;
        Template = LevelTemplate.Null;
    }

    public virtual void Tick(float deltaTime)
    {
    }

    public virtual void FixedTick(float fixedDeltaTime)
    {
    }

    public virtual void Save()
    {
    }

    protected virtual void OnInitialize()
    {
    }

    protected virtual void OnDispose()
    {
    }

    /// <summary>Takes the location's entry from the world save, creating it on a first visit, and lifts the loading screen.</summary>
    protected void StartLocation()
    {
        var game = GameManager.GetInstance();
        SceneSave = game.GetSaveManager().GetSceneSave(Template);
        game.GetUiManager().HideLoader(WorldManagementConstants.LoaderHideDelaySeconds);
    }
}
