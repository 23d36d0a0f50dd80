using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The customers of one working day for a band of shop levels: how many come and how much each may want.</summary>
public sealed class ShopCustomersTemplate
{
    public ShopCustomersTemplate(JsonNode json)
    {
        RequiredLevel = json.GetIntRange(CustomersConstants.RequiredLevelKey, 0, 1);
        DailyBudget = json.GetFloatRange(CustomersConstants.DailyBudgetKey, 0f, 1f);
        MaxCustomers = json.GetInt(CustomersConstants.MaxCustomersKey, 0);
        MaxGoodsPerCustomer = json.GetInt(CustomersConstants.MaxGoodsPerCustomerKey, 0);
    }

    /// <summary>Shop levels, both ends included.</summary>
    public IntRange RequiredLevel { get; }

    /// <summary>Kept as the data gives it; no rule reads it.</summary>
    public FloatRange DailyBudget { get; }

    public int MaxCustomers { get; }

    public int MaxGoodsPerCustomer { get; }
}
