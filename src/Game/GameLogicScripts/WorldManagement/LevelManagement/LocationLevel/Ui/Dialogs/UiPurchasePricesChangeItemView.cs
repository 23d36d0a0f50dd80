/*
 * Turns one price change record into a name, an amount, an icon and one of two arrow pairs.
 * SetRecord stores the record and redraws at once; widgets missing from the layout are skipped one
 * by one, so the remaining ones still update.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// One row of the price change dialog: the item, by how much its cost moved and an arrow that says which
/// way; an unchanged cost counts as a rise.
/// </summary>
public sealed class UiPurchasePricesChangeItemView : UiBaseWidgetView
{
    [DataField]
    private UiLabel? _itemNameLabel = null;

    [DataField]
    private UiLabel? _itemPriceLabel = null;

    [DataField]
    private UiSprite? _itemIcon = null;

    /// <summary>
    /// Side of the square, in both width and height, that the item icon is fitted into.
    /// </summary>
    [DataField]
    private int _itemIconSize = 80;

    [DataField]
    private UiSprite? _itemPriceIncreasedIconBack = null;

    [DataField]
    private UiSprite? _itemPriceIncreasedIcon = null;

    [DataField]
    private UiSprite? _itemPriceDecreasedIconBack = null;

    [DataField]
    private UiSprite? _itemPriceDecreasedIcon = null;

    /// <summary>
    /// Null until the first SetRecord; a row that its dialog hides keeps the last record it was
    /// given.
    /// </summary>
    public PurchasePriceChange? Record { get; private set; }

    public string NameText => _itemNameLabel?.Text ?? string.Empty;

    public string PriceText => _itemPriceLabel?.Text ?? string.Empty;

    /// <summary>
    /// True only when both the arrow and its backing are present and enabled; a missing sprite
    /// counts as off.
    /// </summary>
    public bool ShowsIncrease => (_itemPriceIncreasedIcon?.Enabled ?? false) && (_itemPriceIncreasedIconBack?.Enabled ?? false);

    public bool ShowsDecrease => (_itemPriceDecreasedIcon?.Enabled ?? false) && (_itemPriceDecreasedIconBack?.Enabled ?? false);

    public void SetRecord(PurchasePriceChange record)
    {
        Record = record;
        Refresh();
    }

    private void Refresh()
    {
        if (Record is not { } record)
        {
            return;
        }

        if (_itemNameLabel is not null)
        {
            _itemNameLabel.Text = LocalizationTable.Get(record.Item.Info.LocalizedName);
        }

        if (_itemPriceLabel is not null)
        {
            // The sign is dropped because the arrow carries it: a change of -1.5 is printed as the
            // amount 1.5 with the decrease arrow.
            _itemPriceLabel.Text = MathF.Abs(record.Change).FormatMoney();
        }

        if (_itemIcon is not null)
        {
            // The sprite is set before it is fitted, so the fit applies to the new icon.
            UiSpriteHelpers.SetSprite(_itemIcon, record.Item.Info.Icon);
            UiSpriteHelpers.FitSprite(_itemIcon, _itemIconSize, _itemIconSize);
        }

        // One flag drives all four sprites, with the decrease pair always given the opposite
        // value, so the two directions never show together and a reused row loses its old arrow.
        var increased = record.Change >= 0f;
        SetEnabled(_itemPriceIncreasedIconBack, increased);
        SetEnabled(_itemPriceIncreasedIcon, increased);
        SetEnabled(_itemPriceDecreasedIconBack, !increased);
        SetEnabled(_itemPriceDecreasedIcon, !increased);
    }

    private static void SetEnabled(UiSprite? sprite, bool enabled)
    {
        if (sprite is not null)
        {
            sprite.Enabled = enabled;
        }
    }
}
