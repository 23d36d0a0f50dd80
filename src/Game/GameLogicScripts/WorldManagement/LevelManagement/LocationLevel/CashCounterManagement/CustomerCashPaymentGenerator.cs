using Engine.Core;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>How much cash a customer hands over: now and then the exact total, otherwise the total rounded up past one banknote.</summary>
public static class CustomerCashPaymentGenerator
{
    public const float ExactPaymentChance = 0.1f;

    /// <summary>1 and 5 are listed twice, so they come twice as often as the others.</summary>
    public static readonly float[] BanknoteTable = [1f, 1f, 5f, 5f, 10f, 20f, 50f, 100f];

    public static float Generate(float receiptTotal)
    {
        if (EngineRandom.Value < ExactPaymentChance)
        {
            return receiptTotal;
        }

        return OfferWithBanknote(receiptTotal, BanknoteTable[EngineRandom.Range(0, BanknoteTable.Length)]);
    }

    /// <summary>The total rounded down to a multiple of the note, plus one more note: a total of 20 with a 10 gives 30.</summary>
    public static float OfferWithBanknote(float receiptTotal, float banknote) => receiptTotal - (receiptTotal % banknote) + banknote;
}
