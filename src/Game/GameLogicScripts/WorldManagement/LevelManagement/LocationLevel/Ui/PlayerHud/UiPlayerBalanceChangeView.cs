/*
 * Holds one money change and paints it as signed text, with the colour and the travel direction
 * both taken from the sign of the same amount.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>One change of money beside the balance: +12.50 in the income colour, -40.00 in the expenses colour.</summary>
public sealed class UiPlayerBalanceChangeView : UiChangePopupView
{
    public const string TemplateName = "PlayerBalanceChangeView";

    private CurrencyChangedMessage _change = new(0d, string.Empty);

    protected override float TravelSign => _change.FloatAmount >= 0f ? 1f : -1f;

    public void Play(CurrencyChangedMessage change)
    {
        // Stored before Show, so anything that reads the amount while the pop-up opens sees the
        // new change.
        _change = change;
        Show(null);
    }

    public override void UpdateText()
    {
        var amount = _change.FloatAmount;
        var text = amount.FormatMoney();
        // Zero counts as income, as in TravelSign; only the plus is added here.
        Paint(amount >= 0f ? "+" + text : text, amount >= 0f);
    }
}
