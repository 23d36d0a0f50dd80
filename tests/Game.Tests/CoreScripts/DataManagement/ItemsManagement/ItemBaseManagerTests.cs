/*
 * Tests the item database that ItemBaseManager loads from Items.json and serves through static
 * lookups. The constructor installs a small JSON document through the fixture and loads it, so
 * each test starts from the same items, and the fixture collects the logged errors that several
 * tests compare. The tests cover lookup by name, the reading of fields and property blocks with
 * their fallbacks, and the placeholder objects returned when an item or block is missing. Because
 * the database is static, a test that needs other data installs it again and reloads.
 */
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

namespace Game.Tests.CoreScripts.DataManagement.ItemsManagement;

public sealed class ItemBaseManagerTests : IDisposable
{
    /// <summary>
    /// Besides ordinary items this holds deliberate edge cases: a name shared by two items, an item
    /// without names, a null block, an empty group, and values outside the known categories, tags,
    /// container types and colours. Order matters too, as tests rely on the position of items and
    /// on which one comes later.
    /// </summary>
    private const string Items = """
        {
          "goods": {
            "oil": {"names": ["motoroil_1_small", "oil_alias"], "localized_name": "ui-item_oil",
              "goods_properties": {"container_type": "box_type_3", "max_items_count_in_container": 12, "base_price": 5, "base_price_range": {"min": 4.6}}},
            "odd_box": {"names": ["odd_box"], "goods_properties": {"container_type": "crate"}},
            "no_goods": {"names": ["no_goods"], "goods_properties": null}
          },
          "furniture": {
            "shelf": {"names": ["shelf", "shared"], "category": "furniture", "tags": ["shop", "home"], "shop_price": 180.7,
              "equip_properties": {"item_category": "furniture"},
              "furniture_view_set_properties": {"tag": "metal_paint", "view_set_groups": {
                "frame": {"localized_name": "ui-viewset_frame", "view_sets": {"grey": {"color": "#8C9299"}, "red": {"color": "nonsense", "additional_price": 20}}},
                "empty": {}}}},
            "lamp": {"names": ["lamp", "shared"], "category": "lighting", "tags": ["shop", "roof"]},
            "nameless": {"category": "decor"}
          },
          "renovation": {
            "tile": {"names": ["tile"], "surface_changing_properties": {"material_name": "mat_tile", "supported_surface_types": 198}, "baseboard_properties": {"material_name": "b"}}
          }
        }
        """;

    private readonly ReferenceFixture _fixture = new();

    public ItemBaseManagerTests()
    {
        // The file has to be in place before Load, which reads it by name.
        _fixture.Install([("Items.json", Items)]);
        new ItemBaseManager().Load();
    }

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void ItemsAreFoundByEveryNameListedOnceAndALaterItemTakesASharedName()
    {
        var oil = ItemBaseManager.GetItem("oil_alias");

        Assert.Same(oil, ItemBaseManager.GetItem("motoroil_1_small"));
        Assert.Equal("motoroil_1_small", oil.GetName());
        // Both shelf and lamp list this name; lamp comes later in the file and so takes it over.
        Assert.Equal("lamp", ItemBaseManager.GetItem("shared").GetName());
        // Items keep file order across the three sections. The one without names is still listed,
        // with an empty name, at index 5.
        Assert.Equal(["motoroil_1_small", "odd_box", "no_goods", "shelf", "lamp", string.Empty, "tile"], ItemBaseManager.GetAll().Select(i => i.GetName()));
        Assert.Equal(ItemBaseCategory.Decor, ItemBaseManager.GetAll()[5].Info.Category);
        Assert.Empty(_fixture.Errors);
    }

    [Fact]
    public void AnItemPrintsAsItsNameInThePlayersLanguageThenItsId()
    {
        LocalizationTable.SetTable("Testish", new Dictionary<string, string> { ["ui-item_oil"] = "Motor oil" });
        LocalizationTable.SetLanguage("Testish");
        try
        {
            Assert.Equal("Motor oil (motoroil_1_small)", ItemBaseManager.GetItem("oil_alias").ToString());
        }
        finally
        {
            // The language is static state, so it is put back even when the assertion fails;
            // otherwise later tests would print names in the test language.
            LocalizationTable.SetLanguage(LocalizationTable.DefaultLanguage);
        }
    }

