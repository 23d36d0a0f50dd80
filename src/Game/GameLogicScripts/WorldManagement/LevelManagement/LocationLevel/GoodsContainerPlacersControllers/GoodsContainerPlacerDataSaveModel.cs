/*
 * Wraps a stack's saved values and places their nodes in the body when a save is read. OnWrite
 * copies nothing, so later changes have to reach the save through the nodes the wrappers handed
 * over. The data component sets the slot index and item name through these wrappers.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>A stack's saved state: its rack and slot, and the item its first box set. The boxes save their own spots.</summary>
public sealed class GoodsContainerPlacerDataSaveModel : ComponentSaveModel
{
    public EntityReferenceSaveModel ParentHostLink { get; private set; } = new(null);

    public SavedInt ParentHostSlotIndex { get; private set; } = new(-1);

    public SavedString GoodsItemName { get; private set; } = new(string.Empty);

    public override string GetSaveModelKey() => GoodsContainerPlacersConstants.GoodsContainerPlacerDataSaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        // A missing link is read as null, the same state a new stack starts with.
        ParentHostLink = new EntityReferenceSaveModel(storedBody.TryGetNode(GoodsContainerPlacersConstants.ParentHostLinkKey, out var link) ? link : null);
        ParentHostSlotIndex = new SavedInt(storedBody.GetNode(GoodsContainerPlacersConstants.ParentHostSlotIndexKey), -1);
        GoodsItemName = new SavedString(storedBody.GetNode(GoodsContainerPlacersConstants.GoodsItemNameKey), string.Empty);
        // Has to follow the assignments above, because those replace the wrappers and the body
        // must hold the new ones' nodes.
        Body.SetField(GoodsContainerPlacersConstants.ParentHostLinkKey, ParentHostLink.Node);
        Body.SetField(GoodsContainerPlacersConstants.ParentHostSlotIndexKey, ParentHostSlotIndex.GetNode());
        Body.SetField(GoodsContainerPlacersConstants.GoodsItemNameKey, GoodsItemName.GetNode());
    }

    protected override void OnWrite()
    {
    }
}
