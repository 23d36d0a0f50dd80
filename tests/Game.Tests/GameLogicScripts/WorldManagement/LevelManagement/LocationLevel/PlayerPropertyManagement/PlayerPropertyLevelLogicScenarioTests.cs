/*
 * Checks how the shop's property data follows the shop itself. The first test fits and spawns
 * things, then saves, because the added cost and the level are brought up to date by the save. The
 * second travels to the apartment and back and compares the live current property with the name in
 * the save. Both boot through a session group, which Dispose cleans up.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Game.Tests.Harness;
using GameLogicScripts.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerPropertyManagement;

/// <summary>The loaded shop as the player's current property, and what the shop's saves make it worth.</summary>
public sealed class PlayerPropertyLevelLogicScenarioTests : IDisposable
{
    private static readonly Vector3 Spot = new(2f, 0f, 2f);

    private readonly GameSessionGroup _group = new("tt-property-level-");

    public void Dispose() => _group.Dispose();

    private static PlayerPropertyManager Properties => WorldManager.GetInstance().GetPropertyManager();

    private static PlayerPropertyData Shop => Properties.GetPropertyData(ReferenceDataTables.LevelTemplates["shop_1"]);

    /// <summary>
    /// Reads the name from the saved world module and not from the live manager, so it shows what
    /// was really written.
    /// </summary>
    private static string SavedCurrentName() =>
        GameSession.ReadSave(SaveLoadConstants.WorldDataModuleName)
            .GetNode(SaveLoadConstants.PlayerPropertyManagerSaveModelKey)
            .GetString(PlayerPropertyConstants.CurrentPropertyKey);

    [Fact]
    public void EachSaveOfTheShopCountsItsSignboardItsFurnitureOnceAndItsFittedDoorsRoundedDownAndTakesTheLevelReached()
    {
        _group.Boot();
        // The shop may already have an added cost, so the check below works with the increase over
        // this value.
        var before = Shop.GetAdditionalCost();
        var levelBefore = Shop.GetShopLevel();
        TheShop.ReachLevel(5);
        Assert.Equal(ShopExpansionPurchaseStatus.Success, TheShop.Expansions.PurchaseSignboardExpansion(TheShop.Signboard("signboard_1")));
        var table = TheFurniture.Spawn("coffee_table", Spot);
        var plant = TheFurniture.Spawn("plant_small", Spot + new Vector3(0f, 0.45f, 0f), standingOn: table);
        var door = ThePlacers.Place("door_single_wood", ThePlacers.HousePartHost("hp_back_door"), 0);
        // Level 5 is reached but not yet saved, so the property still reports the old level.
        Assert.Equal(levelBefore, Shop.GetShopLevel());

        WorldManager.GetInstance().Save(SaveType.Synchronous);

        // Own prices are summed piece by piece, so the plant counts once although it stands on the
        // table.
        var furniture = 0.7f * (table.GetOwnPrice() + plant.GetOwnPrice());
        // Rounding down comes after the 0.7 factor: a door priced 55 in total would give 38.5 and
        // count as 38.
        var fittedDoor = MathF.Floor(0.7f * door.GetTotalPrice());
        // A door worth nothing would let the sum below pass without counting doors at all.
        Assert.True(fittedDoor > 0f);
        Assert.Equal(before + 400f + furniture + fittedDoor, Shop.GetAdditionalCost(), 2);
        Assert.Equal(5, Shop.GetShopLevel());
        // The shop's base value is 8000, and the added cost comes on top of it.
        Assert.Equal(8000f + Shop.GetAdditionalCost(), Shop.GetTotalValue());
        Assert.False(Shop.CanBeSold());
        // Level 5 was too low for a sale; level 8 allows it once saved.
        TheShop.ReachLevel(8);
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        Assert.True(Shop.CanBeSold());
    }

    [Fact]
    public void GoingToTheApartmentLeavesTheShopPropertyAndComingBackEntersItAgain()
    {
        var session = _group.Boot();
        // Held so that the return can be checked against this very object and not just an equal
        // one.
        var shop = Shop;
        Assert.Same(shop, Properties.GetCurrentProperty());

        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        session.RunFramesUntil(() => GameSession.Location is RealtyLocationLevelManager, "the apartment");
        Assert.Same(PlayerPropertyData.None, Properties.GetCurrentProperty());
        // The test makes no save call of its own, so the change of location must have written
        // this.
        Assert.Equal(string.Empty, SavedCurrentName());

        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        session.RunFramesUntil(() => GameSession.Location is ShopLocationLevelManager, "the shop");
        Assert.Same(shop, Properties.GetCurrentProperty());
        Assert.Equal("shop_1", SavedCurrentName());
    }
}
