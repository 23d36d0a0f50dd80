namespace CoreScripts.DataManagement.ShopManagement;

/// <summary>What one change of the wallet was: the signed amount, in double and single precision, and its reason.</summary>
public sealed class CurrencyChangedMessage
{
    public CurrencyChangedMessage(double amount, string reason)
    {
        Amount = amount;
        FloatAmount = (float)amount;
        AbsoluteFloatAmount = Math.Abs(FloatAmount);
        Reason = reason;
    }

    /// <summary>Positive for an increase, negative for a decrease.</summary>
    public double Amount { get; }

    public float FloatAmount { get; }

    public float AbsoluteFloatAmount { get; }

    public string Reason { get; }
}
