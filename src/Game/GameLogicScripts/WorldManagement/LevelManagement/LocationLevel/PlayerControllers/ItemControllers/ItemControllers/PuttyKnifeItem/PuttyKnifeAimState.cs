using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>
/// Aiming the knife, clean or loaded: each new thing under the crosshair is judged for what the knife can
/// do to it. Entered with a knife that does not match, the state hands over to the one that does.
/// </summary>
public abstract class PuttyKnifeAimState(PuttyKnifeItemController controller) : PuttyKnifeItemState(controller)
{
    private readonly AimTracker _aim = new();

    public EntityController? Target => _aim.Target;

    public bool IsValid { get; private set; }

    /// <summary>Whether this state is the one for a knife with putty on it.</summary>
    protected abstract bool ForLoadedKnife { get; }

    protected abstract PuttyKnifeAimState Other { get; }

    public override void Enter()
    {
        if (Controller.HasPutty != ForLoadedKnife)
        {
            Controller.SwitchItemState(Other);
            return;
        }

        Controller.ShowPuttyOnKnife(ForLoadedKnife);
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, true);
        Controller.Hands.SetMoveState(MoveState.Idle);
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
        if (!IsValid || Target is null)
        {
            return;
        }

        if (Target.HasLogicComponent<PuttyBucketLogicComponent>())
        {
            Controller.SwitchItemState(Controller.GetPuttyState);
        }
        else if (Target.GetLogicComponent<WallHoleLogicComponent>() is { } hole)
        {
            Controller.SwitchItemState(hole.IsPuttied() ? Controller.RemoveSpackleState : Controller.ApplyState);
        }
    }

    public override void Exit()
    {
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, false);
        Controller.Interaction.StopCheckingUseObject();
    }

    /// <summary>What the knife offers on the target: the hint, its action and whether a use does it.</summary>
    protected abstract (bool Valid, string? HintKey, PlayerActionType Action) Judge(PuttyBucketLogicComponent? bucket, WallHoleLogicComponent? hole);

    private void EvaluateTarget()
    {
        var (valid, hintKey, action) = Judge(Target?.GetLogicComponent<PuttyBucketLogicComponent>(), Target?.GetLogicComponent<WallHoleLogicComponent>());
        IsValid = valid;
        if (hintKey is null)
        {
            Controller.PlayerLogic.HideActionHint();
        }
        else
        {
            Controller.PlayerLogic.ShowActionHint(LocalizationTable.Get(hintKey), action);
        }

        Controller.Interaction.SetAvailableActionType(action);
    }
}
