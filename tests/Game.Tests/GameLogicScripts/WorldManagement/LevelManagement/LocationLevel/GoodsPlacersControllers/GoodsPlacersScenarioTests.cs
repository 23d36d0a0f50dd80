using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem.TemplateProperties;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>The shop's stock registry in a running game: the stock follows every placer, and the placer types come from the templates.</summary>
public sealed class GoodsPlacersScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public GoodsPlacersScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    private static GoodsPlacersLevelLogicController Goods => GameSession.Location!.GetController<GoodsPlacersLevelLogicController>()!;

    private static ItemBase Oil => ItemBaseManager.GetItem("motoroil_1_small");

    private static ItemBase Filter => ItemBaseManager.GetItem("oil_filter");

    [Fact]
    public void StockFollowsEveryPlacerAddedTakenAndRemoved()
    {
        var shelf = new FakeShelf(slots: 2);
        var first = new FakePlacer(Oil, amount: 3, max: 12, shelf);
        var second = new FakePlacer(Oil, amount: 0, max: 12, shelf);
        Goods.RegisterPlacer(first);
        Goods.RegisterPlacer(second);
        // Registering the same placer twice must not count its 3 units twice.
        Goods.RegisterPlacer(first);
        Assert.Equal(3, Goods.GetTotalAmount(Oil));

        // The fake's setter only stores the number, so the recount has to read both placers again:
        // 3 + 5 gives 8, and later 2 + 5 gives 7.
        second.ItemsAmount = 5;
        Goods.RecountItem(Oil);
        Assert.Equal(8, Goods.GetTotalAmount(Oil));
        first.ItemsAmount = 2;
        Goods.RecountItem(Oil);
        Assert.Equal(7, Goods.GetTotalAmount(Oil));

        Goods.UnregisterPlacer(first);
        // A repeated removal is ignored, and the total stays at the 5 units of the second placer.
        Goods.UnregisterPlacer(first);
        Assert.Equal(5, Goods.GetTotalAmount(Oil));
        Goods.UnregisterPlacer(second);
        Assert.Equal(0, Goods.GetTotalAmount(Oil));

        // With its last placer gone the item is unknown to the registry, so a recount reports an
        // error. TakeErrors collects it here as the expected outcome.
        Goods.RecountItem(Oil);
        Assert.Equal(["Found unregistered goodsItem 'motoroil_1_small'"], _session.TakeErrors());
    }

    [Fact]
    public void QueriesSeeOnlyStockedPlacersAndShelves()
    {
        // The shop has shelves of its own, so the host count is checked relative to this number.
        var shopShelves = Goods.GetHosts().Count;
        // One empty slot out of two marks this shelf as in use, while two out of two mark the
        // other as empty.
        var stocked = new FakeShelf(slots: 2) { EmptySlots = 1 };
        var empty = new FakeShelf(slots: 2) { EmptySlots = 2 };
        Goods.RegisterHost(stocked);
        Goods.RegisterHost(empty);
        Goods.RegisterHost(stocked);
        var emptyOil = new FakePlacer(Oil, amount: 0, max: 12, empty);
        var fullFilter = new FakePlacer(Filter, amount: 4, max: 4, stocked);
        Goods.RegisterPlacer(emptyOil);
        Goods.RegisterPlacer(fullFilter);

        Assert.Equal(shopShelves + 2, Goods.GetHosts().Count);
        // The oil placer is registered but holds 0 units, so its shelf does not count as having
        // oil.
        Assert.Null(Goods.FindShelfWithItem(Oil));
        Assert.Same(stocked, Goods.FindShelfWithItem(Filter));
        // Only one shelf in the game has an occupied slot, which makes the random choice
        // predictable. Excluding that shelf leaves no candidate and gives null.
        Assert.Same(stocked, Goods.FindRandomShelf([]));
        Assert.Null(Goods.FindRandomShelf([stocked]));
        // The filter placer holds 4 of 4 and is left out, whereas the empty oil placer has room.
        Assert.Equal([emptyOil], Goods.GetNotFullPlacers());
        Assert.Equal([Filter], Goods.SplitStockedItems([Oil, Filter], out var rest));
        Assert.Equal([Oil], rest);

        Goods.UnregisterPlacer(emptyOil);
        Goods.UnregisterPlacer(fullFilter);
        Goods.UnregisterHost(stocked);
        Goods.UnregisterHost(empty);
    }

    [Fact]
    public void SlotCollidersAndPlacingItemsReachEveryRegisteredShelf()
    {
        // The shop's own shelves come first and hold no placers yet.
        Assert.True(Goods.PlaceItemsOnShelves(Oil, 0));
        var first = new FakeShelf(slots: 1) { Capacity = 5 };
        Goods.SetSlotCollidersEnabled(false);
        Goods.RegisterHost(first);
        // The fake starts with its colliders off, so registering it while they are disabled causes
        // no change.
        Assert.Equal(0, first.ColliderSwitches);

        Goods.SetSlotCollidersEnabled(true);
        var second = new FakeShelf(slots: 1) { Capacity = 5 };
        Goods.RegisterHost(second);
        // The first shelf got the switch while registered. The second joined afterwards and must
        // receive the current setting on registration.
        Assert.True(first.CollidersEnabled && second.CollidersEnabled);

        Assert.True(Goods.PlaceItemsOnShelves(Oil, 0));
        // Shelves are filled in the order of registration: the first takes 5 of the 8 and the
        // second the other 3. The next 8 find only 2 free places, so that call returns false.
        Assert.True(Goods.PlaceItemsOnShelves(Oil, 8));
        Assert.Equal((5, 3), (first.Put, second.Put));
        Assert.False(Goods.PlaceItemsOnShelves(Oil, 8));

        Goods.UnregisterHost(first);
        Goods.UnregisterHost(second);
    }

    /// <summary>
    /// Each row gives the item, its placer type, the icon, the two text keys and the template's
    /// name. The last item is named by no placer template, so it has type None, empty texts and no
    /// template.
    /// </summary>
    public static TheoryData<string, GoodsPlacerType, string, string, string, string?> PlacerTypes => new()
    {
        { "motoroil_1_small", GoodsPlacerType.CarPartsShelf, "shelf_icon", "ui-storage_type_shelf", "ui-goods_placer_tip_shelf", "placer_motoroil_1_small" },
        { "washer_fluid_2", GoodsPlacerType.CarPartsShelf, "shelf_icon", "ui-storage_type_shelf", "ui-goods_placer_tip_shelf", "placer_washer_fluid_2" },
        { "oil_filter", GoodsPlacerType.CarPartsShelf, "shelf_icon", "ui-storage_type_shelf", "ui-goods_placer_tip_shelf", "placer_oil_filter" },
        { "shelf_metal_small", GoodsPlacerType.None, "", "", "", null },
    };

    [Theory]
    [MemberData(nameof(PlacerTypes))]
    public void AnItemsPlacerTypeComesFromThePlacerTemplatesThatNameIt(string itemName, GoodsPlacerType type, string icon, string storageKey, string tipKey, string? template)
    {
        var item = ItemBaseManager.GetItem(itemName);
        Assert.Equal(type, Goods.GetPlacerType(item));
        Assert.Equal((icon, storageKey, tipKey), (Goods.GetPlacerIconName(item), Goods.GetStorageTypeKey(item), Goods.GetPlacerTipKey(item)));
        Assert.Equal(template, Goods.GetPlacerTemplate(GoodsPlacerType.CarPartsShelf, item)?.Name);
        // The shelf type can hold an item exactly when the item has a placer type at all, as the
        // rows contain only CarPartsShelf and None.
        Assert.Equal(type != GoodsPlacerType.None, Goods.CanPlacerTypeHoldItem(GoodsPlacerType.CarPartsShelf, item));
        Assert.False(Goods.CanPlacerTypeHoldItem(GoodsPlacerType.CarPartsWheelShelf, item));
        Assert.Null(Goods.GetPlacerTemplate(GoodsPlacerType.CarPartsHangingShelf, item));
    }

    private sealed class FakePlacer(ItemBase item, int amount, int max, IGoodsPlacersHost host) : IGoodsPlacer
    {
        public ItemBase GoodsItem => item;

        public int ItemsAmount { get; set; } = amount;

        public int MaxItemsAmount => max;

        public IGoodsPlacersHost? Host => host;
    }

    private sealed class FakeShelf(int slots) : IGoodsPlacersHost
    {
        public int? EmptySlots { get; init; }

        public int Capacity { get; init; }

        public int Put { get; private set; }

        public bool CollidersEnabled { get; private set; }

        public int ColliderSwitches { get; private set; }

        public int GetSlotCount() => slots;

        /// <summary>
        /// Without an explicit number all slots count as empty, so a fake made with only a slot
        /// count looks unused.
        /// </summary>
        public int GetEmptySlotCount() => EmptySlots ?? slots;

        public void SetSlotCollidersEnabled(bool enabled)
        {
            // Counts real changes only: setting the value it already has adds 0, which lets a test
            // tell a repeated call from a switch.
            ColliderSwitches += enabled == CollidersEnabled ? 0 : 1;
            CollidersEnabled = enabled;
        }

        public bool PutItems(ItemBase item, int count, out int remaining)
        {
            // Takes what still fits and hands back the rest. With a capacity of 5 and nothing put
            // yet, a count of 8 stores 5 and leaves 3. The default capacity of 0 accepts nothing,
            // so then only a count of 0 returns true.
            var put = Math.Min(count, Capacity - Put);
            Put += put;
            remaining = count - put;
            return remaining == 0;
        }
    }
}
