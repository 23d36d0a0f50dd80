/*
 * Draws one furniture item as a catalogue row. OnInit wires the buy button, and each Bind then
 * stores the item and repaints icon, texts and colours from it. Subclasses supply the colours
 * through GetColors and the buy's destination through OnBuyClicked. The widget fields are
 * optional, and a missing one is skipped while the rest of the row is still drawn.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>
/// One row of a furniture catalogue: the item's icon on its shop background, name, description and shop
/// price, in the row's colours, and the buy button. Each catalogue's row says whom the buy goes to and
/// where its colours come from.
/// </summary>
public abstract class UiFurnitureVirtualShopItemListView : UiBaseWidgetView
{
    /// <summary>The square the icon and its background are fitted to.</summary>
    public const int IconSize = 172;

    [DataField]
    private UiLabel? _title = null;
    [DataField]
    private UiLabel? _itemDescription = null;
    [DataField]
    private UiSprite? _icon = null;
    [DataField]
    private UiSprite? _iconBackground = null;
    [DataField]
    private UiSprite? _topBackgroundLine = null;
    [DataField]
    private UiSprite? _background = null;
    [DataField]
    private UiSprite? _backgroundLight = null;
    [DataField]
    private UiLayout? _priceLayout = null;
    [DataField]
    private UiSprite? _priceBackground = null;
    [DataField]
    private UiLabel? _priceLabel = null;
    [DataField]
    private UiButtonCustom? _buyButton = null;

    /// <summary>
    /// Holds ItemBase.Null until the first Bind, so a click before then passes that value on and
    /// not a null reference.
    /// </summary>
    public ItemBase Item { get; private set; } = ItemBase.Null;

    public string TitleText => _title?.Text ?? string.Empty;

    public string PriceText => _priceLabel?.Text ?? string.Empty;

    public Color DrawnBackgroundColor => _background?.Color ?? Color.White;

    public UiButtonCustom? BuyButton => _buyButton;

    public void Bind(ItemBase item)
    {
        Item = item;
        var spriteData = UiSpriteHelpers.GetSpriteData(item.Info.Icon);
        if (_iconBackground is not null)
        {
            // Set in both directions because a row can be bound again: without the false case, an
            // item with no shop background would keep the previous item's square.
            _iconBackground.Enabled = spriteData.HasShopBackgroundColor;
            if (spriteData.HasShopBackgroundColor)
            {
                _iconBackground.Color = spriteData.ShopBackgroundColor;
                // The background is taken from the atlas named in the icon's sprite data. The fit
                // comes last, once atlas and name say which sprite is to be sized.
                _iconBackground.Atlas = SpriteAtlasManager.GetInstance().GetAtlas(spriteData.AtlasName);
                _iconBackground.SpriteName = spriteData.ShopBackgroundSpriteName;
                UiSpriteHelpers.FitSprite(_iconBackground, IconSize, IconSize);
            }
        }

        if (_icon is not null)
        {
            _icon.Color = spriteData.ShopColor;
            UiSpriteHelpers.SetSprite(_icon, item.Info.Icon);
            UiSpriteHelpers.FitSprite(_icon, IconSize, IconSize);
        }

        SetText(_title, LocalizationTable.Get(item.Info.LocalizedName));
        SetText(_itemDescription, LocalizationTable.Get(item.Info.LocalizedDescription));
        // Invariant culture keeps the outer format independent of the machine's locale; the price
        // itself is shaped by FormatInt.
        SetText(_priceLabel, string.Format(CultureInfo.InvariantCulture, VirtualShopConstants.FurniturePriceFormat, item.Info.ShopPrice.FormatInt()));
        // Arranged after the price text is set, so the layout works with this item's text and not
        // the previous one's.
        _priceLayout?.Arrange(SortingType.ByPosition);

        // Asked for on each Bind, so a subclass that reads its colours from fields has their
        // current values painted.
        var colors = GetColors();
        SetColor(_title, colors.Title);
        SetColor(_topBackgroundLine, colors.TopBackgroundLine);
        SetColor(_background, colors.Background);
        SetColor(_backgroundLight, colors.BackgroundLight);
        SetColor(_priceBackground, colors.PriceBackground);
        SetColor(_priceLabel, colors.PriceLabel);
    }

    protected override void OnInit()
    {
        _priceLayout?.InitWidget(this, null);
        _buyButton?.InitWidget(this, null);
        // The lambda reads Item when clicked, so a row bound again buys what it shows now. Copying
        // the item here would fix it to the value held before the first Bind.
        _buyButton?.AddClickHandler(() => OnBuyClicked(Item));
    }

    /// <summary>The colours of the title, top line, background, light background, price background and price, in this order.</summary>
    protected abstract FurnitureRowColors GetColors();

    /// <summary>
    /// Receives the item bound at the moment of the click; the row itself neither charges nor
    /// equips anything.
    /// </summary>
    protected abstract void OnBuyClicked(ItemBase item);

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Takes the common widget type so that labels and sprites can share it.
    /// </summary>
    private static void SetColor(UiWidget? widget, Color color)
    {
        if (widget is not null)
        {
            widget.Color = color;
        }
    }
}
