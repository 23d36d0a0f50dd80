/*
 * Mirrors the garage door's logic state onto an animator bool and plays a positional sound while
 * the door moves. Apply runs once on attach and again on each door state message, reading the
 * state afresh. _soundId carries the last started sound between calls, so that it can be stopped
 * before another starts or on detach.
 */
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Animation;
using Engine.Resources;
using GameLogicScripts;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>Rolls the garage door's leaf up and down through its animator, with the rattle of the movement.</summary>
public sealed class GarageDoorViewComponent : EntityViewComponent
{
    public const string OpenParameter = "Open";

    [DataField]
    private Animator? _animation = null;

    private int _soundId = SoundManager.NoPlayId;

    public override void OnAttached()
    {
        Apply();
        SubscribeMessage(DoorConstants.DoorStateChangedMessage, Apply);
    }

    public override void OnDetached()
    {
        StopSound();
        _soundId = SoundManager.NoPlayId;
    }

    private void Apply()
    {
        var state = GetLogicComponent<GarageDoorLogicComponent>()?.GetState() ?? DoorState.Closed;
        _animation?.SetBool(OpenParameter, state is DoorState.Opening or DoorState.Opened);
        // Opened and Closed only set the bool and leave the unlooped sound to play out. A change
        // from Opening to Closing cuts the earlier sound first.
        if (state is DoorState.Opening or DoorState.Closing && Entity is { } entity)
        {
            StopSound();
            _soundId = GameManager.GetInstance().GetSoundManager().PlaySoundAt(
                SoundSource3DType.WorldAmbience, SoundNames.GarageDoorOpenCloseSound, entity.CachedTransform.Position, loop: false);
        }
    }

    private void StopSound()
    {
        if (_soundId != SoundManager.NoPlayId)
        {
            GameManager.GetInstance().GetSoundManager().StopSound(_soundId, 0f);
        }
    }
}
