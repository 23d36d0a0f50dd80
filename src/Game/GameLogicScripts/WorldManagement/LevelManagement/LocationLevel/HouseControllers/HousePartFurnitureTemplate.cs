using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>The door or window a house part of the shell starts with.</summary>
public sealed class HousePartFurnitureTemplate(JsonNode json)
{
    public string Item { get; } = json.GetString(HouseConstants.HousePartItemKey);

    public IReadOnlyDictionary<string, string> ViewSetByGroups { get; } = json.GetStringDictionary(HouseConstants.ViewSetByGroupsKey);

    /// <summary>Read with the entry; the sale lock of doors and windows comes from the furniture itself.</summary>
    public bool CanSell { get; } = json.GetBool(HouseConstants.CanSellKey);

    public int SlotIndex { get; } = json.GetInt(HouseConstants.SlotIndexKey);
}
