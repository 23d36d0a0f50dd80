/*
 * Runs the door through Closed, Opening, Opened and Closing. A player's use reaches Toggle through
 * the message subscribed in OnRestore; Toggle enters a moving state, sets the timer and starts
 * ticking. Tick counts the timer down, enters the resting state and stops ticking. Each full
 * movement therefore raises DoorStateChangedMessage twice, at its start and at its end.
 */
using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.DoorControllers;

/// <summary>
/// A garage door that rolls up and down as one piece: using it starts a movement of a fixed length, and
/// uses during a movement are ignored. A locked one only tells the player so.
/// </summary>
public sealed class GarageDoorLogicComponent : EntityLogicComponent, IDoor, ITickable, IInteractionHandler
{
    private GarageDoorDataComponent? _data;

    public override void OnInitialize()
    {
        _data = Entity.GetDataComponent<GarageDoorDataComponent>();
        if (_data is not null)
        {
            _data.CurrentState = DoorState.Closed;
        }
    }

    public override void OnRestore() => SubscribeMessage(PlayerConstants.StartInteractionMessage, OnPlayerInteraction);

    /// <summary>Open from the moment it starts rolling up until it is fully down again.</summary>
    public bool IsOpen() => GetState() != DoorState.Closed;

    public float GetAnimationTime() => _data?.AnimationLength ?? 0f;

    public DoorState GetState() => _data?.CurrentState ?? DoorState.Closed;

    public bool IsLocked() => _data?.IsLocked ?? false;

    /// <summary>
    /// Locking does not halt a movement under way, as Tick does not look at the lock; it stops the
    /// next use.
    /// </summary>
    public void SetLocked(bool locked) => _data?.SetLocked(locked);

    public void Toggle(EntityController person)
    {
        ArgumentNullException.ThrowIfNull(person);
        // Tested before the lock, so using a locked door that is still moving shows no warning.
        if (_data is null || _data.CurrentState is DoorState.Opening or DoorState.Closing)
        {
            return;
        }

        if (_data.IsLocked)
        {
            Notifications.ShowLocalized(DoorConstants.DoorIsLockedKey, NotificationStatus.Warning);
            return;
        }

        // Only Closed and Opened get this far, so anything but Closed means the door is fully up.
        _data.CurrentState = _data.CurrentState == DoorState.Closed ? DoorState.Opening : DoorState.Closing;
        RaiseMessage(DoorConstants.DoorStateChangedMessage);
        _data.LockTimer = _data.AnimationLength;
        Entity.AddTickable(this);
    }

    public void Tick(float delta)
    {
        if (_data is null)
        {
            return;
        }

        _data.LockTimer -= delta;
        // With a length of 2.5 and ticks of 0.5, the fifth tick reaches 0 and ends the movement.
        // Time beyond zero is dropped.
        if (_data.LockTimer > 0f)
        {
            return;
        }

        // Removed before the message, so a listener that toggles the door again keeps the ticking
        // that Toggle starts.
        Entity.RemoveTickable(this);
        _data.CurrentState = _data.CurrentState == DoorState.Opening ? DoorState.Opened : DoorState.Closed;
        RaiseMessage(DoorConstants.DoorStateChangedMessage);
    }

    public bool IsInteractable(string linkId) => true;

    /// <summary>
    /// The hint follows the direction of travel: a door still rolling up already offers closing,
    /// though a use is ignored until it stops.
    /// </summary>
    public string GetInteractionHint(string linkId) => LocalizationTable.Get(
        GetState() is DoorState.Opening or DoorState.Opened ? DoorConstants.CloseHintKey : DoorConstants.OpenHintKey);

    public InteractionType GetInteractionType(string linkId) => InteractionType.ByButton | InteractionType.ByScreen;

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionCategory.Door;

    private void OnPlayerInteraction(PlayerInteractionData? data)
    {
        if (data is not null)
        {
            Toggle(data.PlayerEntity);
        }
    }
}
