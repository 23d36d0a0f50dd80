using System.Globalization;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Core;

namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>
/// One account together with its save module. An account counts as saved only once its write is
/// confirmed: a synchronous write that succeeded, or an asynchronous one whose completion reported the
/// text on disk. A failed write leaves its share of the changes unsaved, so the next save writes the
/// account again and no money is lost or doubled on the next run.
/// </summary>
public sealed class MoneyAccountStorage
{
    // The shares of the changes that queued writes carry, oldest first; the module writes them in this order.
    private readonly Queue<double> _inFlight = new();
    private readonly string _password;

    public MoneyAccountStorage(string moduleName)
    {
        ModuleName = moduleName;
        _password = SaveFileManager.GetModulePassword(moduleName);
        Account = MoneyAccount.Create(LoadAmount());
    }

    public string ModuleName { get; }

    public MoneyAccount Account { get; }

    /// <summary>The account's amount as stored: invariant-culture decimal text that parses back to the same double.</summary>
    public static string FormatAmount(double amount) => amount.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>Writes the account when the file holds, or is about to hold, another amount than the account.</summary>
    public void Save(bool synchronous)
    {
        var saves = SaveFileManager.GetInstance();
        if (synchronous)
        {
            if (_inFlight.Count > 0)
            {
                saves.CancelPendingSaves(ModuleName);
                _inFlight.Clear();
            }

            if (Account.HasUnsavedChanges())
            {
                Write();
            }

            return;
        }

        var share = Account.UnsavedChange - _inFlight.Sum();
        if (share == 0)
        {
            return;
        }

        _inFlight.Enqueue(share);
        saves.SaveTextAsync(ModuleName, FormatAmount(Account.Amount), _password, OnWritten);
    }

    /// <summary>Writes the account now whether or not it changed, dropping any queued write of it.</summary>
    public void Write()
    {
        var saves = SaveFileManager.GetInstance();
        saves.CancelPendingSaves(ModuleName);
        _inFlight.Clear();
        if (saves.SaveText(ModuleName, FormatAmount(Account.Amount), _password))
        {
            Account.ClearUnsavedChanges();
        }
    }

    /// <summary>The module's oldest queued write failed: its share stays unsaved.</summary>
    public void OnWriteFailed() => _inFlight.TryDequeue(out _);

    private void OnWritten()
    {
        if (_inFlight.TryDequeue(out var share))
        {
            Account.ConfirmSaved(share);
        }
    }

    // An unreadable or empty module is an account that was never saved.
    private double LoadAmount()
    {
        if (!SaveFileManager.GetInstance().LoadText(ModuleName, _password, out var text) || text.Length == 0)
        {
            return 0;
        }

        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount))
        {
            return amount;
        }

        Log.Error(EconomyConstants.InvalidSaveDataMessage);
        return 0;
    }
}
