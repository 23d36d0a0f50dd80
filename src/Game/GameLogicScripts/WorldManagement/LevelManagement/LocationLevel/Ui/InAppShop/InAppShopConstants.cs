namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;

/// <summary>Template names, texts and sizes of the money shop's views and the offer dialog.</summary>
public static class InAppShopConstants
{
    public const string OneTimeOfferDialogName = "OneTimeOfferDialogView";
    public const string ItemViewTemplateName = "InAppPurchasesShopItemView";
    public const string SlotNameFormat = "slot_{0}";
    public const int SlotsShown = 4;
    public const int SlotIconSize = 250;

    /// <summary>How many UI units of its width a pressed slot loses.</summary>
    public const float SlotPressWidth = 8f;
    public const float SlotPressDuration = 0.1f;

    public const float BackdropAlpha = 0.5f;

    public const string CompletedInfoKey = "ui-in_app_completed_info";
    public const string CompletedLabelFormat = "+{0} {1}";
    public const string OfferAmountFormat = "+{0}";
    public const string InvalidOfferMessage = "Invalid one time offer template name {0}";

    public const string ExpiredTimeText = "00:00:00";
    public const string NotStartedTimeText = "--:--:--";
}
