/*
 * Turns the goods scanned on a counter's belt into a fixed set of receipt lines, and the counter's
 * receipt total into a label. Opening the panel prepares the line widgets, looks up the counter
 * and the belt on the owning entity, draws everything once and then subscribes. After that each
 * source redraws its own part: a receipt message the total, a scanned goods message the lines, a
 * language change the headers. The handlers ignore the data they are sent and read the counter or
 * belt again.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.CashCounterScreens;

/// <summary>The counter's receipt screen: the scanned goods line by line, with the receipt total.</summary>
public sealed class UiCashCounterMainWorldPanel : UiBaseWorldPanel
{
    [DataField]
    private UiLabel? _headerProductNameLabel = null;
    [DataField]
    private UiLabel? _headerProductAmountLabel = null;
    [DataField]
    private UiLabel? _headerProductPriceLabel = null;
    [DataField]
    private UiLabel? _headerProductTotalLabel = null;
    [DataField]
    private UiLabel? _totalKeyLabel = null;
    [DataField]
    private UiLabel? _totalValueLabel = null;
    /// <summary>
    /// The number of lines bound here is the receipt's capacity; none are created at run time.
    /// </summary>
    [DataField]
    private List<UiCashCounterMainWorldPanelItem> _itemViews = [];

    private EntityController? _ownerEntity;
    private CashCounterLogicComponent? _counter;
    private CashCounterBeltLogicComponent? _belt;

    public IReadOnlyList<UiCashCounterMainWorldPanelItem> Lines => _itemViews;

    public string TotalText => _totalValueLabel?.Text ?? string.Empty;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        // Lines are prepared before the first draw because their own initialisation hides them,
        // which would wipe lines already filled.
        foreach (var line in _itemViews)
        {
            line.InitWidget(this, parameters);
        }

        _ownerEntity = Owner as EntityController;
        _counter = _ownerEntity?.GetLogicComponent<CashCounterLogicComponent>();
        _belt = _ownerEntity?.GetLogicComponent<CashCounterBeltLogicComponent>();
        RefreshHeaders();
        RefreshTotal();
        RefreshLines();
        _ownerEntity?.SubscribeMessage(CashCounterConstants.ReceiptChangedMessage, OnReceiptChanged);
        _ownerEntity?.SubscribeMessage(CashCounterConstants.ScannedGoodsChangedMessage, OnScannedGoodsChanged);
        EventBus.Subscribe(this, GameSettingsConstants.CurrentLanguageChangedEvent, RefreshHeaders);
    }

    protected override void OnClose()
    {
        // Unsubscribing goes through the entity, so it must come before the reference is cleared.
        _ownerEntity?.UnsubscribeMessage(CashCounterConstants.ReceiptChangedMessage, OnReceiptChanged);
        _ownerEntity?.UnsubscribeMessage(CashCounterConstants.ScannedGoodsChangedMessage, OnScannedGoodsChanged);
        _ownerEntity = null;
        _counter = null;
        _belt = null;
        EventBus.UnsubscribeAll(this);
    }

    private void OnReceiptChanged(float total) => RefreshTotal();

    private void OnScannedGoodsChanged(Dictionary<ItemBase, int> goods) => RefreshLines();

    private void RefreshHeaders()
    {
        SetText(_headerProductNameLabel, LocalizationTable.Get(CashCounterScreensConstants.ItemNameHeaderKey));
        SetText(_headerProductAmountLabel, CashCounterScreensConstants.ItemAmountHeader);
        SetText(_headerProductPriceLabel, LocalizationTable.Get(CashCounterScreensConstants.ItemPriceHeaderKey));
        SetText(_headerProductTotalLabel, LocalizationTable.Get(CashCounterScreensConstants.ItemTotalHeaderKey));
        SetText(_totalKeyLabel, LocalizationTable.Get(CashCounterScreensConstants.ItemTotalHeaderKey));
    }

    /// <summary>
    /// Without a counter the total reads as zero money rather than staying blank.
    /// </summary>
    private void RefreshTotal() => SetText(_totalValueLabel, (_counter?.GetReceiptTotal() ?? 0f).FormatMoney());

    /// <summary>With more goods than lines, the last line counts the goods it and the hidden ones stand for.</summary>
    private void RefreshLines()
    {
        var goods = _belt?.GetScannedGoods();
        // No belt counts as no goods, so every line ends up hidden.
        var count = goods?.Count ?? 0;
        var lines = _itemViews.Count;
        var index = 0;
        if (goods is not null)
        {
            foreach (var (item, amount) in goods)
            {
                // Goods beyond the last line are not drawn; they are only counted, further down.
                if (index >= lines)
                {
                    break;
                }

                _itemViews[index++].ShowLine(item, amount);
            }
        }

        // Index now stands at the first unused line, so anything left from a longer receipt is
        // hidden from there on.
        for (var i = index; i < lines; i++)
        {
            _itemViews[i].HideLine();
        }

        // The last line was already filled with a good of its own, which this text replaces, hence
        // the extra one. With 10 lines and 12 goods, 9 stay visible and the last reads +3: the
        // replaced good and the two that never fitted. It counts different goods, not their
        // amounts. The check on lines avoids index -1 when none are bound.
        if (count > lines && lines > 0)
        {
            _itemViews[lines - 1].ShowOverflow(string.Format(CultureInfo.InvariantCulture, CashCounterScreensConstants.OverflowFormat, count - lines + 1));
        }
    }

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
