/*
 * Proves that the content checker accepts the shipped game content and reports damage to it in
 * exact words. Each test works on a private temporary copy: the constructor copies the content
 * folder, the test edits or deletes files in that copy, Check runs the checker over it, and
 * Dispose removes it. Most cases are theory rows that swap one piece of JSON text for another and
 * name the report expected in return. Tests differ in how strictly they read the result: some look
 * for one report among others, some demand that it is the sole one, and one demands that all
 * reports concern the same place.
 */
using ContentCheck;

namespace Game.Tests.Tools;

/// <summary>
/// xUnit makes a new instance for each fact and each theory row and disposes of it afterwards, so
/// damage done by one case can't reach the next. The price is a full copy of the content for every
/// row, which is worth remembering when adding many.
/// </summary>
public sealed class ContentCheckerTests : IDisposable
{
    /// <summary>
    /// Climbs five folders from the test binaries: with an output folder such as
    /// tests/Game.Tests/bin/Debug/&lt;framework&gt;, the steps lead to Debug, bin, Game.Tests,
    /// tests and the repository root, where content lies. A build with a deeper or shallower output
    /// folder needs another count, or the constructor finds no folder to copy. The tests read from
    /// this path and write to the copy.
    /// </summary>
    private static readonly string ShippedContent = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "content"));

    /// <summary>
    /// Holds this instance's copy. The system adds a unique suffix to the prefix, so test runs
    /// going on side by side don't share a folder.
    /// </summary>
    private readonly string _content = Directory.CreateTempSubdirectory("tt-check-").FullName;

    /// <summary>
    /// Copies the content before every test case, so each one starts from the shipped state and has
    /// a single deviation of its own making.
    /// </summary>
    public ContentCheckerTests()
    {
        // Lists files at every depth but no folders, so a folder that holds no file is absent from
        // the copy.
        foreach (var file in Directory.GetFiles(ShippedContent, "*", SearchOption.AllDirectories))
        {
            // Keeps the path below the content root, because the checker finds files by their
            // place in the tree: GameData/Items.json under the shipped folder becomes
            // GameData/Items.json under the temporary one.
            var target = Path.Combine(_content, Path.GetRelativePath(ShippedContent, file));
            // File.Copy doesn't create folders, so the target's folder must exist first. Creating
            // one that is already there does nothing, which lets this run for every file.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Without an overwrite flag the copy throws if the target exists; the folder is new
            // and the relative paths are distinct, so that doesn't arise.
            File.Copy(file, target);
        }
    }

    /// <summary>
    /// The folder still holds the copied files, and a delete that isn't recursive throws on a
    /// folder with contents.
    /// </summary>
    public void Dispose() => Directory.Delete(_content, recursive: true);

    /// <summary>
    /// The baseline for the rest of the class. Tests that compare the whole list of reports can
    /// pass only while the untouched content yields none, so when many tests fail together, look at
    /// this one first.
    /// </summary>
    [Fact]
    public void TheShippedContentHasNoFaults() => Assert.Empty(Check());

    /// <summary>
    /// Each row gives the file to edit, the text to find, its replacement and the full report
    /// expected. The report may name another file than the edited one, since the checker names the
    /// place that suffers: renaming the dash_cam goods in EntitiesData.json is reported at the item
    /// in Items.json. Number rows sit just past a limit: 9 units for a placer template with 8 unit
    /// spots, or signboard level 3 where the 3 part entries suffice for level 2. A changed wording
    /// in the checker or a renamed item in the content must be followed here.
    /// </summary>
    [Theory]
    [InlineData("GameData/LevelTemplatesData.json", "\"scene\": \"shop_1_scene\"", "\"scene\": \"shop_9_scene\"",
        "LevelTemplatesData.json: shop_1.scene: \"shop_9_scene\" is not in ScenesData.json")]
    [InlineData("GameData/Items.json", "\"linked_entity_template_name\": \"wall_clock\"", "\"linked_entity_template_name\": \"cuckoo_clock\"",
        "Items.json: decor.wall_clock.linked_entity_template_name: \"cuckoo_clock\" is not in EntitiesData.json")]
    [InlineData("GameData/Items.json", "\"material_name\": \"mat_paint_white\"", "\"material_name\": \"mat_paint_pink\"",
        "Items.json: finishes.paint_white.surface_changing_properties.material_name: \"mat_paint_pink\" is not in Paths.json materials")]
    [InlineData("GameData/EntitiesData.json", "\"prefab\": \"player\"", "\"prefab\": \"hero\"",
        "EntitiesData.json: characters.player.prefab: \"hero\" is not in Paths.json prefabs")]
    [InlineData("GameData/EntitiesData.json", "\"dirt_decal\": {\"prefab\": \"dirt_decal\"}", "\"dirt_stain\": {\"prefab\": \"dirt_decal\"}",
        "EntitiesData.json: dirt_decal: missing: the rooms spawn it when a house is first filled")]
    [InlineData("GameData/Paths.json", "\"player\": \"Templates/Entities/player\"", "\"player\": \"Templates/Entities/hero\"",
        "Paths.json: prefabs.player: no object template at Templates/Entities/hero.json")]
    [InlineData("GameData/HousesData.json", "\"shop_1_house_ref\"", "\"shop_2_house_ref\"",
        "HousesData.json: shop_1_house.house_reference_file_name: the archive needs shop_2_house_ref.json but GameData has none")]
    [InlineData("Templates/Entities/player.json", "\"name\": \"Cameras\",", "\"name\": \"Cameras\", \"components\": [{\"type\": \"Jetpack\"}],",
        "Templates/Entities/player.json: player/CameraRoot/Cameras: unknown component \"Jetpack\"")]
    [InlineData("Scenes/shop_1_scene.json", "\"template\": \"Templates/Entities/shop_sign\"", "\"template\": \"Templates/Entities/till\"",
        "Scenes/shop_1_scene.json: till: no object template at Templates/Entities/till.json")]
    [InlineData("Scenes/shop_1_scene.json", "\"path\": \"\"", "\"path\": \"Board_9\"",
        "Scenes/shop_1_scene.json: House/Furniture/shop_sign/Board_9: the override names no object of Templates/Entities/shop_sign")]
    [InlineData("GameData/EntitiesData.json", "\"goods_item_name\": \"dash_cam\"", "\"goods_item_name\": \"dash_camera\"",
        "Items.json: goods.dash_cam: no goods placer template carries it, so it can never stand on a shelf")]
    [InlineData("GameData/EntitiesData.json", "\"goods_item_name\": \"dash_cam\", \"max_goods_items_amount\": 8", "\"goods_item_name\": \"dash_cam\", \"max_goods_items_amount\": 9",
        "EntitiesData.json: goods_placers.placer_dash_cam.properties.goods_placer_properties.max_goods_items_amount: 9 units but Templates/Placers/placer_dash_cam has 8 unit spots")]
    [InlineData("GameData/Items.json", "\"shop_price\": 45,", "\"shop_prize\": 45,",
        "Items.json: decor.plant_large.shop_prize: unknown field")]
    [InlineData("GameData/Items.json", "\"base_price_range\": {\"min\": 4.6,", "\"base_price_range\": {\"min\": 0,",
        "Items.json: goods.motoroil_1_small.goods_properties.base_price_range.min: must be above 0: a supplier cost of 0 breaks the customers' price opinion")]
    [InlineData("Templates/Hands/hands_rig.json", "\"ControllerPath\": \"Animation/hands\"", "\"ControllerPath\": \"Animation/paws\"",
        "Templates/Hands/hands_rig.json: hands_rig: Animator.ControllerPath: no animator controller at Animation/paws.json")]
    [InlineData("Animation/door_swing.json", "\"mode\": \"true\"", "\"mode\": \"open\"",
        "Animation/door_swing.json: layers[0].transitions[0].conditions[0].mode: unknown mode \"open\" (greater, less, equals, not_equals, true, false)")]
    [InlineData("GameData/shop_1_house_ref.json", "\"ceiling\": {\"item\": \"paint_white\"}", "\"ceiling\": {\"item\": \"paint_pink\"}",
        "shop_1_house_ref.json: rooms.sales_room.surfaces.start.ceiling.item: \"paint_pink\" is not in Items.json")]
    [InlineData("GameData/shop_1_house_ref.json", "\"ceiling\": {\"item\": \"paint_white\"}", "\"ceiling\": {\"item\": \"mop\"}",
        "shop_1_house_ref.json: rooms.sales_room.surfaces.start.ceiling.item: \"mop\" is no finish: it has no surface_changing_properties")]
    [InlineData("GameData/shop_1_house_ref.json", "\"ceiling\": {\"item\": \"paint_white\"}", "\"skylight\": {\"item\": \"paint_white\"}",
        "shop_1_house_ref.json: rooms.sales_room.surfaces.start.skylight: the room sales_room of Scenes/shop_1_scene.json has no surface of this name")]
    [InlineData("GameData/Items.json", "\"material_name\": \"mat_floor_concrete_sealed\"", "\"material_name\": \"mat_floor_wet\"",
        "shop_1_house_ref.json: rooms.storage_room.surfaces.start.floor.item: the finish \"floor_concrete_sealed\" shows the material \"mat_floor_wet\", which is not in Paths.json materials")]
    [InlineData("GameData/shop_1_house_ref.json", "\"surfaces\": {\"start\": {\"ceiling\"", "\"surfaces\": {\"spring\": {\"ceiling\"",
        "HousesData.json: shop_1_house.room_templates.sales_room.surfaces_template: \"start\" is not in shop_1_house_ref.json rooms.sales_room.surfaces")]
    [InlineData("GameData/shop_1_house_ref.json", "\"furniture\": {\"start\": []}\n    }\n  },",
        "\"furniture\": {\"start\": [{\"item_name\": \"plant_large\", \"surface_place_type\": \"on_the_roof\"}]}\n    }\n  },",
        "shop_1_house_ref.json: rooms.street_front.furniture.start[0].surface_place_type: \"on_the_roof\" is none of , any_position, along_walls, with_offset, at_position")]
    [InlineData("GameData/HousesData.json", "\"room_type\": \"storage\"", "\"room_type\": \"garage\"",
        "HousesData.json: shop_1_house.room_templates.storage_room.room_type: \"garage\" is none of outside, shop, storage")]
    [InlineData("GameData/HousesData.json", "\"street_front\": {", "\"street\": {",
        "Scenes/shop_1_scene.json: street_front: the room has no room template in HousesData.json shop_1_house")]
    [InlineData("Scenes/shop_1_scene.json", "\"SurfaceName\": \"ceiling\"", "\"SurfaceName\": \"roof\"",
        "shop_1_house_ref.json: rooms.sales_room.surfaces.start.ceiling: the room sales_room of Scenes/shop_1_scene.json has no surface of this name")]
    [InlineData("Scenes/shop_1_scene.json", "\"TileRuns\": \"2*2048,", "\"TileRuns\": \"2*2047,2*1,",
        "Scenes/shop_1_scene.json: House/Rooms/sales_room/wall_e: SurfaceMeshDataComponent: the baked grid or bounds differ from the surface's quads: run ContentCheck --bake-surfaces")]
    [InlineData("GameData/Items.json", "\"localized_name\": \"ui-item_wall_clock\"", "\"localized_name\": \"ui-item_cuckoo_clock\"",
        "Items.json: decor.wall_clock.localized_name: the localisation key \"ui-item_cuckoo_clock\" has no English text in Localization/English.json")]
    [InlineData("Localization/English.json", "\"ui-save_read_error_title\":", "\"ui-save_read_error_heading\":",
        "Templates/Ui/Dialogs/SaveGameFileReadErrorDialogView.json: SaveGameFileReadErrorDialogView/Window/Title: UiLocalize.Key: the localisation key \"ui-save_read_error_title\" has no English text in Localization/English.json")]
    [InlineData("GameData/ShopsData.json", "\"unlock_by_default\": true,", "\"unlock_by_default\": true, \"unlock_by_level\": 2,",
        "ShopsData.json: shop_1_shop.shop_licenses.items[0].unlock_by_level: unknown field")]
    [InlineData("GameData/ShopsData.json", "\"unlocked_items\": [\"motoroil_1_small\",", "\"unlocked_items\": [\"mop\",",
        "ShopsData.json: shop_1_shop.shop_licenses.items[0].unlocked_items: \"mop\" is not in the goods of Items.json")]
    [InlineData("GameData/ShopsData.json", "\"experience_requirement_per_level\": [45,", "\"experience_requirement_per_level\": [0,",
        "ShopsData.json: shop_1_shop.shop_experience.experience_requirement_per_level: needs at least one level, each needing more than 0 experience")]
    [InlineData("GameData/ShopsData.json", "\"max_customers\": 16,", "\"max_customers\": 0,",
        "ShopsData.json: shop_1_shop.shop_customers.customers_templates[0].max_customers: must be at least 1")]
    [InlineData("GameData/ShopsData.json", "\"max_goods_per_customer\": 2,", "\"max_goods_per_customer\": 2, \"max_visitors\": 3,",
        "ShopsData.json: shop_1_shop.shop_customers.customers_templates[0].max_visitors: unknown field")]
    [InlineData("GameData/ShopsData.json", "\"shop_experience\": {", "\"shop_levels\": {",
        "ShopsData.json: shop_1_shop.shop_levels: unknown field")]
    [InlineData("GameData/Items.json", "\"max_profit_rate\": 0.8", "\"max_profit_rate\": 0.8, \"min_profit_rate\": 0.1",
        "Items.json: goods.motoroil_1_small.goods_properties.min_profit_rate: unknown field")]
    [InlineData("GameData/HousesData.json", "\"can_spawn_wall_holes\": true", "\"can_spawn_wall_holes\": true, \"can_spawn_mice\": true",
        "HousesData.json: shop_1_house.room_templates.sales_room.can_spawn_mice: unknown field")]
    [InlineData("GameData/shop_1_house_ref.json", "\"is_power_on\": true", "\"is_power_on\": true, \"is_lit\": true",
        "shop_1_house_ref.json: rooms.sales_room.furniture.start[5].is_lit: unknown field")]
    [InlineData("GameData/shop_1_house_ref.json", "\"slot_index\": 0", "\"slot_index\": 0, \"slot\": 1",
        "shop_1_house_ref.json: doors_and_windows.default.hp_front_entrance.slot: unknown field")]
    [InlineData("GameData/LevelTemplatesData.json", "\"realty_location_level_properties\": {\n      \"icon_name\": \"property_shop_1_icon\"",
        "\"realty_location_level_properties\": null, \"unused\": {\n      \"icon_name\": \"property_shop_1_icon\"",
        "LevelTemplatesData.json: shop_1.realty_location_level_properties: missing: the player's property steps through this shop")]
    [InlineData("GameData/LevelTemplatesData.json", "\"shop_template_name\": \"shop_1_shop\"", "\"shop_template_name\": \"shop_1_shop\", \"shop_sign\": \"x\"",
        "LevelTemplatesData.json: shop_1.shop_location_level_properties.shop_sign: unknown field")]
    [InlineData("GameData/GameSettingsPresets.json", "\"music_on\": true", "\"music_is_on\": true",
        "GameSettingsPresets.json: android_default.sound_settings.music_is_on: unknown field")]
    [InlineData("GameData/Paths.json", "\"prefabs\": {", "\"meshes\": {}, \"prefabs\": {",
        "Paths.json: meshes: unknown field")]
    [InlineData("GameData/ScenesData.json", "\"shop_1_scene\": {\"scene_name\": \"shop_1_scene\",", "\"shop_1_scene\": {\"scene_name\": \"shop_1_scene\", \"scene_kind\": \"shop\",",
        "ScenesData.json: shop_1_scene.scene_kind: unknown field")]
    [InlineData("GameData/shop_1_house_ref.json", "\"rooms\": {", "\"windows\": {}, \"rooms\": {",
        "shop_1_house_ref.json: windows: unknown field")]
    [InlineData("GameData/shop_1_house_ref.json", "\"surfaces\": {\"start\": {\"ceiling\"", "\"decals\": {}, \"surfaces\": {\"start\": {\"ceiling\"",
        "shop_1_house_ref.json: rooms.sales_room.decals: unknown field")]
    [InlineData("GameData/ShopsData.json", "\"shop_expansions\": {", "\"shop_expansions\": {\"garage\": [],",
        "ShopsData.json: shop_1_shop.shop_expansions.garage: unknown field")]
    [InlineData("GameData/ShopsData.json", "\"target_room_id\": \"shop_ext_1_room\"", "\"target_room\": \"shop_ext_1_room\"",
        "ShopsData.json: shop_1_shop.shop_expansions.shop[0].target_room: unknown field")]
    [InlineData("GameData/ShopsData.json", "{\"id\": \"hp_front_window_north\", \"upgrade_level\": 1}", "{\"id\": \"hp_front_window_north\", \"level\": 1}",
        "ShopsData.json: shop_1_shop.shop_expansions.shop[0].front_windows_upgrade_templates[0].level: unknown field")]
    [InlineData("GameData/ShopsData.json", "\"upgrade_level\": 1, \"front_windows", "\"upgrade_level\": 1, \"text_length\": 12, \"front_windows",
        "ShopsData.json: shop_1_shop.shop_expansions.signboard[0].text_length: unknown field")]
    [InlineData("GameData/PlayerQuestsData.json", "\"type\": \"serve_customer\", \"item_amount\": 5", "\"type\": \"serve_customer\", \"amount\": 5",
        "PlayerQuestsData.json: main_1_first_day.quests[0].tasks[0].amount: unknown field")]
    [InlineData("GameData/PlayerQuestsData.json", "\"type\": \"serve_customer\", \"item_amount\": 5", "\"type\": \"purchase_racks\", \"item_amount\": 5",
        "PlayerQuestsData.json: main_1_first_day.quests[0].tasks[0].type: \"purchase_racks\" is no task kind: it is none of place_goods_on_shelf, purchase_goods, purchase_diff_goods, purchase_license, purchase_license_count, purchase_shelves, serve_customer, reach_level, pay_bills, hire_staff, earn_money")]
    [InlineData("GameData/PlayerQuestsData.json", "\"item_name\": \"tyre_rack_small\"", "\"item_name\": \"tyre_rack_tiny\"",
        "PlayerQuestsData.json: main_4_wheels.quests[1].tasks[0].item_name: \"tyre_rack_tiny\" is not in Items.json")]
    [InlineData("GameData/PlayerQuestsData.json", "\"next_branches\": [\"main_3_team\"]", "\"next_branches\": [\"main_3_teams\"]",
        "PlayerQuestsData.json: main_2_new_lines.next_branches: \"main_3_teams\" is not in PlayerQuestsData.json")]
    [InlineData("GameData/ShopsData.json", "\"days_available\": 4,", "\"days_to_pay\": 4,",
        "ShopsData.json: shop_1_shop.shop_invoices.items[0].days_to_pay: unknown field")]
    [InlineData("GameData/ShopsData.json", "\"hire_price\": 250,", "\"hiring_price\": 250,",
        "ShopsData.json: shop_1_shop.shop_staff.items[0].hiring_price: unknown field")]
    [InlineData("GameData/EntitiesData.json", "\"tutorial_shop_sign\": {\"prefab\"", "\"tutorial_sign\": {\"prefab\"",
        "EntitiesData.json: tutorial_shop_sign: missing: the game spawns this entity template by name")]
    [InlineData("GameData/Paths.json", "\"Pathfinder\": ", "\"PathLine\": ",
        "Paths.json: prefabs.Pathfinder: missing: the game instantiates this template by name")]
    [InlineData("GameData/ShopsData.json", "\"upgrade_level\": 2", "\"upgrade_level\": 3",
        "Templates/Entities/shop_signboard.json: ShopSignboardViewComponent._upgradePartRootObjects: 3 entries, but the signboard expansions reach upgrade level 3")]
    [InlineData("Templates/Ui/SignEditors/ShopAdvertisingBannerPanel.json", "\"#D84315\"", "\"#D84316\"",
        "Templates/Ui/SignEditors/ShopAdvertisingBannerPanel.json: UiShopAdvertisingBannerPanel._palette[17]: #D84316 is not the sign's colour #D84315 of Templates/Entities/advertising_banner.json")]
    [InlineData("Templates/Entities/reflection_volume.json", "\"Resolution\": 64", "\"Resolution\": 0",
        "Templates/Entities/reflection_volume.json: reflection_volume: ReflectionVolumeDataComponent.Resolution: 0 pixels; a cube face needs at least 1")]
    [InlineData("Templates/Entities/reflection_volume.json", "\"ReflectionProbesData\": [\n          {\n            \"Position\": [\n              0,\n              1.6,\n              0\n            ]\n          }\n        ]",
        "\"ReflectionProbesData\": []",
        "Templates/Entities/reflection_volume.json: reflection_volume: ReflectionVolumeDataComponent.ReflectionProbesData: no probe, so the volume makes no cube map to reflect")]
    [InlineData("Templates/Entities/reflection_volume.json", "\"type\": \"ReflectionVolumeLogicComponent\"", "\"type\": \"LodLogicComponent\"",
        "Templates/Entities/reflection_volume.json: reflection_volume: EnvironmentReflectionLogicComponent needs a ReflectionVolumeLogicComponent beside it: without one nothing is reflected")]
    public void ADanglingOrUnknownNameIsReportedWithItsFileAndField(string file, string find, string replace, string expected)
    {
        // The rows write paths with forward slashes, which .NET accepts on Windows as well. The
        // path leads into the copy, so the write below leaves the shipped file alone.
        var path = Path.Combine(_content, file);
        // Edits the file as plain text and not as parsed JSON, so a row can rename a field, add an
        // unknown one or drop a block with the same mechanism, and the rest of the file keeps its
        // exact form.
        var text = File.ReadAllText(path);
        // Replace returns the text unchanged when it finds nothing, and the test would then fail
        // with a missing report that hides the cause. This check says instead that the row is out
        // of step with the content. The match is exact, including case, spaces and line breaks:
        // rows with \n in their text need files with plain LF line ends, and reformatting a
        // content file can break its rows.
        Assert.True(text.Contains(find, StringComparison.Ordinal), $"{file} no longer holds {find}");
        // Replaces every occurrence, not just the first. A text that stands in several places
        // damages all of them, so pick one long enough to be unique where a single place is meant.
        File.WriteAllText(path, text.Replace(find, replace, StringComparison.Ordinal));

        // Looks for an element equal to the whole expected text; a report that merely contains it
        // doesn't count. Further reports are allowed, because one edit can damage several places
        // or break other records that refer to the changed name.
        Assert.Contains(expected, Check());
    }

    /// <summary>
    /// Rows that move something in the shop or point at a room or house part that isn't there.
    /// Coordinates are x, y, z: taking the furniture's x from -27.7 to -26.7 puts it outside
    /// sales_room. The row that moves furniture to z -6.0 expects the report at its own position
    /// field, though what fails is its queue point at z -7, one unit further on. Rows for scene
    /// markers match the name together with the coordinates across several lines, so that the right
    /// marker is moved.
    /// </summary>
    [Theory]
    [InlineData("GameData/shop_1_house_ref.json", "\"position\": [-27.7, 0, -0.3]", "\"position\": [-26.7, 0, -0.3]",
        "shop_1_house_ref.json: rooms.sales_room.furniture.start[3].position: (-26.7, 0, -0.3) lies outside the room sales_room")]
    [InlineData("Scenes/shop_1_scene.json", "\"Collider\": \"House/HouseParts/hp_ext3_window/Slot_0\"", "\"Collider\": \"House/HouseParts/hp_front_entrance/Slot_0\"",
        "Scenes/shop_1_scene.json: House/HouseParts/hp_ext3_window: PlacerHostDataComponent.PlacerSlots[0]: the slot at (-34.325, 1.15, -5) lies outside its room shop_ext_3_room")]
    [InlineData("GameData/LevelTemplatesData.json", "\"spawn_position\": [-32.8, 0, -5.0]", "\"spawn_position\": [-10.0, 0, -5.0]",
        "LevelTemplatesData.json: shop_1.player_location_level_properties.spawn_position: (-10, 0, -5) lies in no room")]
    [InlineData("Scenes/shop_1_scene.json", "\"StaffRestPoint_1\",\n          \"position\": [\n            -22.4,\n            0,\n            -1.8",
        "\"StaffRestPoint_1\",\n          \"position\": [\n            -27.175,\n            0,\n            -3.0",
        "Scenes/shop_1_scene.json: Markers/StaffRestPoint_1: position: (-27.175, 0, -3) is on no walkable cell of the navigation grid")]
    [InlineData("GameData/shop_1_house_ref.json", "\"position\": [-32.3, 0, -1.3]", "\"position\": [-32.3, 0, -6.0]",
        "shop_1_house_ref.json: rooms.sales_room.furniture.start[10].position: the queue point QueuePoint_1 at (-32.3, 0, -7) is on no walkable cell of the navigation grid")]
    [InlineData("Scenes/shop_1_scene.json", "\"CustomerSpawnPointForTutorial\",\n          \"position\": [\n            -36.4,\n            0,\n            -10.0",
        "\"CustomerSpawnPointForTutorial\",\n          \"position\": [\n            -30.0,\n            0,\n            4.0",
        "Scenes/shop_1_scene.json: Markers/CustomerSpawnPointForTutorial: position: (-30, 0, 4) cannot be walked to from the player's spawn point")]
    [InlineData("GameData/ShopsData.json", "\"target_room_id\": \"shop_ext_3_room\"", "\"target_room_id\": \"shop_ext_9_room\"",
        "ShopsData.json: shop_1_shop.shop_expansions.shop[2].target_room_id: \"shop_ext_9_room\" is no room of Scenes/shop_1_scene.json")]
    [InlineData("GameData/ShopsData.json", "\"id\": \"hp_front_window_south\"", "\"id\": \"hp_front_window_east\"",
        "ShopsData.json: shop_1_shop.shop_expansions.shop[1].front_windows_upgrade_templates[0].id: \"hp_front_window_east\" is no house part of Scenes/shop_1_scene.json")]
    public void APlaceOutsideItsRoomOrOffTheWalkableFloorIsReportedWithItsFileAndField(string file, string find, string replace, string expected)
    {
        // The edit goes as in the test for dangling names, but the steps are written out here
        // because the result is held to a stricter check afterwards.
        var path = Path.Combine(_content, file);
        var text = File.ReadAllText(path);
        // Stops a row whose text has left the content, before an unchanged file can lead to a
        // misleading failure below.
        Assert.True(text.Contains(find, StringComparison.Ordinal), $"{file} no longer holds {find}");
        File.WriteAllText(path, text.Replace(find, replace, StringComparison.Ordinal));

        // Only the broken place is reported (a counter moved into the corner strands all its queue points).
        var issues = Check();
        // Cuts the expected report before its second ": ", which leaves the file and the place.
        // For "shop_1_house_ref.json: rooms.sales_room.furniture.start[3].position: (-26.7, 0,
        // -0.3) lies outside...", the first separator is at index 21, the search goes on from 23,
        // and the result ends with "start[3].position". For the scene's markers the second
        // separator comes earlier, so the result ends with the marker's name and leaves out
        // "position". An expected text with fewer than two separators makes the range throw, so
        // every row needs both.
        var place = expected[..expected.IndexOf(": ", expected.IndexOf(": ", StringComparison.Ordinal) + 2, StringComparison.Ordinal)];
        // Comes before the check on all reports, because Assert.All accepts an empty list and
        // would pass if the checker had found nothing.
        Assert.Contains(expected, issues);
        // Allows several reports as long as they share the place, and fails on one about anything
        // else. This shows that a moved object doesn't draw reports about its neighbours.
        Assert.All(issues, issue => Assert.StartsWith(place, issue));
    }

    /// <summary>
    /// A missing file must come out as a report and not as an exception from the checker.
    /// </summary>
    [Fact]
    public void AFileTheArchiveNeedsMustBeThere()
    {
        // File.Delete is silent when the file doesn't exist, so a misspelt name here would show up
        // only as a missing report in the comparison below.
        File.Delete(Path.Combine(_content, "GameData", "MoneyShop.json"));

        // Compares the whole list, so the missing file must give exactly one report, with no
        // others following from records that can no longer be read. The report names the file
        // without its GameData folder, as the expected texts do for that folder's files; files
        // elsewhere, such as those in Templates or Scenes, keep their path.
        Assert.Equal(["MoneyShop.json: the archive needs this file but GameData has none"], Check());
    }

    /// <summary>
    /// Rows where names and numbers are readable but the game couldn't be played with them. A
    /// target rate of 0.0005 on a cost of 5 adds 0.0025, and the recommended price is still
    /// reported as 5, so nothing is earned. A maximum rate of 0.4 equal to the target is refused,
    /// as it must lie above it. With 15 as the top level, a customer record starting at 16 leaves
    /// level 15 empty, a price table without "15" has a gap, and a licence unlocked at 16 stays
    /// locked. The body hands each row to the test for dangling names, which makes the edit and the
    /// check.
    /// </summary>
    [Theory]
    [InlineData("GameData/Items.json", "\"base_price\": 5.0, \"base_price_range\": {\"min\": 4.6, \"max\": 5.5}, \"target_profit_rate\": 0.4,",
        "\"base_price\": 5.0, \"base_price_range\": {\"min\": 4.6, \"max\": 5.5}, \"target_profit_rate\": 0.0005,",
        "Items.json: goods.motoroil_1_small.goods_properties.target_profit_rate: at a cost of 5 (base_price) the recommended price 5 earns nothing")]
    [InlineData("GameData/Items.json", "\"target_profit_rate\": 0.4, \"max_profit_rate\": 0.8}},", "\"target_profit_rate\": 0.4, \"max_profit_rate\": 0.4}},",
        "Items.json: goods.motoroil_1_small.goods_properties.max_profit_rate: 0.4 must be above the target rate 0.4: customers weigh prices between the two")]
    [InlineData("GameData/Items.json", "\"max_items_count_in_container\": 12, \"item_view_prefab\": \"goods_view_motoroil_1_small\"",
        "\"max_items_count_in_container\": 0, \"item_view_prefab\": \"goods_view_motoroil_1_small\"",
        "Items.json: goods.motoroil_1_small.goods_properties.max_items_count_in_container: a box must hold at least one unit")]
    [InlineData("GameData/EntitiesData.json", "\"goods_container_properties\": {\"type\": \"box_type_4\"}", "\"goods_container_properties\": {\"type\": \"box_type_1\"}",
        "Items.json: goods.tyre_summer_15.goods_properties.container_type: no box template of EntitiesData.json is of type \"box_type_4\", so it can never be delivered")]
    [InlineData("GameData/ShopsData.json", "{\"required_level\": {\"min\": 15, \"max\": 100}", "{\"required_level\": {\"min\": 16, \"max\": 100}",
        "ShopsData.json: shop_1_shop.shop_customers.customers_templates: no customer record for level 15")]
    [InlineData("GameData/ShopsData.json", "\"14\": 290, \"15\": 310}", "\"14\": 290}",
        "ShopsData.json: shop_1_shop.shop_invoices.items[0].prices_by_shop_level: no price for level 15")]
    [InlineData("GameData/ShopsData.json", "\"unlock_level\": 3, \"price\": 500,", "\"unlock_level\": 16, \"price\": 500,",
        "ShopsData.json: shop_1_shop.shop_licenses.items[1].unlock_level: 16 is above the top level 15: it can never be unlocked")]
    [InlineData("GameData/SpritesData.json", "\"sprite_name\": \"banknote_0\"", "\"sprite_name\": \"banknote_9\"",
        "SpritesData.json: spritesData.banknote_0.sprite_name: \"banknote_9\" is not drawn by Atlases/MainUiAtlas.json")]
    [InlineData("GameData/MoneyShop.json", "\"icon\": \"money_pack_1_icon\"", "\"icon\": \"money_bag_icon\"",
        "MoneyShop.json: slots.money_pack_1.icon: \"money_bag_icon\" is not in SpritesData.json")]
    [InlineData("Sounds/Setup/SoundsData.json", "{\"name\": \"toilet_flush_sound\", \"clip\": \"toilet_flush_sound\"", "{\"name\": \"toilet_flush_sound\", \"clip\": \"toilet_gurgle\"",
        "Sounds/Setup/SoundsData.json: sounds[21]: no clip recipe at Sounds/toilet_gurgle.json")]
    [InlineData("Templates/Entities/sofa_three.json", "\"OptionKey\": \"mustard\"", "\"OptionKey\": \"ochre\"",
        "Items.json: home_furniture.sofa_three.furniture_view_set_properties.view_set_groups.fabric.view_sets.mustard: "
        + "Templates/Entities/sofa_three has no FurnitureViewSetViewComponent material set for it, so the option can't be shown")]
    [InlineData("Templates/Previews/waiting_bench_preview.json", "\"OptionKey\": \"walnut\"", "\"OptionKey\": \"teak\"",
        "Items.json: shop_furniture.waiting_bench.furniture_view_set_properties.view_set_groups.wood.view_sets.walnut: "
        + "Templates/Previews/waiting_bench_preview has no FurnitureViewSetTemplateController material set for it, so the option can't be shown")]
    [InlineData("GameData/Paths.json", "\"dirt_3_decal\": \"Materials/dirt_3_decal\"", "\"dirt_3_decal\": \"Materials/dirt_three\"",
        "Paths.json: materials.dirt_3_decal: no material at Materials/dirt_three.json")]
    public void AGoodsItemOrLevelTheCatalogueLeavesUnplayableIsReportedWithItsFileAndField(string file, string find, string replace, string expected) =>
        ADanglingOrUnknownNameIsReportedWithItsFileAndField(file, find, replace, expected);

    /// <summary>
    /// Rows for a picture that is itself described in JSON as a pattern with numbered shapes. The
    /// reports give the shape's number, here 13 or 14, so adding or removing shapes before them in
    /// Trash.json shifts the expected texts. A size that is text, "large", is expected to give the
    /// same report as a number that isn't above 0. The edit and the check are those of the test for
    /// dangling names.
    /// </summary>
    [Theory]
    [InlineData("Textures/Tutorial/Trash.json", "\"hud_unequip_icon\"", "\"hud_binned_icon\"",
        "Textures/Tutorial/Trash.json: shape 14.sprite: \"hud_binned_icon\" is not drawn by Atlases/MainUiAtlas.json")]
    [InlineData("Textures/Tutorial/Trash.json", "\"atlas\": \"MainUiAtlas\"", "\"atlas\": \"HudAtlas\"",
        "Textures/Tutorial/Trash.json: shape 14.atlas: \"HudAtlas\" is no atlas of Atlases")]
    [InlineData("Textures/Tutorial/Trash.json", "\"size\": 27", "\"size\": \"large\"",
        "Textures/Tutorial/Trash.json: shape 13: \"size\" must be above 0")]
    [InlineData("Textures/Tutorial/Trash.json", "\"pattern\": \"gradient\"", "\"pattern\": \"photo\"",
        "Textures/Tutorial/Trash.json: pattern: unknown pattern 'photo' (one of checker, stripes, tiles, planks, noise, gradient)")]
    public void APictureThatPaintsWhatNoAtlasDrawsOrWillNotReadIsReportedWithItsFileAndShape(string file, string find, string replace, string expected) =>
        ADanglingOrUnknownNameIsReportedWithItsFileAndField(file, find, replace, expected);

    /// <summary>
    /// Deletes a picture that is needed by a tutorial step or by a property card. The report stands
    /// under the missing picture's path, and its text names what needs it: step 400, step 1080 or
    /// the apartment_1 card. Renumbering those steps changes the expected texts.
    /// </summary>
    [Theory]
    [InlineData("Textures/Tutorial/SuppliesOnHud.json", "Textures/Tutorial/SuppliesOnHud.json: missing: the tutorial's step 400 shows this picture")]
    [InlineData("Textures/Tutorial/Girl.json", "Textures/Tutorial/Girl.json: missing: the tutorial's step 1080 shows this picture")]
    [InlineData("Textures/Properties/apartment_1.json", "Textures/Properties/apartment_1.json: missing: the property card of apartment_1 (LevelTemplatesData.json) shows this picture")]
    public void EveryPictureATutorialStepOrAPropertyCardShowsMustBeThere(string file, string expected)
    {
        // Removes the picture from the copy; the record that refers to it stays as it was, and
        // that is what leaves the reference dangling.
        File.Delete(Path.Combine(_content, file));

        // The whole list must be this one report, so each of these pictures must be reported once
        // and its absence must cause no other report.
        Assert.Equal([expected], Check());
    }

    /// <summary>
    /// Checks the link from goods to furniture across many files: a placer's type must match a slot
    /// on at least one piece of furniture. One edit in one file can't show this if several
    /// templates offer the slot, so the test changes them all.
    /// </summary>
    [Fact]
    public void GoodsOfAKindNoFurnitureHostsAreReportedAtTheirPlacer()
    {
        // Takes the JSON files directly in Templates/Entities and doesn't enter subfolders. The
        // paths are gathered in an array before the loop starts, so rewriting files inside it
        // doesn't disturb the listing.
        foreach (var path in Directory.GetFiles(Path.Combine(_content, "Templates", "Entities"), "*.json"))
        {
            // Turns every wheel slot into an ordinary car parts slot. Files without the name are
            // written back with the same text, and nothing here checks that a replacement took
            // place; if the name disappeared from the templates, the assertion below would be what
            // fails.
            File.WriteAllText(path, File.ReadAllText(path).Replace("CarPartsWheelShelf", "CarPartsShelf", StringComparison.Ordinal));
        }

        // The templates spell the slot type CarPartsWheelShelf, while the report gives it as
        // car_parts_wheel_shelf. The test looks for one placer's report among others, because
        // other goods that need the same slot type lose their place too.
        Assert.Contains("EntitiesData.json: goods_placers.placer_tyre_summer_15.properties.goods_placer_properties.goods_placer_type: "
            + "no furniture of Items.json has a car_parts_wheel_shelf slot, so tyre_summer_15 can never be put out", Check());
    }

    /// <summary>
    /// Runs a new checker over the copy as it stands at this moment, so call it after the edit. The
    /// reports become text in the form the rows expect, file first, then place and message, and are
    /// gathered into a list, so a test can go through them more than once without running the
    /// checker again.
    /// </summary>
    private List<string> Check() => [.. new ContentChecker(_content).Run().Select(i => i.ToString())];
}
