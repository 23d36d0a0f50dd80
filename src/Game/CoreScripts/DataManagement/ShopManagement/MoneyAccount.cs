namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>One account of the wallet: its amount and the sum of its changes since the file last held it.</summary>
public sealed class MoneyAccount
{
    private MoneyAccount(double amount) => Amount = amount;

    public double Amount { get; private set; }

    /// <summary>Non-zero while the account's file holds another amount than this one.</summary>
    public double UnsavedChange { get; private set; }

    /// <summary>An account holding the amount as it is, of any sign, with nothing to save.</summary>
    public static MoneyAccount Create(double amount) => new(amount);

    /// <summary>False, changing nothing, for an amount of 0 or less.</summary>
    public bool Add(double amount)
    {
        if (amount <= 0)
        {
            return false;
        }

        Amount += amount;
        UnsavedChange += amount;
        return true;
    }

    /// <summary>False, changing nothing, for an amount of 0 or less or more than the account holds.</summary>
    public bool Subtract(double amount)
    {
        if (amount <= 0 || amount > Amount)
        {
            return false;
        }

        Amount -= amount;
        UnsavedChange -= amount;
        return true;
    }

    public void Reset()
    {
        Amount = 0;
        UnsavedChange = 0;
    }

    public double GetAmount() => Amount;

    public bool HasUnsavedChanges() => UnsavedChange != 0;

    public void ClearUnsavedChanges() => UnsavedChange = 0;

    /// <summary>Takes a written share of the changes off the account: the file now holds them, later changes stay unsaved.</summary>
    public void ConfirmSaved(double savedChange) => UnsavedChange -= savedChange;
}
