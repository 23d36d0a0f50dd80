using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.DirtSpots;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.MopItem;

/// <summary>
/// Mopping a spot: the crosshair ring fills while the player keeps aiming at the same spot, which is gone
/// when it is full. Looking away stops it without effect and stops the swish.
/// </summary>
public sealed class MopActionState(MopItemController controller) : MopItemState(controller)
{
    private GameObject? _lastObject;
    private int _soundId = -1;

    public EntityController? Target { get; private set; }

    public float Elapsed { get; private set; }

    public override void Enter()
    {
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.ActionFlag, true);
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.PlayerLogic.HideActionHint();
        _lastObject = Controller.CastTargetRay();
        Target = EntityController.GetEntityOfHit(_lastObject);
        if (Target?.HasLogicComponent<DirtSpotLogicComponent>() != true)
        {
            Target = null;
            Controller.SwitchItemState(Controller.IdleState);
            return;
        }

        Elapsed = 0f;
        _soundId = GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.GameFx, SoundNames.BroomSound, loop: false);
    }

    public override void Tick(float deltaTime)
    {
        if (!KeepsTarget())
        {
            Controller.SwitchItemState(Controller.IdleState);
            return;
        }

        Elapsed += deltaTime;
        Controller.PlayerLogic.SetActionProgress(Math.Clamp(Elapsed / MopItemConstants.CleanDuration, 0f, 1f));
        if (Elapsed >= MopItemConstants.CleanDuration)
        {
            Target!.GetLogicComponent<DirtSpotLogicComponent>()!.Remove();
            Controller.SwitchItemState(Controller.IdleState);
        }
    }

    public override void Cancel() => Controller.SwitchItemState(Controller.IdleState);

    public override void Exit()
    {
        Controller.Hands.SetAnimatorFlag(ItemEquipmentConstants.ActionFlag, false);
        Controller.PlayerLogic.ResetActionProgress(false);
        if (_soundId != -1)
        {
            GameManager.GetInstance().GetSoundManager().StopSound(_soundId, 0f);
            _soundId = -1;
        }
    }

    /// <summary>Another collider of the same spot keeps it.</summary>
    private bool KeepsTarget()
    {
        if (Target is null || Controller.CastTargetRay() is not { } hit)
        {
            Target = null;
            return false;
        }

        if (ReferenceEquals(hit, _lastObject))
        {
            return true;
        }

        _lastObject = hit;
        if (ReferenceEquals(EntityController.GetEntityOfHit(hit), Target))
        {
            return true;
        }

        Target = null;
        return false;
    }
}
