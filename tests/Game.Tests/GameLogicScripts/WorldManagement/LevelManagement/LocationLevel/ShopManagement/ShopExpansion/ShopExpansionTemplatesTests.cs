/*
 * Checks how ShopExpansionTemplates turns one JSON block into its ShopRooms, StorageRooms and
 * Signboards lists. The first test feeds a filled block, walks through the lists and then queries
 * RoomIndicesUnlockedAt on the same object. The second feeds blocks with nothing usable in them
 * and expects empty lists. Both build their input through Json, and no state passes from one test
 * to the other.
 */
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>The expansions block of a shop template read from JSON: each list in file order, the room kind from its list, defaults for what an entry leaves out.</summary>
public sealed class ShopExpansionTemplatesTests
{
    private static JsonNode Json(string text) => JsonNode.Parse(text).Node;

    [Fact]
    public void EachListKeepsItsExpansionsInFileOrderWithTheirValuesAndDefaults()
    {
        // Filled and bare entries stand side by side: shop_ext_2 gives only an id and a level, and
        // the first window list and the signboard list each end in an empty object, so values and
        // defaults are checked in one read.
        var templates = new ShopExpansionTemplates(Json("""
            {"shop": [
               {"id": "shop_ext_1", "localized_name": "ui-expansion_shop_ext_1", "localized_info": "ui-expansion_shop_ext_1_info", "unlock_level": 2, "price": 900.5,
                "target_room_id": "shop_ext_1_room", "surface_id_list_to_disable": ["partition_inner", "partition_outer"],
                "front_windows_upgrade_templates": [{"id": "hp_front_window_north", "upgrade_level": 1}, {}], "room_expansion_ids_unlock_requirement": ["x"]},
               {"id": "shop_ext_2", "unlock_level": 8}],
             "storage": [{"id": "storage_ext_1", "unlock_level": 2}],
             "signboard": [{"id": "signboard_2", "localized_name": "ui-expansion_signboard_2", "unlock_level": 10, "price": 1500, "upgrade_level": 2,
                "front_windows_upgrade_templates": [{"id": "hp_front_window_south", "upgrade_level": 2}],
                "room_expansion_ids_unlock_requirement": ["shop_ext_1"], "signboard_expansion_ids_unlock_requirement": ["signboard_1"]}, {}]}
            """));

        Assert.Equal(["shop_ext_1", "shop_ext_2"], templates.ShopRooms.Select(r => r.Id));
        var first = templates.ShopRooms[0];
        // The price can be compared exactly because 900.5 has an exact float value.
        Assert.Equal(
            (ShopExpansionType.Shop, "ui-expansion_shop_ext_1", "ui-expansion_shop_ext_1_info", 2, 900.5f, "shop_ext_1_room"),
            (first.Type, first.LocalizedName, first.LocalizedInfo, first.UnlockLevel, first.Price, first.TargetRoomId));
        Assert.Equal(["partition_inner", "partition_outer"], first.SurfaceIdsToDisable);
        // An empty object is not dropped from the window list; it is read as an empty id with
        // level 0.
        Assert.Equal([("hp_front_window_north", 1), ("", 0)], first.FrontWindowUpgrades.Select(w => (w.Id, w.UpgradeLevel)));
        Assert.Equal(["x"], first.RequiredRoomExpansionIds);
        var bare = templates.ShopRooms[1];
        // Left-out texts are read as empty strings and not as null, so callers need no null check
        // for them.
        Assert.Equal(("", "", 0f, ""), (bare.LocalizedName, bare.LocalizedInfo, bare.Price, bare.TargetRoomId));
        Assert.Empty(bare.SurfaceIdsToDisable);
        Assert.Empty(bare.FrontWindowUpgrades);
        Assert.Equal([ShopExpansionType.Storage], templates.StorageRooms.Select(r => r.Type));

        var signboard = templates.Signboards[0];
        Assert.Equal(("signboard_2", "ui-expansion_signboard_2", 10, 1500f, 2), (signboard.Id, signboard.LocalizedName, signboard.UnlockLevel, signboard.Price, signboard.UpgradeLevel));
        Assert.Equal([("hp_front_window_south", 2)], signboard.FrontWindowUpgrades.Select(w => (w.Id, w.UpgradeLevel)));
        Assert.Equal(["shop_ext_1"], signboard.RequiredRoomExpansionIds);
        Assert.Equal(["signboard_1"], signboard.RequiredSignboardExpansionIds);
        // The empty signboard entry keeps its place at index 1, and its missing requirement list
        // is an empty list whose Count can be read.
        Assert.Equal(("", 0, 0), (templates.Signboards[1].Id, templates.Signboards[1].UpgradeLevel, templates.Signboards[1].RequiredSignboardExpansionIds.Count));

        // The level-up dialog lists the rooms of one kind that open at exactly that level.
        Assert.Equal([0], templates.RoomIndicesUnlockedAt(ShopExpansionType.Shop, 2));
        // The result holds positions within the list of the asked kind: storage_ext_1 is 0 here
        // although shop_ext_1 also opens at level 2 and is 0 in its own list.
        Assert.Equal([0], templates.RoomIndicesUnlockedAt(ShopExpansionType.Storage, 2));
        // signboard_2 does open at level 10, yet the answer is empty, because signboards are not
        // rooms.
        Assert.Empty(templates.RoomIndicesUnlockedAt(ShopExpansionType.Signboard, 10));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"shop": {"id": "x"}, "storage": 3, "signboard": "big"}""")]
    public void AMissingOrMalformedBlockGivesEmptyLists(string json)
    {
        // The third case gives each key a value of the wrong kind; the single object under "shop"
        // is not taken for a list of one.
        var templates = new ShopExpansionTemplates(Json(json));

        Assert.Empty(templates.ShopRooms);
        Assert.Empty(templates.StorageRooms);
        Assert.Empty(templates.Signboards);
    }
}
