using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>The boxes' events, entity messages, save keys, texts and the fixed numbers of their rules.</summary>
public static class GoodsContainerConstants
{
    /// <summary>On the box entity, after its item or amount changed.</summary>
    public static readonly EntityMessageKey GoodsItemAmountChangedMessage = new("goods_item_amount_changed");

    public static readonly EventKey<GoodsContainerLogicComponent> GoodsContainerStateChangedEvent = new("goods_container_state_changed");
    public static readonly EventKey<GoodsContainerLogicComponent> GoodsContainerRestoredEvent = new("goods_container_restored");
    public static readonly EventKey<GoodsContainerLogicComponent> GoodsContainerDestroyedEvent = new("goods_container_destroyed");

    /// <summary>Raised by the player's box tool after a unit went from the box onto a shelf.</summary>
    public static readonly EventKey<GoodsContainerLogicComponent> GoodsPlacedEvent = new("goods_placed");

    /// <summary>Raised by the player's box tool when the unit it put out was the box's last.</summary>
    public static readonly EventKey<GoodsContainerLogicComponent> GoodsContainerBecameEmptyEvent = new("goods_container_became_empty");

    public const string GoodsContainerDataSaveModelKey = "GoodsContainerDataSaveModel";
    public const string StateKey = "current_goods_container_state_name_save_model";
    public const string GoodsItemNameKey = "current_goods_item_name";
    public const string GoodsItemsAmountKey = "current_goods_items_amount";
    public const string ParentPlacerLinkKey = "parent_placer_entity_link_save_model";
    public const string ParentPlacerSlotIndexKey = "parent_placer_slot_index";

    public const string PickUpBoxHintKey = "ui-hint_pick_up_box";
    public const string AmountFormat = "{0}";

    public const string MissingContainerTemplateError = "Missing entity template with container goods type = {0}";
    public const string MissingSpawnZoneError = "The scene has no GoodsContainerSpawnZone; boxes are delivered at the world's origin";

    /// <summary>Speed (m/s) at which a storekeeper's lift covers the distance to the carry point, before the duration scales it.</summary>
    public const float PickUpSpeed = 7.5f;
    public const float PickUpMinFactor = 0.1f;
    public const float PickUpMaxFactor = 1f;
}
