/*
 * Checks the static money calculations of the checkout with plain numbers, without starting a game
 * session: whether the change handed back is acceptable, whether a typed amount matches a target,
 * and how much cash a customer offers for a total.
 */
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>The checkout's money rules: the change check, typed amounts and the cash customers hand over.</summary>
public sealed class CashCounterRulesTests
{
    /// <summary>
    /// The upper limit for 7.66 is 7.66 × 1.1 = 8.426, so 8.42 passes and 8.43 does not. For 3.40
    /// it is 3.74, which still passes. With nothing due there is no slack, and a single cent is too
    /// much.
    /// </summary>
    [Theory]
    [InlineData(7.66f, 7.66f, CashChangeStatus.Valid)]
    [InlineData(7.65f, 7.66f, CashChangeStatus.InvalidUnderpay)]
    [InlineData(8.42f, 7.66f, CashChangeStatus.Valid)]
    [InlineData(8.43f, 7.66f, CashChangeStatus.InvalidOverpay)]
    [InlineData(3.74f, 3.40f, CashChangeStatus.Valid)]
    [InlineData(3.75f, 3.40f, CashChangeStatus.InvalidOverpay)]
    [InlineData(0f, 0f, CashChangeStatus.Valid)]
    [InlineData(0.01f, 0f, CashChangeStatus.InvalidOverpay)]
    [InlineData(0f, 3.40f, CashChangeStatus.InvalidUnderpay)]
    public void TheChangeGivenMayExceedTheChangeDueByATenthAtTwoDecimals(float given, float due, CashChangeStatus status) =>
        Assert.Equal(status, CashCounterLogicComponent.CheckCashChange(given, due));

    /// <summary>
    /// Subtracting floats need not give exactly the literal 7.66, so an unrounded comparison could
    /// report exact change as underpaid.
    /// </summary>
    [Fact]
    public void TheChangeDueOfAPaymentOfTwentyForTwelveThirtyFourChecksAtTwoDecimals() =>
        Assert.Equal(CashChangeStatus.Valid, CashCounterLogicComponent.CheckCashChange(7.66f, 20f - 12.34f));

    [Theory]
    [InlineData("12.50", 12.499f, true)]
    [InlineData("12.5", 12.5f, true)]
    [InlineData("12.4", 12.5f, false)]
    [InlineData("", 0f, true)]
    [InlineData("", 0.01f, false)]
    [InlineData("twelve", 0f, true)]
    public void ATypedAmountEqualsTheTargetAtTwoDecimalsAndNoNumberReadsAsZero(string text, float amount, bool equal) =>
        Assert.Equal(equal, CashCounterLogicComponent.IsEnteredAmountEqual(text, amount));

    /// <summary>
    /// 12.5 with notes of 5 rounds down to 10 and adds one note, giving 15. An exact multiple gains
    /// a note too, 10 becoming 15, so these customers never pay the exact total.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 5f, 15f)]
    [InlineData(12.5f, 100f, 100f)]
    [InlineData(12.5f, 1f, 13f)]
    [InlineData(10f, 5f, 15f)]
    [InlineData(20f, 10f, 30f)]
    public void ACustomerPaysTheTotalRoundedDownToTheNotePlusOneNote(float total, float note, float offer) =>
        Assert.Equal(offer, CustomerCashPaymentGenerator.OfferWithBanknote(total, note));
}
