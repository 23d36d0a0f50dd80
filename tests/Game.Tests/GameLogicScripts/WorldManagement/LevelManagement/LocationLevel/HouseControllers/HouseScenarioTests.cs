using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The shop's house in a running game: filled from its template once, brought up to date by version, its finishes drawn, applied and kept.</summary>
public sealed class HouseScenarioTests : IDisposable
{
    private const string ShopLevel = "shop_1";
    private const string ApartmentLevel = "apartment_1";
    private const string HouseSection = "HouseLevelLogicSaveModel";

    private readonly List<GameSession> _sessions = [];
    private readonly List<object?> _surfaceEvents = [];
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-house-").FullName;

    public HouseScenarioTests() => EventBus.Subscribe(this, HouseTexts.SurfaceItemChangedEvent, payload => _surfaceEvents.Add(payload));

    public void Dispose()
    {
        EventBus.UnsubscribeAll(this);
        foreach (var session in _sessions)
        {
            session.Dispose();
        }

        Directory.Delete(_dataDirectory, recursive: true);
    }

    private static HouseLevelLogicController House =>
        LocationLevelManager.GetCurrent()?.GetController<HouseLevelLogicController>() ?? throw new InvalidOperationException("no house in this location");

    private static LevelManager Levels => WorldManager.GetInstance().GetLevelManager();

    private static SurfaceLogicComponent Surface(string roomId, string surfaceName) =>
        House.GetRoom(roomId)!.GetSurfaces().Select(s => s.GetLogicComponent<SurfaceLogicComponent>()!).Single(s => s.GetSurfaceName() == surfaceName);

    private static string Finish(string roomId, string surfaceName) => Surface(roomId, surfaceName).GetAppliedItem().GetName();

    // What the surface's renderer draws with.
    private static Material? Drawn(string roomId, string surfaceName) =>
        Surface(roomId, surfaceName).Entity.ViewPart!.GetComponent<MeshRenderer>()!.GetSharedMaterial(0);

    private static Material Material(string key) => ResourcePathsManager.LoadMaterial<Material>(key)!;

    private static JsonNode ShopSave() =>
        GameManager.GetInstance().GetSaveManager().GetSceneSave(ReferenceDataTables.LevelTemplates[ShopLevel]).RawSaveData;

    /// <summary>A game run in the test's data directory: a second one is a restart that reads what the first wrote.</summary>
    private GameSession Boot()
    {
        var session = new GameSession(dataDirectory: _dataDirectory);
        _sessions.Add(session);
        session.Start();
        session.RunUntilPlaying();
        return session;
    }

    private static void Visit(GameSession session, string level)
    {
        Assert.True(Levels.RequestLoad(level));
        session.RunUntilPlaying();
    }

    [Fact]
    public void A_new_shop_indexes_its_rooms_fills_their_starting_finishes_draws_them_and_stores_the_template_version()
    {
        Boot();

        Assert.Equal(["sales_room", "storage_room", "street_front", "backyard"], House.GetRooms().Keys);
        Assert.Equal(["ceiling", "floor", "wall_e", "wall_n", "wall_s", "wall_w"], House.GetRoom("sales_room")!.GetSurfaces().Select(s => s.GetLogicComponent<SurfaceLogicComponent>()!.GetSurfaceName()).Order());
        Assert.Equal(("paint_white", "floor_concrete_sealed", "paint_light_grey"), (Finish("sales_room", "ceiling"), Finish("storage_room", "floor"), Finish("street_front", "facade_front")));
        Assert.True(Surface("sales_room", "floor").GetAppliedItem().IsNull());

        // A finish draws its own material; a bare surface the default of its kind.
        Assert.Same(Material("mat_paint_white"), Drawn("sales_room", "ceiling"));
        Assert.Same(Material("mat_floor_concrete_sealed"), Drawn("storage_room", "floor"));
        Assert.Same(Material("default_floor_material"), Drawn("sales_room", "floor"));
        Assert.Same(Material("default_wall_material"), Drawn("sales_room", "wall_n"));
        Assert.Same(Material("default_ceiling_material"), Drawn("storage_room", "ceiling"));

        // Each surface's grid is the floor, wall or ceiling it is drawn as: 7 x 8 m of floor, a wall 8 m long less its door.
        Assert.Equal(56f, Surface("sales_room", "floor").GetArea(), 2);
        Assert.InRange(Surface("sales_room", "wall_e").GetArea(), (8f * 3.2f) - (1.1f * 2.2f), (8f * 3.2f) - (0.9f * 2.0f));
        Assert.Equal(3, ShopSave().GetNode(HouseSection).GetInt(HouseTexts.AppliedTemplateVersionKey));
        Assert.Equal(3, _surfaceEvents.Count);
    }

