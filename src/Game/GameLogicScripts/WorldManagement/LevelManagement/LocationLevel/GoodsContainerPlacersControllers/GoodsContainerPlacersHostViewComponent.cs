/*
 * Supplies the rack's side of the pooled tag handling in the base class: which pool to use, where
 * tags go, which message signals a changed slot and which stack a slot holds. The changed-slot
 * message is the one the rack raises after a stack is set or removed, so the stack read through
 * GetPlacer is already the new one.
 */
using CoreScripts.EntitySystem;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>A rack's amount tags: one pooled tag in front of every slot that holds a stack, following the rack when it moves.</summary>
public sealed class GoodsContainerPlacersHostViewComponent : PooledSlotTagsViewComponent<AmountTagView, GoodsContainerPlacerLogicComponent>
{
    [DataField]
    private List<Transform> _amountTagsPositions = [];

    private GoodsContainerPlacersHostLogicComponent? _rack;

    public IReadOnlyList<AmountTagView?> Tags => SlotTags;

    protected override string TagPoolKey => GoodsContainerPlacersConstants.AmountTagPoolKey;

    protected override EntityMessageKey<int> SlotChangedMessage => GoodsContainerPlacersConstants.SlotGoodsContainerPlacerControllerChangedMessage;

    protected override IReadOnlyList<Transform> TagSpots => _amountTagsPositions;

    public override void OnAttached()
    {
        // Found before the base call, so GetPlacer can already answer if the base asks while
        // attaching.
        _rack = GetLogicComponent<GoodsContainerPlacersHostLogicComponent>();
        base.OnAttached();
    }

    /// <summary>
    /// The index is tested first because GetPlacerInSlot logs an error for a bad one. With 4 tag
    /// spots and 3 slots, index 3 quietly gives null.
    /// </summary>
    protected override GoodsContainerPlacerLogicComponent? GetPlacer(int slotIndex) =>
        _rack is not null && _rack.IsValidSlotIndex(slotIndex) ? _rack.GetPlacerInSlot(slotIndex) : null;

    protected override void BindTag(AmountTagView tag, GoodsContainerPlacerLogicComponent placer) => tag.Bind(placer);

    protected override void SetTagLodState(AmountTagView tag, EntityLodState state) => tag.SetLodState(state);
}
