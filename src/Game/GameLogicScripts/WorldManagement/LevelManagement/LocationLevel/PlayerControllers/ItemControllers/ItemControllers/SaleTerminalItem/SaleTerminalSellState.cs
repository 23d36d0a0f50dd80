using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;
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
    private EntityController? _target;

    public EntityController? Target => _target;

    public float Elapsed { get; private set; }

    public override void Enter()
    {
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.ActionFlag, true);
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.PlayerLogic.HideActionHint();
        _aim.Reset();
        _aim.Track(Controller.CastTargetRay());
        _target = _aim.Target;
        var reason = string.Empty;
        bool? sellable = _target?.GetLogicComponent<FurnitureLogicComponent>() is { } furniture ? furniture.CanSell(ref reason)
            : _target?.GetLogicComponent<PlacerDependentFurnitureLogicComponent>() is { } fitted ? fitted.CanSell(ref reason)
            : null;
        if (sellable != true)
        {
            if (sellable == false)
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
        Controller.PlayerLogic.SetActionProgress(Math.Clamp(Elapsed, 0f, 1f));
        if (Elapsed >= SaleTerminalItemConstants.SellDuration)
        {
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
        float price;
        string sound;
        if (target.GetLogicComponent<FurnitureLogicComponent>() is { } furniture)
        {
            price = furniture.GetSalePrice();
            furniture.DestroyWithDependents();
            sound = SoundNames.CashRegisterAcceptSound;
        }
        else if (target.GetLogicComponent<PlacerDependentFurnitureLogicComponent>() is { } fitted)
        {
            price = fitted.GetSalePrice();
            fitted.DestroyWithDependents();
            sound = SoundNames.MoneySound;
        }
        else
        {
            return;
        }

        EventBus.Raise(EconomyConstants.ItemSoldEvent, (double)price);
        PlayerBalanceManager.GetInstance().AddMoney(price, EconomyConstants.SaleTerminalReason);
        GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.GameFx, sound, loop: false);
    }

    private void SellOrAsk(EntityController target)
    {
        var reason = string.Empty;
        bool sellable;
        bool hasDependents;
        float price;
        if (target.GetLogicComponent<FurnitureLogicComponent>() is { } furniture)
        {
            sellable = furniture.CanSell(ref reason);
            hasDependents = furniture.HasDependentObjects();
            price = furniture.GetSalePrice();
        }
        else if (target.GetLogicComponent<PlacerDependentFurnitureLogicComponent>() is { } fitted)
        {
            sellable = fitted.CanSell(ref reason);
            hasDependents = fitted.HasDependentObjects();
            price = fitted.GetSalePrice();
        }
        else
        {
            return;
        }

        if (!sellable)
        {
            Controller.PlayerLogic.ShowNotification(LocalizationTable.Get(reason));
            return;
        }

        if (!hasDependents)
        {
            SellNow(target);
            return;
        }

        var dialog = GameManager.GetInstance().GetUiManager().ShowSingleDialog<UiConfirmSellItemDialogView>(
            UiConfirmSellItemDialogView.DialogName, ViewParameters.Of(UiConfirmSellItemDialogView.SellPriceParam, price));
        if (dialog is not null)
        {
            dialog.OnResult += new SaleConfirmationHandler(this, target).OnResult;
        }
    }

    /// <summary>Another collider of the same object keeps it.</summary>
    private bool KeepsTarget()
    {
        if (_target is null || _aim.Track(Controller.CastTargetRay()))
        {
            _target = null;
            return false;
        }

        return true;
    }
}
