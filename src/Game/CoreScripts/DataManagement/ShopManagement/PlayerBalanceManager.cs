using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.SaveLoadManagement;

namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>
/// The wallet: an earned account (money from play) and a purchased account (money bought in the store),
/// each kept in a save module of its own. The balance is their sum; every change carries a reason and is
/// announced with "money_amount_changed" and "currency_increased" or "currency_decreased".
/// </summary>
public sealed class PlayerBalanceManager
{
    private static PlayerBalanceManager? _instance;

    private readonly MoneyAccountStorage _earned;
    private readonly MoneyAccountStorage _purchased;

    static PlayerBalanceManager() => GameStatics.Registry.Register(ReleaseInstance);

    private PlayerBalanceManager()
    {
        _earned = new MoneyAccountStorage(EconomyConstants.EarnedModuleName);
        _purchased = new MoneyAccountStorage(EconomyConstants.PurchasedModuleName);
    }

    public MoneyAccount Earned => _earned.Account;

    public MoneyAccount Purchased => _purchased.Account;

    /// <summary>The wallet's modules that have copies on disk but none that holds an amount; their accounts started at 0.</summary>
    public IReadOnlyList<string> UnreadableModules =>
        [.. new[] { _earned, _purchased }.Where(s => s.Unreadable).Select(s => s.ModuleName)];

    public static PlayerBalanceManager GetInstance() => _instance ??= new PlayerBalanceManager();

    public static void EnsureInstance() => GetInstance();

    /// <summary>Forgets the wallet, so the next run in the same process loads its accounts from its own files.</summary>
    public static void ReleaseInstance()
    {
        _instance = null;
    }

    public double GetBalance() => Earned.Amount + Purchased.Amount;

    /// <summary>
    /// Takes the amount from the earned account first and the rest from the purchased one. False, with
    /// nothing changed and nothing raised, for a negative amount or more than both accounts hold.
    /// </summary>
    public bool TrySpend(double amount, string reason)
    {
        if (amount < 0 || amount > Earned.Amount + Purchased.Amount)
        {
            return false;
        }

        if (amount > Earned.Amount)
        {
            var earned = Earned.Amount;
            var taken = Earned.Subtract(earned) ? earned : 0;

            // The rest can come out a hair above what the purchased account holds (0.1 + 0.2 spent from
            // 0.1 and 0.2); capping it keeps the spend whole instead of letting the subtraction refuse it.
            Purchased.Subtract(Math.Min(amount - taken, Purchased.Amount));
        }
        else
        {
            Earned.Subtract(amount);
        }

        RaiseChanged(EconomyConstants.CurrencyDecreasedEvent, -amount, reason);
        return true;
    }

    /// <summary>Income to the earned account, written with the next world save; amounts of 0 or less are ignored.</summary>
    public void AddMoney(double amount, string reason)
    {
        if (Earned.Add(amount))
        {
            RaiseChanged(EconomyConstants.CurrencyIncreasedEvent, amount, reason);
        }
    }

    /// <summary>Money bought in the store: credited to the purchased account and written at once.</summary>
    public void AddPurchasedMoney(double amount)
    {
        if (Purchased.Add(amount))
        {
            RaiseChanged(EconomyConstants.CurrencyIncreasedEvent, amount, EconomyConstants.InAppReason);
            SavePurchased(true);
        }
    }

    /// <summary>Writes the changed accounts, at once or queued; true when, synchronously, both files hold their accounts afterwards.</summary>
    public bool Save(bool synchronous)
    {
        if (!synchronous)
        {
            SaveAsync(static _ => { });
            return true;
        }

        var earned = SaveEarned(true);
        return SavePurchased(true) && earned;
    }

    /// <summary>Queues the changed accounts; <paramref name="stored"/> hears on the main thread whether both reached the disk as they are now.</summary>
    public void SaveAsync(Action<bool> stored)
    {
        var waiting = 2;
        var allStored = true;
        void OnStored(bool written)
        {
            allStored &= written;
            if (--waiting == 0)
            {
                stored(allStored);
            }
        }

        _earned.SaveAsync(OnStored);
        _purchased.SaveAsync(OnStored);
    }

    public bool SaveEarned(bool synchronous) => Save(_earned, synchronous);

    public bool SavePurchased(bool synchronous) => Save(_purchased, synchronous);

    /// <summary>Replaces both amounts and writes both accounts at once.</summary>
    public void SetBalance(double earned, double purchased)
    {
        Earned.Reset();
        Purchased.Reset();
        Earned.Add(earned);
        Purchased.Add(purchased);
        EventBus.Raise(EconomyConstants.MoneyAmountChangedEvent, GetBalance());
        _earned.Write();
        _purchased.Write();
    }

    private void RaiseChanged(EventKey<CurrencyChangedMessage> eventKey, double amount, string reason)
    {
        EventBus.Raise(EconomyConstants.MoneyAmountChangedEvent, GetBalance());
        EventBus.Raise(eventKey, new CurrencyChangedMessage(amount, reason));
    }

    private static bool Save(MoneyAccountStorage storage, bool synchronous)
    {
        if (synchronous)
        {
            return storage.Save();
        }

        storage.SaveAsync(static _ => { });
        return true;
    }
}
