using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>The finishing tools' timing and texts.</summary>
public static class SurfaceFinishingItemConstants
{
    /// <summary>Seconds the crosshair must stay on the surface.</summary>
    public const float ApplyDuration = 1.5f;

    public const string ApplyHint = "ui-hint_apply";
    public const string AlreadyAppliedHint = "ui-hint_is_already_applied";
    public const string CantApplyHereHint = "ui-hint_cant_apply_here";
    public const string NeedPuttyHint = "ui-hint_need_plow_holes";
    public const string NotEnoughMoneyText = "ui-not_enough_money_error";

    /// <summary>The hint for a surface that refuses the finish; empty where none is shown.</summary>
    public static string RefusalHint(SurfaceItemValidationState state, bool namesHoles) => state switch
    {
        SurfaceItemValidationState.SameItem => AlreadyAppliedHint,
        SurfaceItemValidationState.NotSupported => CantApplyHereHint,
        SurfaceItemValidationState.SurfaceWithHoles when namesHoles => NeedPuttyHint,
        _ => string.Empty,
    };
}
