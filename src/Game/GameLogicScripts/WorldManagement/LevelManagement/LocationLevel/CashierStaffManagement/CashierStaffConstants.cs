using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashierStaffManagement;

/// <summary>A hired cashier's save keys, entity message, warnings, sounds and the fixed times of its work.</summary>
public static class CashierStaffConstants
{
    public const string SaveModelKey = "CashierStaffDataComponentSaveModel";
    public const string LinkedShopStaffIdKey = "linked_shop_staff_id";

    public static readonly EntityMessageKey GoodsTakenFromBeltMessage = new("GOODS_TAKEN_FROM_BELT");

    public const string FailedToReachCashCounterKey = "ui-cashier_staff_failed_to_reach_cash_counter";
    public const string FailedToFindWorkplaceKey = "ui-cashier_staff_failed_to_find_workplace";

    public const string CalculationSound = "cash_register_calculation_sound";
    public const string TakeTrigger = "Take";

    /// <summary>Seconds between two scans, and from the last scan to taking the payment.</summary>
    public const float ScanInterval = 2f;
    public const float PaymentDelay = 1f;

    public const float TurnDoneAngle = 0.1f;

    /// <summary>Seconds the cashier waits at a rest point before it looks for a counter again.</summary>
    public const float RoamingWait = 5f;
}
