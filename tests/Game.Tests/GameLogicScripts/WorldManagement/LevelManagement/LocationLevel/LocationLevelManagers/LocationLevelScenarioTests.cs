/*
 * Plays whole visits to the shop and the apartment and checks the start-up order, the files
 * written and what carries over between visits. The constructor only subscribes to the two level
 * events, so each test starts the session itself and the trace catches the first location too.
 * Describe and DescribeStoredWorld turn the state at the moment of an event into one line of text,
 * which shows whether the save came before or after it. Visit changes location, and Shop and Clock
 * look the current managers up anew at each use.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Json;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarTrafficManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DecorControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.EnvironmentManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationSoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.RoomPortalSystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>The shop and the apartment in a running game: how they start, what they save, and going between them.</summary>
public sealed class LocationLevelScenarioTests : IDisposable
{
    private const string World = SaveLoadConstants.WorldDataModuleName;

    /// <summary>
    /// Compared as an exact sequence, so a controller added, removed or moved in the shop must be
    /// changed here as well.
    /// </summary>
    private static readonly Type[] ShopOrder =
    [
        typeof(PlayerLevelLogicController), typeof(ObjectPoolManager), typeof(HouseLevelLogicController), typeof(RoomPortalVolumeManager),
        typeof(PlayerPropertyLevelLogicController), typeof(PlacerSlotHintManager), typeof(GoodsPlacersLevelLogicController),
        typeof(FurnitureObstacleManager), typeof(GoodsContainerLevelLogicController), typeof(GoodsContainerPlacersLevelLogicController),
        typeof(CashCountersLevelLogicController), typeof(LocationSoundManager), typeof(CarTrafficLevelLogicController),
        typeof(ShopLevelLogicController), typeof(DayNightLightingManager), typeof(CustomersLevelLogicController),
        typeof(SceneSetupLevelLogicController), typeof(StorekeeperStaffLevelLogicController), typeof(RewardDialogsLevelLogicController),
        typeof(TutorialLevelLogicController),
    ];

    /// <summary>
    /// The apartment's controllers all occur in the shop too, and in the same relative order.
    /// </summary>
    private static readonly Type[] ApartmentOrder =
    [
        typeof(PlayerLevelLogicController), typeof(ObjectPoolManager), typeof(RoomPortalVolumeManager), typeof(PlacerSlotHintManager),
        typeof(FurnitureObstacleManager), typeof(LocationSoundManager), typeof(DayNightLightingManager),
    ];

    private readonly GameSession _session = new();
    private readonly List<string> _trace = [];

    /// <summary>
    /// The subscriptions are made before any test calls Start; made later, they could miss the
    /// first level_enabled line.
    /// </summary>
    public LocationLevelScenarioTests()
    {
        EventBus.Subscribe(this, WorldManagementConstants.LevelEnabledEvent, location => _trace.Add("level_enabled " + Describe(location)));
        EventBus.Subscribe(this, WorldManagementConstants.PlayStateEnteredEvent, () => _trace.Add("play_state_entered " + DescribeStoredWorld()));
    }

    public void Dispose()
    {
        // The handlers read the session, so they are removed from the static bus before the
        // session is disposed.
        EventBus.UnsubscribeAll(this);
        _session.Dispose();
    }

    private static GameTimeManager Clock => WorldManager.GetInstance().GetGameTimeManager();

    /// <summary>
    /// Fetched anew at each use, because another visit brings another manager. It fails the test
    /// when the current location is not the shop.
    /// </summary>
    private static ShopLocationLevelManager Shop => Assert.IsType<ShopLocationLevelManager>(LocationLevelManager.GetCurrent());

    // What a location looks like when it announces itself, and whether the world was written by then.
    private string Describe(LocationLevelManager location)
    {
        // Ready means that each controller knows its location, and that the location's entities
        // manager exists and is the global one.
        var ready = location.Controllers.All(c => ReferenceEquals(c.LocationLevelManager, location))
            && location.EntitiesManager is not null
            && ReferenceEquals(location.EntitiesManager, LevelEntitiesManager.GetInstance());
        var loader = _session.Game.GetUiManager().Loader!;
        return $"{location.GetType().Name} ready={ready} loader_hidden={loader.ProgressSource is null} saved={DescribeStoredWorld()}";
    }

    /// <summary>
    /// Gives the number of scenes in the stored world, or none if no file name begins with the
    /// module's name. After the first shop save it is 1, and once the apartment is stored as well
    /// it is 2.
    /// </summary>
    private string DescribeStoredWorld() =>
        Directory.EnumerateFiles(_session.DataDirectory, World + "*").Any() ? GameSession.ReadSave(World).GetNode("AllScenesSaveModel").GetNode("ScenesData").Fields.Count.ToString() : "none";

    private void Visit(string template)
    {
        Assert.True(GameSession.Levels.RequestLoad(template));
        _session.RunUntilPlaying();
    }

    /// <summary>
    /// Counts over all the messages collected so far, so the expected numbers add up across the
    /// visits of a test.
    /// </summary>
    private int NewDaysProcessed() => _session.Infos.Count(m => m == ShopManagementConstants.NewDaySinceLastVisitMessage);

    [Fact]
    public void ANewGameStartsTheShopWithItsControllersInOrderThenSavesItAndEntersPlay()
    {
        _session.Start();
        _session.RunUntilPlaying();

        // The first save falls between the two events: nothing is stored when the shop announces
        // itself, and one scene is when play begins.
        Assert.Equal(["level_enabled ShopLocationLevelManager ready=True loader_hidden=True saved=none", "play_state_entered 1"], _trace);
        var shop = Shop;
        Assert.Equal(ShopOrder, shop.Controllers.Select(c => c.GetType()));
        Assert.Equal(GameTimeManager.WorkMode.Enabled, Clock.GetWorkMode());

        // The first save already holds all seven keys of a shop, in their order, with their defaults.
        var saved = GameSession.ReadLocationSave("shop_1");
        // The keys are compared in the order in which they are stored, so reordering the save
        // fields fails here too.
        Assert.Equal(
            ["LevelEntitiesManagerSaveModel", "HouseLevelLogicSaveModel", "ShopLevelLogicSaveModel", "CustomersLevelLogicSaveModel", "TutorialLevelLogicSaveModel", "location_leaving_reason", "last_visit_day"],
            saved.Fields.Select(f => f.Key));
        Assert.Equal(("none", 1), (saved.GetString("location_leaving_reason"), saved.GetInt("last_visit_day")));

        var signMarker = shop.GetController<SceneSetupLevelLogicController>()!.FindMarker(SceneSetupMarkerType.Tutorial, "tut_shop_sign");
        Assert.Equal(new Vector3(-34.225f, 1.725f, -3.25f), signMarker!.Position);
        // Counts the different marker types, not the markers, so several markers of one type add
        // only one.
        Assert.Equal(8, shop.GetController<SceneSetupLevelLogicController>()!.Markers.Select(m => m.Type).Distinct().Count());

        // The player's camera stands at the spawn point, at eye height, looking into the shop.
        var camera = Assert.IsType<Camera>(Camera.Main);
        Assert.True(Vector3.Distance(new Vector3(-32.8f, 1.65f, -5.0f), camera.Transform.Position) < 1e-4f);
        // The dot product of two unit vectors is the cosine of their angle, so 0.999 allows a
        // deviation of about 2.5 degrees from the X axis.
        Assert.True(Vector3.Dot(camera.Transform.Forward, Vector3.UnitX) > 0.999f);

        // The room's surfaces stop rays on the shell's layer: the wall to the storage ahead, the floor below.
        var shell = 1 << SurfaceMeshLogicComponent.ShellLayer;
        Assert.True(Physics.Raycast(camera.Transform.Position, Vector3.UnitX, out var wall, 20f, shell));
        // The collider sits on a child, so the surface's name is read from its parent. The hit
        // lies 5.55 units ahead, from -32.8 to -27.25, well within the ray's 20.
        Assert.Equal(("wall_e", -27.25f), (wall.Transform!.Parent!.GameObject.Name, MathF.Round(wall.Point.X, 2)));
        Assert.True(Physics.Raycast(camera.Transform.Position, -Vector3.UnitY, out var floor, 5f, shell));
        Assert.Equal(("floor", 0f), (floor.Transform!.Parent!.GameObject.Name, MathF.Round(floor.Point.Y, 2)));
    }

    [Fact]
    public void TheShopsPreplacedEntitiesHaveIdsSlotsAndSaves()
    {
        _session.StartPlaying();
        // The door sign stands in the scene itself; the furniture comes from the house file.
        string[] furniture = ["sales_room.shop_sign"];

        // Sorted by position in the expected list, because the order in which the scene search
        // finds entities should not matter.
        var entities = SceneObjects.FindAll<EntityController>().Where(e => furniture.Contains(e.UniqueId)).OrderBy(e => Array.IndexOf(furniture, e.UniqueId)).ToList();
        Assert.Equal(furniture, entities.Select(e => e.UniqueId));
        Assert.All(entities, e => Assert.Same(Shop.EntitiesManager, e.Manager));
        Assert.All(entities, e => Assert.NotNull(e.InstanceSlot));

        // An entity is saved once gameplay gives it state worth keeping.
        entities.ForEach(e => e.RegisterForSave());
        // Saved synchronously, so that the file can be read in the next statement.
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        var saved = GameSession.ReadLocationSave("shop_1").GetNode("LevelEntitiesManagerSaveModel").GetNode("preplaced_entity_save_data");
        Assert.All(furniture, id => Assert.True(saved.HasField(id), id + " has no save record"));
    }

    [Fact]
    public void TheShopOpensARewardDialogForALevelUpAndForBoughtMoneyButNotForOtherIncomeNorOnceLeft()
    {
        _session.Start();
        _session.RunUntilPlaying();
        // Held beyond the visit, so that its subscriptions can be looked for after the shop has
        // gone.
        var rewards = Shop.GetController<RewardDialogsLevelLogicController>()!;

        // Ordinary income comes first and must open nothing. The purchase dialog found below has
        // to show 500, not these 25.
        PlayerBalanceManager.GetInstance().AddMoney(25, EconomyConstants.CustomerCheckoutCardReason);
        EventBus.Raise(ShopManagementConstants.LevelUpEvent, 2);
        PlayerBalanceManager.GetInstance().AddPurchasedMoney(500);

        Assert.Equal(2, _session.Game.GetUiManager().FindDialog<UiShopLevelUpRewardDialog>(LocationLevelConstants.ShopLevelUpRewardDialogName)!.Level);
        Assert.Equal(500f, _session.Game.GetUiManager().FindDialog<UiInAppPurchaseCompletedDialog>(LocationLevelConstants.InAppPurchaseCompletedDialogName)!.IncomeAmount);

        // Leaving the shop drops the controller's subscriptions: in the apartment nothing answers a level-up.
        Visit(LocationLevelConstants.ApartmentLevelTemplateName);
        EventBus.Raise(ShopManagementConstants.LevelUpEvent, 3);
        // Searching the bus for the old controller is a stricter check than waiting for a dialog:
        // any subscription it had left behind would be found.
        Assert.DoesNotContain(EventBus.LiveOwners, live => live.Owner == rewards);
    }

    [Fact]
    public void TheApartmentRunsItsSevenControllersEndsTheTutorialAndKnowsNoShopController()
    {
        _session.Start();
        _session.RunUntilPlaying();
        // Drops the lines of the shop's start, so the trace compared below belongs to the
        // apartment alone.
        _trace.Clear();

        Visit(LocationLevelConstants.ApartmentLevelTemplateName);

        // When the apartment announces itself, the stored world has one scene, the shop's; by the
        // time play begins, the apartment has been added.
        Assert.Equal(["level_enabled RealtyLocationLevelManager ready=True loader_hidden=True saved=1", "play_state_entered 2"], _trace);
        var apartment = Assert.IsType<RealtyLocationLevelManager>(LocationLevelManager.GetCurrent());
        Assert.Equal(ApartmentOrder, apartment.Controllers.Select(c => c.GetType()));
        Assert.Null(apartment.GetController<ShopLevelLogicController>());
        Assert.Null(apartment.GetController<SceneSetupLevelLogicController>());
        // The shop has just begun in a new game, so nothing but going to the apartment has ended
        // the tutorial here.
        Assert.True(TutorialLevelLogicController.IsTutorialFinished());
        // The apartment stores its entities only, without the leaving reason and last visit day
        // that a shop keeps.
        Assert.Equal(["LevelEntitiesManagerSaveModel"], GameSession.ReadLocationSave("apartment_1").Fields.Select(f => f.Key));
    }

    [Fact]
    public void SomethingPlacedInTheShopComesBackInItsPlaceWithItsIdAfterAVisitToTheApartment()
    {
        _session.Start();
        _session.RunUntilPlaying();
        var entities = Shop.EntitiesManager!;
        var plant = entities.CreateEntity("plant_large")!;
        plant.CachedTransform.Position = new Vector3(-29.5f, 0, -2.0f);
        plant.RegisterForSave();
        entities.RestorePendingEntities();
        // The id is read once the plant has been registered and the pending entities restored. It
        // then identifies both the stored record and the entity that comes back.
        var id = plant.InstanceSlot!.Id;

        // No save between placing and leaving: leaving the shop brings its records up to date.
        Visit(LocationLevelConstants.ApartmentLevelTemplateName);
        var records = GameSession.ReadLocationSave("shop_1").GetNode("LevelEntitiesManagerSaveModel").GetNodeList("placed_entity_save_data");
        // Single with a condition fails on no match and on two, so the plant must have exactly one
        // record under its id.
        Assert.Equal("plant_large", Assert.Single(records, r => r.GetInt("instance_id") == id).GetString("template_name"));
        Visit("shop_1");

        // Shop now gives the manager of the new visit, so this lookup finds the restored plant and
        // not the object created above.
        var back = Shop.EntitiesManager!.GetEntityByInstanceId(id);
        Assert.NotNull(back);
        Assert.Equal("plant_large", back.TemplateName);
        Assert.Equal(new Vector3(-29.5f, 0, -2.0f), back.CachedTransform.Position);
    }

    [Fact]
    public void BackFromTheApartmentTheShopCatchesUpOncePerNewDayAndFollowsDaysThatChangeWhileItRuns()
    {
        _session.Start();
        _session.RunUntilPlaying();

        // A day passed in the apartment: the shop catches up once and remembers the day.
        Shop.SetLeavingReason(LocationLeavingReason.EnteringRealty);
        Visit(LocationLevelConstants.ApartmentLevelTemplateName);
        // The day changes from 1 to 2 while the shop is not running, so its stored last visit day
        // lags behind.
        Clock.StartNextDay();
        Visit("shop_1");
        Assert.Equal(1, NewDaysProcessed());
        // The reason is back to none after the return, so a later trip to the apartment must set
        // it again.
        Assert.Equal((2, "none"), (Shop.SaveContext!.LastVisitDay.Get(), Shop.SaveContext.LeavingReason.Get()));

        // Back on the same day: nothing to catch up.
        Shop.SetLeavingReason(LocationLeavingReason.EnteringRealty);
        Visit(LocationLevelConstants.ApartmentLevelTemplateName);
        Visit("shop_1");
        // Still 1 from the earlier visit: the stored day is already 2 and equals the clock's, so
        // no message was added.
        Assert.Equal(1, NewDaysProcessed());

        // From one shop visit to the next without the apartment: no catching up, though the day changed.
        Visit("shop_1");
        Clock.StartNextDay();
        // A running shop moves its last visit day on by itself, from 2 to 3, and logs the start of
        // the day without the catch-up message.
        Assert.Equal(3, Shop.SaveContext!.LastVisitDay.Get());
        Assert.Contains("The shop starts day 3", _session.Infos);
        Assert.Equal(1, NewDaysProcessed());
    }
}
