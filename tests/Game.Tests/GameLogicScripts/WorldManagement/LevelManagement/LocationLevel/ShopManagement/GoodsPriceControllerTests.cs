/*
 * Checks how a goods item's current cost, average purchase price and player price are stored, and
 * what is worked out from them. Each test loads a small item catalogue and then builds a
 * GoodsPriceController directly on a save model, with no running game. Tests put questions to the
 * controller and compare its answers with the model's JSON, which it updates as it works. Reload
 * tests pass that JSON through text into a second controller, so the two share nothing but the
 * saved values.
 */
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Core;
using Engine.Json;
using Game.Tests.CoreScripts.DataManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.GoodsPrice;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>The three prices of a goods item and what is computed from them.</summary>
public sealed class GoodsPriceControllerTests : IDisposable
{
    /// <summary>
    /// The numbers make the expected prices easy to trace: oil costs 2.5 a unit and 8 × 2.5 = 20 a
    /// box, bulb 12 × 1.25 = 15. The item "free" costs nothing, which exercises the profit rate
    /// where the cost to divide by is zero.
    /// </summary>
    private const string Items = """
        {"goods": {
          "oil": {"names": ["oil"], "goods_properties": {"max_items_count_in_container": 8, "base_price": 2.5, "base_price_range": {"min": 2.3, "max": 2.75}, "target_profit_rate": 0.3}},
          "bulb": {"names": ["bulb"], "goods_properties": {"max_items_count_in_container": 12, "base_price": 1.25, "base_price_range": {"min": 1.15, "max": 1.4}, "target_profit_rate": 0.5}},
          "free": {"names": ["free"], "goods_properties": {"max_items_count_in_container": 4, "base_price": 0, "target_profit_rate": 0.4}}
        }}
        """;

    private readonly ReferenceFixture _fixture = new();
    private readonly EventRecorder _events = new EventRecorder().Record(ShopManagementConstants.PlayerChangedGoodsPriceEvent);

    public GoodsPriceControllerTests()
    {
        // The catalogue must be installed before Load runs, because the tests look their items up
        // by name through the static ItemBaseManager.
        _fixture.Install([("Items.json", Items)]);
        new ItemBaseManager().Load();
    }

    public void Dispose()
    {
        _events.Dispose();
        _fixture.Dispose();
    }

    private static GoodsPriceController Create(GoodsPriceControllerSaveModel save) => new(new ShopLevelLogicController(), save);

    // Player price −1 stands for none set.
    [Theory]
    [InlineData("oil", -1f, -1f, false, 2.5f, 2.5f, 3.25f, 0f, 20f)]
    [InlineData("oil", 4f, -1f, true, 4f, 2.5f, 3.25f, 0.6f, 20f)]
    [InlineData("oil", 0f, -1f, true, 0f, 2.5f, 3.25f, -1f, 20f)]
    [InlineData("oil", 2.6f, 2.4f, true, 2.6f, 2.4f, 3.25f, 0.04f, 20f)]
    [InlineData("bulb", -1f, 0f, false, 1.25f, 1.25f, 1.88f, 0f, 15f)]
    [InlineData("bulb", 1.5f, 1.3f, true, 1.5f, 1.3f, 1.88f, 0.2f, 15f)]
    [InlineData("free", 3f, -1f, true, 3f, 0f, 0f, 0f, 0f)]
    public void EachPriceOfAGoodsItemFollowsItsCostAndThePlayersPrice(
        string name, float playerPrice, float average, bool expectedSet, float expectedPrice, float expectedAverage, float expectedRecommended, float expectedRate, float expectedBox)
    {
        // Profit is measured against the current cost, not the average: oil at 2.6 with an average
        // of 2.4 gives (2.6 − 2.5) / 2.5 = 0.04. The recommended price adds the target rate and
        // rounds to cents, so bulb gives 1.25 × 1.5 = 1.875, expected as 1.88. With no player
        // price, the out value falls back to the current cost.
        var prices = Create(new GoodsPriceControllerSaveModel(JsonNode.CreateNull()));
        var item = ItemBaseManager.GetItem(name);
        // Zero counts as a real price the player may set, giving a rate of −1; a negative value
        // skips the call.
        if (playerPrice >= 0f)
        {
            prices.SetPlayerPrice(item, playerPrice);
        }

        // An average of 0 is stored but read back as the current cost, as the first bulb row shows
        // with 1.25.
        if (average >= 0f)
        {
            prices.SetAveragePurchasePrice(item, average);
        }

        Assert.Equal(expectedSet, prices.TryGetPlayerPrice(item, out var price));
        Assert.Equal(
            (expectedPrice, expectedAverage, expectedRecommended, expectedRate, expectedBox),
            (price, prices.GetAveragePurchasePrice(item), prices.GetRecommendedPrice(item), prices.GetProfitRate(item), prices.GetContainerCost(item)));
        // Setting a price raises one event carrying the item; asking for prices or setting the
        // average raises none.
        Assert.Equal(playerPrice >= 0f ? [item] : [], _events.Payloads(ShopManagementConstants.PlayerChangedGoodsPriceEvent));
    }

