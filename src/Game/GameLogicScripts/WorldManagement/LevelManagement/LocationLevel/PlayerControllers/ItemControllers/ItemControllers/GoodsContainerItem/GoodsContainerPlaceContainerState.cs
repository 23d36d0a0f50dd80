/*
 * Does its whole job on entry: the ray from the screen centre gives a collider, the collider gives
 * a rack and a slot, and the level's rack controller is asked to store the box there. Success
 * unequips the tool; any failed step returns to the hold state.
 */
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>Puts the box onto the aimed rack slot's stack and empties the hands; a refusal goes back to holding.</summary>
public sealed class GoodsContainerPlaceContainerState(GoodsContainerItemController controller) : GoodsContainerItemState(controller)
{
    public override void Enter()
    {
        if (TryPlace())
        {
            Controller.Equipment.UnequipItem();
        }
        else
        {
            Controller.SwitchItemState<GoodsContainerHoldState>();
        }
    }

    private bool TryPlace()
    {
        // An empty box is refused here, while the trash state takes nothing but an empty one. The
        // collider may sit on a child object, so the rack's entity is sought among its parents.
        if (Controller.Box is not { IsDestroyed: false } box || box.GetAmount() == 0 || Controller.ContainerPlacers is not { } racks
            || !Controller.Raycast(out var hit) || hit.Collider is not { } collider
            || collider.GameObject.GetComponentInParent<EntityController>()?.GetLogicComponent<GoodsContainerPlacersHostLogicComponent>() is not { } rack)
        {
            return false;
        }

        var slot = rack.GetSlotIndexByCollider(collider);
        return slot >= 0 && racks.PlaceContainerIntoSlot(rack, slot, box);
    }
}
