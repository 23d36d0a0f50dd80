using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>
/// Aiming the terminal: each new object under the crosshair is priced on the HUD and on the terminal's
/// screen; an object that refuses the sale still offers it, and the refusal comes with the press.
/// </summary>
public sealed class SaleTerminalIdleState(SaleTerminalItemController controller) : SaleTerminalItemState(controller)
{
    private readonly AimTracker _aim = new();

    public EntityController? Target => _aim.Target;

    public bool CanSell { get; private set; }

    public override void Enter()
    {
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, true);
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        _aim.Reset();
        Refresh();
    }

    public override void Tick(float deltaTime)
    {
        if (Aim())
        {
            Refresh();
        }
    }

    public override void OnSpecialAction()
    {
        if (Aim())
        {
            Refresh();
        }

        if (CanSell)
        {
            Controller.SwitchItemState(Controller.SellState);
        }
    }

    public override void Exit()
    {
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, false);
        Controller.Interaction.StopCheckingUseObject();
    }

    private bool Aim() => _aim.Track(Controller.CastTargetRay());

    private void Refresh()
    {
        var player = Controller.PlayerLogic;
        var view = Controller.ItemView;
        if (Target?.GetLogicComponent<FurnitureLogicComponent>() is { } furniture)
        {
            var price = furniture.GetSalePrice();
            player.ShowActionHint(
                string.Format(SaleTerminalItemConstants.SaleHintFormat, LocalizationTable.Get(SaleTerminalItemConstants.SaleHintKey), price.FormatMoney()),
                PlayerActionType.SellItem);
            Offer(furniture.CanSellQuiet(), price);
            return;
        }

        if (Target?.GetLogicComponent<PlacerDependentFurnitureLogicComponent>() is { } fitted)
        {
            player.ShowActionHint(LocalizationTable.Get(SaleTerminalItemConstants.SaleHintKey), PlayerActionType.SellItem);
            Offer(fitted.CanSellQuiet(), fitted.GetSalePrice());
            return;
        }

        view?.SetPrice(-1f);
        CanSell = false;
        player.HideActionHint();
        Controller.Interaction.SetAvailableActionType(PlayerActionType.None);
    }

    private void Offer(bool sellable, float price)
    {
        Controller.Interaction.SetAvailableActionType(PlayerActionType.SellItem);
        CanSell = true;
        if (sellable)
        {
            Controller.ItemView?.SetPrice(price);
        }
        else
        {
            Controller.ItemView?.ShowUnavailable();
        }
    }
}
