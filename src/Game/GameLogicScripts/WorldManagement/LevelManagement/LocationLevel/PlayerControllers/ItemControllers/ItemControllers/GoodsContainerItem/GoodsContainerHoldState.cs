/*
 * Each tick keeps the box in the hands and casts a ray; when the collider hit differs from the
 * last one, Judge works out the allowed actions, Publish translates them and the controller passes
 * them on. A button press refreshes the same judgement and then switches to the matching action
 * state. Judgement and the last collider live only as long as the state is active, because Exit
 * resets both.
 */
using System.Numerics;
using CoreScripts.EntitySystem;
using Engine.Physics;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CarriedObjects;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;

/// <summary>
/// Holds the box and judges what it can do on what the player aims at, each time the aim moves to another
/// collider, publishing that to the HUD; a press starts the action only when the judgement allows it.
/// Doors and windows stay usable meanwhile.
/// </summary>
public sealed class GoodsContainerHoldState(GoodsContainerItemController controller) : GoodsContainerItemState(controller)
{
    /// <summary>What the aimed target allows; <see cref="Publish"/> turns it into the HUD's flags.</summary>
    [Flags]
    public enum GoodsContainerInteractionState
    {
        None = 0,
        /// <summary>
        /// The two invalid values are returned alone, never combined with an action, which lets
        /// Publish test for one by equality.
        /// </summary>
        InvalidGoodsPlacerType = 1,
        InvalidContainerPlacerType = 2,
        /// <summary>
        /// PlaceGoods and GrabGoods are the only flags that occur together: a part-filled shelf
        /// slot may allow both, giving 4 | 8 = 12.
        /// </summary>
        PlaceGoods = 4,
        GrabGoods = 8,
        PlaceContainer = 16,
        ThrowContainerInTrash = 32,
    }

    /// <summary>
    /// Taken once on entry and reused each tick to place the box.
    /// </summary>
    private Vector3 _topCentreOffset;
    /// <summary>
    /// Collider the current Judgement was made for; null when the ray hit nothing or no judgement
    /// has been made since entry.
    /// </summary>
    private Collider? _lastCollider;

    public GoodsContainerInteractionState Judgement { get; private set; }

    public override void Enter()
    {
        _topCentreOffset = Controller.TopCentreOffset();
        Controller.Interaction.StartCheckingUseObject(InteractionCategory.Door | InteractionCategory.Window);
    }

    public override void Tick(float deltaTime)
    {
        Controller.KeepInHands(_topCentreOffset);
        UpdateTarget();
    }

    public override void OnButtonPressed(GoodsContainerItemInteractionType type)
    {
        // Dropping needs no target, so it skips the judgement.
        if (type == GoodsContainerItemInteractionType.DropContainer)
        {
            Controller.SwitchItemState<GoodsContainerDropState>();
            return;
        }

        // Judges again if the aim has moved since the last tick, so the press acts on what is
        // under the crosshair now. A press whose flag is missing does nothing.
        UpdateTarget();
        switch (type)
        {
            case GoodsContainerItemInteractionType.PlaceGoods when Judgement.HasFlag(GoodsContainerInteractionState.PlaceGoods):
                Controller.SwitchItemState<GoodsContainerPlaceGoodsState>();
                break;
            case GoodsContainerItemInteractionType.GrabGoods when Judgement.HasFlag(GoodsContainerInteractionState.GrabGoods):
                Controller.SwitchItemState<GoodsContainerGrabGoodsState>();
                break;
            case GoodsContainerItemInteractionType.PlaceContainer when Judgement.HasFlag(GoodsContainerInteractionState.PlaceContainer):
                Controller.SwitchItemState<GoodsContainerPlaceContainerState>();
                break;
            case GoodsContainerItemInteractionType.ThrowContainerInTrash when Judgement.HasFlag(GoodsContainerInteractionState.ThrowContainerInTrash):
                Controller.SwitchItemState<GoodsContainerThrowInTrashState>();
                break;
        }
    }

    public override void Exit()
    {
        // Forgetting the collider forces a new judgement on return, even with the aim still on the
        // same slot. This matters after a unit is placed or grabbed, since the amounts behind the
        // old judgement have changed.
        _lastCollider = null;
        Judgement = GoodsContainerInteractionState.None;
        Controller.Interaction.StopCheckingUseObject();
    }

    /// <summary>Exactly an invalid placer type shows as such; otherwise the actions' own flags, together.</summary>
    public static GoodsContainerItemInteractionType Publish(GoodsContainerInteractionState judgement)
    {
        if (judgement == GoodsContainerInteractionState.InvalidGoodsPlacerType)
        {
            return GoodsContainerItemInteractionType.InvalidGoodsPlacerType;
        }

        // Collects every allowed action, so a judgement of 12 publishes both PlaceGoods and
        // GrabGoods.
        var type = GoodsContainerItemInteractionType.None;
        if (judgement.HasFlag(GoodsContainerInteractionState.PlaceGoods))
        {
            type |= GoodsContainerItemInteractionType.PlaceGoods;
        }

        if (judgement.HasFlag(GoodsContainerInteractionState.GrabGoods))
        {
            type |= GoodsContainerItemInteractionType.GrabGoods;
        }

        if (judgement.HasFlag(GoodsContainerInteractionState.PlaceContainer))
        {
            type |= GoodsContainerItemInteractionType.PlaceContainer;
        }

        if (judgement.HasFlag(GoodsContainerInteractionState.ThrowContainerInTrash))
        {
            type |= GoodsContainerItemInteractionType.ThrowContainerInTrash;
        }

        return type;
    }

