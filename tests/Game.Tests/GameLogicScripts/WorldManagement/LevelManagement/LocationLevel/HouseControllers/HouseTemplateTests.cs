/*
 * Reads house, room, furniture, surface and door templates from JSON literals and checks the
 * values they end up with. A test parses its literal with the shared Json helper, hands the node
 * to a template constructor and compares the properties, so no game session is needed. The test
 * class hooks a recorder into the static log when it is built and unhooks it in Dispose, which
 * lets a test tell input that quietly becomes a default from input that is reported. The last test
 * covers lookups by id in a house file, where absent and null entries come back as null.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>House and room templates and the house file's entries read from JSON: values, defaults, and bad entries that never throw.</summary>
public sealed class HouseTemplateTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the recorder starts empty
    /// and the log checks see the messages of one case.
    /// </summary>
    private readonly LogRecorder _log = new();

    public HouseTemplateTests() => Log.AddSink(_log);

    /// <summary>
    /// The log is static and outlives the test, so a recorder left registered would go on
    /// collecting messages from later tests.
    /// </summary>
    public void Dispose() => Log.RemoveSink(_log);

    private static JsonNode Json(string text) => JsonNode.Parse(text).Node;

    [Fact]
    public void AHouseTemplateKeepsItsRoomsInFileOrderWithTheirValuesAndDefaults()
    {
        // The text "garage" appears twice on purpose: as a garbage_type it is known, as a
        // room_type it is not. A reader that mixed up the two tables would fail on the first two
        // rooms.
        var house = new HouseTemplate(Json("""
            {"template_version": 3, "house_reference_file_name": "shop_1_house_ref", "doors_and_windows_template": "default",
             "room_templates": {
               "sales_room": {"room_type": "shop", "localized_name": "ui-room_sales_room", "room_dirt": 0.25, "room_garbage": 0.1,
                              "can_spawn_wall_holes": true, "garbage_type": "garage", "surfaces_template": "start", "furniture_template": "start"},
               "garage": {"room_type": "garage", "garbage_type": "attic"},
               "yard": {"room_type": "outside", "garbage_type": "backyard", "surfaces_template": null}}}
            """));

        Assert.Equal((3, "shop_1_house_ref", "default"), (house.TemplateVersion, house.HouseReferenceFileName, house.DoorsAndWindowsTemplate));
        Assert.Equal(["sales_room", "garage", "yard"], house.RoomTemplates.Select(r => r.Id));
        var sales = house.RoomTemplates[0];
        // Tuples compare floats exactly, with no tolerance, so 0.1 in the JSON has to arrive as
        // the very float that 0.1f denotes.
        Assert.Equal(
            (RoomType.Shop, "ui-room_sales_room", 0.25f, 0.1f, true, GarbageType.Garage, "start", "start"),
            (sales.RoomType, sales.LocalizedName, sales.RoomDirt, sales.RoomGarbage, sales.CanSpawnWallHoles, sales.GarbageType, sales.SurfacesTemplate, sales.FurnitureTemplate));

        // Texts outside the tables read as their defaults; absent and null keys too.
        var garage = house.RoomTemplates[1];
        Assert.Equal((RoomType.None, GarbageType.LiveRoom, 0f, false, ""), (garage.RoomType, garage.GarbageType, garage.RoomDirt, garage.CanSpawnWallHoles, garage.SurfacesTemplate));
        Assert.Equal((RoomType.Outside, GarbageType.Backyard, ""), (house.RoomTemplates[2].RoomType, house.RoomTemplates[2].GarbageType, house.RoomTemplates[2].SurfacesTemplate));
        // Unknown room and garbage texts are accepted without a log entry, unlike an unknown
        // placement scheme, which is reported as an error.
        Assert.Empty(_log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// Three kinds of bad input: keys that are missing, values of the wrong type, and an array
    /// where an object keyed by room id belongs. The text "three" is not parsed as a number and
    /// gives version 0, and both 5 and [1, 2] give an empty room list instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"template_version": "three", "room_templates": 5, "house_reference_file_name": null}""")]
    [InlineData("""{"room_templates": [1, 2]}""")]
    public void AMalformedHouseTemplateReadsAsDefaults(string json)
    {
        var house = new HouseTemplate(Json(json));

        Assert.Equal((0, "", ""), (house.TemplateVersion, house.HouseReferenceFileName, house.DoorsAndWindowsTemplate));
        Assert.Empty(house.RoomTemplates);
    }

    [Fact]
    public void AFurnitureEntryTruncatesItsAmountAndTakesTheDefaultsOfWhatItLeavesOut()
    {
        // The amount 2.9 becomes 2, so the fraction is cut off; rounding would give 3.
        var entry = new RoomFurnitureTemplate(Json("""
            {"item_name": "shelf_metal_small", "amount": 2.9, "surface_place_type": "with_offset", "offset": [0.1, 0.2, 0.3, 0.4],
             "view_set_by_groups": {"frame": "blue"}, "can_sell": false}
            """));
        // An empty entry still means one piece that can be moved and sold: amount defaults to 1,
        // and can_move and can_sell default to true, while is_power_on defaults to false.
        var bare = new RoomFurnitureTemplate(Json("{}"));
        // The rotation stays the three numbers of the file, here (0, 90, 0), and is not turned
        // into a quaternion at this stage.
        var placed = new RoomFurnitureTemplate(Json("""{"surface_place_type": "at_position", "position": [-32.3, 0, -1.3], "rotation": [0, 90, 0], "is_power_on": true}"""));

        Assert.Equal(("shelf_metal_small", 2, AutoPlaceScheme.WithOffset, new Vector4(0.1f, 0.2f, 0.3f, 0.4f)), (entry.ItemName, entry.Amount, entry.SurfacePlaceType, entry.Offset));
        Assert.Equal(new Dictionary<string, string> { ["frame"] = "blue" }, entry.ViewSetByGroups);
        Assert.Equal((true, false, false), (entry.CanMove, entry.CanSell, entry.IsPowerOn));
        Assert.Equal(("", 1, AutoPlaceScheme.None, true, true, false), (bare.ItemName, bare.Amount, bare.SurfacePlaceType, bare.CanMove, bare.CanSell, bare.IsPowerOn));
        Assert.Empty(bare.ViewSetByGroups);
        Assert.Equal((AutoPlaceScheme.AtPosition, new Vector3(-32.3f, 0, -1.3f), new Vector3(0, 90, 0), true), (placed.SurfacePlaceType, placed.Position, placed.Rotation, placed.IsPowerOn));
        // The bare entry has no surface_place_type at all, and that reads as None without an
        // error.
        Assert.Empty(_log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// Matching is case-sensitive, so "Along_Walls" is as unknown as "on_the_roof". The empty text
    /// also gives None but is a valid way to ask for it, hence no log entry.
    /// </summary>
    [Theory]
    [InlineData("", AutoPlaceScheme.None, false)]
    [InlineData("any_position", AutoPlaceScheme.AnyValidPosition, false)]
    [InlineData("along_walls", AutoPlaceScheme.AlongWalls, false)]
    [InlineData("with_offset", AutoPlaceScheme.WithOffset, false)]
    [InlineData("at_position", AutoPlaceScheme.AtPosition, false)]
    [InlineData("on_the_roof", AutoPlaceScheme.None, true)]
    [InlineData("Along_Walls", AutoPlaceScheme.None, true)]
    public void APlacementSchemeReadsFromItsTextAndAnUnknownOneIsLoggedAsNone(string text, AutoPlaceScheme expected, bool logged)
    {
        // With two dollar signs the single braces belong to the JSON and the double ones mark the
        // inserted text.
        var entry = new RoomFurnitureTemplate(Json($$"""{"surface_place_type": "{{text}}"}"""));

        Assert.Equal(expected, entry.SurfacePlaceType);
        // The whole list is compared, so a bad text must be reported exactly once and a good one
        // not at all.
        Assert.Equal(logged ? [$"Unexpected auto place scheme {text}"] : [], _log.Messages(LogLevel.Error));
    }

    [Fact]
    public void AFillHoldsTheSelectedEntriesAndAMissingEntryGivesNothing()
    {
        // The surfaces come as an object keyed by surface name, the furniture as an array. An
        // empty object such as the floor's keeps its key and gets an empty item name; it is not
        // dropped.
        var fill = new RoomFillTemplate(
            Json("""{"ceiling": {"item": "paint_white"}, "floor": {}, "wall_n": {"item": "wallpaper_brick"}}"""),
            Json("""[{"item_name": "trash_can"}, {"item_name": "plant_large", "amount": 3}]"""));
        // Null nodes give empty collections, so callers can loop over a fill without checking for
        // null first.
        var empty = new RoomFillTemplate(JsonNode.CreateNull(), JsonNode.CreateNull());
        var doorsAndWindows = new DoorsAndWindowsTemplate(Json("""{"hp_front_entrance": {"item": "door_double_glass", "slot_index": 1}, "hp_back_door": {}}"""));

        Assert.Equal(["ceiling", "floor", "wall_n"], fill.SurfaceEntries.Keys);
        Assert.Equal(("paint_white", "", "wallpaper_brick"), (fill.SurfaceEntries["ceiling"].Item, fill.SurfaceEntries["floor"].Item, fill.SurfaceEntries["wall_n"].Item));
        Assert.Equal(["trash_can", "plant_large"], fill.FurnitureEntries.Select(f => f.ItemName));
        Assert.Empty(empty.SurfaceEntries);
        Assert.Empty(empty.FurnitureEntries);
        Assert.Equal(["hp_front_entrance", "hp_back_door"], doorsAndWindows.Parts.Keys);
        var entrance = doorsAndWindows.Parts["hp_front_entrance"];
        // The entrance leaves out can_sell and reads as not sellable, the opposite of the default
        // for furniture entries.
        Assert.Equal(("door_double_glass", 1, false), (entrance.Item, entrance.SlotIndex, entrance.CanSell));
        Assert.Equal(("", 0), (doorsAndWindows.Parts["hp_back_door"].Item, doorsAndWindows.Parts["hp_back_door"].SlotIndex));
    }

    /// <summary>
    /// The first case holds the entries, the other two lack them or have the wrong type in their
    /// place. One body serves them all, because the flag chooses between the real entry and null.
    /// </summary>
    [Theory]
    [InlineData("""{"rooms": {"sales_room": {"surfaces": {"start": {}}, "furniture": {"start": []}}, "storage_room": null}, "doors_and_windows": {"default": {"hp_back_door": {}}, "old": null}}""", true)]
    [InlineData("{}", false)]
    [InlineData("""{"rooms": [1, 2], "doors_and_windows": "default"}""", false)]
    public void AHouseFileFindsOnlyTheRoomsAndEntriesItHolds(string json, bool holdsThem)
    {
        var file = new HouseReferenceFile(Json(json));

        var sales = file.FindRoom("sales_room");
        Assert.Equal(holdsThem, sales is not null);
        // A room that was not found is turned into an empty list here, so the comparison works for
        // both values of the flag.
        Assert.Equal(holdsThem ? ["start"] : [], sales?.Surfaces.Fields.Select(f => f.Key) ?? []);
        // The "start" furniture is an empty array and still counts as a value: presence is tested,
        // not content.
        Assert.Equal(holdsThem, sales?.Furniture.HasValue("start") ?? false);
        Assert.Equal(holdsThem ? ["hp_back_door"] : [], file.FindDoorsAndWindows("default")?.Parts.Keys ?? []);

        // A null entry counts as none, like a missing one.
        Assert.Null(file.FindRoom("storage_room"));
        // No case defines a yard, so this lookup has to give null even in the file that does hold
        // other rooms.
        Assert.Null(file.FindRoom("yard"));
        Assert.Null(file.FindDoorsAndWindows("old"));
    }
}
