using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

/// <summary>The staff's events, the keys of their data and save section, the people's templates, and their messages.</summary>
public static class ShopStaffConstants
{
    public static readonly EventKey<ShopStaffTemplate> ShopStaffHiredEvent = new("shop_staff_hired");
    public static readonly EventKey<ShopStaffTemplate> ShopStaffFiredEvent = new("shop_staff_fired");

    /// <summary>Raised after every hire and fire, so the staff tab redraws.</summary>
    public static readonly EventKey<ShopStaffTemplate> ShopStaffHiringStateChangedEvent = new("shop_staff_hiring_state_changed");

    public const string ShopStaffFiringInfoDialogName = "ShopStaffFiringInfoDialog";

    /// <summary>How many left because their salary could not be paid.</summary>
    public static readonly ViewParamKey<int> StaffLeftCountParam = new("staff_left_count");

    public const string CashierPostText = "cashier";
    public const string StorekeeperPostText = "storekeeper";
    public const string NonePostText = "none";

    /// <summary>The entity templates of the people the posts are filled with.</summary>
    public const string CashierEntityTemplate = "male_cashier_staff";
    public const string StorekeeperEntityTemplate = "male_storekeeper_staff";

    /// <summary>Salaries are paid at 21:00, the minute the day ends.</summary>
    public const int SalaryMinuteOfDay = 1260;

    /// <summary>A person leaves when the balance is below this share of its salary.</summary>
    public const double LeavingSalaryShare = 0.5;

    // A staff template of the "shop_staff" block.
    public const string IdKey = "id";
    public const string LocalizedNameKey = "localized_name";
    public const string LocalizedInfoKey = "localized_info";
    public const string PostKey = "post";
    public const string DailySalaryKey = "daily_salary";
    public const string HirePriceKey = "hire_price";
    public const string ReqShopLevelKey = "req_shop_level";
    public const string ReqOrdersCountKey = "req_orders_count";
    public const string ReqLicensesCountKey = "req_licenses_count";
    public const string MissingValueText = "missing_value";
    public const float DefaultMoney = 1000f;

    // The staff's save section.
    public const string HiredStaffIdsKey = "hired_staff_ids";
    public const string IsDailySalaryChargedKey = "is_daily_salary_charged";

    public const string MissingTemplateMessage = "Failed to find hired staff template; id= {0};";
    public const string SpawnFailedMessage = "Failed to spawn staff; id= {0};";
    public const string MissingSceneSetupMessage = "Failed to get SceneSetupLevelLogicController;";
    public const string MissingMarkerMessage = "Failed to find marker; marker= {0};";
    public const string MissingEntityMessage = "Missing hired staff entity; New one would be spawned; id= {0};";
    public const string ChargeStartedMessage = "STAFF# Attempt to charge daily salaries";
    public const string PendingToLeaveMessage = "STAFF# members pending to leave: {0}";
    public const string FireOnChargeFailedMessage = "Failed to fire staff on salary charge issue; id= {0};";
    public const string ChargeFinishedMessage = "STAFF# Daily salaries charge finished";
}
