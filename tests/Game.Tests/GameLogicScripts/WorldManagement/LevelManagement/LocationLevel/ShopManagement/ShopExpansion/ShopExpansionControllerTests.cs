/*
 * Builds expansion controllers from a small set of templates and a piece of saved JSON, and checks
 * only what they answer, with no purchases and no running game. The templates are shared and
 * read-only; each test gets its own controller through Saved, so the applied ids in the JSON are
 * the only thing that varies.
 */
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>What the expansion controller reads from a save: applied rooms and signboards, availability, room numbers and the signboard's level.</summary>
public sealed class ShopExpansionControllerTests
{
    /// <summary>
    /// Room "b" requires "a", and the two signboards have levels 1 and 2, which is enough to test
    /// requirements and order.
    /// </summary>
    private static readonly ShopExpansionTemplates Templates = new(JsonNode.Parse("""
        {"shop": [{"id": "a", "price": 100}, {"id": "b", "price": 200, "room_expansion_ids_unlock_requirement": ["a"]}],
         "storage": [{"id": "s", "price": 50}],
         "signboard": [{"id": "sign_1", "upgrade_level": 1, "price": 10}, {"id": "sign_2", "upgrade_level": 2, "price": 20}]}
        """).Node);

    private static ShopExpansionController Saved(string json) =>
        new(Templates, new ShopExpansionControllerSaveModel(JsonNode.Parse(json).Node), () => 1);

    [Fact]
    public void ASignboardAppliedOutOfOrderGivesItsLevelWhileTheFirstIsStillNext()
    {
        // The level comes from the applied signboard, while the next one is the first not yet
        // applied, so the level is already 2 with sign_1 still on offer. Only sign_2's price of 20
        // is counted.
        var controller = Saved("""{"applied_signboard_expansion_ids": ["sign_2"]}""");

        Assert.Equal((2, "sign_1"), (controller.GetSignboardUpgradeLevel(), controller.GetNextSignboardExpansion()?.Id));
        Assert.Equal(20, controller.GetAppliedExpansionsTotalPrice());
    }

    // The saved room ids; whether "b" is applied and available.
    [Theory]
    [InlineData("[]", false, false)]
    [InlineData("[\"a\"]", false, true)]
    [InlineData("[\"b\"]", true, true)]
    [InlineData("[\"s\", \"gone\"]", false, false)]
    public void ARoomIsAvailableOnceWhatItNeedsIsAppliedOrWhenItIsAppliedItself(string saved, bool applied, bool available)
    {
        // An applied room counts as available even when its requirement is missing, as the row
        // with only "b" shows. Unrelated or unknown ids unlock nothing.
        var controller = Saved($$"""{"shop_applied_room_expansion_ids": {{saved}}}""");
        var room = controller.GetShopRoomExpansions()[1];

        Assert.Equal((applied, available), (controller.IsRoomExpansionApplied(room), controller.IsRoomExpansionAvailable(room)));
    }

    [Fact]
    public void RoomsAreNumberedWithinTheirKindAndOnlyTheSalesFloorsAreFoundById()
    {
        var controller = Saved("{}");
        var stranger = new ShopRoomExpansionTemplate(ShopExpansionType.Signboard, JsonNode.Parse("""{"id": "a"}""").Node);

        // Numbers start at 0 within each kind. The signboard template shares the id "a" with a
        // shop room and still gets −1, as does a shop template without an id.
        Assert.Equal([1, 0, -1, -1], [controller.GetExpansionIndex(controller.GetShopRoomExpansions()[1]), controller.GetExpansionIndex(controller.GetStorageRoomExpansions()[0]),
            controller.GetExpansionIndex(stranger), controller.GetExpansionIndex(new ShopRoomExpansionTemplate(ShopExpansionType.Shop, JsonNode.Parse("{}").Node))]);
        Assert.Equal("b", controller.FindShopRoomExpansion("b")?.Id);
        Assert.Null(controller.FindShopRoomExpansion("s"));
    }
}
