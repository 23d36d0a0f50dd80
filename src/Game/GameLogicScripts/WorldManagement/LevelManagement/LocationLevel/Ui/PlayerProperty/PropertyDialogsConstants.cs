using CoreScripts.DisplayManagement;
using GameLogicScripts.PlayerPropertyManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerProperty;

public static class PropertyDialogsConstants
{
    public const string PurchaseShopDialogName = "PurchaseShopDialog";
    public const string PurchaseShopConfirmationDialogName = "PurchaseShopConfirmationDialog";
    public const string VisitShopDialogName = "VisitShopDialog";

    public const float BackdropAlpha = 0.5f;

    public const string SellPriceKey = "ui-player_property_sell_price";
    public const string SellLevelKey = "ui-player_property_sell_level";
    public const string BuyPriceKey = "ui-player_property_buy_price";
    public const string CurrentlyVisitedKey = "ui-currently_visited_shop";
    public const string VisitKey = "ui-visit_shop_button";
    public const string LevelTooLowToSellKey = "ui-err_req_shop_level_sell";
    public const string NotEnoughMoneyKey = "ui-not_enough_money_error";

    public const string PriceFormat = "{0} {1}";

    /// <summary>The card's picture of a property: a texture named after the property's level template.</summary>
    public const string PicturePathFormat = "Properties/{0}";

    /// <summary>The level line under an owned shop's value: its label, then the level reached over the level needed, in a colour.</summary>
    public const string SellLevelFormat = "\n{0} [{1}]{2} / {3}[-]";
    public const string CanSellColor = "ffffff";
    public const string CannotSellColor = "D93939";

    public static readonly ViewParamKey<PlayerPropertyData> PropertyDataParam = new("property_data_param_key");
}
