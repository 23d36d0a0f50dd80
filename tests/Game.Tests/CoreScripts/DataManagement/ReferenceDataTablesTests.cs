/*
 * Tests for the reference tables that ReferenceDataTables.LoadAll fills from JSON entries in the
 * game data archive. The constructor packs six small files through ReferenceFixture and loads
 * them, so a test starts from the same records; the tables are static, and Dispose clears them
 * again. The tests check how records get their keys, what absent or null blocks turn into, and
 * what remains when the files are gone. A last theory checks the loading progress conversion and
 * uses none of this data.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameScenesManagement;
using CoreScripts.DataManagement.LevelManagement;
using GameLogicScripts.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace Game.Tests.CoreScripts.DataManagement;

public sealed class ReferenceDataTablesTests : IDisposable
{
    private readonly ReferenceFixture _fixture = new();

    public ReferenceDataTablesTests()
    {
        // The records hold the edge cases on purpose: two scenes share the name shop_scene, scene
        // d has no name and an unlisted type, the shop block is an explicit JSON null, and level y
        // has no property blocks.
        _fixture.Install(
        [
            ("ScenesData.json", """
                {"a": {"scene_name": "shop_scene", "scene_type": "empty_scene"},
                 "b": {"scene_name": "shop_scene", "scene_type": "shop_location"},
                 "c": {"scene_name": "flat", "scene_type": "realty_location"},
                 "d": {"scene_type": "garage"}}
                """),
            ("LevelTemplatesData.json", """
                {"x": {"name": "shop_1", "scene": "shop_scene", "deprecated": true,
                       "player_location_level_properties": {"spawn_position": [-32.8, 0, -5], "spawn_rotation": 90},
                       "house_location_level_properties": {"house_template_name": "shop_1_house"},
                       "shop_location_level_properties": null,
                       "realty_location_level_properties": {"localized_name": "ui-property_shop_1", "player_is_owner_by_default": true, "start_price": 8000, "level_to_sell": 8.7}},
                 "y": {"name": "NullLevel", "scene": "flat"}}
                """),
            ("HousesData.json", """{"shop_1_house": {"template_version": 3, "house_reference_file_name": "shop_1_house_ref"}}"""),
            ("ShopsData.json", """{"shop_1_shop": {"shop_experience": {}}, "other": {}}"""),
            ("PlayerQuestsData.json", """{"main_1": {"id": "main_1", "tag": "main_plot", "quests": [{"id": "q"}], "next_branches": ["side"]}, "side": {}}"""),
            ("GameSettingsPresets.json", """{"android_default": {"settings_version": 1, "sound_settings": {"music_on": true}}}"""),
        ]);
        // LoadAll has to follow Install, because Install clears the tables and makes the new
        // archive the shared one that LoadAll reads.
        ReferenceDataTables.LoadAll();
    }

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void RecordsAreKeyedByTheirOwnNamesOrTheirMemberNamesAndALaterRecordReplacesAnEarlierOne()
    {
        // Scenes are keyed by scene_name, not by a to d. Records a and b collapse into one key
        // that keeps the first one's place, while d, which has no name, is stored under the empty
        // string.
        Assert.Equal(["shop_scene", "flat", string.Empty], ReferenceDataTables.Scenes.Keys);
        Assert.Equal(GameSceneType.ShopLocation, ReferenceDataTables.Scenes["shop_scene"].SceneType);
        // The type "garage" matches no scene type and reads as None; the record is kept rather
        // than dropped.
        Assert.Equal(GameSceneType.None, ReferenceDataTables.Scenes[string.Empty].SceneType);
        Assert.Equal(["shop_1", "NullLevel"], ReferenceDataTables.LevelTemplates.Keys);
        // Shop records carry no name field, so here the JSON member name is the key.
        Assert.Equal(["shop_1_shop", "other"], ReferenceDataTables.ShopTemplates.Keys);
        Assert.Equal("shop_1_house_ref", ReferenceDataTables.HouseTemplates["shop_1_house"].HouseReferenceFileName);
        Assert.Equal(3, ReferenceDataTables.HouseTemplates["shop_1_house"].TemplateVersion);

        var branch = ReferenceDataTables.QuestBranches["main_1"];
        // A branch without a chapter reads as -1, which keeps it apart from a real chapter 0.
        Assert.Equal(("main_1", "main_plot", -1, 1), (branch.Id, branch.Tag, branch.Chapter, branch.Quests.Count));
        Assert.Equal(["side"], branch.NextBranches);

        var preset = ReferenceDataTables.GameSettingsPresets["android_default"];
        Assert.Equal(1, preset.SettingsVersion);
        Assert.True(preset.Section("sound_settings")["music_on"]!.AsBool);
        // An absent section comes back as a node whose IsNull is true, so callers can ask for it
        // without a null check.
        Assert.True(preset.Section("graphics_settings").IsNull);
        Assert.Empty(_fixture.Errors);
    }

    [Fact]
    public void ALevelTemplateCarriesItsBlocksOrTheSharedEmptyOnes()
    {
        var shop = ReferenceDataTables.LevelTemplates["shop_1"];
        Assert.Equal(("shop_1", "shop_scene", true), (shop.Name, shop.Scene, shop.Deprecated));
        Assert.Equal(new System.Numerics.Vector3(-32.8f, 0, -5), shop.PlayerLocationProperties.SpawnPosition);
        Assert.Equal(90f, shop.PlayerLocationProperties.SpawnRotation);
        Assert.Equal("shop_1_house", shop.HouseLocationProperties.HouseTemplateName);
        // A block given as JSON null ends up like an absent one: the shared Empty instance, not a
        // new object.
        Assert.Same(ShopLocationLevelProperties.Empty, shop.ShopLocationProperties);
        // level_to_sell is cut to a whole number, so 8.7 becomes 8 and is not rounded to 9.
        Assert.Equal((true, 8000f, 8f), (shop.RealtyLocationProperties.PlayerIsOwnerByDefault, shop.RealtyLocationProperties.StartPrice, shop.RealtyLocationProperties.LevelToSell));

        var named = ReferenceDataTables.LevelTemplates["NullLevel"];
        // The level shares its name with the null template but is still a real record, so IsNull
        // does not go by the name.
        Assert.False(named.IsNull());
        Assert.Same(HouseLocationLevelProperties.Empty, named.HouseLocationProperties);
        Assert.True(named.HouseLocationProperties.IsEmpty);
        Assert.True(named.PlayerLocationProperties.IsEmpty);
        Assert.True(named.RealtyLocationProperties.IsNone);
    }

    [Fact]
    public void TheNullTemplateIsOneSharedObject()
    {
        var none = LevelTemplate.Null;

        Assert.True(none.IsNull());
        // A newly made template is not the null one either, even with nothing set; code that needs
        // "no level" has to use LevelTemplate.Null.
        Assert.False(new LevelTemplate().IsNull());
        Assert.Equal(("NullLevel", "NullScene", false), (none.Name, none.Scene, none.Deprecated));
        Assert.Same(PlayerLocationLevelProperties.Empty, none.PlayerLocationProperties);
        Assert.Same(HouseLocationLevelProperties.Empty, none.HouseLocationProperties);
        Assert.Same(ShopLocationLevelProperties.Empty, none.ShopLocationProperties);
        Assert.Same(RealtyLocationLevelProperties.None, none.RealtyLocationProperties);
    }

    [Fact]
    public void MissingFilesLeaveTheirTablesEmpty()
    {
        // This second Install clears what the constructor loaded, so the empty tables below come
        // from the empty archive and not from leftovers.
        _fixture.Install([]);
        ReferenceDataTables.LoadAll();

        Assert.Empty(ReferenceDataTables.Scenes);
        Assert.Empty(ReferenceDataTables.QuestBranches);
        // One error is logged for each of the six files that the constructor packs; a missing file
        // does not stop the others from being tried.
        Assert.Equal(6, _fixture.Errors.Count(e => e.StartsWith("Reference not found in loaded files: ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.45f, 0.5f)]
    [InlineData(0.9f, 1f)]
    [InlineData(1f, 1f)]
    public void TheLoaderReadsAnEngineProgressOfNineTenthsAsComplete(float engine, float shown)
    {
        // The engine value is divided by 0.9 and capped at 1: 0.45 gives 0.5, 0.9 gives 1, and 1
        // would give 1.11 but stays at 1.
        Assert.Equal(shown, SceneLoadingOperation.ToLoaderProgress(engine), 5);
    }
}
