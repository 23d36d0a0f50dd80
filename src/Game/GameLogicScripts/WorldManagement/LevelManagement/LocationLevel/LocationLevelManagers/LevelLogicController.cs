using CoreScripts.DataManagement.LevelManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>
/// A per-location service of a gameplay system. Its location manager drives every controller through the
/// same phases in a fixed order; a controller overrides only the phases it needs. A controller subscribes
/// to the bus with itself as owner; the location drops those subscriptions when it is left, after
/// <see cref="Dispose"/>.
/// </summary>
public abstract class LevelLogicController
{
    /// <summary>The location that runs this controller; set just before it is initialised.</summary>
    public LocationLevelManager? LocationLevelManager { get; set; }

    /// <summary>Sets the manager and initialises, as the location managers do for each of their controllers.</summary>
    public void Setup(LocationLevelManager manager, LevelTemplate template, ILevelSaveContext saveContext)
    {
        LocationLevelManager = manager;
        Initialize(template, saveContext);
    }

    /// <summary>Before the location's entities exist; a controller with saved state takes its live model here.</summary>
    public virtual void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
    }

    public virtual void OnEntitiesReady()
    {
    }

    /// <summary>After the loading screen was told to go.</summary>
    public virtual void OnLevelStarted()
    {
    }

    /// <summary>Brings the live model up to date; the location writes its section afterwards.</summary>
    public virtual void Save()
    {
    }

    /// <summary>Every frame, after the location's entities.</summary>
    public virtual void Tick(float deltaTime)
    {
    }

    /// <summary>When the location is left, after its last save; bus subscriptions need no unsubscribing here.</summary>
    public virtual void Dispose()
    {
    }
}
