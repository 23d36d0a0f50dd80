/*
 * Times the hold that sells an object and then carries the sale through. Enter aims once and turns
 * back to IdleState if the target cannot be sold. Otherwise Tick adds up time while the aim stays,
 * and at the end returns to IdleState and calls SellOrAsk, which sells through SellNow or opens a
 * dialog whose answer goes to a SaleConfirmationHandler. The sale is thus settled after the state
 * has been left, on a target passed as an argument and not on _target.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>
/// Holding the main action on a sellable object: the crosshair ring fills for a second while the player
/// keeps aiming at the same object, then it is sold, or the player is asked first when other objects go
/// with it. Looking away stops the hold at once and sells nothing.
/// </summary>
public sealed class SaleTerminalSellState(SaleTerminalItemController controller) : SaleTerminalItemState(controller)
{
    private readonly AimTracker _aim = new();
    /// <summary>
    /// The object the hold began on; null after a refusal or a lost aim, which makes KeepsTarget
    /// fail.
    /// </summary>
    private EntityController? _target;

    public EntityController? Target => _target;

    public float Elapsed { get; private set; }

    public override void Enter()
    {
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.ActionFlag, true);
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.PlayerLogic.HideActionHint();
        // Dropping the earlier aim first makes this ray set the target that later ticks are
        // compared with.
        _aim.Reset();
        _aim.Track(Controller.CastTargetRay());
        _target = _aim.Target;
        var reason = string.Empty;
        var known = SaleTarget.TryGet(_target, out var sale);
        if (!known || !sale.CanSell(ref reason))
        {
            // A target that is not a sale object at all goes back silently; only one that refuses
            // the sale has a reason to show.
            if (known)
            {
                Controller.PlayerLogic.ShowNotification(LocalizationTable.Get(reason));
            }

            _target = null;
            Controller.SwitchItemState(Controller.IdleState);
            return;
        }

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
        // Elapsed seconds serve directly as the ring's 0 to 1 fraction because SellDuration is 1.
        // Ticks of 0.4 s show 0.4, 0.8 and then 1, clamped from 1.2, and that third tick completes
        // the hold.
        Controller.PlayerLogic.SetActionProgress(Math.Clamp(Elapsed, 0f, 1f));
        if (Elapsed >= SaleTerminalItemConstants.SellDuration)
        {
            // The state is left first, so the animator flag and the ring are reset before the
            // object is destroyed or a dialog opens.
            var target = _target!;
            Controller.SwitchItemState(Controller.IdleState);
            SellOrAsk(target);
        }
    }

    public override void Exit()
    {
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.ActionFlag, false);
        Controller.PlayerLogic.ResetActionProgress(false);
    }

    /// <summary>Books the sale of the entity at its price of this moment, taking with it whatever depends on it.</summary>
    public void SellNow(EntityController target)
    {
        if (!SaleTarget.TryGet(target, out var sale))
        {
            return;
        }

        // Read before the destruction, while the object and its dependents still exist to be
        // priced.
        var price = sale.GetSalePrice();
        sale.DestroyWithDependents();
        EventBus.Raise(EconomyConstants.ItemSoldEvent, (double)price);
        PlayerBalanceManager.GetInstance().AddMoney(price, EconomyConstants.SaleTerminalReason);
        GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.GameFx, sale.SaleSound, loop: false);
    }

    private void SellOrAsk(EntityController target)
    {
        if (!SaleTarget.TryGet(target, out var sale))
        {
            return;
        }

        // Enter asked this too, but the answer may have changed during the hold.
        var reason = string.Empty;
        if (!sale.CanSell(ref reason))
        {
            Controller.PlayerLogic.ShowNotification(LocalizationTable.Get(reason));
            return;
        }

        if (!sale.HasDependentObjects())
        {
            SellNow(target);
            return;
        }

        var dialog = GameManager.GetInstance().GetUiManager().ShowSingleDialog<UiConfirmSellItemDialogView>(
            UiConfirmSellItemDialogView.DialogName, ViewParameters.Of(UiConfirmSellItemDialogView.SellPriceParam, sale.GetSalePrice()));
        // Without a dialog there is nobody to confirm, so nothing is sold.
        if (dialog is not null)
        {
            dialog.OnResult += new SaleConfirmationHandler(this, target).OnResult;
        }
    }

    /// <summary>Another collider of the same object keeps it.</summary>
    private bool KeepsTarget()
    {
        // Track returning true means the aim has moved off the object; clearing _target then keeps
        // the hold from resuming.
        if (_target is null || _aim.Track(Controller.CastTargetRay()))
        {
            _target = null;
            return false;
        }

        return true;
    }
}
