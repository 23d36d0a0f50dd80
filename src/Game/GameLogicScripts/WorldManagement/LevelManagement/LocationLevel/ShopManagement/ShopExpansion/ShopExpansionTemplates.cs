using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>The "shop_expansions" block of a shop template: the room expansions of the sales floor and the storage, and the signboard expansions, each list in data order.</summary>
public sealed class ShopExpansionTemplates
{
    public static readonly JsonFieldTable<ShopExpansionTemplates> Fields = new JsonFieldTable<ShopExpansionTemplates>()
        .Value(ShopExpansionConstants.ShopRoomExpansionsKey, (json, key) => ReadRooms(json, key, ShopExpansionType.Shop), (t, v) => t.ShopRooms = v)
        .Value(ShopExpansionConstants.StorageRoomExpansionsKey, (json, key) => ReadRooms(json, key, ShopExpansionType.Storage), (t, v) => t.StorageRooms = v)
        .Value(ShopExpansionConstants.SignboardExpansionsKey, (json, key) => json.GetNodeList(key).ConvertAll(node => new ShopSignboardExpansionTemplate(node)), (t, v) => t.Signboards = v);

    /// <summary>A missing or null block gives empty lists.</summary>
    public ShopExpansionTemplates(JsonNode json) => Fields.Read(this, json);

    public IReadOnlyList<ShopRoomExpansionTemplate> ShopRooms { get; private set; } = [];

    public IReadOnlyList<ShopRoomExpansionTemplate> StorageRooms { get; private set; } = [];

    public IReadOnlyList<ShopSignboardExpansionTemplate> Signboards { get; private set; } = [];

    /// <summary>The 0-based positions, in the list of the room kind (shop or storage), of the rooms that unlock at exactly this level; none for another kind.</summary>
    public List<int> RoomIndicesUnlockedAt(ShopExpansionType type, int level)
    {
        var rooms = type switch
        {
            ShopExpansionType.Shop => ShopRooms,
            ShopExpansionType.Storage => StorageRooms,
            _ => [],
        };
        var indices = new List<int>();
        for (var i = 0; i < rooms.Count; i++)
        {
            if (rooms[i].UnlockLevel == level)
            {
                indices.Add(i);
            }
        }

        return indices;
    }

    private static List<ShopRoomExpansionTemplate> ReadRooms(JsonNode json, string key, ShopExpansionType type) =>
        json.GetNodeList(key).ConvertAll(node => new ShopRoomExpansionTemplate(type, node));
}
