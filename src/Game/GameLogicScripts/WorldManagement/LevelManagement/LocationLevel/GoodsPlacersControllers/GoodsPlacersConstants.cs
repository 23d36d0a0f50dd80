using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>
/// Texts of the shelves and goods placers: their events, entity messages, save keys, pool keys and errors,
/// and the icon, storage and tip keys of each placer type.
/// </summary>
public static class GoodsPlacersConstants
{
    public const string UnregisteredGoodsItemError = "Found unregistered goodsItem '{0}'";
    public const string InvalidSlotIndexError = "Invalid slot index {0} at placer host {1}!";
    public const string SlotTakenError = "Trying to set GoodsPlacerLogicComponent to slot with index {0}, but it already has controller!";
    public const string SlotHasOtherPlacerError = "Trying to remove GoodsPlacerLogicComponent from slot with index {0}, but it has different controller!";

    /// <summary>Raised with the placer after every unit added or taken.</summary>
    public static readonly EventKey<GoodsPlacerLogicComponent> GoodsPlacerItemAmountChangedEvent = new("goods_placer_item_amount_changed");

    /// <summary>Raised with the placer once it has left its slot and its entity's destruction is queued.</summary>
    public static readonly EventKey<GoodsPlacerLogicComponent> GoodsPlacerDestroyedEvent = new("goods_placer_destroyed");

    /// <summary>On the placer, after every unit added or taken: where the unit came from or goes to, none when it just appears or vanishes.</summary>
    public static readonly EntityMessageKey<Transform?> GoodsAmountChangedMessage = new("goods_placer_amount_changed");

    /// <summary>On the shelf, with the index of the slot whose placer came or went.</summary>
    public static readonly EntityMessageKey<int> SlotGoodsPlacerControllerChangedMessage = new("slot_goods_placer_controller_changed");

    /// <summary>On the shelf, passing on the item whose price the player set, for its price tags.</summary>
    public static readonly EntityMessageKey<ItemBase> ShelfGoodsPriceChangedMessage = new("shelf_goods_price_changed");

    public const string GoodsPlacerDataSaveModelKey = "GoodsPlacerDataSaveModel";
    public const string ParentHostEntityLinkKey = "parent_host_entity_link_save_model";
    public const string ParentHostSlotIndexKey = "parent_host_slot_index";
    public const string ItemsAmountKey = "items_amount";

    /// <summary>The pool key of the price tags that shelves put in front of their occupied slots.</summary>
    public const string PriceTagPoolKey = "GoodsPlacerPriceTagPrefab";

    /// <summary>The link id the price tag's interaction point gives its placer.</summary>
    public const string PriceTagLinkId = "price_tag";

    /// <summary>The tag's text until the player sets a price for the item.</summary>
    public const string NoPriceText = "-";

    public const string PriceTagSetupHintKey = "ui-price_tag_setup";
    public const string RequiredAtLeastOneShelfKey = "ui-required_at_least_one_shelf";
    public const string FailedToRemovePriceTagKey = "ui-failed_to_remove_price_tag";

    public const string ShopPriceTagDialogName = "ShopPriceTagDialog";
    public static readonly ViewParamKey<ItemBase> TargetItemParam = new("target_item");
    public static readonly ViewParamKey<GoodsPlacerLogicComponent> GoodsPlacerParam = new("goods_placer");

    /// <summary>What a sold shelf returns of the supplier cost of its goods.</summary>
    public const float SalePriceCoefficient = 0.7f;

    public static string GetIconName(GoodsPlacerType type) => type switch
    {
        GoodsPlacerType.CarPartsShelf => "shelf_icon",
        GoodsPlacerType.CarPartsHangingShelf => "hook_icon",
        GoodsPlacerType.CarPartsWheelShelf => "wheel_icon",
        _ => string.Empty,
    };

    public static string GetStorageTypeKey(GoodsPlacerType type) => type switch
    {
        GoodsPlacerType.CarPartsShelf => "ui-storage_type_shelf",
        GoodsPlacerType.CarPartsHangingShelf => "ui-storage_type_hook",
        GoodsPlacerType.CarPartsWheelShelf => "ui-storage_type_wheel",
        _ => string.Empty,
    };

    public static string GetPlacerTipKey(GoodsPlacerType type) => type switch
    {
        GoodsPlacerType.CarPartsShelf => "ui-goods_placer_tip_shelf",
        GoodsPlacerType.CarPartsHangingShelf => "ui-goods_placer_tip_hook",
        GoodsPlacerType.CarPartsWheelShelf => "ui-goods_placer_tip_wheel",
        _ => string.Empty,
    };
}
