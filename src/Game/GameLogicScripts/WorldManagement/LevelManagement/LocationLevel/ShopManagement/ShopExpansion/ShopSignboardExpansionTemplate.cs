/*
 * Reads one signboard expansion from its JSON node and holds it as read-only data for
 * ShopExpansionController. The constructor runs the static field table, which fills the properties
 * through their private setters. A purchase then checks the shop level, the required expansions
 * and the price in that order, raises the front windows and stores the id as applied.
 */
using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>A signboard expansion: bought once from a shop level, it gives the signboard an upgrade level and may raise front windows.</summary>
public sealed class ShopSignboardExpansionTemplate
{
    public static readonly JsonFieldTable<ShopSignboardExpansionTemplate> Fields = new JsonFieldTable<ShopSignboardExpansionTemplate>()
        .String(ShopExpansionConstants.IdKey, string.Empty, t => t.Id, (t, v) => t.Id = v)
        .String(ShopExpansionConstants.LocalizedNameKey, string.Empty, t => t.LocalizedName, (t, v) => t.LocalizedName = v)
        .Int(ShopExpansionConstants.UnlockLevelKey, 0, t => t.UnlockLevel, (t, v) => t.UnlockLevel = v)
        .Float(ShopExpansionConstants.PriceKey, 0f, t => t.Price, (t, v) => t.Price = v)
        .Int(ShopExpansionConstants.UpgradeLevelKey, 0, t => t.UpgradeLevel, (t, v) => t.UpgradeLevel = v)
        .Value(ShopExpansionConstants.FrontWindowsUpgradeTemplatesKey, FrontWindowUpgradeTemplate.ReadList, (t, v) => t.FrontWindowUpgrades = v)
        .StringList(ShopExpansionConstants.RoomExpansionIdsUnlockRequirementKey, t => t.RequiredRoomExpansionIds, (t, v) => t.RequiredRoomExpansionIds = v)
        .StringList(ShopExpansionConstants.SignboardExpansionIdsUnlockRequirementKey, t => t.RequiredSignboardExpansionIds, (t, v) => t.RequiredSignboardExpansionIds = v);

    public ShopSignboardExpansionTemplate(JsonNode json) => Fields.Read(this, json);

    /// <summary>
    /// Kept in the save as the mark of a purchase, so a signboard whose id changes in the data
    /// counts as not bought.
    /// </summary>
    public string Id { get; private set; } = string.Empty;

    public string LocalizedName { get; private set; } = string.Empty;

    /// <summary>
    /// Inclusive: with 3, a purchase is refused at shop level 2 and passes this check at 3.
    /// </summary>
    public int UnlockLevel { get; private set; }

    /// <summary>
    /// Also added to the shop's total expansion value while the signboard is applied, read from
    /// here and not from the save.
    /// </summary>
    public float Price { get; private set; }

    /// <summary>The signboard upgrade level it gives.</summary>
    public int UpgradeLevel { get; private set; }

    public IReadOnlyList<FrontWindowUpgradeTemplate> FrontWindowUpgrades { get; private set; } = [];

    /// <summary>Room expansions that must be applied first.</summary>
    public IReadOnlyList<string> RequiredRoomExpansionIds { get; private set; } = [];

    /// <summary>Signboard expansions that must be applied first.</summary>
    public IReadOnlyList<string> RequiredSignboardExpansionIds { get; private set; } = [];
}
