using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Surfaces;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;

/// <summary>
/// Applying the finish: the crosshair ring fills while the player keeps aiming at the same surface; when
/// it is full the finish is paid and goes on. Looking away stops it at once and costs nothing.
/// </summary>
public sealed class SurfaceFinishingActionState(SurfaceFinishingItemController controller) : SurfaceFinishingItemState(controller)
{
    private GameObject? _lastObject;
    private EntityController? _target;
    private ISurface? _surface;
    private int _playId = -1;

    public EntityController? Target => _target;

    public float Elapsed { get; private set; }

    public float Duration { get; private set; }

    /// <summary>Square metres, taken as the application starts.</summary>
    public float Area { get; private set; }

    public override void Enter()
    {
        Controller.ItemView?.OnApplying();
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.ActionFlag, true);
        Controller.PlayerLogic.HideActionHint();
        _lastObject = Controller.CastTargetRay();
        _target = EntityController.GetEntityOfHit(_lastObject);
        _surface = _target?.GetLogicInterface<ISurface>();
        if (_surface is null || _surface.ValidateItem(Controller.Item) != SurfaceItemValidationState.Valid)
        {
            _target = null;
            _surface = null;
            Controller.SwitchItemState(Controller.IdleState);
            return;
        }

        Elapsed = 0f;
        Duration = SurfaceFinishingItemConstants.ApplyDuration;
        Area = _surface.GetArea();
        _playId = Controller.PlayApplySound();
    }

    public override void Tick(float deltaTime)
    {
        if (!KeepsTarget())
        {
            Controller.SwitchItemState(Controller.IdleState);
            return;
        }

        Elapsed += deltaTime;
        var progress = Math.Clamp(Elapsed / Duration, 0f, 1f);
        Controller.PlayerLogic.SetActionProgress(progress);
        Controller.ItemView?.OnProgress(progress);
        if (Elapsed >= Duration)
        {
            ApplyToTarget();
            Controller.SwitchItemState(Controller.IdleState);
        }
    }

    public override void Exit()
    {
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.ActionFlag, false);
        Controller.PlayerLogic.ResetActionProgress(false);
        if (Controller.StopsSoundWithApplication && _playId >= 0)
        {
            SurfaceFinishingItemController.StopSound(_playId);
        }

        _playId = -1;
    }

    private bool KeepsTarget()
    {
        if (_target is null || Controller.CastTargetRay() is not { } hit)
        {
            _target = null;
            return false;
        }

        if (ReferenceEquals(hit, _lastObject))
        {
            return true;
        }

        _lastObject = hit;
        if (ReferenceEquals(EntityController.GetEntityOfHit(hit), _target))
        {
            return true;
        }

        _target = null;
        return false;
    }

    /// <summary>Too little money leaves the surface as it was.</summary>
    private void ApplyToTarget()
    {
        var price = SurfaceFinishingItemController.PriceOf(Controller.Item, Area);
        if (!PlayerBalanceManager.GetInstance().TrySpend(price, Controller.MoneyReason))
        {
            Controller.PlayerLogic.ShowNotification(LocalizationTable.Get(SurfaceFinishingItemConstants.NotEnoughMoneyText));
            return;
        }

        EventBus.Raise(EconomyConstants.ItemBoughtEvent, (double)price);
        _surface?.ApplyItem(Controller.Item);
        Controller.ItemView?.OnApplied();
    }
}
