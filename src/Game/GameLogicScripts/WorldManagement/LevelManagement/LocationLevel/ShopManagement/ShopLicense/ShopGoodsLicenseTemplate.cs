using CoreScripts.DataManagement;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;

/// <summary>A goods licence: bought once at a minimum shop level, it lets the shop sell its goods.</summary>
public sealed class ShopGoodsLicenseTemplate
{
    public static readonly JsonFieldTable<ShopGoodsLicenseTemplate> Fields = new JsonFieldTable<ShopGoodsLicenseTemplate>()
        .String(ShopManagementConstants.LicenseIdKey, string.Empty, t => t.Id, (t, v) => t.Id = v)
        .String(ShopManagementConstants.LicenseLocalizedNameKey, string.Empty, t => t.LocalizedName, (t, v) => t.LocalizedName = v)
        .String(ShopManagementConstants.LicenseLocalizedInfoKey, string.Empty, t => t.LocalizedInfo, (t, v) => t.LocalizedInfo = v)
        .Float(ShopManagementConstants.LicensePriceKey, ShopManagementConstants.DefaultLicensePrice, t => t.Price, (t, v) => t.Price = v)
        .Int(ShopManagementConstants.LicenseUnlockLevelKey, ShopManagementConstants.DefaultLicenseUnlockLevel, t => t.UnlockLevel, (t, v) => t.UnlockLevel = v)
        .Bool(ShopManagementConstants.LicenseUnlockByDefaultKey, false, t => t.UnlockByDefault, (t, v) => t.UnlockByDefault = v)
        .StringList(ShopManagementConstants.LicenseUnlockedItemsKey, t => t.UnlockedItemNames, (t, v) => t.UnlockedItemNames = v);

    public ShopGoodsLicenseTemplate(JsonNode json)
    {
        Fields.Read(this, json);
        UnlockedItems = ItemBaseManager.ResolveList(UnlockedItemNames);
    }

    public string Id { get; private set; } = string.Empty;

    public string LocalizedName { get; private set; } = string.Empty;

    public string LocalizedInfo { get; private set; } = string.Empty;

    public float Price { get; private set; }

    public int UnlockLevel { get; private set; }

    public bool UnlockByDefault { get; private set; }

    /// <summary>The names as the data gives them, unknown ones included.</summary>
    public IReadOnlyList<string> UnlockedItemNames { get; private set; } = [];

    /// <summary>The goods it unlocks, in data order; names the items database does not know are left out.</summary>
    public IReadOnlyList<ItemBase> UnlockedItems { get; }
}
