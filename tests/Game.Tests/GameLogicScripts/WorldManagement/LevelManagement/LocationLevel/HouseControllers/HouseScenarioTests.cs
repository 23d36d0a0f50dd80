/*
 * Plays the shop's house in full game sessions, from the first filling out of its template through
 * saves, restarts and template updates to expansion rooms being opened. Most tests follow one
 * path: boot, change a finish or the stored section, leave for the apartment, come back and
 * compare what is applied with what is drawn. Leaving matters, as the house reads its save section
 * on loading. Several tests swap entries in the shared reference tables, so they work on copies
 * and put the tables back in a finally block.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using System.Numerics;
using Engine.Navigation;
using Engine.Physics;
using Engine.Json;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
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

    /// <summary>
    /// Recording is set up in prepare, so that the changes made while the shop is first filled
    /// during boot are caught as well.
    /// </summary>
    private readonly GameSessionGroup _sessions = new("tt-house-", prepare: session => session.Events.Record(HouseConstants.SurfaceItemChangedEvent));

    public void Dispose() => _sessions.Dispose();

    /// <summary>
    /// Gives the live save node of the shop, so a field set on it is what the next visit reads.
    /// </summary>
    private static JsonNode ShopSave() =>
        GameManager.GetInstance().GetSaveManager().GetSceneSave(ReferenceDataTables.LevelTemplates[ShopLevel]).RawSaveData;

    /// <summary>A game run in the test's data directory: a second one is a restart that reads what the first wrote.</summary>
    private GameSession Boot() => _sessions.Boot();

    private static void Visit(GameSession session, string level)
    {
        Assert.True(GameSession.Levels.RequestLoad(level));
        session.RunUntilPlaying();
    }

    [Fact]
    public void ANewShopIndexesItsRoomsFillsTheirStartingFinishesDrawsThemAndStoresTheTemplateVersion()
    {
        var session = Boot();

        Assert.Equal(
            ["sales_room", "storage_room", "shop_ext_1_room", "shop_ext_2_room", "shop_ext_3_room", "storage_ext_1_room", "storage_ext_2_room", "street_front", "backyard"],
            TheHouse.Controller.GetRooms().Keys);
        // Sorted by name, so the order in which a room holds its surfaces is left free.
        Assert.Equal(["ceiling", "floor", "wall_e", "wall_n", "wall_s", "wall_w"], TheHouse.Controller.GetRoom("sales_room")!.GetSurfaces().Select(s => s.GetLogicComponent<SurfaceLogicComponent>()!.GetSurfaceName()).Order());
        Assert.Equal(("paint_white", "floor_concrete_sealed", "paint_light_grey"), (TheHouse.Finish("sales_room", "ceiling"), TheHouse.Finish("storage_room", "floor"), TheHouse.Finish("street_front", "facade_front")));
        // The template gives this floor no finish, which makes it the bare surface for the default
        // material check below.
        Assert.True(TheHouse.Surface("sales_room", "floor").GetAppliedItem().IsNull());

        // A finish draws its own material; a bare surface the default of its kind.
        Assert.Same(TheHouse.Material("mat_paint_white"), TheHouse.Drawn("sales_room", "ceiling"));
        Assert.Same(TheHouse.Material("mat_floor_concrete_sealed"), TheHouse.Drawn("storage_room", "floor"));
        Assert.Same(TheHouse.Material("default_floor_material"), TheHouse.Drawn("sales_room", "floor"));
        Assert.Same(TheHouse.Material("default_wall_material"), TheHouse.Drawn("sales_room", "wall_n"));
        Assert.Same(TheHouse.Material("default_ceiling_material"), TheHouse.Drawn("storage_room", "ceiling"));

        // Each surface's grid is the floor, wall or ceiling it is drawn as: 7 x 8 m of floor, a wall 8 m long less its door.
        Assert.Equal(56f, TheHouse.Surface("sales_room", "floor").GetArea(), 2);
        // The full wall is 8 x 3.2 = 25.6. Taking off a door of 1.1 x 2.2 leaves 23.18 and one of
        // 0.9 x 2.0 leaves 23.8, so the opening may vary a little with the grid.
        Assert.InRange(TheHouse.Surface("sales_room", "wall_e").GetArea(), (8f * 3.2f) - (1.1f * 2.2f), (8f * 3.2f) - (0.9f * 2.0f));
        Assert.Equal(3, ShopSave().GetNode(HouseSection).GetInt(HouseConstants.AppliedTemplateVersionKey));
        // One event for each finish the template filled in; bare surfaces raise none.
        Assert.Equal(3, session.Events.Events.Count);
    }

    [Fact]
    public void AFinishAppliedThroughTheHouseChangesWhatIsDrawnAndSurvivesAVisitAndARestart()
    {
        var first = Boot();
        var carpet = TheHouse.Item("carpet_red");
        var floor = TheHouse.Surface("sales_room", "floor");
        // Drops the events of the first filling, so that only the carpet is counted.
        first.Events.Clear();

        Assert.Equal(SurfaceItemValidationState.Valid, floor.ValidateItem(carpet));
        floor.ApplyItem(carpet);
        // Applying the same item again must raise no second event, which the single payload below
        // proves.
        floor.ApplyItem(carpet);

        Assert.Equal([floor.Entity], first.Events.Payloads(HouseConstants.SurfaceItemChangedEvent));
        Assert.Equal(SurfaceItemValidationState.SameItem, floor.ValidateItem(carpet));
        Assert.Same(TheHouse.Material("mat_carpet_red"), TheHouse.Drawn("sales_room", "floor"));

        Visit(first, ApartmentLevel);
        Visit(first, ShopLevel);
        // The untouched ceiling is checked too: a reload must neither lose the player's carpet nor
        // the finish from the template.
        Assert.Equal(("carpet_red", "paint_white"), (TheHouse.Finish("sales_room", "floor"), TheHouse.Finish("sales_room", "ceiling")));
        Assert.Same(TheHouse.Material("mat_carpet_red"), TheHouse.Drawn("sales_room", "floor"));

        // Entering a location saves the world to disk; a new process reads it back.
        Visit(first, ApartmentLevel);
        _sessions.Close(first);
        // Boots in the same data directory, so the carpet can only come from what the first game
        // wrote to disk.
        var second = Boot();
        Visit(second, ShopLevel);
        Assert.Equal("carpet_red", TheHouse.Finish("sales_room", "floor"));
        Assert.Same(TheHouse.Material("mat_carpet_red"), TheHouse.Drawn("sales_room", "floor"));
    }

    /// <summary>
    /// The stored version decides, not just whether it is behind. A legacy flag (read as 1), 1 and
    /// 2 bring the template's finishes back; 3 does not, even when the template has moved on to 4.
    /// </summary>
    [Theory]
    [InlineData("""{"is_template_applied": true}""", 3, true)]
    [InlineData("""{"applied_template_version_save_model": 1}""", 3, true)]
    [InlineData("""{"applied_template_version_save_model": 2}""", 3, true)]
    [InlineData("""{"applied_template_version_save_model": 3}""", 3, false)]
    [InlineData("""{"applied_template_version_save_model": 3}""", 4, false)]
    public void AnOlderFillingOfTheFirstShopGetsItsFinishesAgainUpToVersionTwo(string storedSection, int templateVersion, bool reapplied)
    {
        var session = Boot();
        // A finish the template would not choose, so the ceiling shows afterwards whether the
        // filling ran again: paint_white if it did, paint_graphite if not.
        TheHouse.Surface("sales_room", "ceiling").ApplyItem(TheHouse.Item("paint_graphite"));
        Visit(session, ApartmentLevel);
        // Edited only after leaving the shop, so that the shop's own saving does not write over
        // it.
        ShopSave().SetField(HouseSection, JsonNode.Parse(storedSection).Node);
        var original = ReferenceDataTables.HouseTemplates["shop_1_house"];
        // Swapped in before the visit, as the house compares versions while it loads.
        ReferenceDataTables.HouseTemplates["shop_1_house"] = WithVersion("shop_1_house", templateVersion);
        try
        {
            Visit(session, ShopLevel);
        }
        finally
        {
            // The table is shared by the whole process, so the real template goes back even when
            // the visit fails.
            ReferenceDataTables.HouseTemplates["shop_1_house"] = original;
        }

        Assert.Equal(reapplied ? "paint_white" : "paint_graphite", TheHouse.Finish("sales_room", "ceiling"));
        Assert.Equal("floor_concrete_sealed", TheHouse.Finish("storage_room", "floor"));
        // The new version is stored in every case, whether or not finishes were applied again, and
        // the legacy flag is gone.
        Assert.Equal($$"""{"applied_template_version_save_model":{{templateVersion}}}""", ShopSave().GetNode(HouseSection).ToJson());
    }

    [Fact]
    public void AnotherLevelWithAnOlderFillingOnlyStoresTheNewVersion()
    {
        var session = Boot();
        var copy = Copy(ReferencesArchive.ReadReferenceJson(ReferencesNames.LevelTemplatesData).GetNode(ShopLevel));
        // Same house and layout under another level name: only the name sets this level apart from
        // the first shop.
        copy.SetString(ReferenceDataConstants.LevelNameKey, "shop_copy");
        ReferenceDataTables.LevelTemplates["shop_copy"] = new LevelTemplate(copy);
        try
        {
            Visit(session, "shop_copy");
            // A level never visited before is filled as usual; only the later update differs.
            Assert.Equal("paint_white", TheHouse.Finish("sales_room", "ceiling"));
            TheHouse.Surface("sales_room", "ceiling").ApplyItem(TheHouse.Item("paint_graphite"));
            Visit(session, ApartmentLevel);
            // Version 1 would bring the finishes back in shop_1. Here the graphite has to stay
            // while the stored version still rises to 3.
            CopySave().SetField(HouseSection, JsonNode.Parse("""{"applied_template_version_save_model": 1}""").Node);

            Visit(session, "shop_copy");

            Assert.Equal("paint_graphite", TheHouse.Finish("sales_room", "ceiling"));
            Assert.Equal(3, CopySave().GetNode(HouseSection).GetInt(HouseConstants.AppliedTemplateVersionKey));

            // The player's property list was made before the copy existed, so the copy is no property of theirs.
            Assert.All(session.TakeErrors(), error => Assert.Equal("Can't find PlayerPropertyData for location shop_copy", error));
        }
        finally
        {
            ReferenceDataTables.LevelTemplates.Remove("shop_copy");
        }
    }

    [Fact]
    public void TheHouseTellsWhenThePlayerChangesRoomsAndFindsRoomTemplatesById()
    {
        var session = Boot();
        session.Events.Record(HouseConstants.CurrentNearPlayerRoomChangedEvent);
        var house = TheHouse.Controller;
        var sales = house.GetRoom("sales_room")!;
        var storage = house.GetRoom("storage_room")!;

        house.SetRoomNearPlayer(sales);
        house.SetRoomNearPlayer(sales);
        house.SetRoomNearPlayer(storage);
        // Null stands for the player being near no room, and counts as a change like any other.
        house.SetRoomNearPlayer(null);

        // Four calls but three events: setting the same room twice tells listeners once.
        Assert.Equal([sales, storage, null], session.Events.Payloads(HouseConstants.CurrentNearPlayerRoomChangedEvent));
        Assert.Null(house.GetRoomNearPlayer());
        Assert.Equal(RoomType.Storage, house.FindRoomTemplate("storage_room")!.RoomType);
        Assert.Null(house.FindRoomTemplate("attic"));
        Assert.Null(house.GetRoom("attic"));
        // Just one error for two failed lookups: a missing template is logged, while a missing
        // room only returns null.
        Assert.Equal(["Can't find room template with id = attic"], session.TakeErrors());
    }

    [Theory]
    [InlineData("no_house_block", "Can't find house template for level shop_copy")]
    [InlineData("unknown_house", "Invalid house template name shop_9_house!")]
    [InlineData("missing_house_file", "Can't find room template sales_room in house file  shop_9_house_ref")]
    [InlineData("unknown_surfaces_template", "Missing surface template spring for room sales_room")]
    [InlineData("room_without_template", "Can't find room template for sales_room")]
    public void ABrokenHouseSetupIsLoggedAndTheRoomItConcernsIsSkipped(string fault, string expectedError)
    {
        var session = Boot();
        var level = Copy(ReferencesArchive.ReadReferenceJson(ReferencesNames.LevelTemplatesData).GetNode(ShopLevel));
        level.SetString(ReferenceDataConstants.LevelNameKey, "shop_copy");
        // Each fault is put into copies of the level and house data, so the archive's own nodes
        // stay whole for later reads.
        var house = Copy(ReferencesArchive.ReadReferenceJson(ReferencesNames.HouseData).GetNode("shop_1_house"));
        var salesRoom = house.GetNode(HouseConstants.RoomTemplatesKey).GetNode("sales_room");
        switch (fault)
        {
            case "no_house_block":
                level.RemoveField(HouseConstants.HouseLocationLevelPropertiesKey);
                break;
            case "unknown_house":
                level.GetNode(HouseConstants.HouseLocationLevelPropertiesKey).SetString(HouseConstants.HouseTemplateNameKey, "shop_9_house");
                break;
            case "missing_house_file":
                // The house template itself is found here; it is the file it names that holds no
                // rooms.
                house.SetString(HouseConstants.HouseReferenceFileNameKey, "shop_9_house_ref");
                break;
            case "unknown_surfaces_template":
                salesRoom.SetString(HouseConstants.SurfacesTemplateKey, "spring");
                break;
            case "room_without_template":
                // The room still stands in the level, but the house has no template entry to fill
                // it from.
                house.GetNode(HouseConstants.RoomTemplatesKey).RemoveField("sales_room");
                break;
        }

        // The unknown house must keep its unknown name; faults inside the house data only show if
        // the level points at the altered copy.
        if (fault != "unknown_house")
        {
            level.GetNode(HouseConstants.HouseLocationLevelPropertiesKey).SetString(HouseConstants.HouseTemplateNameKey, "shop_copy_house");
        }

        // Both tables need their entries before the visit, since the level is looked up by name
        // and then its house by name.
        ReferenceDataTables.LevelTemplates["shop_copy"] = new LevelTemplate(level);
        ReferenceDataTables.HouseTemplates["shop_copy_house"] = new HouseTemplate(house);
        try
        {
            Visit(session, "shop_copy");
        }
        finally
        {
            ReferenceDataTables.LevelTemplates.Remove("shop_copy");
            ReferenceDataTables.HouseTemplates.Remove("shop_copy_house");
        }

        // Contained rather than equal, because a copied level can log other errors too, such as
        // the missing property data.
        Assert.Contains(expectedError, session.TakeErrors());
        // Whatever the fault, the sales room is left without finishes and is drawn with defaults
        // instead of failing to load.
        Assert.True(TheHouse.Surface("sales_room", "ceiling").GetAppliedItem().IsNull());
        Assert.Same(TheHouse.Material("default_ceiling_material"), TheHouse.Drawn("sales_room", "ceiling"));
        // The last two faults concern the sales room alone, so the storage room must still be
        // filled. The first three leave the whole house without usable data, so its floor stays
        // bare.
        var filled = fault is "unknown_surfaces_template" or "room_without_template";
        Assert.Equal(filled ? "floor_concrete_sealed" : "", TheHouse.Finish("storage_room", "floor"));
    }

    /// <summary>
    /// Works only while shop_copy is registered in the level table.
    /// </summary>
    private static JsonNode CopySave() =>
        GameManager.GetInstance().GetSaveManager().GetSceneSave(ReferenceDataTables.LevelTemplates["shop_copy"]).RawSaveData;

    /// <summary>
    /// Goes through JSON text to get a separate tree; changing the copy leaves the source as it
    /// was.
    /// </summary>
    private static JsonNode Copy(JsonNode json) => JsonNode.Parse(json.ToJson()).Node;

    /// <summary>
    /// Builds the named house template with nothing changed but its version, which isolates the
    /// version check from the content.
    /// </summary>
    private static HouseTemplate WithVersion(string name, int version)
    {
        var json = Copy(ReferencesArchive.ReadReferenceJson(ReferencesNames.HouseData).GetNode(name));
        json.SetInt(HouseConstants.TemplateVersionKey, version);
        return new HouseTemplate(json);
    }

    // Each expansion room with a point inside it and one in the room its opening leads from.
    [Theory]
    [InlineData("shop_ext_1_room", -30.75f, 3.9f, -30.75f, -3.25f)]
    [InlineData("shop_ext_2_room", -28.3f, -10.4f, -28.3f, -3.25f)]
    [InlineData("shop_ext_3_room", -24.1f, 3.9f, -30.75f, 3.9f)]
    [InlineData("storage_ext_1_room", -24.1f, -10.4f, -24.1f, -3.25f)]
    [InlineData("storage_ext_2_room", -18.95f, -10.4f, -24.1f, -10.4f)]
    public void AnExpansionRoomStandsClosedBehindItsPartitionUntilItsTwoFacesAreRemoved(string roomId, float x, float z, float fromX, float fromZ)
    {
        var session = Boot();
        var room = TheHouse.Controller.GetRoom(roomId)!;
        var inside = new Vector3(x, 0f, z);
        // Not every room opens off the original shop: shop_ext_3_room is reached from
        // shop_ext_1_room and storage_ext_2_room from storage_ext_1_room, so the start point may
        // itself lie in a closed room.
        var from = new Vector3(fromX, 0f, fromZ);
        // The lamps are there from the start, before the room is opened.
        Assert.Equal(["ceiling_lamp_tube", "ceiling_lamp_tube"], room.GetChildPartObjects().Where(e => e.HasLogicComponent<FurnitureLogicComponent>()).Select(e => e.TemplateName));

        // The partition stops the player's body and leaves walkers no way in.
        var toward = Vector3.Normalize(inside - from);
        // Cast one unit above the floor and no farther than the inner point, against the shell
        // layer only, so furniture and rubbish cannot be what stops it.
        Assert.True(Physics.Raycast(from + Vector3.UnitY, toward, out var hit, Vector3.Distance(from, inside), 1 << SurfaceMeshLogicComponent.ShellLayer, QueryTriggerInteraction.Ignore));
        // The collider hit sits below the face, and the face below its room, hence the two steps
        // up.
        var face = hit.Transform!.Parent!;
        Assert.Equal((roomId, true), (face.Parent!.GameObject.Name, face.GameObject.Name.StartsWith("partition_", StringComparison.Ordinal)));
        var path = new NavMeshPath();
        // A call can succeed with only a partial path, so a way in counts only when the status is
        // complete as well.
        Assert.False(NavMesh.CalculatePath(from, inside, path) && path.Status == NavMeshPathStatus.Complete);

        // Made into a list first, so that the loop below does not walk the room's surfaces while
        // they are being destroyed.
        var partitions = room.GetSurfaces().Where(s => s.HasLogicComponent<SurfacePortalLogicComponent>()).ToList();
        // The partition has two faces, each a surface of its own, and both have to go.
        Assert.Equal(["partition_inner", "partition_outer"], partitions.Select(p => p.GetLogicComponent<SurfaceLogicComponent>()!.GetSurfaceName()).Order());
        foreach (var partition in partitions)
        {
            partition.RequestDestroy();
        }

        // Gives the destruction and the navigation mesh time to catch up before the same path is
        // asked for again.
        session.RunFrames(2);
        Assert.True(NavMesh.CalculatePath(from, inside, path) && path.Status == NavMeshPathStatus.Complete, $"no way into {roomId}: {path.Status}");
    }
}
