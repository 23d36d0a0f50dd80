/*
 * Mirrors the storekeeper's loaded flag into an animator parameter, once on attaching and then on
 * each message the logic component raises.
 */
using CoreScripts.EntitySystem;
using Engine.Animation;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>The storekeeper's carrying pose, held while it lifts or carries a box.</summary>
public sealed class StorekeeperStafViewComponent : EntityViewComponent
{
    private Animator? _animator;

    public override void OnAttached()
    {
        _animator = GetComponent<Animator>();
        // The flag is read directly because a message raised before the subscription below would
        // be missed; without a logic component the pose is off.
        SetPickUp(GetLogicComponent<StorekeeperStaffLogicComponent>()?.Data.IsGoodsContainerLoaded ?? false);
        SubscribeMessage(StorekeeperStaffSettings.IsLoadedStateChangedMessage, SetPickUp);
    }

    private void SetPickUp(bool loaded) => _animator?.SetBool(StorekeeperStaffSettings.PickUpParameter, loaded);
}
