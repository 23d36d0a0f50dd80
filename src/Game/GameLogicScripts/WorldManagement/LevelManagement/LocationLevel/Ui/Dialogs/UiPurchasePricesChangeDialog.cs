/*
 * Shows a list of cost changes in a fixed set of row views. OnInit wires the buttons and rows;
 * each showing then refills the records from the shop's price controller and hands them to the
 * rows by index. The records have to be rebuilt before the rows are bound, because BindRows reads
 * only that list.
 */
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Lists the goods whose supplier cost changed today, in the order the changes were made, one per row
/// of its layout; changes beyond the last row are not shown. The list is read again on every showing.
/// </summary>
public sealed class UiPurchasePricesChangeDialog : UiBaseDialogView
{
    public const float BackdropAlpha = 0.5f;

    /// <summary>
    /// One list refilled in place, so a reference taken from Records shows the new content after
    /// the next showing.
    /// </summary>
    private readonly List<PurchasePriceChange> _records = [];

    [DataField]
    private List<UiPurchasePricesChangeItemView> _itemViews = [];

    [DataField]
    private GameObject? _okayButtonGO = null;

    [DataField]
    private GameObject? _closeButtonGO = null;

    public IReadOnlyList<PurchasePriceChange> Records => _records;

    public IReadOnlyList<UiPurchasePricesChangeItemView> ItemViews => _itemViews;

    protected override void OnInit()
    {
        Bind(_okayButtonGO);
        Bind(_closeButtonGO);
        // Rows get this dialog as owner once, here; later showings only switch them on or off and
        // change their record.
        foreach (var view in _itemViews)
        {
            view.InitWidget(this, null);
        }
    }

    protected override void OnShowWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        PlayShowAnimation(null, BackdropAlpha);
        RebuildRecords();
        BindRows();
    }

    private void RebuildRecords()
    {
        // Cleared before the lookup, so when there is no level, shop controller or price
        // controller the list ends up empty and every row is hidden.
        _records.Clear();
        var prices = LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>()?.GetGoodsPriceController();
        if (prices is null)
        {
            return;
        }

        foreach (var (item, change) in prices.GetDailyCostChanges())
        {
            _records.Add(new PurchasePriceChange(item, change));
        }
    }

    private void BindRows()
    {
        for (var i = 0; i < _itemViews.Count; i++)
        {
            // With 5 rows and 3 records, rows 0 to 2 are filled and rows 3 and 4 are switched off;
            // with 7 records the last two get no row.
            var shown = i < _records.Count;
            _itemViews[i].RootObject.SetActive(shown);
            if (shown)
            {
                _itemViews[i].SetRecord(_records[i]);
            }
        }
    }

    private void Bind(GameObject? buttonObject)
    {
        // A missing object, or one without a button component, is skipped. Both buttons get the
        // same handler and just close the dialog.
        if (buttonObject?.GetComponent<UiButtonCustom>() is { } button)
        {
            button.InitWidget(this, null);
            button.AddClickHandler(() => HideAndClose(null));
        }
    }
}
