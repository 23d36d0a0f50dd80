/*
 * Drives the shop through one visit, from restoring its save to leaving it. OnInitialize wraps the
 * scene save in a ShopLevelSaveContext, starts the location from it, and then enables the clock,
 * activates a main plot branch, settles the arrival and listens for day changes. The context
 * carries two values between visits, the leaving reason and the last day the shop ran, and
 * comparing them on arrival decides whether the shop has a day to catch up. Day work reaches
 * ShopLevelLogicController by two routes: once on arrival, or at each day change while the shop
 * runs.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.EnvironmentManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationSoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.PlayerQuestManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>
/// Runs a shop: its twenty controllers and its entities. Once started it runs the game clock, activates the
/// main plot, catches the shop up on days missed in the apartment and follows the day changes.
/// </summary>
public sealed class ShopLocationLevelManager : LocationLevelManager
{
    /// <summary>
    /// Set only between OnInitialize and OnDispose; outside that span SetLeavingReason does nothing
    /// and a day change is ignored.
    /// </summary>
    private ShopLevelSaveContext? _saveContext;

    public ShopLocationLevelManager()
        : base(
            new PlayerLevelLogicController(),
            new ObjectPoolManager(),
            new HouseLevelLogicController(),
            new RoomPortalVolumeManager(),
            new PlayerPropertyLevelLogicController(),
            new PlacerSlotHintManager(),
            new GoodsPlacersLevelLogicController(),
            new FurnitureObstacleManager(),
            new GoodsContainerLevelLogicController(),
            new GoodsContainerPlacersLevelLogicController(),
            new CashCountersLevelLogicController(),
            new LocationSoundManager(),
            new CarTrafficLevelLogicController(),
            new ShopLevelLogicController(),
            new DayNightLightingManager(),
            new CustomersLevelLogicController(),
            new SceneSetupLevelLogicController(),
            new StorekeeperStaffLevelLogicController(),
            new RewardDialogsLevelLogicController(),
            new TutorialLevelLogicController())
    {
    }

    public ShopLevelSaveContext? SaveContext => _saveContext;

    /// <summary>The apartment visit marks the shop just before it asks for the apartment.</summary>
    public void SetLeavingReason(LocationLeavingReason reason) =>
        _saveContext?.LeavingReason.Set(LocationLeavingReasonConverter.ToText(reason));

    protected override void OnInitialize()
    {
        // Must come first: StartLocation takes its entities and root from this context, and
        // HandleArrival reads the same object.
        _saveContext = new ShopLevelSaveContext(TakeSceneSave());
        StartLocation(_saveContext, _saveContext.EntitiesModel, _saveContext.RootNode);

        var world = WorldManager.GetInstance();
        world.GetGameTimeManager().SetWorkMode(GameTimeManager.WorkMode.Enabled);
        // Activates the first main plot branch that is not completed, in the order the quest
        // manager returns them. When all are completed, nothing is activated.
        world.GetQuestManager()
            .GetBranchesByTag(PlayerQuestConstants.MainPlotTag, onlyWithActiveQuest: false)
            .FirstOrDefault(branch => !branch.IsCompleted())
            ?.Activate();
        HandleArrival();
        // Subscribed after HandleArrival, so the arrival is judged against the day stored by the
        // previous visit, before OnCurrentDayChanged can overwrite it.
        EventBus.Subscribe(this, GameTimeConstants.CurrentDayChangedEvent, OnCurrentDayChanged);
    }

    protected override void OnDispose()
    {
        // The context is dropped only after LeaveLocation returns, so code that reaches this
        // manager during the leave still finds it.
        LeaveLocation(LocationLevelConstants.ShopPanelsClosedOnLeave);
        _saveContext = null;
    }

    /// <summary>Back from the apartment on another day than the shop last ran, the shop catches up once.</summary>
    private void HandleArrival()
    {
        var context = _saveContext!;
        // Any other reason skips the catch-up and leaves LastVisitDay as it was.
        if (LocationLeavingReasonConverter.FromText(context.LeavingReason.Get()) == LocationLeavingReason.EnteringRealty)
        {
            var day = WorldManager.GetInstance().GetGameTimeManager().GetDay();
            // The test is for a different day, not for how many passed: with 4 stored and 7 on the
            // clock, ProcessNewDaySinceLastVisit runs once, not three times. On an equal day
            // nothing runs.
            if (day != context.LastVisitDay.Get())
            {
                context.LastVisitDay.Set(day);
                GetController<ShopLevelLogicController>()?.ProcessNewDaySinceLastVisit();
            }
        }

        // Clears the reason whether or not a catch-up ran, so one apartment visit cannot trigger
        // it again at a later start.
        context.LeavingReason.Set(LocationLevelConstants.LeavingReasonNoneText);
    }

    private void OnCurrentDayChanged(int day)
    {
        if (_saveContext is null)
        {
            return;
        }

        // Keeps the stored day level with the clock while the shop runs. Without it, a day already
        // handled here would look missed on the next return from the apartment.
        _saveContext.LastVisitDay.Set(day);
        GetController<ShopLevelLogicController>()?.OnDayChanged(day);
    }
}
