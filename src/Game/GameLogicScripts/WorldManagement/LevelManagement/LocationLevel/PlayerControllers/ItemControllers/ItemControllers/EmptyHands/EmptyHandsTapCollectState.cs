/*
 * Turns a tap on rubbish into a timed pick-up. Enter casts the tap ray once, keeps the entity it
 * hit and takes the duration from its garbage component; Tick fills the progress ring and removes
 * the rubbish at the end, and Exit clears the ring. Both a tap that hits no rubbish and a finished
 * pick-up lead back to the idle state.
 */
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.EmptyHands;

/// <summary>Rubbish tapped on the screen: it goes once the ring has filled, wherever the player looks meanwhile.</summary>
public sealed class EmptyHandsTapCollectState(EmptyHandsItemController controller) : EmptyHandsItemState(controller)
{
    private EntityController? _target;

    public float Elapsed { get; private set; }

    public float Duration { get; private set; }

    public override void Enter()
    {
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.PlayerLogic.HideActionHint();
        _target = EntityController.GetEntityOfObject(Controller.CastTapRay());
        Elapsed = 0f;
        if (_target?.GetLogicComponent<GarbageLogicComponent>() is { } garbage)
        {
            Duration = garbage.GetPickUpDuration();
        }
        else
        {
            // Nothing to collect under the tap, so the state hands over to idle from inside Enter.
            Controller.SwitchItemState(Controller.IdleState);
        }
    }

    public override void Tick(float deltaTime)
    {
        Elapsed += deltaTime;
        // With a duration of 2, an elapsed 0.5 shows 0.25; the clamp holds the last frame's
        // overshoot at 1.
        Controller.PlayerLogic.SetActionProgress(Math.Clamp(Elapsed / Duration, 0f, 1f));
        if (Elapsed < Duration)
        {
            return;
        }

        // Rubbish already taken meanwhile is not taken twice.
        if (_target is { IsDestroyed: false, IsDestroyRequested: false } target && target.GetLogicComponent<GarbageLogicComponent>() is { } garbage)
        {
            garbage.Remove();
            EmptyHandsItemController.PlayCollectSound();
        }

        Controller.SwitchItemState(Controller.IdleState);
    }

    public override void Exit() => Controller.PlayerLogic.ResetActionProgress(false);
}
