/*
 * Plays whole games and checks what the player owns, both in the running world and in the save.
 * Most tests boot a game, change live property data or its save model, and then either trade
 * through the property manager or save, close and boot again to see what was restored. The static
 * helpers read the two sides: `Properties`, `Shop` and `Apartment` look at the running world,
 * while the `Stored` helpers read the world save again at each call. They need a booted game, and
 * a live change shows up in the save only after something has saved.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Json;
using Game.Tests.Harness;
using GameLogicScripts.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement;

namespace Game.Tests.GameLogicScripts.PlayerPropertyManagement;

/// <summary>The player's properties through real games: the saved section, restarts, buying, selling and exchanging.</summary>
public sealed class PlayerPropertyScenarioTests : IDisposable
{
    private const string World = SaveLoadConstants.WorldDataModuleName;

    /// <summary>
    /// One group serves all the boots of a test, so a second `Boot` finds the save that the first
    /// game left. The first session is closed before the next boot.
    /// </summary>
    private readonly GameSessionGroup _group = new("tt-property-");

    public void Dispose() => _group.Dispose();

    /// <summary>
    /// Looked up anew at each use, so after a restart the same expression reads the world that is
    /// running then, not one kept from the first game.
    /// </summary>
    private static PlayerPropertyManager Properties => WorldManager.GetInstance().GetPropertyManager();

    private static PlayerPropertyData Shop => Properties.GetPropertyData(ReferenceDataTables.LevelTemplates["shop_1"]);

    private static PlayerPropertyData Apartment => Properties.GetPropertyData(ReferenceDataTables.LevelTemplates["apartment_1"]);

    private static JsonNode StoredSection() => GameSession.ReadSave(World).GetNode(SaveLoadConstants.PlayerPropertyManagerSaveModelKey);

    /// <summary>
    /// Gives the records as JSON text in saved order, so a comparison also covers field names,
    /// field order and number format; a cost of 0f, for example, must read as 0.
    /// </summary>
    private static string[] StoredRecords() =>
        [.. StoredSection().GetNode(PlayerPropertyConstants.PlayerPropertyDataKey).Elements.Select(r => r.ToJson())];

    /// <summary>
    /// Two equal stamps are taken to mean that no save happened in between, which is how the
    /// refused trades are checked.
    /// </summary>
    private static long StoredStamp() => GameSession.ReadSave(World).GetLong(SaveLoadConstants.SavedDateTimeKey);

    [Fact]
    public void ANewGameSavesOneRecordPerPropertyAndTheShopItPlaysInAndARestartKeepsThemWithoutCopies()
    {
        var first = _group.Boot();
        Assert.Same(Shop, Properties.GetCurrentProperty());
        var records = StoredRecords();
        Assert.Equal(2, records.Length);
        // Compared only up to the cost, so the amount already invested in the shop of a new game
        // is left open here, unlike the apartment's 0 below.
        Assert.StartsWith("{\"level_template_name\":\"shop_1\",\"is_player_owner\":true,\"current_additional_cost\":", records[0]);
        Assert.Equal("{\"level_template_name\":\"apartment_1\",\"is_player_owner\":true,\"current_additional_cost\":0}", records[1]);
        Assert.Equal("shop_1", StoredSection().GetString(PlayerPropertyConstants.CurrentPropertyKey));
        Assert.Equal(["player_property_data", "Current_Player_Property_Level_Template_Name"], StoredSection().Fields.Select(f => f.Key));
        _group.Close(first);

        _group.Boot();
        Assert.Equal(2, StoredRecords().Length);
        Assert.Same(Shop, Properties.GetCurrentProperty());
        Assert.True(Shop.IsOwned());
        // With a single owned shop there is no next one, and the answer is the `None` object, not
        // null. The index lookups below do the same for 1 and -1, which lie just outside the valid
        // range.
        Assert.Equal((Shop, PlayerPropertyData.None), Properties.GetCurrentAndNextShop());
        Assert.Same(Shop, Properties.GetShopProperty(0));
        Assert.Same(PlayerPropertyData.None, Properties.GetShopProperty(1));
        Assert.Same(PlayerPropertyData.None, Properties.GetShopProperty(-1));
    }

    [Fact]
    public void ALaterRecordOfTheSameLocationWinsAndRecordsOfNoPropertyStayInTheSave()
    {
        var first = _group.Boot();
        var section = first.Game.GetSaveManager().GetPlayerPropertySaveModel();
        // The new game has already stored apartment_1 as owned with cost 0. This second record
        // comes after it in the list, and the restart must end with its values: not owned, 777.
        section.AddRecord(Record("apartment_1", owner: false, cost: 777f));
        section.AddRecord(Record("atlantis", owner: true, cost: 5f));
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        _group.Close(first);

        _group.Boot();
        Assert.False(Apartment.IsOwned());
        Assert.Equal(777f, Apartment.GetAdditionalCost());
        var records = StoredRecords();
        // Two records from the new game plus the two added make four: loading and saving drop
        // neither the duplicate nor the record whose name matches no property.
        Assert.Equal(4, records.Length);
        Assert.Contains("{\"level_template_name\":\"atlantis\",\"is_player_owner\":true,\"current_additional_cost\":5}", records);
    }

    /// <summary>
    /// Each row gives the saved name, whether the apartment is owned, and the expected start. A
    /// saved name counts only if it belongs to a property the player owns, so apartment_1 without
    /// ownership falls back to shop_1, as do names that match no property.
    /// </summary>
    public static TheoryData<string, bool, string> SavedCurrentNames => new()
    {
        { "apartment_1", true, "apartment_1" },
        { "apartment_1", false, "shop_1" },
        { "", true, "shop_1" },
        { "NullLevel", true, "shop_1" },
        { "atlantis", true, "shop_1" },
    };

    [Theory]
    [MemberData(nameof(SavedCurrentNames))]
    public void TheWorldStartsInTheSavedCurrentPropertyOnlyWhenThePlayerOwnsIt(string savedName, bool apartmentOwned, string startLocation)
    {
        var first = _group.Boot();
        Apartment.SetOwned(apartmentOwned);
        // Set in the save model while the game still plays in the shop, so the save names a place
        // the player never travelled to. It must precede the save, or the restart would not see
        // it.
        first.Game.GetSaveManager().GetPlayerPropertySaveModel().CurrentPropertyLevelTemplateName.Set(savedName);
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        _group.Close(first);

        _group.Boot();
        Assert.Equal(startLocation, GameSession.Location!.GetTemplate().Name);
        Assert.Same(startLocation == "shop_1" ? Shop : Apartment, Properties.GetCurrentProperty());
    }

    [Fact]
    public void WithoutAnOwnedShopTheFirstShopBecomesThePlayers()
    {
        var first = _group.Boot();
        // The apartment stays owned, so the restart shows that owning some property is not enough:
        // without an owned shop, shop_1 is handed back to the player.
        Shop.SetOwned(false);
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        Assert.Contains("{\"level_template_name\":\"shop_1\",\"is_player_owner\":false", StoredRecords()[0]);
        _group.Close(first);

        _group.Boot();
        Assert.True(Shop.IsOwned());
    }

    [Fact]
    public void APurchaseRefusedForWantOfMoneyCostsNothingAndSavesNothingWhileOneThatIsPaidOwnsAndSaves()
    {
        var session = _group.Boot();
        var spent = session.Events.Record(EconomyConstants.CurrencyDecreasedEvent);
        Apartment.SetOwned(false);
        // One short of the apartment's price of 12000, the closest balance that must still be
        // refused.
        TheShop.SetBalance(11999);
        // Read after the set-up, so a different stamp later can come only from the purchase
        // attempt.
        var stamp = StoredStamp();

        Assert.Equal(BuyPlayerPropertyResult.NotEnoughMoney, Properties.BuyProperty(Apartment));
        Assert.Equal(11999, TheShop.Wallet.GetBalance());
        Assert.False(Apartment.IsOwned());
        Assert.Empty(spent.Events);
        Assert.Equal(stamp, StoredStamp());

        // 12500 less the price of 12000 leaves 500. The purchase saves by itself; the stored
        // record is read below without a call to `Save`.
        TheShop.SetBalance(12500);
        Assert.Equal(BuyPlayerPropertyResult.Success, Properties.BuyProperty(Apartment));
        Assert.Equal(500, TheShop.Wallet.GetBalance());
        Assert.Equal(EconomyConstants.BuyPlayerPropertyReason, Assert.Single(spent.Payloads(EconomyConstants.CurrencyDecreasedEvent)).Reason);
        Assert.Contains("{\"level_template_name\":\"apartment_1\",\"is_player_owner\":true", StoredRecords()[1]);
        // An owned property and `None` are both refused as `Invalid`, a different answer from
        // lacking money.
        Assert.Equal(BuyPlayerPropertyResult.Invalid, Properties.BuyProperty(Apartment));
        Assert.Equal(BuyPlayerPropertyResult.Invalid, Properties.BuyProperty(PlayerPropertyData.None));
    }

    [Fact]
    public void SellingCreditsTheTotalValueForgetsTheInvestmentAndTheLocationsSavedState()
    {
        var session = _group.Boot();
        var apartment = ReferenceDataTables.LevelTemplates["apartment_1"];
        // The result is unused. Asking for the apartment's scene save gives the sale an entry to
        // remove, which the `HasValue` check below looks for.
        session.Game.GetSaveManager().GetSceneSave(apartment);
        Apartment.SetAdditionalCost(250f);
        TheShop.SetBalance(100);

        Assert.Equal(SellPlayerPropertyResult.Success, Properties.SellProperty(Apartment));
        // The starting 100 plus the price of 12000 plus the 250 invested gives 12350. The
        // investment is paid out once and then reset to 0, so buying the apartment again would not
        // carry it along.
        Assert.Equal(12350, TheShop.Wallet.GetBalance());
        Assert.False(Apartment.IsOwned());
        Assert.Equal(0f, Apartment.GetAdditionalCost());
        Assert.False(GameSession.ReadSave(World).GetNode(SaveLoadConstants.AllScenesSaveModelKey).GetNode(SaveLoadConstants.ScenesDataKey).HasValue("apartment_1"));
        Assert.Contains("{\"level_template_name\":\"apartment_1\",\"is_player_owner\":false,\"current_additional_cost\":0}", StoredRecords());
        Assert.Equal(SellPlayerPropertyResult.Invalid, Properties.SellProperty(Apartment));
        Assert.Equal(SellPlayerPropertyResult.Invalid, Properties.SellProperty(PlayerPropertyData.None));
    }

    // The apartment stands in for a second shop: 12000 against the shop's 8000 plus what was invested in it.
    public static TheoryData<int, float, double, BuyPlayerPropertyResult, double, string> Exchanges => new()
    {
        { 8, 1000f, 5000, BuyPlayerPropertyResult.Success, 2000, EconomyConstants.BuyPlayerPropertyReason },
        { 9, 5000f, 100, BuyPlayerPropertyResult.Success, 1100, EconomyConstants.SellPlayerPropertyReason },
        { 8, 4000f, 100, BuyPlayerPropertyResult.Success, 100, "" },
        { 8, 1000f, 2999, BuyPlayerPropertyResult.NotEnoughMoney, 2999, "" },
        { 7, 9000f, 100, BuyPlayerPropertyResult.NotEnoughLevel, 100, "" },
    };

    /// <summary>
    /// The player pays 12000 less the shop's 8000 and its investment. With 1000 invested that is
    /// 3000, so 5000 becomes 2000 and 2999 is one short. With 5000 invested the shop is worth
    /// 13000, so 1000 is credited and 100 becomes 1100. With 4000 invested the values match and no
    /// money moves. Level 8 is enough, while level 7 is refused even though that trade would pay
    /// the player.
    /// </summary>
    [Theory]
    [MemberData(nameof(Exchanges))]
    public void AnExchangeSettlesTheDifferenceOrChangesNothing(int shopLevel, float invested, double balance, BuyPlayerPropertyResult expected, double balanceAfter, string reason)
    {
        var session = _group.Boot();
        var moves = session.Events.Record(EconomyConstants.CurrencyDecreasedEvent).Record(EconomyConstants.CurrencyIncreasedEvent);
        Apartment.SetOwned(false);
        Shop.SetShopLevel(shopLevel);
        Shop.SetAdditionalCost(invested);
        TheShop.SetBalance(balance);
        // Taken after ownership, level, investment and balance are set, so the later comparison
        // measures the exchange alone.
        var stamp = StoredStamp();

        Assert.Equal(expected, Properties.ExchangeShop(Shop, Apartment));

        Assert.Equal(balanceAfter, TheShop.Wallet.GetBalance(), 3);
        // An empty reason in the row means no currency event at all. Otherwise exactly one is
        // expected, for the net difference, not one for the sale and another for the purchase.
        Assert.Equal(reason.Length == 0 ? [] : [reason], moves.Events.Select(e => ((CurrencyChangedMessage)e.Payload!).Reason));
        var exchanged = expected == BuyPlayerPropertyResult.Success;
        // The pair reads shop owned, apartment owned: (false, true) after an exchange and (true,
        // false) after a refusal. Any half-finished trade, with both or neither owned, fails here.
        Assert.Equal((!exchanged, exchanged), (Shop.IsOwned(), Apartment.IsOwned()));
        Assert.Equal(exchanged, stamp != StoredStamp());
        // The shop has been played, so its scene state is in the save; a successful exchange must
        // remove it and a refused one must keep it.
        Assert.Equal(!exchanged, GameSession.ReadSave(World).GetNode(SaveLoadConstants.AllScenesSaveModelKey).GetNode(SaveLoadConstants.ScenesDataKey).HasValue("shop_1"));
    }

    [Fact]
    public void AnExchangeWithTheNoneOrAnOwnedTargetIsRefused()
    {
        _group.Boot();
        // Level 8 is enough for an exchange, so the refusals below cannot be put down to the
        // level.
        Shop.SetShopLevel(8);
        var (owned, next) = Properties.GetCurrentAndNextShop();

        Assert.Equal(BuyPlayerPropertyResult.Invalid, Properties.ExchangeShop(owned, next));
        // A new game already owns the apartment, so both directions between the two properties
        // have an owned target and are refused.
        Assert.Equal(BuyPlayerPropertyResult.Invalid, Properties.ExchangeShop(Shop, Apartment));
        Assert.Equal(BuyPlayerPropertyResult.Invalid, Properties.ExchangeShop(Apartment, Shop));
        Assert.True(Shop.IsOwned());
    }

    /// <summary>
    /// Starts from a null node, so the record holds what the three setters write and takes nothing
    /// from an existing save.
    /// </summary>
    private static PlayerPropertySaveModel Record(string name, bool owner, float cost)
    {
        var record = new PlayerPropertySaveModel(JsonNode.CreateNull());
        record.LevelTemplateName.Set(name);
        record.IsPlayerOwner.Set(owner);
        record.CurrentAdditionalCost.Set(cost);
        return record;
    }
}