    [Fact]
    public void A_finish_applied_through_the_house_changes_what_is_drawn_and_survives_a_visit_and_a_restart()
    {
        var first = Boot();
        var carpet = ItemBaseManager.GetItem("carpet_red");
        var floor = Surface("sales_room", "floor");
        _surfaceEvents.Clear();

        Assert.Equal(SurfaceItemValidationState.Valid, floor.ValidateItem(carpet));
        floor.ApplyItem(carpet);
        floor.ApplyItem(carpet);

        Assert.Equal([floor.Entity], _surfaceEvents);
        Assert.Equal(SurfaceItemValidationState.SameItem, floor.ValidateItem(carpet));
        Assert.Same(Material("mat_carpet_red"), Drawn("sales_room", "floor"));

        Visit(first, ApartmentLevel);
        Visit(first, ShopLevel);
        Assert.Equal(("carpet_red", "paint_white"), (Finish("sales_room", "floor"), Finish("sales_room", "ceiling")));
        Assert.Same(Material("mat_carpet_red"), Drawn("sales_room", "floor"));

        // Entering a location saves the world to disk; a new process reads it back.
        Visit(first, ApartmentLevel);
        first.Dispose();
        _sessions.Remove(first);
        var second = Boot();
        Visit(second, ShopLevel);
        Assert.Equal("carpet_red", Finish("sales_room", "floor"));
        Assert.Same(Material("mat_carpet_red"), Drawn("sales_room", "floor"));
    }

    [Theory]
    [InlineData("""{"is_template_applied": true}""", 3, true)]
    [InlineData("""{"applied_template_version_save_model": 1}""", 3, true)]
    [InlineData("""{"applied_template_version_save_model": 2}""", 3, true)]
    [InlineData("""{"applied_template_version_save_model": 3}""", 3, false)]
    [InlineData("""{"applied_template_version_save_model": 3}""", 4, false)]
    public void An_older_filling_of_the_first_shop_gets_its_finishes_again_up_to_version_two(string storedSection, int templateVersion, bool reapplied)
    {
        var session = Boot();
        Surface("sales_room", "ceiling").ApplyItem(ItemBaseManager.GetItem("paint_graphite"));
        Visit(session, ApartmentLevel);
        ShopSave().SetField(HouseSection, JsonNode.Parse(storedSection).Node);
        var original = ReferenceDataTables.HouseTemplates["shop_1_house"];
        ReferenceDataTables.HouseTemplates["shop_1_house"] = WithVersion("shop_1_house", templateVersion);
        try
        {
            Visit(session, ShopLevel);
        }
        finally
        {
            ReferenceDataTables.HouseTemplates["shop_1_house"] = original;
        }

        Assert.Equal(reapplied ? "paint_white" : "paint_graphite", Finish("sales_room", "ceiling"));
        Assert.Equal("floor_concrete_sealed", Finish("storage_room", "floor"));
        Assert.Equal($$"""{"applied_template_version_save_model":{{templateVersion}}}""", ShopSave().GetNode(HouseSection).ToJson());
    }

    [Fact]
    public void Another_level_with_an_older_filling_only_stores_the_new_version()
    {
        var session = Boot();
        var copy = Copy(ReferencesArchive.ReadReferenceJson(ReferencesNames.LevelTemplatesData).GetNode(ShopLevel));
        copy.SetString(ReferenceDataConstants.LevelNameKey, "shop_copy");
        ReferenceDataTables.LevelTemplates["shop_copy"] = new LevelTemplate(copy);
        try
        {
            Visit(session, "shop_copy");
            Assert.Equal("paint_white", Finish("sales_room", "ceiling"));
            Surface("sales_room", "ceiling").ApplyItem(ItemBaseManager.GetItem("paint_graphite"));
            Visit(session, ApartmentLevel);
            var saved = GameManager.GetInstance().GetSaveManager().GetSceneSave(ReferenceDataTables.LevelTemplates["shop_copy"]).RawSaveData;
            saved.SetField(HouseSection, JsonNode.Parse("""{"applied_template_version_save_model": 1}""").Node);

            Visit(session, "shop_copy");

            Assert.Equal("paint_graphite", Finish("sales_room", "ceiling"));
            Assert.Equal(3, saved.GetNode(HouseSection).GetInt(HouseTexts.AppliedTemplateVersionKey));
        }
        finally
        {
            ReferenceDataTables.LevelTemplates.Remove("shop_copy");
        }
    }

    private static JsonNode Copy(JsonNode json) => JsonNode.Parse(json.ToJson()).Node;

    private static HouseTemplate WithVersion(string name, int version)
    {
        var json = Copy(ReferencesArchive.ReadReferenceJson(ReferencesNames.HouseData).GetNode(name));
        json.SetInt(HouseTexts.TemplateVersionKey, version);
        return new HouseTemplate(json);
    }
}
