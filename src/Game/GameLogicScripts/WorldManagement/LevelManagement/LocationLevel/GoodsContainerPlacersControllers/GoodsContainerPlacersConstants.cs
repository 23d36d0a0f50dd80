/*
 * Gathers the keys and texts that racks, their stacks and the level controller share, so that both
 * ends of a message, save field or pool lookup use the same value. Message keys are raised on one
 * entity and carry an int index, so a listener has to look up the stack or box at that index
 * itself. Event keys carry the stack component instead.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>The racks' and box stacks' events, entity messages, save keys, pool key and error texts.</summary>
public static class GoodsContainerPlacersConstants
{
    /// <summary>On the stack's entity, with the spot whose box changed.</summary>
    public static readonly EntityMessageKey<int> ChangedSlotPlacedContainerMessage = new("changed_slot_placed_container");

    /// <summary>On the rack's entity, with the slot whose stack changed.</summary>
    public static readonly EntityMessageKey<int> SlotGoodsContainerPlacerControllerChangedMessage = new("slot_goods_container_placer_controller_changed");

    public static readonly EventKey<GoodsContainerPlacerLogicComponent> GoodsContainerPlacerContentChangedEvent = new("goods_container_placer_content_changed");
    public static readonly EventKey<GoodsContainerPlacerLogicComponent> GoodsContainerPlacerDestroyedEvent = new("goods_container_placer_destroyed");

    /// <summary>
    /// These strings name entries in stored saves, so changing one would leave data saved under the
    /// old name unread.
    /// </summary>
    public const string GoodsContainerPlacerDataSaveModelKey = "GoodsContainerPlacerDataSaveModel";
    public const string ParentHostLinkKey = "parent_host_entity_link_save_model";
    public const string ParentHostSlotIndexKey = "parent_host_slot_index";
    /// <summary>
    /// Has the same text as the box's own item key in GoodsContainerConstants, but it is a separate
    /// constant, so changing one does not change the other.
    /// </summary>
    public const string GoodsItemNameKey = "current_goods_item_name";

    public const string AmountTagPoolKey = "GoodsContainerPlacerAmountTagPrefab";
    public const string AmountTagLinkId = "amount_tag";
    public const string AmountFormat = "{0}";
    /// <summary>
    /// Played by PlaceContainerIntoSlot once the stack accepts the box and has a free spot, just
    /// before the box is placed.
    /// </summary>
    public const string BoxDropSound = "cardboard_box_drop_sound_1";

    /// <summary>
    /// {0} is the slot index and {1} the name of the rack's game object, in the order CheckSlot
    /// passes them.
    /// </summary>
    public const string InvalidHostSlotError = "Invalid slot index {0} at placer host {1}!";
    public const string SlotTakenError = "Trying to set GoodsContainerPlacerLogicComponent to slot with index {0}, but it already has controller!";
    public const string SlotHasOtherPlacerError = "Trying to remove GoodsContainerPlacerLogicComponent from slot with index {0}, but it has different controller!";
    public const string InvalidSpotError = "Invalid slot index {0} at placer {1}!";
    public const string SpotTakenError = "Trying to place GoodsContainerLogicComponent to slot with index {0}, but it already has controller!";
    public const string EmptyContainerError = "Trying to place GoodsContainerLogicComponent to slot with index {0}, but container's item is ItemBaseNull!";
    public const string SpotHasOtherContainerError = "Trying to remove GoodsContainerLogicComponent from slot with index {0}, but it has different controller!";
}
