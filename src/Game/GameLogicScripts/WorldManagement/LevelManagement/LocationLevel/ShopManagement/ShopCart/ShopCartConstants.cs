using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;

/// <summary>The supply cart's event, save key, log lines, messages and limits.</summary>
public static class ShopCartConstants
{
    /// <summary>Raised after a paid order with each item's number of boxes.</summary>
    public static readonly EventKey<IReadOnlyDictionary<ItemBase, int>> GoodsItemsBoughtEvent = new("goods_items_bought");

    public const string ItemsKey = "items";

    public const string CreatingItemLog = "creating shop cart item; item= {0}; n= {1};";
    public const string ItemAddedLog = "shop cart item added; item= {0};";
    public const string UndeliverableItemError = "The supply cart can't deliver {0}: it has no goods data, no box of its type or no units per box";

    public const string GoodsDeliveredKey = "ui-note_goods_delivered";
    public const string NotEnoughMoneyKey = "ui-not_enough_money_error";
    public const string CartIsEmptyKey = "ui-err_shop_cart_empty";
    public const string SpawnZoneBusyKey = "ui-err_spawn_zone_busy";
    public const string ItemCannotBeDeliveredKey = "ui-err_shop_cart_item_undeliverable";

    public const float DeliveryFeeRate = 0.1f;

    /// <summary>The cart panel keeps a line's boxes within these.</summary>
    public const int MinBoxes = 1;
    public const int MaxBoxes = 100;
}
