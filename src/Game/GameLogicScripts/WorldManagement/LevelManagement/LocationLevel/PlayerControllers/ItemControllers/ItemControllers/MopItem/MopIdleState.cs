using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.DirtSpots;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;

/// <summary>Aiming the mop: a dirt spot under the crosshair offers to be cleaned.</summary>
public sealed class MopIdleState(MopItemController controller) : MopItemState(controller)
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
        EvaluateTarget();
    }

    public override void Tick(float deltaTime)
    {
        if (_aim.Track(Controller.CastTargetRay()))
        {
            EvaluateTarget();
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
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, false);
        Controller.Interaction.StopCheckingUseObject();
    }

    private void EvaluateTarget()
    {
        IsValid = Target?.HasLogicComponent<DirtSpotLogicComponent>() ?? false;
        if (IsValid)
        {
            Controller.PlayerLogic.ShowActionHint(LocalizationTable.Get(MopItemConstants.CleanUpHintKey), PlayerActionType.CleanDirt);
            Controller.Interaction.SetAvailableActionType(PlayerActionType.CleanDirt);
        }
        else
        {
            Controller.PlayerLogic.HideActionHint();
            Controller.Interaction.SetAvailableActionType(PlayerActionType.None);
        }
    }
}
