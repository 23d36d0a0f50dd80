/*
 * Labels a coin with its value times 100, rounded so that float error leaves no stray fraction
 * (0.25 reads 25), and passes taps to AddCoin.
 */
using System.Globalization;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>A coin of the change dialog, labelled in cents.</summary>
public sealed class UiPlayerShopCashChangeCoinView : UiPlayerShopCashChangeNominalView
{
    protected override string FormatValue(float value) => string.Format(CultureInfo.InvariantCulture, "{0}", MathF.Round(value * 100f));

    protected override void HandOver(UiPlayerShopCashChangeDialog dialog, CashNominal nominal) => dialog.AddCoin(nominal);
}
