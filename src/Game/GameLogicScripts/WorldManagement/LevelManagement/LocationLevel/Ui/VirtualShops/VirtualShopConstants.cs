/*
 * Gathers the fixed names, ids, localization keys, formats and tutorial steps of the virtual
 * shops. The strings are matched by value against templates, localization entries and event
 * handlers, so changing one here means changing its counterpart too.
 */
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>The virtual shops' panel and row names, button ids, texts and tutorial steps.</summary>
public static class VirtualShopConstants
{
    /// <summary>
    /// Taken from the player HUD's constant, so both open the catalogue panel under one name.
    /// </summary>
    public const string GoodsVirtualShopPanelName = PlayerHudConstants.GoodsVirtualShopPanelName;
    public const string ShoppingCartVirtualShopPanelName = "ShoppingCartVirtualShopPanel";
    public const string GoodsVirtualShopListItemViewName = "GoodsVirtualShopListItemView";
    public const string ShoppingCartVirtualShopListItemViewName = "ShoppingCartVirtualShopListItemView";
    public const string BusinessFurnitureVirtualShopListItemViewName = "BusinessFurnitureVirtualShopListItemView";
    public const string AppartmentFurnitureVirtualShopListItemViewName = "AppartmentFurnitureVirtualShopListItemView";

    public const string SuppliesAddButtonId = "supplies_add_button";
    public const string SuppliesCheckoutButtonId = "supplies_checkout_button";
    /// <summary>
    /// Sent with the HUD's button event only after the cart accepts a purchase, not on a refused
    /// click.
    /// </summary>
    public const string SuppliesPurchaseButtonId = "supplies_purchase_button";

    public const string MissingShelfGoodsKey = "ui-missing_shelf_goods";
    public const string MissingHookGoodsKey = "ui-missing_hook_goods";
    public const string MissingWheelGoodsKey = "ui-missing_wheel_goods";
    public const string CheckoutKey = "ui-shop_checkout";
    public const string CartBuyForKey = "ui-shop_cart_buy_for";
    public const string GoodsUnavailableKey = "ui-goods_unavailable";
    public const string FurnitureTabHeaderKey = "ui-furniture_mgmt_tab_shop";
    public const string DecorTabHeaderKey = "ui-furniture_mgmt_tab_decor";
    public const string RenovationTabHeaderKey = "ui-furniture_mgmt_tab_renovation";

    /// <summary>
    /// The first slot takes the amount and the second the price: 12 and "30" give "12x = 30".
    /// </summary>
    public const string PackagePriceFormat = "{0}x = {1}";
    public const string SinglePriceFormat = "1x = {0}";
    public const string CheckoutFormat = "{0} ({1})";
    /// <summary>
    /// The cart panel fills this with the localized caption, then the goods total plus the delivery
    /// fee.
    /// </summary>
    public const string BuyForFormat = "{0} {1}";

    /// <summary>A furniture row's price: the whole number, grouped by thousands.</summary>
    public const string FurniturePriceFormat = "{0}";

    public const int AddToCartHintStep = 430;
    public const int CheckoutHintFirstStep = 440;
    public const int CheckoutHintLastStep = 479;
    /// <summary>
    /// Lies inside the 440 to 479 span of the two checkout steps above, so moving any of these
    /// numbers can change how the hints overlap.
    /// </summary>
    public const int PurchaseHintStep = 470;

    /// <summary>The filter buttons show only once the tutorial is over.</summary>
    public const int FilterButtonsStep = 8999;
}
