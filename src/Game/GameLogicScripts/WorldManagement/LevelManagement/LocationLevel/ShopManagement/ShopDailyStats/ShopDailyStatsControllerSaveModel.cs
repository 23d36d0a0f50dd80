/*
 * Binds the day's six money totals and four visitor counts to the fields of one JSON section.
 * ShopDailyStatsController writes to them as events arrive and zeroes them in its Reset. Counts
 * hands out the very SavedInt objects of the properties, so a value the controller corrects
 * through it is corrected here too.
 */
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Json;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopDailyStats;

/// <summary>The day's money by kind and its visitors by mood, since the last reset.</summary>
public sealed class ShopDailyStatsControllerSaveModel
{
    public ShopDailyStatsControllerSaveModel(JsonNode json)
    {
        var fields = new SaveSectionBuilder(json);
        // Each default is 0, the same value Reset writes, so a section without these fields starts
        // like a day just reset.
        Income = fields.Float(ShopManagementConstants.IncomeKey, 0f);
        SupplyExpenses = fields.Float(ShopManagementConstants.SupplyExpensesKey, 0f);
        UpgradesExpenses = fields.Float(ShopManagementConstants.UpgradesExpensesKey, 0f);
        SalaryExpenses = fields.Float(ShopManagementConstants.SalaryExpensesKey, 0f);
        RentExpenses = fields.Float(ShopManagementConstants.RentExpensesKey, 0f);
        BillsExpenses = fields.Float(ShopManagementConstants.BillsExpensesKey, 0f);
        VisitorsCount = fields.Int(ShopManagementConstants.VisitorsCountKey, 0);
        HappyVisitorsCount = fields.Int(ShopManagementConstants.HappyVisitorsCountKey, 0);
        ConfusedVisitorsCount = fields.Int(ShopManagementConstants.ConfusedVisitorsCountKey, 0);
        UpsetVisitorsCount = fields.Int(ShopManagementConstants.UpsetVisitorsCountKey, 0);
        Root = fields.Root;
    }

    public SavedFloat Income { get; }

    public SavedFloat SupplyExpenses { get; }

    /// <summary>
    /// Takes goods licences, shop upgrades and furniture together.
    /// </summary>
    public SavedFloat UpgradesExpenses { get; }

    /// <summary>
    /// Takes both the hiring of staff and their salaries.
    /// </summary>
    public SavedFloat SalaryExpenses { get; }

    public SavedFloat RentExpenses { get; }

    public SavedFloat BillsExpenses { get; }

    /// <summary>
    /// Stored on its own rather than summed from the moods, so correcting a negative count at load
    /// can leave it different from their sum.
    /// </summary>
    public SavedInt VisitorsCount { get; }

    public SavedInt HappyVisitorsCount { get; }

    public SavedInt ConfusedVisitorsCount { get; }

    public SavedInt UpsetVisitorsCount { get; }

    public JsonNode Root { get; }

    public JsonNode GetJson() => Root;

    /// <summary>The counts, by key, for the checks on load.</summary>
    public IEnumerable<(string Key, SavedInt Value)> Counts() =>
    [
        (ShopManagementConstants.VisitorsCountKey, VisitorsCount),
        (ShopManagementConstants.HappyVisitorsCountKey, HappyVisitorsCount),
        (ShopManagementConstants.ConfusedVisitorsCountKey, ConfusedVisitorsCount),
        (ShopManagementConstants.UpsetVisitorsCountKey, UpsetVisitorsCount),
    ];
}
