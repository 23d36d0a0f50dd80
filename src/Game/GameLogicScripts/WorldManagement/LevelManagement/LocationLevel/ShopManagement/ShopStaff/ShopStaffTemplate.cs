using CoreScripts.DataManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

/// <summary>A staff post: what hiring costs, the daily salary and what the shop needs before it can hire.</summary>
public sealed class ShopStaffTemplate
{
    public static readonly JsonFieldTable<ShopStaffTemplate> Fields = new JsonFieldTable<ShopStaffTemplate>()
        .String(ShopStaffConstants.IdKey, ShopStaffConstants.MissingValueText, t => t.Id, (t, v) => t.Id = v)
        .String(ShopStaffConstants.LocalizedNameKey, ShopStaffConstants.MissingValueText, t => t.LocalizedName, (t, v) => t.LocalizedName = v)
        .String(ShopStaffConstants.LocalizedInfoKey, ShopStaffConstants.MissingValueText, t => t.LocalizedInfo, (t, v) => t.LocalizedInfo = v)
        .String(ShopStaffConstants.PostKey, string.Empty, t => ShopStaffPostNames.ToName(t.Post), (t, v) => t.Post = ShopStaffPostNames.Parse(v))
        .Value(ShopStaffConstants.DailySalaryKey, (json, key) => Exact(json.GetFloat(key, ShopStaffConstants.DefaultMoney)), (t, v) => t.DailySalary = v)
        .Value(ShopStaffConstants.HirePriceKey, (json, key) => Exact(json.GetFloat(key, ShopStaffConstants.DefaultMoney)), (t, v) => t.HirePrice = v)
        .Int(ShopStaffConstants.ReqShopLevelKey, 0, t => t.ReqShopLevel, (t, v) => t.ReqShopLevel = v)
        .Int(ShopStaffConstants.ReqOrdersCountKey, 0, t => t.ReqOrdersCount, (t, v) => t.ReqOrdersCount = v)
        .Int(ShopStaffConstants.ReqLicensesCountKey, 0, t => t.ReqLicensesCount, (t, v) => t.ReqLicensesCount = v);

    public ShopStaffTemplate(JsonNode json) => Fields.Read(this, json);

    /// <summary>The post's id, which also links the hired person's entity to it.</summary>
    public string Id { get; private set; } = string.Empty;

    public string LocalizedName { get; private set; } = string.Empty;

    public string LocalizedInfo { get; private set; } = string.Empty;

    public ShopStaffPost Post { get; private set; }

    public double DailySalary { get; private set; }

    public double HirePrice { get; private set; }

    public int ReqShopLevel { get; private set; }

    /// <summary>Shown to the player for a cashier; no count of orders is kept, so hiring does not test it.</summary>
    public int ReqOrdersCount { get; private set; }

    /// <summary>The licences the shop must own before it can hire a storekeeper.</summary>
    public int ReqLicensesCount { get; private set; }

    // The data's numbers come as single precision; through decimal they are the decimals the file wrote.
    private static double Exact(float value) => (double)(decimal)value;
}
