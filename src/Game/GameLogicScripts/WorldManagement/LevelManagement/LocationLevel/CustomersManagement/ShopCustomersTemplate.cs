using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The customers of one working day for a band of shop levels: how many come and how much each may want.</summary>
public sealed class ShopCustomersTemplate
{
    public static readonly JsonFieldTable<ShopCustomersTemplate> Fields = new JsonFieldTable<ShopCustomersTemplate>()
        .Value(CustomersConstants.RequiredLevelKey, (json, key) => json.GetIntRange(key, 0, 1), (t, v) => t.RequiredLevel = v)
        .Value(CustomersConstants.DailyBudgetKey, (json, key) => json.GetFloatRange(key, 0f, 1f), (t, v) => t.DailyBudget = v)
        .Int(CustomersConstants.MaxCustomersKey, 0, t => t.MaxCustomers, (t, v) => t.MaxCustomers = v)
        .Int(CustomersConstants.MaxGoodsPerCustomerKey, 0, t => t.MaxGoodsPerCustomer, (t, v) => t.MaxGoodsPerCustomer = v);

    public ShopCustomersTemplate(JsonNode json) => Fields.Read(this, json);

    /// <summary>Shop levels, both ends included.</summary>
    public IntRange RequiredLevel { get; private set; } = new(0, 1);

    /// <summary>Kept as the data gives it; no rule reads it.</summary>
    public FloatRange DailyBudget { get; private set; } = new(0f, 1f);

    public int MaxCustomers { get; private set; }

    public int MaxGoodsPerCustomer { get; private set; }
}