    [Fact]
    public void TheFirstQuestionAboutAnItemAddsOneRecordToTheSaveAndAReloadKeepsEveryPrice()
    {
        var save = new GoodsPriceControllerSaveModel(JsonNode.CreateNull());
        var prices = Create(save);
        var oil = ItemBaseManager.GetItem("oil");

        // The first call creates the record and the second reuses it. The saved average stays −1
        // even though the getter answers with the current cost, so the fallback is not written to
        // the save.
        prices.GetCurrentCost(oil);
        prices.GetAveragePurchasePrice(oil);
        Assert.Equal(
            "{\"daily_changed_cost_items_save_model\":{},\"is_daily_items_cost_checked_save_model\":true,\"goods_item_price_data_save_models\":" +
            "[{\"item_name\":\"oil\",\"price_set_by_player\":-1,\"current_cost\":2.5,\"average_price\":-1}]}",
            save.GetJson().ToJson());

        prices.SetPlayerPrice(oil, 3.5f);
        prices.SetAveragePurchasePrice(oil, 2.4f);
        var reloaded = Create(new GoodsPriceControllerSaveModel(JsonNode.Parse(save.GetJson().ToJson()).Node));
        Assert.True(reloaded.TryGetPlayerPrice(oil, out var price));
        Assert.Equal((3.5f, 2.4f, 2.5f), (price, reloaded.GetAveragePurchasePrice(oil), reloaded.GetCurrentCost(oil)));
    }

    [Fact]
    public void ASavedRecordOfAnItemNoLongerSoldIsKeptWithoutHarm()
    {
        var save = new GoodsPriceControllerSaveModel(JsonNode.Parse(
            "{\"daily_changed_cost_items_save_model\": {\"gone\": 0.5, \"oil\": -0.1}, \"goods_item_price_data_save_models\": [{\"item_name\": \"gone\", \"current_cost\": 9}]}").Node);

        var prices = Create(save);

        // The unknown name is reported twice, once for its daily change and once for its price
        // record.
        Assert.Equal(["Item not found: gone", "Item not found: gone"], _fixture.Errors);
        Assert.Equal(-0.1f, Assert.Single(prices.GetDailyCostChanges()).Value);
        // Counted before oil is asked about, since that question would add a second record.
        Assert.Single(save.Items);
        // The saved change of −0.1 is listed but not applied on loading: oil still costs its base
        // 2.5.
        Assert.Equal(2.5f, prices.GetCurrentCost(ItemBaseManager.GetItem("oil")));
    }

    [Fact]
    public void WithoutAnAssortmentTheDailyRollChangesNoCostButMarksTheDayUnchecked()
    {
        var save = new GoodsPriceControllerSaveModel(JsonNode.Parse("{\"daily_changed_cost_items_save_model\": {\"oil\": 0.2}}").Node);
        var prices = Create(save);

        prices.RollDailyCosts();

        Assert.Empty(prices.GetDailyCostChanges());
        Assert.False(prices.AreDailyCostsChecked());
        // Clearing the changes leaves a JSON null in the save, not an empty object.
        Assert.Equal("null", save.DailyChangedCostItems.GetNode().ToJson());
    }
}
