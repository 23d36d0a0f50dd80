/*
 * Decides whether the aimed entity can be mopped and keeps the hint and the offered action in step
 * with that verdict. A use on a valid target hands over to the action state, which does the
 * cleaning.
 */
using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.DirtSpots;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;

/// <summary>Aiming the mop: a dirt spot under the crosshair offers to be cleaned.</summary>
public sealed class MopIdleState(MopItemController controller) : AimingState<MopItemController>(controller)
{
    public override void OnUse()
    {
        if (IsValid)
        {
            Controller.SwitchItemState(Controller.ActionState);
        }
    }

    public override bool Judge(EntityController? target)
    {
        // Comparing with true makes a null target count like an entity without a dirt spot; both
        // clear the hint and the action offered for an earlier target.
        if (target?.HasLogicComponent<DirtSpotLogicComponent>() != true)
        {
            Controller.PlayerLogic.HideActionHint();
            Controller.Interaction.SetAvailableActionType(PlayerActionType.None);
            return false;
        }

        Controller.PlayerLogic.ShowActionHint(LocalizationTable.Get(MopItemConstants.CleanUpHintKey), PlayerActionType.CleanDirt);
        Controller.Interaction.SetAvailableActionType(PlayerActionType.CleanDirt);
        return true;
    }
}
