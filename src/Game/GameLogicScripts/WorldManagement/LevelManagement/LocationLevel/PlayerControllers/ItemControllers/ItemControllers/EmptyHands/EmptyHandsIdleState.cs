/*
 * Follows what the player aims at, offers the matching action and turns presses into the next
 * state. Tick casts the ray and calls Refresh when the aim changes; Refresh sets CanAct, the hint
 * and the available action together. OnAction sends a main press, or a tap while rubbish is under
 * the crosshair, to the hold state, and a tap on rubbish elsewhere to the tap-collect state. The
 * check for usable objects runs from Enter until Exit.
 */
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;

/// <summary>Looking around with empty hands: offers to move the furniture or take the rubbish under the crosshair.</summary>
public sealed class EmptyHandsIdleState(EmptyHandsItemController controller) : EmptyHandsItemState(controller)
{
    private readonly AimTracker _aim = new();

    public bool CanAct { get; private set; }

    public EntityController? Target => _aim.Target;

    public override void Enter()
    {
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        // The reset makes the next Track treat the object under the crosshair as new, so its offer
        // comes back after a cancelled hold without the player looking away.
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

    public override void OnAction(ActionType type)
    {
        // A press can come between two ticks, so the aim is brought up to date before CanAct and
        // Target are read.
        if (Aim())
        {
            Refresh();
        }

        if (type == ActionType.Main)
        {
            // A main press ends here even when there is nothing to act on; it does not fall
            // through to the tap checks below.
            if (CanAct)
            {
                Controller.SwitchItemState(Controller.HoldState);
            }

            return;
        }

        if (CanAct && Target?.GetLogicComponent<GarbageLogicComponent>() is not null)
        {
            // The rubbish under the crosshair goes first, wherever the tap was.
            Controller.SwitchItemState(Controller.HoldState);
            return;
        }

        // With something usable under the crosshair a tap collects nothing, even if it landed on
        // rubbish.
        if (_aim.LastObject?.GetComponent<IInteractable>() is not null)
        {
            return;
        }

        // The tap gets a ray of its own through the tapped point, so rubbish away from the
        // crosshair can be collected too.
        if (Controller.CastTapRay() is { } tapped && EntityController.GetEntityOfObject(tapped)?.GetLogicComponent<GarbageLogicComponent>() is not null)
        {
            Controller.SwitchItemState(Controller.TapCollectState);
        }
    }

    public override void Exit() => Controller.Interaction.StopCheckingUseObject();

    private bool Aim() => _aim.Track(Controller.CastTargetRay());

    private void Refresh()
    {
        var player = Controller.PlayerLogic;
        // Furniture that cannot be moved now falls through to the rubbish check, and if that fails
        // too the offer is cleared. CanMove is asked only on a refresh, so its answer stands while
        // the aim stays the same.
        if (Target?.GetLogicInterface<IMovableFurniture>() is { } furniture && furniture.CanMove())
        {
            CanAct = true;
            player.ShowActionHint(LocalizationTable.Get(ItemEquipmentConstants.MoveItemHintKey), PlayerActionType.MoveFurniture);
            Controller.Interaction.SetAvailableActionType(PlayerActionType.MoveFurniture);
        }
        else if (Target?.GetLogicComponent<GarbageLogicComponent>() is not null)
        {
            CanAct = true;
            player.ShowActionHint(LocalizationTable.Get(ItemEquipmentConstants.TakeGarbageHintKey), PlayerActionType.TakeGarbage);
            Controller.Interaction.SetAvailableActionType(PlayerActionType.TakeGarbage);
        }
        else
        {
            CanAct = false;
            player.HideActionHint();
            Controller.Interaction.SetAvailableActionType(PlayerActionType.None);
        }
    }
}
