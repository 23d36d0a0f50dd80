/*
 * Makes the whole transfer on entry, then only holds the box for the 0.25 s of ActionDuration
 * before returning to the hold state. When nothing can be grabbed it returns at once, without the
 * sound or the pause.
 */
using System.Numerics;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>Takes one unit from the aimed shelf slot back into the box, which an empty box accepts for an item of its box type.</summary>
public sealed class GoodsContainerGrabGoodsState(GoodsContainerItemController controller) : GoodsContainerItemState(controller)
{
    private Vector3 _topCentreOffset;
    private float _remaining;

    public override void Enter()
    {
        if (!TryGrab())
        {
            Controller.SwitchItemState<GoodsContainerHoldState>();
            return;
        }

        _remaining = GoodsContainerItemConstants.ActionDuration;
        _topCentreOffset = Controller.TopCentreOffset();
        GoodsContainerItemController.PlaySound(GoodsContainerItemConstants.GoodsRemoveSound);
    }

    public override void Tick(float deltaTime)
    {
        Controller.KeepInHands(_topCentreOffset);
        _remaining -= deltaTime;
        if (_remaining <= 0f)
        {
            Controller.SwitchItemState<GoodsContainerHoldState>();
        }
    }

    private bool TryGrab()
    {
        if (Controller.Box is not { IsDestroyed: false } box
            || GoodsContainerPlaceGoodsState.FindTarget(Controller)?.Placer is not { } placer)
        {
            return false;
        }

        var item = placer.GetGoodsItem();
        // The order matters: the shelf is asked before AddItem changes the box, so a unit the
        // shelf cannot give is never added. AddItem's own refusal stops the grab before the shelf
        // is touched.
        if (!placer.CanTakeItem(item) || !box.AddItem(item))
        {
            return false;
        }

        return placer.TakeItem(item, out _, box.Entity.CachedTransform);
    }
}
