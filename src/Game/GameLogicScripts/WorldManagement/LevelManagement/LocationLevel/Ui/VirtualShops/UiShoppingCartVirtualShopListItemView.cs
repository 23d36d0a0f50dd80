/*
 * Draws one cart line and lets the player change it through the running shop's cart. Bind stores
 * the line and renders it; the buttons wired in OnInit then edit that same line and ask the parent
 * panel to recompute its totals. A count change redraws this row alone, while a delete has the
 * panel refresh its list because a row disappears. With no line bound, rendering and the buttons
 * do nothing, and the tutorial can block the buttons as well.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>One line of the cart: the item, its boxes with minus, plus and delete, the box price and the line's total.</summary>
public sealed class UiShoppingCartVirtualShopListItemView : UiBaseWidgetView
{
    [DataField]
    private UiSprite? _itemIcon = null;
    [DataField]
    private int _itemIconSize = 96;
    [DataField]
    private UiLabel? _itemAmountLabel = null;
    [DataField]
    private UiLabel? _itemNameLabel = null;
    [DataField]
    private UiLabel? _itemPriceSingleLabel = null;
    [DataField]
    private UiLabel? _itemPriceTotalLabel = null;
    [DataField]
    private UiButtonCustom? _reduceButton = null;
    [DataField]
    private UiButtonCustom? _increaseButton = null;
    [DataField]
    private UiButtonCustom? _deleteButton = null;

    private UiShoppingCartVirtualShopPanel? _panel;

    public ShopCartItem? Line { get; private set; }

    public string AmountText => _itemAmountLabel?.Text ?? string.Empty;

    public string TotalText => _itemPriceTotalLabel?.Text ?? string.Empty;

    public UiButtonCustom? ReduceButton => _reduceButton;

    public UiButtonCustom? IncreaseButton => _increaseButton;

    public UiButtonCustom? DeleteButton => _deleteButton;

    public void Bind(ShopCartItem line)
    {
        Line = line;
        Render();
    }

    public void ReduceCount() => ChangeCount(-1);

    public void IncreaseCount() => ChangeCount(1);

    public void DeleteLine()
    {
        if (Line is null || TutorialSteps.PreventShoppingCartChange())
        {
            return;
        }

        VirtualShopAccess.Cart?.RemoveItem(Line);
        // Unlike a count change, this leaves one row fewer, so the list has to be rebuilt along
        // with the totals.
        _panel?.RefreshTotals(refreshList: true);
    }

    protected override void OnInit()
    {
        // Under any other kind of parent the cast gives null: the buttons still change the cart,
        // but no totals are refreshed.
        _panel = Parent as UiShoppingCartVirtualShopPanel;
        Wire(_reduceButton, ReduceCount);
        Wire(_increaseButton, IncreaseCount);
        Wire(_deleteButton, DeleteLine);
    }

    protected override void OnShow() => Render();

    private void Wire(UiButtonCustom? button, Action click)
    {
        button?.InitWidget(this, null);
        button?.AddClickHandler(click);
    }

    /// <summary>Held within the cart's limits; a line ordered past the top from the catalogue drops to it on plus.</summary>
    private void ChangeCount(int step)
    {
        if (Line is null || TutorialSteps.PreventShoppingCartChange())
        {
            return;
        }

        // Only the limit on the side of the step is applied. At MinBoxes minus leaves the count as
        // it is; a line at MaxBoxes + 5 goes to MaxBoxes on plus, but to MaxBoxes + 4 on minus.
        var count = step < 0
            ? Math.Max(ShopCartConstants.MinBoxes, Line.Count - 1)
            : Math.Min(ShopCartConstants.MaxBoxes, Line.Count + 1);
        VirtualShopAccess.Cart?.SetCount(Line, count);
        // Render reads Line.Count again, so it must run after SetCount or the row would show the
        // old amount.
        Render();
        _panel?.RefreshTotals(refreshList: false);
    }

    private void Render()
    {
        if (Line is null)
        {
            return;
        }

        if (_itemIcon is not null)
        {
            UiSpriteHelpers.SetSprite(_itemIcon, Line.Item.Info.Icon);
            UiSpriteHelpers.FitSprite(_itemIcon, _itemIconSize, _itemIconSize);
        }

        // Without a running shop the price falls back to 0 and both price labels show zero money.
        // Otherwise a box at 12.5 with a count of 3 gives a line total of 37.5, before the
        // delivery fee, which only the panel adds.
        var box = VirtualShopAccess.Prices?.GetContainerCost(Line.Item) ?? 0f;
        SetText(_itemAmountLabel, Line.Count.ToString(CultureInfo.InvariantCulture));
        SetText(_itemNameLabel, LocalizationTable.Get(Line.Item.Info.LocalizedName));
        SetText(_itemPriceSingleLabel, box.FormatMoney());
        SetText(_itemPriceTotalLabel, (box * Line.Count).FormatMoney());
    }

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
