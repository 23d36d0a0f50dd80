/*
 * Connects the apartment's save to the shared course of a location. On initialising, it wraps the
 * saved node in a save context and hands its entities model and new root to StartLocation; on
 * disposal, LeaveLocation saves, unloads and closes the panels.
 */
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.EnvironmentManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationSoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>Runs the apartment: its seven controllers and its entities. Reaching it ends the tutorial.</summary>
public sealed class RealtyLocationLevelManager : LocationLevelManager
{
    private RealtyLevelSaveContext? _saveContext;

    /// <summary>
    /// The order of this list is the order in which the base class sets up, ticks, saves and
    /// disposes the controllers, so moving one changes what has already run before it.
    /// </summary>
    public RealtyLocationLevelManager()
        : base(
            new PlayerLevelLogicController(),
            new ObjectPoolManager(),
            new RoomPortalVolumeManager(),
            new PlacerSlotHintManager(),
            new FurnitureObstacleManager(),
            new LocationSoundManager(),
            new DayNightLightingManager())
    {
    }

    public RealtyLevelSaveContext? SaveContext => _saveContext;

    protected override void OnInitialize()
    {
        // TakeSceneSave also sets SceneSave, without which Save returns at once and the apartment
        // would not be stored.
        _saveContext = new RealtyLevelSaveContext(TakeSceneSave());
        StartLocation(_saveContext, _saveContext.EntitiesModel, _saveContext.RootNode);
        // Comes after StartLocation, so the tutorial isn't marked finished if building the
        // entities throws.
        TutorialLevelLogicController.MarkTutorialFinished();
    }

    protected override void OnDispose()
    {
        LeaveLocation(LocationLevelConstants.ApartmentPanelsClosedOnLeave);
        // Cleared last, so SaveContext can still be read during the final save and the
        // controllers' Dispose.
        _saveContext = null;
    }
}
