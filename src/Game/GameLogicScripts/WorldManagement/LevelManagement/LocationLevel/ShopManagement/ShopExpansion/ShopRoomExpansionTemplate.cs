using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>A room expansion of the sales floor or the storage: bought once from a shop level, it removes walls of its room and raises front windows.</summary>
public sealed class ShopRoomExpansionTemplate
{
    public static readonly JsonFieldTable<ShopRoomExpansionTemplate> Fields = new JsonFieldTable<ShopRoomExpansionTemplate>()
        .String(ShopExpansionConstants.IdKey, string.Empty, t => t.Id, (t, v) => t.Id = v)
        .String(ShopExpansionConstants.LocalizedNameKey, string.Empty, t => t.LocalizedName, (t, v) => t.LocalizedName = v)
        .String(ShopExpansionConstants.LocalizedInfoKey, string.Empty, t => t.LocalizedInfo, (t, v) => t.LocalizedInfo = v)
        .Int(ShopExpansionConstants.UnlockLevelKey, 0, t => t.UnlockLevel, (t, v) => t.UnlockLevel = v)
        .Float(ShopExpansionConstants.PriceKey, 0f, t => t.Price, (t, v) => t.Price = v)
        .String(ShopExpansionConstants.TargetRoomIdKey, string.Empty, t => t.TargetRoomId, (t, v) => t.TargetRoomId = v)
        .StringList(ShopExpansionConstants.SurfaceIdListToDisableKey, t => t.SurfaceIdsToDisable, (t, v) => t.SurfaceIdsToDisable = v)
        .Value(ShopExpansionConstants.FrontWindowsUpgradeTemplatesKey, FrontWindowUpgradeTemplate.ReadList, (t, v) => t.FrontWindowUpgrades = v)
        .StringList(ShopExpansionConstants.RoomExpansionIdsUnlockRequirementKey, t => t.RequiredRoomExpansionIds, (t, v) => t.RequiredRoomExpansionIds = v);

    /// <param name="type">Given by the list the template is in.</param>
    public ShopRoomExpansionTemplate(ShopExpansionType type, JsonNode json)
    {
        Type = type;
        Fields.Read(this, json);
    }

    public ShopExpansionType Type { get; }

    public string Id { get; private set; } = string.Empty;

    public string LocalizedName { get; private set; } = string.Empty;

    public string LocalizedInfo { get; private set; } = string.Empty;

    public int UnlockLevel { get; private set; }

    public float Price { get; private set; }

    /// <summary>The room whose surfaces the expansion removes.</summary>
    public string TargetRoomId { get; private set; } = string.Empty;

    /// <summary>Names of the target room's surfaces that the expansion removes.</summary>
    public IReadOnlyList<string> SurfaceIdsToDisable { get; private set; } = [];

    public IReadOnlyList<FrontWindowUpgradeTemplate> FrontWindowUpgrades { get; private set; } = [];

    /// <summary>Room expansions that must be applied first.</summary>
    public IReadOnlyList<string> RequiredRoomExpansionIds { get; private set; } = [];
}
