/*
 * Holds one receipt row that the receipt panel drives into one of three states: a good with its
 * price, an overflow text, or hidden. Item and Amount describe a good only in the first state and
 * are cleared in the other two, so they can be read to tell what the row stands for.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.CashCounterScreens;

/// <summary>One line of the receipt screen: a scanned good at today's price, or how many more goods do not fit.</summary>
public sealed class UiCashCounterMainWorldPanelItem : UiBaseWidgetView
{
    [DataField]
    private UiLabel? _productNameLabel = null;
    [DataField]
    private UiLabel? _productAmountLabel = null;
    [DataField]
    private UiLabel? _productPriceLabel = null;
    [DataField]
    private UiLabel? _productTotalLabel = null;

    public ItemBase? Item { get; private set; }

    public int Amount { get; private set; }

    public string NameText => _productNameLabel?.Text ?? string.Empty;

    public string TotalText => _productTotalLabel?.Text ?? string.Empty;

    public void ShowLine(ItemBase item, int amount)
    {
        Item = item;
        Amount = amount;
        var price = 0f;
        // If any link of this chain is missing the lookup never runs, and the price stays at the
        // zero set above.
        LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>()?.GetGoodsPriceController()?.TryGetPlayerPrice(item, out price);
        SetText(_productNameLabel, LocalizationTable.Get(item.Info.LocalizedName));
        SetText(_productAmountLabel, amount.ToString(CultureInfo.InvariantCulture));
        SetText(_productPriceLabel, price.FormatMoney());
        // Price times amount, so 3 pieces at 2.5 give 7.5.
        SetText(_productTotalLabel, (price * amount).FormatMoney());
        RootObject.SetActive(true);
    }

    public void ShowOverflow(string text)
    {
        // The row has usually just shown a good, which must not be reported any more.
        Item = null;
        Amount = 0;
        SetText(_productNameLabel, text);
        SetText(_productAmountLabel, string.Empty);
        SetText(_productPriceLabel, string.Empty);
        SetText(_productTotalLabel, string.Empty);
        RootObject.SetActive(true);
    }

    /// <summary>
    /// The labels keep their old text, so NameText and TotalText still return it while the row is
    /// hidden.
    /// </summary>
    public void HideLine()
    {
        Item = null;
        Amount = 0;
        RootObject.SetActive(false);
    }

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters) => HideLine();

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
