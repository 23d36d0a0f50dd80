using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Baseboards;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.BaseboardItem;

/// <summary>
/// Fitting the baseboard: the crosshair ring fills while the player keeps aiming at the same strip; when
/// it is full the item's price is paid and the strip takes it. Looking away stops it and costs nothing.
/// </summary>
public sealed class BaseboardActionState(BaseboardItemController controller) : BaseboardItemState(controller)
{
    private GameObject? _lastObject;
    private EntityController? _target;
    private BaseboardLogicComponent? _baseboard;

    public EntityController? Target => _target;

    public float Elapsed { get; private set; }

    public override void Enter()
    {
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.ActionFlag, true);
        Controller.PlayerLogic.HideActionHint();
        _lastObject = Controller.CastTargetRay();
        _target = EntityController.GetEntityOfHit(_lastObject);
        _baseboard = _target?.GetLogicComponent<BaseboardLogicComponent>();
        if (_baseboard is null || _baseboard.ValidateItem(Controller.Item) != BaseboardItemValidationState.Valid)
        {
            _target = null;
            _baseboard = null;
            Controller.SwitchItemState(Controller.IdleState);
            return;
        }

        _baseboard.SetPreviewItem(Controller.Item);
        Elapsed = 0f;
    }

    public override void Tick(float deltaTime)
    {
        if (!KeepsTarget())
        {
            Controller.SwitchItemState(Controller.IdleState);
            return;
        }

        Elapsed += deltaTime;
        Controller.PlayerLogic.SetActionProgress(Math.Clamp(Elapsed / BaseboardItemController.FitDuration, 0f, 1f));
        if (Elapsed >= BaseboardItemController.FitDuration)
        {
            FitToTarget();
            Controller.SwitchItemState(Controller.IdleState);
        }
    }

    public override void Exit()
    {
        ClearPreview();
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.ActionFlag, false);
        Controller.PlayerLogic.ResetActionProgress(false);
    }

    private bool KeepsTarget()
    {
        if (_baseboard is not null && Controller.CastTargetRay() is { } hit)
        {
            if (ReferenceEquals(hit, _lastObject))
            {
                return true;
            }

            _lastObject = hit;
            if (ReferenceEquals(EntityController.GetEntityOfHit(hit), _target))
            {
                return true;
            }
        }

        ClearPreview();
        return false;
    }

    private void ClearPreview()
    {
        _baseboard?.SetPreviewItem(ItemBase.Null);
        _baseboard = null;
        _target = null;
    }

    /// <summary>The exact shop price, not rounded; too little money leaves the strip as it was.</summary>
    private void FitToTarget()
    {
        var price = ItemBaseManager.GetShopPrice(Controller.Item);
        if (!PlayerBalanceManager.GetInstance().TrySpend(price, EconomyConstants.BuyBaseboardReason))
        {
            Controller.PlayerLogic.ShowNotification(LocalizationTable.Get(SurfaceFinishingItemConstants.NotEnoughMoneyText));
            return;
        }

        EventBus.Raise(EconomyConstants.ItemBoughtEvent, (double)price);
        _baseboard!.ApplyItem(Controller.Item);
        ClearPreview();
    }
}
