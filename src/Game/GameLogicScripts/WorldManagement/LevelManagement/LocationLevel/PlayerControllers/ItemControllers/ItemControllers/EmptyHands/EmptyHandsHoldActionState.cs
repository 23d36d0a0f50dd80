/*
 * Times a hold on the object under the crosshair and acts on it when the time is up. Enter fixes
 * the target with a fresh ray and picks the duration by its kind; Tick cancels once the aim leaves
 * the target, and otherwise adds time, shows the progress and calls Complete at the full duration.
 * Cancelled or completed, the hold returns to the idle state, and Exit resets the progress.
 */
using CoreScripts.EntitySystem;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;

/// <summary>
/// Holding the main action on furniture or rubbish: the crosshair ring fills, and when it is full the
/// furniture is picked up or the rubbish goes. Looking away cancels; letting go does not.
/// </summary>
public sealed class EmptyHandsHoldActionState(EmptyHandsItemController controller) : EmptyHandsItemState(controller)
{
    private GameObject? _lastObject;
    private EntityController? _target;

    public float Elapsed { get; private set; }

    public float Duration { get; private set; }

    public override void Enter()
    {
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.PlayerLogic.HideActionHint();
        _lastObject = Controller.CastTargetRay();
        _target = EntityController.GetEntityOfHit(_lastObject);
        Elapsed = 0f;
        if (_target?.GetLogicInterface<IMovableFurniture>() is not null)
        {
            Duration = EmptyHandsItemController.FurnitureHoldDuration;
        }
        else if (_target?.GetLogicComponent<GarbageLogicComponent>() is { } garbage)
        {
            Duration = garbage.GetPickUpDuration();
        }
        else
        {
            // This ray is separate from the one the idle state judged by, so it can find nothing
            // to hold; the state is then left at once.
            Controller.SwitchItemState(Controller.IdleState);
        }
    }

    public override void Tick(float deltaTime)
    {
        if (!KeepsTarget())
        {
            Controller.SwitchItemState(Controller.IdleState);
            return;
        }

        Elapsed += deltaTime;
        // With a duration of 0.75, an elapsed 0.3 shows as 0.4; the clamp keeps a last frame that
        // overshoots at 1.
        Controller.PlayerLogic.SetActionProgress(Math.Clamp(Elapsed / Duration, 0f, 1f));
        if (Elapsed >= Duration)
        {
            Complete();
            Controller.SwitchItemState(Controller.IdleState);
        }
    }

    public override void Exit() => Controller.PlayerLogic.ResetActionProgress(false);

    private bool KeepsTarget()
    {
        if (Controller.CastTargetRay() is not { } hit)
        {
            return false;
        }

        if (ReferenceEquals(hit, _lastObject))
        {
            return true;
        }

        // Another object still counts if it belongs to the same entity, such as a second part of
        // one piece of furniture. Remembering it lets the next ray skip the entity lookup.
        _lastObject = hit;
        return _target is not null && ReferenceEquals(EntityController.GetEntityOfObject(hit), _target);
    }

    private void Complete()
    {
        // Tests the kinds in the same order as Enter, so the action matches the duration that was
        // waited for.
        if (_target?.GetLogicInterface<IMovableFurniture>() is { } furniture)
        {
            furniture.TryPickUp(Controller.Player);
        }
        else if (_target?.GetLogicComponent<GarbageLogicComponent>() is { } garbage)
        {
            garbage.Remove();
            EmptyHandsItemController.PlayCollectSound();
        }
    }
}
