using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.AdvancedItemControllers.HandsControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;

/// <summary>
/// A timed action on the aimed target: it takes what lies under the crosshair as it starts, and the
/// crosshair ring fills while the player keeps aiming at the same entity (any of its colliders). When the
/// ring is full the action takes effect; looking away stops it without effect.
/// </summary>
public abstract class AimedTimedActionState<TController>(TController controller) : AimedToolState
    where TController : AimedToolController
{
    private readonly AimTracker _aim = new();
    private int _soundId = -1;

    public EntityController? Target { get; private set; }

    public float Elapsed { get; private set; }

    /// <summary>Seconds of steady aim the action takes.</summary>
    public abstract float Duration { get; }

    protected TController Controller { get; } = controller;

    protected abstract string AnimatorFlag { get; }

    /// <summary>Played as the action starts on its target; none for a silent action.</summary>
    protected virtual string? Sound => null;

    /// <summary>Whether the sound ends with the action instead of playing to its end.</summary>
    protected virtual bool StopsSound => true;

    /// <summary>Where the tool goes when the action cannot start on what is aimed at.</summary>
    protected abstract AimedToolState OnRefusal { get; }

    protected abstract AimedToolState AfterCompletion { get; }

    /// <summary>Where the tool goes when the target is lost or the action is cancelled.</summary>
    protected abstract AimedToolState OnLoss { get; }

    public override void Enter()
    {
        Controller.Hands.SetMoveState(MoveState.Idle);
        Controller.Hands.SetAnimatorFlag(AnimatorFlag, true);
        Controller.PlayerLogic.HideActionHint();
        _aim.Reset();
        _aim.Track(Controller.CastTargetRay());
        Target = _aim.Target;
        if (Target is null || !TryBegin(Target))
        {
            Target = null;
            Controller.SwitchItemState(OnRefusal);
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
        var progress = Math.Clamp(Elapsed / Duration, 0f, 1f);
        Controller.PlayerLogic.SetActionProgress(progress);
        OnProgress(progress);
        if (Elapsed >= Duration)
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
            if (StopsSound)
            {
                GameManager.GetInstance().GetSoundManager().StopSound(_soundId, 0f);
            }

            _soundId = -1;
        }
    }

    /// <summary>Whether the action works on the target; it may take what it needs of the target here.</summary>
    protected abstract bool TryBegin(EntityController target);

    /// <summary>From 0 to 1 over the action.</summary>
    protected virtual void OnProgress(float progress)
    {
    }

    protected abstract void Complete(EntityController target);

    /// <summary>Another collider of the same entity keeps it.</summary>
    private bool KeepsTarget()
    {
        if (Target is null || _aim.Track(Controller.CastTargetRay()))
        {
            Target = null;
            return false;
        }

        return true;
    }
}
