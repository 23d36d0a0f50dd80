using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>
/// Aiming a tool: each new entity under the crosshair is judged for what the tool can do to it, and the
/// HUD tells the player. Doors and the like stay usable meanwhile.
/// </summary>
public abstract class AimingState<TController> : AimedToolState, IAimJudge
    where TController : AimedToolController
{
    private readonly JudgedAim _aim;

    protected AimingState(TController controller)
    {
        Controller = controller;
        _aim = new JudgedAim(controller, this);
    }

    public EntityController? Target => _aim.Target;

    /// <summary>Whether a use now starts an action on the target.</summary>
    public bool IsValid => _aim.IsValid;

    protected TController Controller { get; }

    public override void Enter()
    {
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, true);
        Controller.Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        _aim.Restart();
    }

    public override void Tick(float deltaTime) => _aim.Follow();

    public override void Exit()
    {
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, false);
        Controller.Interaction.StopCheckingUseObject();
    }

    public abstract bool Judge(EntityController? target);

    public virtual void OnTargetLeft(EntityController? previous)
    {
    }

    /// <summary>Aims once more and says whether a use works on what is aimed at now.</summary>
    protected bool AimForUse() => _aim.FollowForUse();
}
