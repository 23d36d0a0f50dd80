using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>The "shop_expansions" block of a shop template: the shop and storage rooms and the signboards. Its records are read by the controller that uses them; until then the block is kept as given.</summary>
public sealed class ShopExpansionTemplates
{
    public ShopExpansionTemplates(JsonNode json) => Json = json;

    public JsonNode Json { get; }

    /// <summary>The 0-based positions, in their kind's list ("shop" or "storage"), of the rooms that unlock at exactly this level.</summary>
    public List<int> RoomIndicesUnlockedAt(string kind, int level)
    {
        var rooms = Json.GetNodeList(kind);
        var indices = new List<int>();
        for (var i = 0; i < rooms.Count; i++)
        {
            if (rooms[i].GetInt(ShopManagementConstants.LicenseUnlockLevelKey) == level)
            {
                indices.Add(i);
            }
        }

        return indices;
    }
}