    private void UpdateTarget()
    {
        // A miss counts as null, so looking away from a slot judges to None and withdraws its
        // actions.
        var hit = Controller.Raycast(out var rayHit) ? rayHit.Collider : null;
        if (ReferenceEquals(hit, _lastCollider))
        {
            return;
        }

        _lastCollider = hit;
        Judgement = Judge(hit);
        Controller.SetAvailableInteractionType(Publish(Judgement));
    }

    private GoodsContainerInteractionState Judge(Collider? collider)
    {
        // The collider may sit on a child object, so the entity is also looked for among its
        // parents. A missing or destroyed box allows nothing.
        if (collider is null || Controller.Box is not { IsDestroyed: false } box
            || (EntityController.GetEntityOfObject(collider.GameObject) ?? collider.GameObject.GetComponentInParent<EntityController>()) is not { } entity)
        {
            return GoodsContainerInteractionState.None;
        }

        // The first matching component decides: shelf, then rack, then trash can.
        if (entity.GetLogicComponent<GoodsPlacersHostLogicComponent>() is { } shelf)
        {
            return JudgeShelfSlot(shelf, collider, box);
        }

        if (entity.GetLogicComponent<GoodsContainerPlacersHostLogicComponent>() is { } rack)
        {
            return JudgeRackSlot(rack, collider, box);
        }

        if (entity.HasLogicComponent<TrashCanLogicComponent>())
        {
            // Only a box with no units left may be thrown away.
            return box.GetAmount() == 0 ? GoodsContainerInteractionState.ThrowContainerInTrash : GoodsContainerInteractionState.None;
        }

        return GoodsContainerInteractionState.None;
    }

    private GoodsContainerInteractionState JudgeShelfSlot(GoodsPlacersHostLogicComponent shelf, Collider collider, GoodsContainers.GoodsContainerLogicComponent box)
    {
        var slot = shelf.GetSlotIndexByCollider(collider);
        if (slot < 0)
        {
            return GoodsContainerInteractionState.None;
        }

        var placer = shelf.GetPlacerInSlot(slot);
        var boxItem = box.GetGoodsItem();
        // A box with no item of its own has nothing to place and can only grab. The shelf's item
        // is therefore the one checked on both sides: the box must accept it and the placer must
        // be able to give it.
        if (boxItem.IsNull())
        {
            return placer is not null && box.CanAddItem(placer.GetGoodsItem()) && placer.CanTakeItem(placer.GetGoodsItem())
                ? GoodsContainerInteractionState.GrabGoods
                : GoodsContainerInteractionState.None;
        }

        // From here on the box has an item. The slot's placer type must be able to hold it, and
        // this is checked before the placer, which may not exist yet.
        if (Controller.GoodsPlacers is not { } goods || !goods.CanPlacerTypeHoldItem(shelf.GetSlotPlacerType(slot), boxItem))
        {
            return GoodsContainerInteractionState.InvalidGoodsPlacerType;
        }

        // A slot without a placer has nothing to grab, so placing is the only action offered.
        if (placer is null)
        {
            return GoodsContainerInteractionState.PlaceGoods;
        }

        // Placing is allowed in two ways. An empty placer takes goods from any box with units
        // left, whatever item it held before; otherwise the box must be able to give its item and
        // the placer to accept it.
        var judgement = (placer.GetAmount() == 0 && box.GetAmount() > 0) || (box.CanTakeItem(boxItem) && placer.CanAddItem(boxItem))
            ? GoodsContainerInteractionState.PlaceGoods
            : GoodsContainerInteractionState.None;
        // Grabbing is judged separately and added to the result. The box must accept the shelf's
        // item, and the placer must be able to give the box's item.
        if (box.CanAddItem(placer.GetGoodsItem()) && placer.CanTakeItem(boxItem))
        {
            judgement |= GoodsContainerInteractionState.GrabGoods;
        }

        return judgement;
    }

    private GoodsContainerInteractionState JudgeRackSlot(GoodsContainerPlacersHostLogicComponent rack, Collider collider, GoodsContainers.GoodsContainerLogicComponent box)
    {
        var slot = rack.GetSlotIndexByCollider(collider);
        // A box without an item cannot go on a rack.
        if (slot < 0 || box.GetGoodsItem().IsNull())
        {
            return GoodsContainerInteractionState.None;
        }

        // The rack's slot type must have a template for this container type; without one the slot
        // is invalid whatever stands in it.
        if (Controller.ContainerPlacers is not { } racks || !racks.HasPlacerTemplate(rack.GetSlotPlacerType(slot), box.GetContainerType()))
        {
            return GoodsContainerInteractionState.InvalidContainerPlacerType;
        }

        var placer = rack.GetPlacerInSlot(slot);
        // A missing or empty placer takes the box without further checks; an occupied one must
        // accept both its container type and its item.
        return placer is null || placer.IsEmpty() || placer.CanAccept(box.GetContainerType(), box.GetGoodsItem())
            ? GoodsContainerInteractionState.PlaceContainer
            : GoodsContainerInteractionState.None;
    }
}
