/*
 * Shows one goods item with its prices, cart count and locked state, and sends add clicks to a
 * handler. Bind stores the item and mode, then redraws through Render and UpdateHint. An accepted
 * click raises the button event, calls the handler and renders again. Prices, shelf kinds and the
 * cart are fetched through VirtualShopAccess on each render, and each may be missing. A
 * subscription to tutorial step changes, held from OnInit to OnClose, keeps the hint current
 * between binds.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>
/// One goods row of the supplies catalogue: the item, its shelf kind, the price of a box and of a piece,
/// the boxes already in the cart and the add button. Goods whose box holds no pieces show as unavailable
/// and cannot be ordered.
/// </summary>
public sealed class UiGoodsVirtualShopItemListView : UiBaseWidgetView
{
    [DataField]
    private UiLabel? _title = null;
    [DataField]
    private UiLabel? _descriptionLabel = null;
    [DataField]
    private UiSprite? _itemIcon = null;
    [DataField]
    private UiSprite? _itemIconBack = null;
    [DataField]
    private UiLabel? _itemPackagePriceLabel = null;
    [DataField]
    private UiLabel? _singleItemPriceLabel = null;
    [DataField]
    private GameObject? _shopCartAmountWidgetGO = null;
    [DataField]
    private UiLabel? _shopCartAmountLabel = null;
    [DataField]
    private UiSprite? _typeIcon = null;
    [DataField]
    private GameObject? _addToCartButtonHintGO = null;
    [DataField]
    private UiButtonCustom? _addToCartButton = null;
    [DataField]
    private GameObject? _fadeGO = null;
    [DataField]
    private int[] _itemIconSize = [120, 120];

    private GoodsRowAddToCartHandler? _handler;

    public ItemBase Item { get; private set; } = ItemBase.Null;

    /// <summary>
    /// Normal until the first Bind, because that is the enum's zero value.
    /// </summary>
    public GoodsItemViewMode Mode { get; private set; }

    public UiButtonCustom? AddToCartButton => _addToCartButton;

    public string PackagePriceText => _itemPackagePriceLabel?.Text ?? string.Empty;

    public string SinglePriceText => _singleItemPriceLabel?.Text ?? string.Empty;

    /// <summary>
    /// Reads as empty while the badge is hidden, since the label keeps the text of an earlier cart
    /// line: Render writes it only when a line exists.
    /// </summary>
    public string CartAmountText => _shopCartAmountWidgetGO is { ActiveSelf: true } ? _shopCartAmountLabel?.Text ?? string.Empty : string.Empty;

    public bool IsFaded => _fadeGO is { ActiveSelf: true };

    /// <summary>A box that holds no pieces cannot be priced per piece or delivered.</summary>
    public bool IsUnavailable => PiecesPerBox(Item) <= 0;

    public void SetHandler(GoodsRowAddToCartHandler handler) => _handler = handler;

    public void Bind(ItemBase item, GoodsItemViewMode mode)
    {
        Item = item;
        Mode = mode;
        Render();
        UpdateHint();
    }

    protected override void OnInit()
    {
        _addToCartButton?.InitWidget(this, null);
        _addToCartButton?.AddClickHandler(OnAddToCartClicked);
        // Stays hidden until a Bind or a step change runs UpdateHint.
        _addToCartButtonHintGO?.SetActive(false);
        EventBus.Subscribe(this, TutorialConstants.TutorialStepChangedEvent, _ => UpdateHint());
    }

    /// <summary>
    /// Ends the subscription made in OnInit, so step changes no longer reach a closed row.
    /// </summary>
    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    /// <summary>
    /// An item without GoodsProperties counts as zero pieces, which makes it unavailable just like
    /// an empty box.
    /// </summary>
    private static int PiecesPerBox(ItemBase item) =>
        item.HasProperty<GoodsProperties>() ? item.GetProperty<GoodsProperties>()!.MaxItemsCountInContainer : 0;

    private void Render()
    {
        var spriteData = UiSpriteHelpers.GetSpriteData(Item.Info.Icon);
        // A single number gives a square and an empty array gives zero for both: [120] yields 120
        // and 120.
        var width = _itemIconSize.Length > 0 ? _itemIconSize[0] : 0;
        var height = _itemIconSize.Length > 1 ? _itemIconSize[1] : width;
        if (_itemIconBack is not null)
        {
            // Switched off as well as on, so a rebound row does not keep the background of its
            // previous item.
            _itemIconBack.Enabled = spriteData.HasShopBackgroundColor;
            if (spriteData.HasShopBackgroundColor)
            {
                _itemIconBack.Color = spriteData.ShopBackgroundColor;
                _itemIconBack.Atlas = SpriteAtlasManager.GetInstance().GetAtlas(spriteData.AtlasName);
                _itemIconBack.SpriteName = spriteData.ShopBackgroundSpriteName;
                UiSpriteHelpers.FitSprite(_itemIconBack, height, width);
            }
        }

        if (_itemIcon is not null)
        {
            UiSpriteHelpers.SetSprite(_itemIcon, Item.Info.Icon);
            _itemIcon.Color = spriteData.ShopColor;
            UiSpriteHelpers.FitSprite(_itemIcon, height, width);
        }

        var placers = VirtualShopAccess.Placers;
        SetText(_title, LocalizationTable.Get(Item.Info.LocalizedName));
        // Without a placers controller there is no shelf kind to name, so the text is blanked.
        SetText(_descriptionLabel, placers is null ? string.Empty : LocalizationTable.Get(placers.GetStorageTypeKey(Item)));
        if (_typeIcon is not null && placers is not null)
        {
            UiSpriteHelpers.SetSprite(_typeIcon, placers.GetPlacerIconName(Item));
        }

        var pieces = PiecesPerBox(Item);
        // A missing price source gives a cost of 0, which is still shown as a price; availability
        // depends on the piece count alone.
        var box = VirtualShopAccess.Prices?.GetContainerCost(Item) ?? 0f;
        // Guards the division below. A box of 12 pieces costing 60 is priced at 60 for the box and
        // 60 / 12 = 5 for a piece.
        if (pieces > 0)
        {
            SetText(_itemPackagePriceLabel, string.Format(CultureInfo.InvariantCulture, VirtualShopConstants.PackagePriceFormat, pieces, box.FormatMoney()));
            SetText(_singleItemPriceLabel, string.Format(CultureInfo.InvariantCulture, VirtualShopConstants.SinglePriceFormat, (box / pieces).FormatMoney()));
        }
        else
        {
            SetText(_itemPackagePriceLabel, LocalizationTable.Get(VirtualShopConstants.GoodsUnavailableKey));
            SetText(_singleItemPriceLabel, string.Empty);
        }

        // Two separate causes fade the row: the lock passed in as Mode, and a box without pieces,
        // which fades even in Normal mode.
        _fadeGO?.SetActive(Mode == GoodsItemViewMode.Inactive || pieces <= 0);
        // No cart and no line for this item are treated alike: the badge is hidden.
        var line = VirtualShopAccess.Cart?.FindItem(Item);
        _shopCartAmountWidgetGO?.SetActive(line is not null);
        if (line is not null)
        {
            SetText(_shopCartAmountLabel, line.Count.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// The step must match exactly and the row must be unlocked. Either can change alone, so this
    /// runs on Bind and on step changes.
    /// </summary>
    private void UpdateHint() =>
        _addToCartButtonHintGO?.SetActive(Mode == GoodsItemViewMode.Normal && TutorialLevelLogicController.GetStep() == VirtualShopConstants.AddToCartHintStep);

    private void OnAddToCartClicked()
    {
        // The tutorial check gets the boxes of this item already in the cart, or 0 without a cart
        // or line. A refusal returns before the event is raised or the handler is called.
        if (IsUnavailable || TutorialSteps.PreventRepeatedCartItem(VirtualShopAccess.Cart?.FindItem(Item)?.Count ?? 0))
        {
            return;
        }

        EventBus.Raise(PlayerHudConstants.ButtonClickedEvent, VirtualShopConstants.SuppliesAddButtonId);
        _handler?.OnAddToCart(Item);
        // Runs after the handler because the badge reads its count from the cart; drawn earlier,
        // it would miss the handler's change.
        Render();
    }

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
