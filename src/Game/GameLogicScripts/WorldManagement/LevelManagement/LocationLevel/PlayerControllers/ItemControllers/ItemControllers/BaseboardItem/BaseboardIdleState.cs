/*
 * Judges the strip under the crosshair through the aiming base class: Judge validates the held
 * item against it, sets the hint and the available action, and previews the item on a valid strip.
 * The preview comes off when the aim leaves the strip or the state exits. A use on a valid target
 * moves the tool to its action state, which takes its own aim and sets the preview again.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Baseboards;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.BaseboardItem;

/// <summary>Aiming the baseboard: the strip under the crosshair shows the held one while it can take it; only one strip at a time.</summary>
public sealed class BaseboardIdleState(BaseboardItemController controller) : AimingState<BaseboardItemController>(controller)
{
    public override void OnUse()
    {
        // Relies on the last judgement without casting again; the action state aims afresh on
        // entry and returns here if it refuses the target.
        if (IsValid)
        {
            Controller.SwitchItemState(Controller.ActionState);
        }
    }

    public override void Exit()
    {
        ClearPreview(Target);
        base.Exit();
    }

    public override void OnTargetLeft(EntityController? previous) => ClearPreview(previous);

    /// <summary>No price is shown for baseboards.</summary>
    public override bool Judge(EntityController? target)
    {
        var player = Controller.PlayerLogic;
        var baseboard = target?.GetLogicComponent<BaseboardLogicComponent>();
        // No target, or one without a baseboard component, counts as InvalidItem and so ends in
        // the default branch with the hint hidden.
        var state = baseboard?.ValidateItem(Controller.Item) ?? BaseboardItemValidationState.InvalidItem;
        switch (state)
        {
            case BaseboardItemValidationState.Valid:
                player.ShowActionHint(LocalizationTable.Get(SurfaceFinishingItemConstants.ApplyHint), PlayerActionType.ApplyBaseboard);
                Controller.Interaction.SetAvailableActionType(PlayerActionType.ApplyBaseboard);
                baseboard!.SetPreviewItem(Controller.Item);
                break;
            case BaseboardItemValidationState.SameItem:
                player.ShowActionHint(LocalizationTable.Get(SurfaceFinishingItemConstants.AlreadyAppliedHint), PlayerActionType.None);
                Controller.Interaction.SetAvailableActionType(PlayerActionType.None);
                break;
            default:
                player.HideActionHint();
                Controller.Interaction.SetAvailableActionType(PlayerActionType.None);
                break;
        }

        return state == BaseboardItemValidationState.Valid;
    }

    private void ClearPreview(EntityController? target)
    {
        // Only a strip judged valid was given a preview. IsValid must therefore still describe the
        // target being left, which holds as long as the leaving is reported before the next target
        // is judged.
        if (IsValid && target?.GetLogicComponent<BaseboardLogicComponent>() is { } baseboard)
        {
            baseboard.SetPreviewItem(ItemBase.Null);
        }
    }
}
