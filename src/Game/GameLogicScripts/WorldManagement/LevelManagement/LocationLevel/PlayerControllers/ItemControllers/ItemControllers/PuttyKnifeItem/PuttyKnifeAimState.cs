using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.WallHoles;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>
/// Aiming the knife, clean or loaded: each new thing under the crosshair is judged for what the knife can
/// do to it. Entered with a knife that does not match, the state hands over to the one that does.
/// </summary>
public abstract class PuttyKnifeAimState(PuttyKnifeItemController controller) : AimingState<PuttyKnifeItemController>(controller)
{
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
        base.Enter();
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

    /// <summary>What the knife offers on the target: the hint, its action and whether a use does it.</summary>
    protected abstract (bool Valid, string? HintKey, PlayerActionType Action) Judge(PuttyBucketLogicComponent? bucket, WallHoleLogicComponent? hole);

    public override bool Judge(EntityController? target)
    {
        var (valid, hintKey, action) = Judge(target?.GetLogicComponent<PuttyBucketLogicComponent>(), target?.GetLogicComponent<WallHoleLogicComponent>());
        if (hintKey is null)
        {
            Controller.PlayerLogic.HideActionHint();
        }
        else
        {
            Controller.PlayerLogic.ShowActionHint(LocalizationTable.Get(hintKey), action);
        }

        Controller.Interaction.SetAvailableActionType(action);
        return valid;
    }
}
