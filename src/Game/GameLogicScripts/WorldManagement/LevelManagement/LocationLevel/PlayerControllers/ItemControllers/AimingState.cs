using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>
/// Aiming a tool: each new entity under the crosshair is judged for what the tool can do to it, and the
/// HUD tells the player. Doors and the like stay usable meanwhile.
/// </summary>
public abstract class AimingState<TController>(TController controller) : AimedToolState
    where TController : AimedToolController
{
    private readonly AimTracker _aim = new();

    public EntityController? Target => _aim.Target;

    /// <summary>Whether a use now starts an action on the target.</summary>
    public bool IsValid { get; protected set; }

    protected TController Controller { get; } = controller;

    public override void Enter()
    {
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, true);
        Controller.Interaction.StartCheckingUseObject(InteractionCategory.Undefined);
        _aim.Reset();
        Evaluate();
    }

    public override void Tick(float deltaTime) => Aim();

    public override void Exit()
    {
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.IdleFlag, false);
        Controller.Interaction.StopCheckingUseObject();
    }

    /// <summary>Casts the ray and judges the target anew when it changed; another collider of the same entity changes nothing.</summary>
    protected void Aim()
    {
        if (_aim.Track(Controller.CastTargetRay()))
        {
            OnTargetLeft(_aim.Previous);
            Evaluate();
        }
    }

    /// <summary>The target the aim just left, for a tool that must undo what it showed on it.</summary>
    protected virtual void OnTargetLeft(EntityController? previous)
    {
    }

    /// <summary>Sets <see cref="IsValid"/> for the current target and tells the HUD.</summary>
    protected abstract void Evaluate();
}
