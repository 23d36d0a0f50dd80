using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Baseboards;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.SurfaceFinishingItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.BaseboardItem;

/// <summary>Aiming the baseboard: the strip under the crosshair shows the held one while it can take it; only one strip at a time.</summary>
public sealed class BaseboardIdleState(BaseboardItemController controller) : BaseboardItemState(controller)
{
    private readonly AimTracker _aim = new();

    public EntityController? Target => _aim.Target;

    public bool IsValid { get; private set; }

    public override void Enter()
    {
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, true);
        Controller.Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        _aim.Reset();
        Evaluate();
    }

    public override void Tick(float deltaTime)
    {
        if (_aim.Track(Controller.CastTargetRay()))
        {
            ClearPreview(_aim.Previous);
            Evaluate();
        }
    }

    public override void OnUse()
    {
        if (IsValid)
        {
            Controller.SwitchItemState(Controller.ActionState);
        }
    }

    public override void Exit()
    {
        ClearPreview(_aim.Target);
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, false);
        Controller.Interaction.StopCheckingUseObject();
    }

    private void ClearPreview(EntityController? target)
    {
        if (IsValid && target?.GetLogicComponent<BaseboardLogicComponent>() is { } baseboard)
        {
            baseboard.SetPreviewItem(ItemBase.Null);
        }

        IsValid = false;
    }

    /// <summary>No price is shown for baseboards.</summary>
    private void Evaluate()
    {
        var player = Controller.PlayerLogic;
        var baseboard = Target?.GetLogicComponent<BaseboardLogicComponent>();
        var state = baseboard?.ValidateItem(Controller.Item) ?? BaseboardItemValidationState.InvalidItem;
        IsValid = state == BaseboardItemValidationState.Valid;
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
    }
}
