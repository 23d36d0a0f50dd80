/*
 * Supplies a shelf's side of the pooled slot tags: the overrides tell the base class which pool,
 * spots and slot message to use and which placer belongs to a slot. The shelf's logic component,
 * fetched on attach, answers for the placers. Price changes arrive as one entity message and are
 * handed on to the tags.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>Puts a pooled price tag in front of every occupied slot of the shelf, bound to that slot's placer, and passes the shelf's price changes on to them.</summary>
public sealed class GoodsPlacersHostViewComponent : PooledSlotTagsViewComponent<PriceTagView, GoodsPlacerLogicComponent>
{
    [DataField]
    private List<Transform> _priceTagsPositions = [];

    private GoodsPlacersHostLogicComponent? _logic;

    public IReadOnlyList<PriceTagView?> PriceTags => SlotTags;

    protected override string TagPoolKey => GoodsPlacersConstants.PriceTagPoolKey;

    protected override EntityMessageKey<int> SlotChangedMessage => GoodsPlacersConstants.SlotGoodsPlacerControllerChangedMessage;

    protected override IReadOnlyList<Transform> TagSpots => _priceTagsPositions;

    public override void OnAttached()
    {
        // Set before the base attaches, because GetPlacer answers null for every slot while this
        // field is empty.
        _logic = GetLogicComponent<GoodsPlacersHostLogicComponent>();
        base.OnAttached();
        SubscribeMessage(GoodsPlacersConstants.ShelfGoodsPriceChangedMessage, OnGoodsPriceChanged);
    }

    protected override GoodsPlacerLogicComponent? GetPlacer(int slotIndex) =>
        _logic is not null && _logic.IsValidSlotIndex(slotIndex) ? _logic.GetPlacerInSlot(slotIndex) : null;

    protected override void BindTag(PriceTagView tag, GoodsPlacerLogicComponent placer) => tag.Bind(placer);

    protected override void SetTagLodState(PriceTagView tag, EntityLodState state) => tag.SetLodState(state);

    private void OnGoodsPriceChanged(ItemBase item)
    {
        foreach (var tag in SlotTags)
        {
            // Slots without a tag are null here; a tag redraws only if its own placer carries the
            // changed item.
            tag?.OnPlayerChangedGoodsPrice(item);
        }
    }
}