    [Fact]
    public void FieldsAndBlocksAreReadWithTheirTablesAndDefaults()
    {
        var shelf = ItemBaseManager.GetItem("shelf");
        // The price of 180.7 is cut to 180, not rounded up to 181, and the two tags are combined
        // as flags.
        Assert.Equal((ItemBaseCategory.Furniture, ItemTag.Shop | ItemTag.Home, 180), (shelf.Info.Category, shelf.Info.Tags, shelf.Info.ShopPrice));
        Assert.Equal(180f, ItemBaseManager.GetShopPrice(shelf));
        Assert.Equal(ItemCategory.FurnitureItem, shelf.GetProperty<EquipProperties>()!.ItemCategory);
        var viewSets = shelf.GetProperty<FurnitureViewSetProperties>()!;
        Assert.Equal("metal_paint", viewSets.Tag);
        Assert.Equal(["frame", "empty"], viewSets.Groups.Select(g => g.Key));
        // The grey set gives no additional price and reads as 0.
        Assert.Equal([("grey", 0), ("red", 20)], viewSets.Groups[0].Options.Select(o => (o.Key, o.AdditionalPrice)));
        // A colour text that cannot be read falls back to white instead of dropping the option.
        Assert.Equal(Engine.Core.Color.White, viewSets.Groups[0].Options[1].Color);
        Assert.Empty(viewSets.Groups[1].Options);

        var lamp = ItemBaseManager.GetItem("lamp");
        // The category "lighting" is not recognised and becomes None; the tag "roof" is skipped
        // while "shop" beside it is kept.
        Assert.Equal((ItemBaseCategory.None, ItemTag.Shop), (lamp.Info.Category, lamp.Info.Tags));

        var goods = ItemBaseManager.GetItem("oil_alias").GetProperty<GoodsProperties>()!;
        Assert.Equal((GoodsContainerType.BoxType3, 12, 5f), (goods.ContainerType, goods.MaxItemsCountInContainer, goods.BasePrice));
        // Each end of the range has its own default: the minimum is given, and the absent maximum
        // becomes 1.
        Assert.Equal((4.6f, 1f), (goods.BasePriceRange.Min, goods.BasePriceRange.Max));
        // An unrecognised container type, here "crate", falls back to BoxType1.
        Assert.Equal(GoodsContainerType.BoxType1, ItemBaseManager.GetItem("odd_box").GetProperty<GoodsProperties>()!.ContainerType);

        var tile = ItemBaseManager.GetItem("tile");
        // The blocks do not follow the JSON, where the surface block comes before the baseboard
        // block.
        Assert.Equal([typeof(BaseboardProperties), typeof(SurfaceChangingProperties)], tile.Properties.Select(p => p.GetType()));
        // The mask 198 is 128 + 64 + 4 + 2 and must read as exactly these four surfaces combined.
        Assert.Equal(SurfaceType.Wall | SurfaceType.Floor | SurfaceType.Bath | SurfaceType.ShowerCabin, tile.GetProperty<SurfaceChangingProperties>()!.SupportedSurfaceTypes);
    }

    [Fact]
    public void AMissingBlockAnswersThePlaceholderOfItsKind()
    {
        var item = ItemBaseManager.GetItem("no_goods");

        // A block that is present but null counts as missing. GetProperty then returns the shared
        // placeholder of that type rather than null, so callers have to use HasProperty or
        // IsLoaded to tell the difference.
        Assert.False(item.HasProperty<GoodsProperties>());
        var placeholder = item.GetProperty<GoodsProperties>()!;
        Assert.False(placeholder.IsLoaded());
        Assert.Same(ItemBasePropertyRegistry.GetPlaceholder<GoodsProperties>(), placeholder);
        Assert.Equal((0f, 0f, 0f), (placeholder.BasePrice, placeholder.BasePriceRange.Min, placeholder.BasePriceRange.Max));
        Assert.True(ItemBaseManager.GetItem("shelf").GetProperty<EquipProperties>()!.IsLoaded());
        // No placeholder exists for this type, so the result is null and an error is logged.
        Assert.Null(item.GetProperty<UnknownProperty>());
        Assert.Equal(["Property doesn't found: UnknownProperty"], _fixture.Errors);
    }

    [Fact]
    public void FailedLookupsAnswerTheNullItemAndOnlyUnknownNamesAreLogged()
    {
        // These three inputs stand for "no item" and give the null item silently; a name that
        // merely is not found, like "sofa" below, is logged as well.
        Assert.True(ItemBaseManager.GetItem("ItemBaseNull").IsNull());
        Assert.True(ItemBaseManager.GetItem(string.Empty).IsNull());
        Assert.True(ItemBaseManager.GetItem(null).IsNull());
        Assert.Empty(_fixture.Errors);

        var missing = ItemBaseManager.GetItem("sofa");

        Assert.Same(ItemBase.Null, missing);
        // The null item does not count as the same even when compared with itself, so two failed
        // lookups never pass for a match.
        Assert.False(missing.IsSame(missing));
        Assert.Equal("null_item", missing.ToString());
        Assert.Equal(0f, ItemBaseManager.GetShopPrice(missing));
        Assert.Equal(["Item not found: sofa"], _fixture.Errors);
    }

    [Fact]
    public void ResolvingNamesDropsTheOnesThatAreNoItem()
    {
        var counts = ItemBaseManager.ResolveCounts(new Dictionary<string, int> { ["shelf"] = 2, ["sofa"] = 1, ["oil_alias"] = 3 });
        var list = ItemBaseManager.ResolveList(["tile", "", "shelf"]);

        // Results are keyed by item, so the alias comes back under the item's first name.
        Assert.Equal([("shelf", 2), ("motoroil_1_small", 3)], counts.Select(p => (p.Key.GetName(), p.Value)));
        Assert.Equal(["tile", "shelf"], list.Select(i => i.GetName()));
        Assert.Equal(["shelf", "lamp"], ItemBaseManager.FindAll(i => i.Info.Tags.HasFlag(ItemTag.Shop)).Select(i => i.GetName()));
        Assert.True(ItemBaseManager.GetItem("shelf").IsSame(ItemBaseManager.GetItem("shelf")));
    }

    [Fact]
    public void WithoutItemsJsonTheDatabaseIsEmptyAndASecondLoadDoesNothing()
    {
        // Installing again replaces what the constructor loaded: the motor oil item found in other
        // tests is gone afterwards.
        _fixture.Install([("Paths.json", "{}")]);
        new ItemBaseManager().Load();
        new ItemBaseManager().Load();

        Assert.Empty(ItemBaseManager.GetAll());
        Assert.True(ItemBaseManager.GetItem("motoroil_1_small").IsNull());
        // The missing file is reported once although Load ran twice, which shows that the second
        // call returned without reading. The other error comes from the lookup just above.
        Assert.Equal(["Reference not found in loaded files: Items.json", "Item not found: motoroil_1_small"], _fixture.Errors);
    }

    /// <summary>
    /// A property type that exists in this test alone, used to ask for a kind of block the registry
    /// does not know.
    /// </summary>
    private sealed class UnknownProperty() : ItemBaseProperty(loaded: false)
    {
        public override string GetPropertyKey() => "unknown";
    }
}
