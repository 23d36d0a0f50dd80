/*
 * Moves one unit from the carried box to the aimed shelf slot on entry, then keeps the box at the
 * hold pose until a countdown ends and the hold state takes over. TryPlace does the transfer: it
 * gets the slot from FindTarget, reuses or creates the slot's placer, and changes the box last. A
 * refusal skips both sound and pause and goes straight back to holding.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>
/// Puts one unit from the box onto the aimed shelf slot, making the slot's placer for the box's item when
/// the slot is free or holds an empty placer of another item; then holds again after a short pause.
/// </summary>
public sealed class GoodsContainerPlaceGoodsState(GoodsContainerItemController controller) : GoodsContainerItemState(controller)
{
    private Vector3 _topCentreOffset;
    private float _remaining;

    public override void Enter()
    {
        if (!TryPlace())
        {
            Controller.SwitchItemState<GoodsContainerHoldState>();
            return;
        }

        _remaining = GoodsContainerItemConstants.ActionDuration;
        // Measured once here and reused by each Tick of the pause.
        _topCentreOffset = Controller.TopCentreOffset();
        var sounds = GoodsContainerItemConstants.GoodsPlaceSounds;
        GoodsContainerItemController.PlaySound(sounds[EngineRandom.Range(0, sounds.Length)]);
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

    private bool TryPlace()
    {
        if (Controller.Box is not { IsDestroyed: false } box || Controller.GoodsPlacers is not { } goods)
        {
            return false;
        }

        var item = box.GetGoodsItem();
        // The box, the aimed slot and the match between slot type and item are all checked before
        // anything in the world changes.
        if (!box.CanTakeItem(item) || FindTarget(Controller) is not { } target
            || !goods.CanPlacerTypeHoldItem(target.Shelf.GetSlotPlacerType(target.Slot), item))
        {
            return false;
        }

        var placer = target.Placer;
        // An empty placer of the same item is reused. A placer holding, say, 3 units of another
        // item is not replaced either: it stays, and AddItem below decides whether the unit is
        // accepted.
        if (placer is null || (!placer.GetGoodsItem().IsSame(item) && placer.GetAmount() == 0))
        {
            // The new placer's template is looked up before the old one goes, so a slot is never left bare for nothing.
            if (goods.GetPlacerTemplate(target.Shelf.GetSlotPlacerType(target.Slot), item) is not { } template)
            {
                return false;
            }

            placer?.Destroy();
            placer = CreatePlacer(target, template);
            if (placer is null)
            {
                return false;
            }
        }

        // The box gives up its unit only after the placer has accepted it, so a refusal costs no
        // goods.
        if (!placer.AddItem(item, box.Entity.CachedTransform))
        {
            return false;
        }

        box.TakeItem(item);
        // Placing the last unit raises two events, first that the box became empty and then that
        // goods were placed.
        if (box.GetAmount() == 0 || box.GetGoodsItem().IsNull())
        {
            EventBus.Raise(GoodsContainerItemConstants.GoodsContainerBecameEmptyEvent, box);
        }

        // Updated before the placed event, so its listeners already see the new count.
        TutorialSteps.GoodsLeftInBox = box.GetAmount();
        EventBus.Raise(GoodsContainerItemConstants.GoodsPlacedEvent, box);
        return true;
    }

    private static GoodsPlacerLogicComponent? CreatePlacer(GoodsContainerShelfTarget target, CoreScripts.EntitySystem.EntityTemplate template)
    {
        var entities = target.Shelf.Entity.Manager;
        if (entities.CreateEntityFromTemplate(template)?.GetLogicComponent<GoodsPlacerLogicComponent>() is not { } placer)
        {
            return null;
        }

        // The placer is attached to its slot and registered for saving before the pending entities
        // are restored, so it is fully set up by then.
        placer.AttachToHostSlot(target.Shelf, target.Slot);
        placer.Entity.RegisterForSave();
        entities.RestorePendingEntities();
        // Checked again after the restore: a placer that was destroyed or marked for it meanwhile
        // counts as not created.
        return placer.IsDestroyed || placer.Entity.IsDestroyRequested ? null : placer;
    }

    /// <summary>The shelf slot whose collider the crosshair is on; none for anything else.</summary>
    public static GoodsContainerShelfTarget? FindTarget(GoodsContainerItemController controller)
    {
        if (!controller.Raycast(out var hit) || hit.Collider is not { } collider
            || collider.GameObject.GetComponentInParent<CoreScripts.EntitySystem.EntityController>()?.GetLogicComponent<GoodsPlacersHostLogicComponent>() is not { } shelf)
        {
            return null;
        }

        // A negative index means that the collider belongs to the shelf's entity but to none of
        // its slots.
        var slot = shelf.GetSlotIndexByCollider(collider);
        return slot < 0 ? null : new GoodsContainerShelfTarget(shelf, slot);
    }
}
