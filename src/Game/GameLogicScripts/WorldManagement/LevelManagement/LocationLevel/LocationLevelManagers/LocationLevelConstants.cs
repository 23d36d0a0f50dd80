/*
 * Keeps in one place the names that the location code must agree on. The save contexts read their
 * sections by the keys, the reason converter compares the reason texts, and leaving a location
 * closes the panels listed for it.
 */
using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

/// <summary>The locations' save keys, event names, panel and dialog names and messages.</summary>
public static class LocationLevelConstants
{
    /// <summary>
    /// Sections in existing saves are found by these keys. Under a changed key the old section
    /// would not be read, and as the save contexts build a new root, the next save would drop it.
    /// </summary>
    public const string LevelEntitiesManagerSaveModelKey = "LevelEntitiesManagerSaveModel";
    public const string HouseLevelLogicSaveModelKey = "HouseLevelLogicSaveModel";
    public const string ShopLevelLogicSaveModelKey = "ShopLevelLogicSaveModel";
    public const string CustomersLevelLogicSaveModelKey = "CustomersLevelLogicSaveModel";
    public const string TutorialLevelLogicSaveModelKey = "TutorialLevelLogicSaveModel";
    public const string LocationLeavingReasonKey = "location_leaving_reason";
    public const string LastVisitDayKey = "last_visit_day";

    /// <summary>
    /// Compared exactly, case included: "Realty" would read as no reason.
    /// </summary>
    public const string LeavingReasonRealtyText = "realty";
    public const string LeavingReasonNoneText = "none";
    /// <summary>
    /// Used when the shop's save holds no last visit day, as on a first visit.
    /// </summary>
    public const int DefaultLastVisitDay = 1;

    /// <summary>The apartment's level template, which the visit dialog requests after marking the shop's leaving reason.</summary>
    public const string ApartmentLevelTemplateName = "apartment_1";

    public const string ShopLevelUpRewardDialogName = "ShopLevelUpRewardDialog";
    public const string InAppPurchaseCompletedDialogName = "InAppPurchaseCompletedDialog";
    /// <summary>
    /// The type argument fixes what the sender passes: the level as an int here, the amount as a
    /// float below.
    /// </summary>
    public static readonly ViewParamKey<int> LevelUpTargetParam = new("target");
    public static readonly ViewParamKey<float> IncomeAmountParam = new("income_amount");

    public static readonly string[] ShopPanelsClosedOnLeave =
    [
        "GoodsVirtualShopPanel",
        "ShoppingCartVirtualShopPanel",
        "PlayerShopManagementPanel",
        "BusinessFurnitureVirtualShopPanel",
    ];

    /// <summary>
    /// Closed in this order by LeaveLocation, after the controllers and entities are gone.
    /// </summary>
    public static readonly string[] ApartmentPanelsClosedOnLeave =
    [
        "PlayerHomeManagementPanel",
        "AppartmentFurnitureVirtualShopPanel",
    ];

    /// <summary>
    /// {0} takes the controller's type name; the exception itself is logged separately.
    /// </summary>
    public const string ControllerInitializeFailedMessage = "Can't initialize LevelLogicController with type={0}";
}
