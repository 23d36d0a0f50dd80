using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The HUD's texts: the views its buttons open, their parameters, the events it raises and the steps its gates open at.</summary>
public static class PlayerHudConstants
{
    public const string SettingsDialogName = "SettingsDialog";
    public const string BusinessFurnitureVirtualShopPanelName = "BusinessFurnitureVirtualShopPanel";
    public const string AppartmentFurnitureVirtualShopPanelName = "AppartmentFurnitureVirtualShopPanel";
    public const string GoodsVirtualShopPanelName = "GoodsVirtualShopPanel";
    public const string PlayerShopManagementPanelName = "PlayerShopManagementPanel";
    public const string PlayerHomeManagementPanelName = "PlayerHomeManagementPanel";
    public const string OneTimeOfferDialogName = "OneTimeOfferDialogView";
    public const string PlayerShopPropertiesDialogName = "PlayerShopPropertiesDialog";
    public const string VisitAppartmentDialogName = "VisitAppartmentDialog";
    public const string PurchasePricesChangeDialogName = "PurchasePricesChangeDialog";
    public const string DayResultsDialogName = "DayResultsDialog";

    /// <summary>The tab the shop management panel opens on.</summary>
    public static readonly ViewParamKey<string> OpenTabParam = new("open_tab");
    public const string InAppShopTabName = "inapp_shop";

    /// <summary>Raised with the id of a button that quests and the tutorial count.</summary>
    public static readonly EventKey<string> ButtonClickedEvent = new("button_clicked");
    public const string OpenSuppliesPanelButtonId = "open_supplies_panel_button";

    public static readonly EventKey OneTimeOfferBoughtEvent = new("one_time_offer_bought");

    /// <summary>Raised with the key of the fade when the screen has been covered, and when it has been uncovered.</summary>
    public static readonly EventKey<string> FadeOutFinishedEvent = new("fade_out_finished");
    public static readonly EventKey<string> FadeInFinishedEvent = new("fade_in_finished");

    /// <summary>The black-out between two days: covered over a second, then uncovered over a second.</summary>
    public const string DayChangedFadeOutKey = "day_changed_fade_out_key";
    public const string DayChangedFadeInKey = "day_changed_fade_in_key";
    public const float DayChangedFadeSeconds = 1f;

    public const string SurfacePriceHintKey = "ui-surface_total_price_hint";
    public const string SurfacePriceHintFormat = "{0}: {1}";
    public const string UnexpectedActionTypeMessage = "Unexpected action type = {0}";

    public const string SaleTerminalUsageHintKey = "ui-sale_terminal_usage_hint";
    public const string SaleTerminalGoodsWarningKey = "ui-sale_terminal_goods_warning";

    /// <summary>The usage hint, then the line break twice, then the warning.</summary>
    public const string SaleTerminalHintFormat = "{0}{1}{1}{2}";

    public const string GoodsPlacerIncorrectKey = "ui-goods_placer_incorrect";
    public const string PlacerTipFormat = "{0}! {1}";

    /// <summary>The tutorial step at which the player learns to leave the cash counter.</summary>
    public const int CashCounterExitStep = 830;

    public const string DayStartKey = "ui-day_start";
    public const string BalancePrefixKey = "ui-balance";

    /// <summary>A change of experience: its sign, then its size.</summary>
    public const string ExpChangeKey = "ui-exp_change";
    public const string DayResumeKey = "ui-day_resume";

    // The tutorial steps at which the shop's HUD reveals its menu buttons.
    public const int SuppliesButtonStep = 400;
    public const int ShopManagementButtonStep = 1040;
    public const int ShopFurnitureButtonStep = 1050;
    public const int InAppShopButtonStep = 1060;
    public const int OneTimeOfferButtonStep = 1070;

    // The tutorial steps at which the shop's clock reveals its parts: the time after the first, the day and the buttons from the others on.
    public const int ClockTimeAfterStep = 1004;
    public const int ClockDayStep = 1010;
    public const int ClockButtonsStep = 1020;

    /// <summary>The step of the closing tour that presents the shop's level.</summary>
    public const int ShopLevelHighlightStep = 1030;

    /// <summary>Below this day the shop has no prices or results of a day before to show.</summary>
    public const int FirstDayWithHistory = 2;
}
