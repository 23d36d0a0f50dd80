using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.PuttyKnifeItem;

/// <summary>
/// One of the knife's timed actions: the crosshair ring fills for 1.75 seconds while the player keeps aiming
/// at the same thing, and then the action takes effect. Looking away stops it without effect.
/// </summary>
public abstract class PuttyKnifeActionState(PuttyKnifeItemController controller) : PuttyKnifeItemState(controller)
{
    private GameObject? _lastObject;
    private int _soundId = -1;

    public EntityController? Target { get; private set; }

    public float Elapsed { get; private set; }

    protected abstract string AnimatorFlag { get; }

    /// <summary>None for a silent action.</summary>
    protected abstract string? Sound { get; }

    protected abstract PuttyKnifeItemState AfterCompletion { get; }

    protected abstract PuttyKnifeItemState OnLoss { get; }

    public override void Enter()
    {
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.Hands.SetAnimatorFlag(AnimatorFlag, true);
        Controller.PlayerLogic.HideActionHint();
        _lastObject = Controller.CastTargetRay();
        Target = EntityController.GetEntityOfHit(_lastObject);
        if (Target is null || !HasWhatItNeeds(Target))
        {
            Target = null;
            Controller.SwitchItemState(Controller.LoadedState);
            return;
        }

        Elapsed = 0f;
        if (Sound is { } sound)
        {
            _soundId = GameManager.GetInstance().GetSoundManager().PlaySound(SoundSource2DType.GameFx, sound, loop: false);
        }
    }

    public override void Tick(float deltaTime)
    {
        if (!KeepsTarget())
        {
            Controller.SwitchItemState(OnLoss);
            return;
        }

        Elapsed += deltaTime;
        Controller.PlayerLogic.SetActionProgress(Math.Clamp(Elapsed / PuttyKnifeItemConstants.ActionDuration, 0f, 1f));
        if (Elapsed >= PuttyKnifeItemConstants.ActionDuration)
        {
            Complete(Target!);
            Controller.SwitchItemState(AfterCompletion);
        }
    }

    public override void Cancel() => Controller.SwitchItemState(OnLoss);

    public override void Exit()
    {
        Controller.Hands.SetAnimatorFlag(AnimatorFlag, false);
        Controller.PlayerLogic.ResetActionProgress(false);
        if (_soundId != -1)
        {
            GameManager.GetInstance().GetSoundManager().StopSound(_soundId, 0f);
            _soundId = -1;
        }
    }

    protected abstract bool HasWhatItNeeds(EntityController target);

    protected abstract void Complete(EntityController target);

    /// <summary>Another collider of the same thing keeps it.</summary>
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
