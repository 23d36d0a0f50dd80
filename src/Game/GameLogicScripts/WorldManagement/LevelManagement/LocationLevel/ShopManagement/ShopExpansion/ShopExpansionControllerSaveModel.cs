using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>The ids of the expansions the shop has applied, in the order it bought them: the rooms of the sales floor and the storage in one list, the signboards in another.</summary>
public sealed class ShopExpansionControllerSaveModel
{
    public ShopExpansionControllerSaveModel(JsonNode json)
    {
        var fields = new SaveSectionBuilder(json);
        AppliedRoomExpansionIds = fields.Entry(ShopExpansionConstants.AppliedRoomExpansionIdsKey, node => new SavedStringList(node), list => list.GetNode());
        AppliedSignboardExpansionIds = fields.Entry(ShopExpansionConstants.AppliedSignboardExpansionIdsKey, node => new SavedStringList(node), list => list.GetNode());
        Root = fields.Root;
    }

    public SavedStringList AppliedRoomExpansionIds { get; }

    public SavedStringList AppliedSignboardExpansionIds { get; }

    public JsonNode Root { get; }

    public JsonNode GetJson() => Root;
}
