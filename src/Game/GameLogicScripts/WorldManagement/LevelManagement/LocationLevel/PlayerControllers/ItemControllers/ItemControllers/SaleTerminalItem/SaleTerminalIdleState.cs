/*
 * Runs the terminal's aiming phase. Enter starts the idle pose and the object check, then restarts
 * a JudgedAim that Tick follows and that calls back into Judge here. Judge updates the hint, the
 * available action and the terminal's screen together, so the three describe the same target. A
 * special action on a valid aim moves on to SellState, and Exit undoes the flag and the check.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SaleTerminalItem;

/// <summary>
/// Aiming the terminal: each new object under the crosshair is priced on the HUD and on the terminal's
/// screen; an object that refuses the sale still offers it, and the refusal comes with the press.
/// </summary>
public sealed class SaleTerminalIdleState : SaleTerminalItemState, IAimJudge
{
    private readonly JudgedAim _aim;

    public SaleTerminalIdleState(SaleTerminalItemController controller)
        : base(controller) => _aim = new JudgedAim(controller, this);

    public EntityController? Target => _aim.Target;

    /// <summary>
    /// Tells whether the target is a kind the terminal deals in, not whether the sale would go
    /// through: Judge returns true even when CanSellQuiet is false.
    /// </summary>
    public bool CanSell => _aim.IsValid;

    public override void Enter()
    {
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, true);
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        _aim.Restart();
    }

    public override void Tick(float deltaTime) => _aim.Follow();

    public override void OnSpecialAction()
    {
        if (_aim.FollowForUse())
        {
            Controller.SwitchItemState(Controller.SellState);
        }
    }

    public override void Exit()
    {
        // Mirrors Enter; anything else started there needs its stop here.
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, false);
        Controller.Interaction.StopCheckingUseObject();
    }

    bool IAimJudge.Judge(EntityController? target)
    {
        var player = Controller.PlayerLogic;
        if (!SaleTarget.TryGet(target, out var sale))
        {
            // The screen, hint and action are all reset, or those of the previous target would
            // linger over something that cannot be sold.
            Controller.ItemView?.SetPrice(-1f);
            player.HideActionHint();
            Controller.Interaction.SetAvailableActionType(PlayerActionType.None);
            return false;
        }

        var price = sale.GetSalePrice();
        var hint = LocalizationTable.Get(SaleTerminalItemConstants.SaleHintKey);
        // Furniture that refuses the sale still has its price in the hint, while Offer marks it
        // unavailable on the screen.
        player.ShowActionHint(
            sale.ShowsPriceInHint ? string.Format(SaleTerminalItemConstants.SaleHintFormat, hint, price.FormatMoney()) : hint,
            PlayerActionType.SellItem);
        return Offer(sale.CanSellQuiet(), price);
    }

    /// <summary>An object that refuses the sale still offers it: the refusal comes with the press.</summary>
    private bool Offer(bool sellable, float price)
    {
        Controller.Interaction.SetAvailableActionType(PlayerActionType.SellItem);
        if (sellable)
        {
            Controller.ItemView?.SetPrice(price);
        }
        else
        {
            Controller.ItemView?.ShowUnavailable();
        }

        return true;
    }
}
