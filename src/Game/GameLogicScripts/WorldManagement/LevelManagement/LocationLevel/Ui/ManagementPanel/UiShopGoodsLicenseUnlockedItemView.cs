/*
 * Shows one unlocked good by writing its localised name and setting its icon, both in SetItem,
 * which the licence purchase dialog calls for each tile it has a good for.
 */
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>One of the goods a licence unlocks, as the purchase dialog shows it: its icon above its name.</summary>
public sealed class UiShopGoodsLicenseUnlockedItemView : UiBaseWidgetView
{
    [DataField]
    private UiLabel? _itemNameLabel = null;
    [DataField]
    private UiSprite? _itemIcon = null;
    [DataField]
    private int[] _itemIconSize = [100, 100];

    /// <summary>
    /// Holds ItemBase.Null until SetItem runs, so readers get a placeholder item and not a null
    /// reference.
    /// </summary>
    public ItemBase Item { get; private set; } = ItemBase.Null;

    public void SetItem(ItemBase item)
    {
        Item = item;
        // Label and icon are tested separately, so a layout may leave out either one.
        if (_itemNameLabel is not null)
        {
            _itemNameLabel.Text = LocalizationTable.Get(item.Info.LocalizedName);
        }

        if (_itemIcon is not null)
        {
            ManagementPanelIcons.SetGoodsIcon(_itemIcon, item, _itemIconSize);
        }
    }
}
