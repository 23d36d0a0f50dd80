/*
 * Keeps running totals of a shop day by listening to three events: customer feedback, money coming
 * in and money going out. The totals live in the save model alone, so the getters read what the
 * handlers last wrote there. Nothing is counted before Subscribe or after Unsubscribe, and the
 * totals grow until Reset is called, which leaves the subscriptions alone.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopDailyStats;

/// <summary>
/// Adds up the day for the day results: checkout income and expenses by kind from the wallet's changes,
/// and the visitors by how they left. Every change goes straight into the save.
/// </summary>
public sealed class ShopDailyStatsController
{
    private readonly ShopDailyStatsControllerSaveModel _saveModel;
    private object? _owner;

    public ShopDailyStatsController(ShopDailyStatsControllerSaveModel saveModel)
    {
        _saveModel = saveModel;
        // Negative visitor counts are put back to 0 one by one; a saved −3 is logged and becomes 0
        // while the other counts stay as they are. The money totals are not checked.
        foreach (var (key, count) in saveModel.Counts())
        {
            if (count.Get() < 0)
            {
                // Logged before the reset, so that the warning shows the value that was saved.
                Log.Warning(ShopManagementConstants.SavedStatsClampedMessage, count.Get(), key);
                count.Set(0);
            }
        }
    }

    public float GetIncome() => _saveModel.Income.Get();

    public float GetSupplyExpenses() => _saveModel.SupplyExpenses.Get();

    public float GetUpgradesExpenses() => _saveModel.UpgradesExpenses.Get();

    public float GetSalaryExpenses() => _saveModel.SalaryExpenses.Get();

    public float GetRentExpenses() => _saveModel.RentExpenses.Get();

    public float GetBillsExpenses() => _saveModel.BillsExpenses.Get();

    public int GetVisitorsCount() => _saveModel.VisitorsCount.Get();

    public int GetHappyVisitorsCount() => _saveModel.HappyVisitorsCount.Get();

    public int GetConfusedVisitorsCount() => _saveModel.ConfusedVisitorsCount.Get();

    public int GetUpsetVisitorsCount() => _saveModel.UpsetVisitorsCount.Get();

    public void Reset()
    {
        // The values are zeroed in place rather than the model replaced, as _saveModel is readonly
        // and the handlers go on writing to these same fields.
        _saveModel.Income.Set(0f);
        _saveModel.SupplyExpenses.Set(0f);
        _saveModel.UpgradesExpenses.Set(0f);
        _saveModel.SalaryExpenses.Set(0f);
        _saveModel.RentExpenses.Set(0f);
        _saveModel.BillsExpenses.Set(0f);
        _saveModel.VisitorsCount.Set(0);
        _saveModel.HappyVisitorsCount.Set(0);
        _saveModel.ConfusedVisitorsCount.Set(0);
        _saveModel.UpsetVisitorsCount.Set(0);
    }

    /// <summary>
    /// Subscribes under the owner's name (the shop controller), so the location drops these subscriptions
    /// with the controller's own however the shop ends.
    /// </summary>
    public void Subscribe(object owner)
    {
        // Remembered because Unsubscribe has to name the same owner. Only the latest one is kept,
        // so unsubscribe before subscribing under another.
        _owner = owner;
        EventBus.Subscribe(owner, CustomersConstants.CustomerFeedbackEvent, OnCustomerFeedback);
        EventBus.Subscribe(owner, EconomyConstants.CurrencyIncreasedEvent, OnCurrencyIncreased);
        EventBus.Subscribe(owner, EconomyConstants.CurrencyDecreasedEvent, OnCurrencyDecreased);
    }

    public void Unsubscribe()
    {
        // Null before the first Subscribe and again after an Unsubscribe, which makes a repeated
        // call do nothing.
        if (_owner is null)
        {
            return;
        }

        EventBus.Unsubscribe(_owner, CustomersConstants.CustomerFeedbackEvent, OnCustomerFeedback);
        EventBus.Unsubscribe(_owner, EconomyConstants.CurrencyIncreasedEvent, OnCurrencyIncreased);
        EventBus.Unsubscribe(_owner, EconomyConstants.CurrencyDecreasedEvent, OnCurrencyDecreased);
        _owner = null;
    }

    private static void Increment(SavedInt count) => count.Set(count.Get() + 1);

    /// <summary>
    /// Expenses are summed upwards just like income, so a profit has to be worked out by
    /// subtracting them.
    /// </summary>
    private static void Add(SavedFloat value, float amount) => value.Set(value.Get() + amount);

    private void OnCustomerFeedback(CustomerFeedback feedback)
    {
        // The order decides: AllGood wins even if BadService is also set, and a customer with
        // neither counts as confused.
        if (feedback.AllGood)
        {
            Increment(_saveModel.HappyVisitorsCount);
        }
        else if (feedback.BadService)
        {
            Increment(_saveModel.UpsetVisitorsCount);
        }
        else
        {
            Increment(_saveModel.ConfusedVisitorsCount);
        }

        // Raised once beside exactly one mood, so from a reset on the total equals the three moods
        // together: 3 happy, 1 upset and 1 confused make 5.
        Increment(_saveModel.VisitorsCount);
    }

    private void OnCurrencyIncreased(CurrencyChangedMessage message)
    {
        // Money that comes in for any other reason is left out of the day's income.
        if (message.Reason is EconomyConstants.CustomerCheckoutCashReason or EconomyConstants.CustomerCheckoutCardReason)
        {
            Add(_saveModel.Income, message.AbsoluteFloatAmount);
        }
    }

    private void OnCurrencyDecreased(CurrencyChangedMessage message)
    {
        // Spending for a reason that ExpenseOf does not list gives null and is not counted in any
        // total.
        if (ExpenseOf(message.Reason) is { } expense)
        {
            Add(expense, message.AbsoluteFloatAmount);
        }
    }

    /// <summary>
    /// Picks the total a payment belongs to, and several reasons may share one: a licence for 200
    /// and furniture for 50 bring UpgradesExpenses to 250. A new kind of spending needs its own arm
    /// here to show up in the day results. The supply cart pays boxes and delivery under one
    /// reason, so boxes worth 100 count as 110.
    /// </summary>
    private SavedFloat? ExpenseOf(string reason) => reason switch
    {
        EconomyConstants.ShopSupplyMoneyConsumerReason => _saveModel.SupplyExpenses,
        EconomyConstants.ShopGoodsLicenseMoneyConsumerReason => _saveModel.UpgradesExpenses,
        EconomyConstants.ShopRentMoneyConsumerReason => _saveModel.RentExpenses,
        EconomyConstants.ShopBillMoneyConsumerReason => _saveModel.BillsExpenses,
        EconomyConstants.ShopUpgradeMoneyConsumerReason => _saveModel.UpgradesExpenses,
        EconomyConstants.ShopStaffHireMoneyConsumerReason => _saveModel.SalaryExpenses,
        EconomyConstants.ShopStaffSalaryMoneyConsumerReason => _saveModel.SalaryExpenses,
        EconomyConstants.FurnitureMoneyConsumerReason => _saveModel.UpgradesExpenses,
        _ => null,
    };
}
