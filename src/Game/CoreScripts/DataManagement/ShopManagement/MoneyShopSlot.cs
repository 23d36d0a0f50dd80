/*
 * Describes a money pack as an immutable value built from its JSON entry; MoneyShopManager prices
 * the sandbox store from its Google Play id and default price tag.
 */
using CoreScripts.DataManagement.ShopManagement.Billing;
using Engine.Json;

namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>One pack of in-game money on sale in the money shop.</summary>
public sealed record MoneyShopSlot(
    string InnerName, string Icon, string LocalizedName, ProductType ProductType, string GooglePlayId, string AppStoreId, float DefaultPriceTag, int ValueToAdd)
{
    /// <summary>
    /// The product type is compared exactly, case included: "consumable" gives Consumable, while
    /// "Consumable" or any other text gives NonConsumable.
    /// </summary>
    public static MoneyShopSlot FromJson(JsonNode json) => new(
        json.GetString(MoneyShopConstants.InnerNameKey),
        json.GetString(MoneyShopConstants.IconKey),
        json.GetString(MoneyShopConstants.LocalizedNameKey),
        json.GetString(MoneyShopConstants.ProductTypeKey) == MoneyShopConstants.ConsumableText ? ProductType.Consumable : ProductType.NonConsumable,
        json.GetString(MoneyShopConstants.GooglePlayIdKey),
        json.GetString(MoneyShopConstants.AppStoreIdKey),
        json.GetFloat(MoneyShopConstants.DefaultPriceTagKey),
        json.GetInt(MoneyShopConstants.ValueToAddKey));
}
