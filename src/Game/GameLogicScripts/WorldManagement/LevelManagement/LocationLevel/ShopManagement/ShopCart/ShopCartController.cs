using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;

/// <summary>
/// The supply order: boxes of goods by item, kept in the shop save as they change. Buying it pays the
/// boxes and a tenth on top for the delivery, brings each item's average purchase price up to date and
/// has the boxes delivered to the yard. Every line is checked to be deliverable before anything is paid.
/// </summary>
public sealed class ShopCartController
{
    private readonly List<ShopCartItem> _items = [];
    private readonly ShopLevelLogicController _shop;

    /// <summary>Saved lines of items the game no longer knows are dropped; counts are held within the cart panel's limits.</summary>
    public ShopCartController(ShopCartControllerSaveModel saveModel, ShopLevelLogicController shop)
    {
        SaveModel = saveModel;
        _shop = shop;
        foreach (var (name, node) in saveModel.Items.ToList())
        {
            var item = ItemBaseManager.GetItem(name);
            if (item.IsNull())
            {
                continue;
            }

            var count = node.AsInt;
            var held = Math.Clamp(count, ShopCartConstants.MinBoxes, ShopCartConstants.MaxBoxes);
            if (held != count)
            {
                saveModel.SetCount(name, held);
            }

            Log.Info(ShopCartConstants.CreatingItemLog, item.GetName(), held);
            _items.Add(new ShopCartItem(item, held));
        }
    }

    public ShopCartControllerSaveModel SaveModel { get; }

    /// <summary>The lines in order of first addition; the cart panel's list shows this very list.</summary>
    public List<ShopCartItem> Items => _items;

    public bool AddItem(ItemBase item)
    {
        if (item.IsNull() || !item.HasProperty<GoodsProperties>())
        {
            return false;
        }

        if (FindItem(item) is { } line)
        {
            line.Count++;
            SaveModel.SetCount(item.GetName(), line.Count);
        }
        else
        {
            Log.Info(ShopCartConstants.CreatingItemLog, item.GetName(), 1);
            _items.Add(new ShopCartItem(item, 1));
            SaveModel.SetCount(item.GetName(), 1);
        }

        Log.Info(ShopCartConstants.ItemAddedLog, item.GetName());
        return true;
    }

    public ShopCartItem? FindItem(ItemBase item) => _items.Find(line => ReferenceEquals(line.Item, item));

    /// <summary>Sets a line's boxes, as the cart panel's plus and minus do; the saved field moves to the end.</summary>
    public void SetCount(ShopCartItem line, int count)
    {
        line.Count = count;
        SaveModel.SetCount(line.Item.GetName(), count);
    }

    public bool RemoveItem(ShopCartItem line)
    {
        SaveModel.RemoveItem(line.Item.GetName());
        return _items.Remove(line);
    }

    public void Clear()
    {
        _items.Clear();
        SaveModel.Clear();
    }

    public bool IsEmpty() => _items.Count == 0;

    public float GetTotal()
    {
        var prices = _shop.GetGoodsPriceController();
        var total = 0f;
        foreach (var line in _items)
        {
            total += (prices?.GetContainerCost(line.Item) ?? 0f) * line.Count;
        }

        return total;
    }

    public float GetDeliveryFee(float total) => total * ShopCartConstants.DeliveryFeeRate;

    /// <summary>The lines stay in the cart; the panel empties it after a success.</summary>
    public ShopCartPurchaseStatus Purchase()
    {
        if (_items.Count == 0)
        {
            return ShopCartPurchaseStatus.ErrorCartIsEmpty;
        }

        var containers = _shop.LocationLevelManager?.GetController<GoodsContainerLevelLogicController>();
        if (containers is null || !containers.CanSpawn())
        {
            return ShopCartPurchaseStatus.ErrorSpawnZoneBusy;
        }

        foreach (var line in _items)
        {
            if (!CanDeliver(containers, line.Item))
            {
                Log.Error(ShopCartConstants.UndeliverableItemError, line.Item.GetName());
                return ShopCartPurchaseStatus.ErrorItemCannotBeDelivered;
            }
        }

        var total = GetTotal();
        if (!PlayerBalanceManager.GetInstance().TrySpend(total + GetDeliveryFee(total), EconomyConstants.ShopSupplyMoneyConsumerReason))
        {
            return ShopCartPurchaseStatus.ErrorNotEnoughMoney;
        }

        var order = new Dictionary<ItemBase, int>();
        foreach (var line in _items)
        {
            UpdateAveragePurchasePrice(containers, line.Item, line.Count);
            order[line.Item] = order.GetValueOrDefault(line.Item) + line.Count;
        }

        containers.SpawnDeliveredContainers(order);
        EventBus.Raise(ShopCartConstants.GoodsItemsBoughtEvent, (IReadOnlyDictionary<ItemBase, int>)order);
        Notifications.ShowLocalized(ShopCartConstants.GoodsDeliveredKey, NotificationStatus.Success);
        return ShopCartPurchaseStatus.Sucess;
    }

    /// <summary>A box can be made for the item and holds at least one unit.</summary>
    public static bool CanDeliver(GoodsContainerLevelLogicController containers, ItemBase item) =>
        containers.CanSpawnContainerOf(item) && item.GetProperty<GoodsProperties>()!.MaxItemsCountInContainer > 0;

    /// <summary>The stock counted before the new boxes exist, on shelves and in boxes, at its average; the new units at today's cost.</summary>
    private void UpdateAveragePurchasePrice(GoodsContainerLevelLogicController containers, ItemBase item, int boxes)
    {
        if (_shop.GetGoodsPriceController() is not { } prices)
        {
            return;
        }

        var added = boxes * item.GetProperty<GoodsProperties>()!.MaxItemsCountInContainer;
        var stock = (_shop.LocationLevelManager?.GetController<GoodsPlacersLevelLogicController>()?.GetTotalAmount(item) ?? 0)
            + containers.GetTotalAmount(item);
        var average = ((prices.GetCurrentCost(item) * added) + (prices.GetAveragePurchasePrice(item) * stock)) / (stock + added);
        prices.SetAveragePurchasePrice(item, average);
    }
}
