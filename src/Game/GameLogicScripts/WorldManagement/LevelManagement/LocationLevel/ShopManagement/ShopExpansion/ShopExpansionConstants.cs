/*
 * Gathers the field names under which shop expansions are read from templates and saves, with two
 * message formats for ids that match nothing. The names have to match the stored JSON letter for
 * letter, so changing a value here means changing the data as well.
 */
namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;

/// <summary>The keys of the "shop_expansions" block of a shop template and of its records, of the expansions' save section, and their messages.</summary>
public static class ShopExpansionConstants
{
    public const string ShopRoomExpansionsKey = "shop";
    public const string StorageRoomExpansionsKey = "storage";
    public const string SignboardExpansionsKey = "signboard";

    /// <summary>
    /// FrontWindowUpgradeTemplate reads its house part id under this key too.
    /// </summary>
    public const string IdKey = "id";
    public const string LocalizedNameKey = "localized_name";
    public const string LocalizedInfoKey = "localized_info";
    public const string UnlockLevelKey = "unlock_level";
    public const string PriceKey = "price";
    public const string TargetRoomIdKey = "target_room_id";
    public const string SurfaceIdListToDisableKey = "surface_id_list_to_disable";
    public const string FrontWindowsUpgradeTemplatesKey = "front_windows_upgrade_templates";
    public const string RoomExpansionIdsUnlockRequirementKey = "room_expansion_ids_unlock_requirement";
    public const string SignboardExpansionIdsUnlockRequirementKey = "signboard_expansion_ids_unlock_requirement";
    /// <summary>
    /// A front window record without this field gets level 0.
    /// </summary>
    public const string UpgradeLevelKey = "upgrade_level";

    /// <summary>
    /// Begins with "shop_" while the signboard key does not; making them alike would leave ids
    /// saved under the old name unfound.
    /// </summary>
    public const string AppliedRoomExpansionIdsKey = "shop_applied_room_expansion_ids";
    public const string AppliedSignboardExpansionIdsKey = "applied_signboard_expansion_ids";

    /// <summary>
    /// The missing id goes in first and the template second, here and in the next message.
    /// </summary>
    public const string MissingRoomMessage = "Mission room with id {0} in expansion template {1}";
    public const string MissingHousePartMessage = "Mission house part object with id {0} in expansion template {1}";
}
