using System.Globalization;
using CoreScripts.DataManagement.SaveLoadManagement;

namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>
/// One account together with its save module. An account counts as saved only once its write is
/// confirmed: a synchronous write that succeeded, or an asynchronous one whose completion reported the
/// text on disk. A failed write leaves its share of the changes unsaved, so the next save writes the
/// account again and no money is lost or doubled on the next run.
/// </summary>
public sealed class MoneyAccountStorage
{
    // The queued writes, oldest first, each with the share of the changes it carries and who waits for it;
    // the module writes them in this order.
    private readonly Queue<PendingWrite> _inFlight = new();
    private readonly string _password;

    public MoneyAccountStorage(string moduleName)
    {
        ModuleName = moduleName;
        _password = SaveFileManager.GetModulePassword(moduleName);
        Unreadable = !TryLoadAmount(out var amount);
        Account = MoneyAccount.Create(amount);
    }

    public string ModuleName { get; }

    public MoneyAccount Account { get; }

    /// <summary>The module has copies but none of them holds an amount; the account started at 0.</summary>
    public bool Unreadable { get; }

    /// <summary>The account's amount as stored: invariant-culture decimal text that parses back to the same double.</summary>
    public static string FormatAmount(double amount) => amount.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes the account now when the file holds, or is about to hold, another amount than the account,
    /// dropping its queued writes. True when the file holds the account's amount afterwards.
    /// </summary>
    public bool Save()
    {
        if (_inFlight.Count == 0 && !Account.HasUnsavedChanges() && !MustRewrite())
        {
            return true;
        }

        return Write();
    }

    /// <summary>
    /// Queues a write when the account changed since the writes already queued. <paramref name="stored"/>
    /// then hears, on the main thread, whether the account as it is now reached the disk: at once when
    /// nothing is left to write, else once the last queued write of it completed.
    /// </summary>
    public void SaveAsync(Action<bool> stored)
    {
        var share = Account.UnsavedChange - _inFlight.Sum(w => w.Share);
        if (share == 0 && (_inFlight.Count > 0 || !MustRewrite()))
        {
            if (_inFlight.Count == 0)
            {
                stored(true);
            }
            else
            {
                _inFlight.Last().Waiters.Add(stored);
            }

            return;
        }

        var write = new PendingWrite(share);
        write.Waiters.Add(stored);
        _inFlight.Enqueue(write);
        SaveFileManager.GetInstance().SaveTextAsync(ModuleName, FormatAmount(Account.Amount), _password, OnWriteCompleted);
    }

    /// <summary>
    /// Writes the account now whether or not it changed, dropping any queued write of it; those waiting for
    /// the dropped writes hear this write's outcome, since it carries their changes too.
    /// </summary>
    public bool Write()
    {
        var saves = SaveFileManager.GetInstance();
        saves.CancelPendingSaves(ModuleName);
        var waiters = _inFlight.SelectMany(w => w.Waiters).ToList();
        _inFlight.Clear();
        var written = saves.SaveText(ModuleName, FormatAmount(Account.Amount), _password);
        if (written)
        {
            Account.ClearUnsavedChanges();
        }

        foreach (var waiter in waiters)
        {
            waiter(written);
        }

        return written;
    }

    // A copy read past as damaged is written over at the next save, changed or not, so the mode file names a sound copy again.
    private bool MustRewrite() => SaveFileManager.GetInstance().IsCurrentCopyDamaged(ModuleName);

    // The module's oldest queued write landed, or failed and left its share unsaved.
    private void OnWriteCompleted(bool written)
    {
        if (!_inFlight.TryDequeue(out var write))
        {
            return;
        }

        if (written)
        {
            Account.ConfirmSaved(write.Share);
        }

        foreach (var waiter in write.Waiters)
        {
            waiter(written);
        }
    }

    // A module never saved is an empty account; one whose copies all fail to hold a number is unreadable.
    private bool TryLoadAmount(out double amount)
    {
        var parsed = 0.0;
        var read = SaveFileManager.GetInstance().LoadText(ModuleName, _password, out _, text =>
            double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out parsed) ? null : EconomyConstants.NotAnAmountReason);
        amount = read ? parsed : 0;
        return read;
    }

    private sealed class PendingWrite(double share)
    {
        public double Share { get; } = share;

        public List<Action<bool>> Waiters { get; } = [];
    }
}
