using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The door or window a house part of the shell starts with.</summary>
public sealed class HousePartFurnitureTemplate
{
    public static readonly JsonFieldTable<HousePartFurnitureTemplate> Fields = new JsonFieldTable<HousePartFurnitureTemplate>()
        .String(HouseConstants.HousePartItemKey, string.Empty, t => t.Item, (t, v) => t.Item = v)
        .Value(HouseConstants.ViewSetByGroupsKey, (json, key) => json.GetStringDictionary(key), (t, v) => t.ViewSetByGroups = v)
        .Bool(HouseConstants.CanSellKey, false, t => t.CanSell, (t, v) => t.CanSell = v)
        .Int(HouseConstants.SlotIndexKey, 0, t => t.SlotIndex, (t, v) => t.SlotIndex = v);

    public HousePartFurnitureTemplate(JsonNode json) => Fields.Read(this, json);

    public string Item { get; private set; } = string.Empty;

    public IReadOnlyDictionary<string, string> ViewSetByGroups { get; private set; } = new Dictionary<string, string>();

    /// <summary>Read with the entry; the sale lock of doors and windows comes from the furniture itself.</summary>
    public bool CanSell { get; private set; }

    public int SlotIndex { get; private set; }
}
