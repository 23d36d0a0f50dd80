/*
 * Shows one good's name, icon and two unit counts in a row of the stock list. SetItem stores the
 * good, draws its fixed parts and then calls RefreshAmounts, which asks the current location's
 * controllers for the totals. RefreshAmounts can also be called alone to bring the counts up to
 * date for the good already stored; the row does not watch for changes itself.
 */
using System.Globalization;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>One good of the stock tab: its name and icon, its units in boxes on the racks (in the warning colour when none are left) and on the shelves.</summary>
public sealed class UiStockItemListView : UiBaseWidgetView
{
    [DataField]
    private UiLabel? _itemNameLabel = null;
    [DataField]
    private UiSprite? _itemIcon = null;
    [DataField]
    private int[] _itemIconSize = [100, 100];
    [DataField]
    private UiLabel? _itemAmountAtStockLabel = null;
    [DataField]
    private UiSprite? _itemAmountAtStockIcon = null;
    [DataField]
    private UiLabel? _itemAmountAtShelvesLabel = null;

    /// <summary>
    /// Starts as ItemBase.Null, so RefreshAmounts has an item to ask about even before SetItem.
    /// </summary>
    public ItemBase Item { get; private set; } = ItemBase.Null;

    public string NameText => _itemNameLabel?.Text ?? string.Empty;

    public UiLabel? StockLabel => _itemAmountAtStockLabel;

    public UiSprite? StockIcon => _itemAmountAtStockIcon;

    public string ShelvesText => _itemAmountAtShelvesLabel?.Text ?? string.Empty;

    public void SetItem(ItemBase item)
    {
        Item = item;
        if (_itemNameLabel is not null)
        {
            _itemNameLabel.Text = LocalizationTable.Get(item.Info.LocalizedName);
        }

        if (_itemIcon is not null)
        {
            ManagementPanelIcons.SetGoodsIcon(_itemIcon, item, _itemIconSize);
        }

        // Has to come after Item is assigned, because the totals are looked up for the stored item
        // and not for an argument.
        RefreshAmounts();
    }

    public void RefreshAmounts()
    {
        var location = LocationLevelManager.GetCurrent();
        // With no current location, or no such controller in it, the count falls back to 0, and
        // the row then shows the warning colour as for an empty rack.
        var stock = location?.GetController<GoodsContainerPlacersLevelLogicController>()?.GetTotalAmount(Item) ?? 0;
        var shelves = location?.GetController<GoodsPlacersLevelLogicController>()?.GetTotalAmount(Item) ?? 0;
        // Only the rack count decides the colour: 0 in boxes and 12 on the shelves still warns,
        // while 3 in boxes and 0 on the shelves stays white.
        var colour = stock > 0 ? Color.White : UiStatusColors.WarningColor;
        if (_itemAmountAtStockLabel is not null)
        {
            _itemAmountAtStockLabel.Text = stock.ToString(CultureInfo.InvariantCulture);
            _itemAmountAtStockLabel.Color = colour;
        }

        if (_itemAmountAtStockIcon is not null)
        {
            _itemAmountAtStockIcon.Color = colour;
        }

        if (_itemAmountAtShelvesLabel is not null)
        {
            _itemAmountAtShelvesLabel.Text = shelves.ToString(CultureInfo.InvariantCulture);
        }
    }
}
