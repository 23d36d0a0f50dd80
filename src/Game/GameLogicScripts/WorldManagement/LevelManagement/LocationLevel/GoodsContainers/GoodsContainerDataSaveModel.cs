/*
 * Maps a box's saved fields to typed wrappers that GoodsContainerDataComponent reads on restore
 * and writes on each change. OnRead builds the wrappers from the stored record and puts their
 * nodes into Body, and OnWrite has nothing left to copy.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

/// <summary>A box's saved state: where it is, what it holds and, on a rack, which stack and spot.</summary>
public sealed class GoodsContainerDataSaveModel : ComponentSaveModel
{
    public SavedString StateName { get; private set; } = new(string.Empty);

    public SavedString GoodsItemName { get; private set; } = new(string.Empty);

    public SavedInt GoodsItemsAmount { get; private set; } = new(0);

    public EntityReferenceSaveModel ParentPlacerLink { get; private set; } = new(null);

    /// <summary>0 in a new record; -1 is written whenever the box leaves a rack.</summary>
    public SavedInt ParentPlacerSlotIndex { get; private set; } = new(0);

    public override string GetSaveModelKey() => GoodsContainerConstants.GoodsContainerDataSaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        // Each wrapper is replaced, not updated, so a reference taken before the read no longer
        // belongs to this model.
        StateName = new SavedString(storedBody.GetNode(GoodsContainerConstants.StateKey), string.Empty);
        GoodsItemName = new SavedString(storedBody.GetNode(GoodsContainerConstants.GoodsItemNameKey), string.Empty);
        GoodsItemsAmount = new SavedInt(storedBody.GetNode(GoodsContainerConstants.GoodsItemsAmountKey), 0);
        // The link is looked up with TryGetNode, so a record without one gives an empty link.
        ParentPlacerLink = new EntityReferenceSaveModel(storedBody.TryGetNode(GoodsContainerConstants.ParentPlacerLinkKey, out var link) ? link : null);
        ParentPlacerSlotIndex = new SavedInt(storedBody.GetNode(GoodsContainerConstants.ParentPlacerSlotIndexKey), 0);
        // A new saved field needs a line here as well as a wrapper above, or its node never
        // reaches Body.
        Body.SetField(GoodsContainerConstants.StateKey, StateName.GetNode());
        Body.SetField(GoodsContainerConstants.GoodsItemNameKey, GoodsItemName.GetNode());
        Body.SetField(GoodsContainerConstants.GoodsItemsAmountKey, GoodsItemsAmount.GetNode());
        Body.SetField(GoodsContainerConstants.ParentPlacerLinkKey, ParentPlacerLink.Node);
        Body.SetField(GoodsContainerConstants.ParentPlacerSlotIndexKey, ParentPlacerSlotIndex.GetNode());
    }

    /// <summary>
    /// Left empty because OnRead has already placed the wrappers' nodes in Body.
    /// </summary>
    protected override void OnWrite()
    {
    }
}
