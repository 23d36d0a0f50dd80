using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.CashCounterItem;

/// <summary>At the counter: a tap on a unit lying on the belt scans it.</summary>
public sealed class CashCounterOperateState(CashCounterItemController controller) : CashCounterItemState(controller)
{
    public const float TapRayDistance = 3f;

    /// <summary>Layer 0, where the belt's units lie.</summary>
    public const int TapLayerMask = 1;

    public override void OnScreenTap()
    {
        if (Controller.Camera.RaycastFromScreenPoint(Controller.LastTapPosition, out var hit, TapRayDistance, TapLayerMask, ignoreTriggers: true)
            && hit.GameObject?.GetComponent<CashCounterBeltGoodsView>() is { } unit)
        {
            Controller.Counter?.ScanBeltGoods(unit);
        }
    }

    public override void OnExitRequested() => Controller.SwitchItemState(Controller.StepOutState);
}
