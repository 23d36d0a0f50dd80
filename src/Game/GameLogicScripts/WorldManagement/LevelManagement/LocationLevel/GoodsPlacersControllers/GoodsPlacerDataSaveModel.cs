/*
 * Starts with the values of a placer that stands nowhere and holds nothing, then OnRead replaces
 * all three objects with ones built over the stored body. Read them through the properties each
 * time, because an object kept from before the read no longer belongs to this model.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.EntitySystem;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>A placer's saved state: the shelf that holds it, its slot there and its units; every key is always written.</summary>
public sealed class GoodsPlacerDataSaveModel : ComponentSaveModel
{
    public EntityReferenceSaveModel ParentHostEntityLink { get; private set; } = new(null);

    /// <summary>
    /// -1 fails the shelf's index check, so a placer with no slot set can't be mistaken for one in
    /// slot 0.
    /// </summary>
    public SavedInt ParentHostSlotIndex { get; private set; } = new(-1);

    public SavedInt ItemsAmount { get; private set; } = new(0);

    public override string GetSaveModelKey() => GoodsPlacersConstants.GoodsPlacerDataSaveModelKey;

    protected override void OnRead(JsonNode storedBody)
    {
        var fields = new SaveSectionBuilder(storedBody, Body);
        ParentHostEntityLink = fields.Entry(GoodsPlacersConstants.ParentHostEntityLinkKey, json => new EntityReferenceSaveModel(json), link => link.Node);
        ParentHostSlotIndex = fields.Int(GoodsPlacersConstants.ParentHostSlotIndexKey, -1);
        ItemsAmount = fields.Int(GoodsPlacersConstants.ItemsAmountKey, 0);
    }

    protected override void OnWrite()
    {
    }
}
