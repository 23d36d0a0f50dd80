namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>A banknote of the change dialog, labelled with its plain value.</summary>
public sealed class UiPlayerShopCashChangeBanknoteView : UiPlayerShopCashChangeNominalView
{
    protected override string FormatValue(float value) => Invariant(value);

    protected override void HandOver(UiPlayerShopCashChangeDialog dialog, CashNominal nominal) => dialog.AddBanknote(nominal);
}
