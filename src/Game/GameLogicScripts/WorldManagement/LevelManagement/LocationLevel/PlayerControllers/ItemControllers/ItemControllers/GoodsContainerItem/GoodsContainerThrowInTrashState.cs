/*
 * Disposes of the carried box on entry: the ray from the screen centre must hit a collider whose
 * entity is a trash can. Success plays the trash sound and unequips the tool, while a refusal
 * returns to the hold state.
 */
using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarriedObjects;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>Throws an empty box into the aimed trash can and empties the hands; a refusal goes back to holding.</summary>
public sealed class GoodsContainerThrowInTrashState(GoodsContainerItemController controller) : GoodsContainerItemState(controller)
{
    public override void Enter()
    {
        if (TryThrow())
        {
            Controller.Equipment.UnequipItem();
        }
        else
        {
            Controller.SwitchItemState<GoodsContainerHoldState>();
        }
    }

    private bool TryThrow()
    {
        // A box with even one unit left is refused, so goods cannot be thrown away with it. All
        // checks precede the disposal, which leaves a refused box untouched.
        if (Controller.Box is not { IsDestroyed: false } box || box.GetAmount() != 0
            || !Controller.Raycast(out var hit) || hit.Collider is not { } collider
            || collider.GameObject.GetComponentInParent<EntityController>()?.GetLogicComponent<TrashCanLogicComponent>() is not { } trashCan)
        {
            return false;
        }

        trashCan.DisposeContainer(box);
        GoodsContainerItemController.PlaySound(GoodsContainerItemConstants.TrashSound);
        return true;
    }
}
