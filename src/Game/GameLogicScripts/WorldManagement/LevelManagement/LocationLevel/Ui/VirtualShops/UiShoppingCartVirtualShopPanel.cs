/*
 * Shows the cart's lines with their cost and turns them into a purchase. The list adapter supplies
 * the rows, and each row calls back into RefreshTotals after it changes the cart, so every sum is
 * recomputed from the cart and the player's balance rather than kept here. PurchaseCart lets the
 * cart decide whether the order goes through, then empties it and hides the panel. A tutorial
 * event subscribed in OnInit and dropped in OnClose keeps the purchase hint up to date.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using Notices = GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications.Notifications;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>
/// The supply order before it is paid: its lines, the order's price and delivery fee, the balance and what
/// would remain of it, and the button that buys it all. A remainder below zero shows in the warning
/// colour; the cart itself refuses the purchase. Its captions and table headers keep the texts of its template.
/// </summary>
public sealed class UiShoppingCartVirtualShopPanel : UiFullScreenPanelView
{
    [DataField]
    private EndlessScrollListWrapper? _scrollListWrapper = null;
    [DataField]
    private UiLabel? _orderPriceValueLabel = null;
    [DataField]
    private UiLabel? _deliveryPriceValueLabel = null;
    [DataField]
    private UiLabel? _balanceValueLabel = null;
    [DataField]
    private UiLabel? _reminderValueLabel = null;
    [DataField]
    private UiButtonCustom? _purchaseButton = null;
    [DataField]
    private UiLabel? _purchaseLabel = null;
    [DataField]
    private GameObject? _purchaseButtonHintGO = null;
    [DataField]
    private UiButtonCustom? _closeButton = null;
    [DataField]
    private UiButtonCustom? _backToCatalogueButton = null;

    private ShoppingCartListAdapter? _adapter;

    public EndlessScrollListWrapper? List => _scrollListWrapper;

    public UiButtonCustom? PurchaseButton => _purchaseButton;

    public string OrderPriceText => _orderPriceValueLabel?.Text ?? string.Empty;

    public string DeliveryPriceText => _deliveryPriceValueLabel?.Text ?? string.Empty;

    public string BalanceText => _balanceValueLabel?.Text ?? string.Empty;

    public UiLabel? RemainderLabel => _reminderValueLabel;

    public string PurchaseText => _purchaseLabel?.Text ?? string.Empty;

    /// <summary>
    /// Pass true when lines were added or removed; false recomputes the sums and leaves the rows
    /// alone, which is enough when only a count changed.
    /// </summary>
    public void RefreshTotals(bool refreshList)
    {
        if (refreshList)
        {
            _scrollListWrapper?.Refresh();
        }

        var balance = PlayerBalanceManager.GetInstance().GetBalance();
        var cart = VirtualShopAccess.Cart;
        var total = cart?.GetTotal() ?? 0f;
        // The fee is worked out from the goods total, so the total has to be read first. Without a
        // cart both are 0 and the remainder equals the balance.
        var fee = cart?.GetDeliveryFee(total) ?? 0f;
        if (_balanceValueLabel is not null)
        {
            _balanceValueLabel.Text = balance.FormatMoney();
            _balanceValueLabel.Color = balance >= 0 ? Color.White : UiStatusColors.WarningColor;
        }

        // With a balance of 100, goods at 80 and a fee of 30, the remainder is -10 and the
        // purchase button asks for 110. The order price label shows the 80 alone.
        var remainder = balance - (total + fee);
        if (_reminderValueLabel is not null)
        {
            _reminderValueLabel.Text = remainder.FormatMoney();
            // The cast to float serves only the choice of colour; the text is formatted from the
            // value before the cast.
            _reminderValueLabel.Color = UiStatusColors.GetSignColor((float)remainder);
        }

        SetText(_deliveryPriceValueLabel, fee.FormatMoney());
        SetText(_orderPriceValueLabel, total.FormatMoney());
        SetText(_purchaseLabel, string.Format(VirtualShopConstants.BuyForFormat, LocalizationTable.Get(VirtualShopConstants.CartBuyForKey), (total + fee).FormatMoney()));
    }

    /// <summary>A refusal is shown as a warning and leaves the panel open and the cart as it was.</summary>
    public void PurchaseCart()
    {
        if (VirtualShopAccess.Cart is not { } cart)
        {
            return;
        }

        // The remainder is not checked here, so an order the player cannot afford still reaches
        // the cart, and its status alone decides what follows.
        var status = cart.Purchase();
        if (status != ShopCartPurchaseStatus.Sucess)
        {
            Notices.ShowLocalized(Notices.GetStatusMessageKey(Notices.CartPurchaseMessages, status), NotificationStatus.Warning);
            RefreshTotals(refreshList: false);
            return;
        }

        // Emptied only after a successful status, so a refused order keeps its lines for another
        // try.
        cart.Clear();
        HideRoot();
        // Raised last, so handlers of the click run once the cart has been emptied and the panel
        // told to hide.
        EventBus.Raise(PlayerHudConstants.ButtonClickedEvent, VirtualShopConstants.SuppliesPurchaseButtonId);
    }

    protected override void OnInit()
    {
        UiRoot.UpdateAnchorsBelow(GameObject);
        _adapter = new ShoppingCartListAdapter(this);
        _scrollListWrapper?.Init();
        _scrollListWrapper?.SetAdapter(_adapter);
        Wire(_closeButton, HideRoot);
        Wire(_backToCatalogueButton, BackToCatalogue);
        Wire(_purchaseButton, PurchaseCart);
        _purchaseButtonHintGO?.SetActive(false);
        // Subscribed with this panel as the owner, which is what lets OnClose drop it through
        // UnsubscribeAll.
        EventBus.Subscribe(this, TutorialConstants.TutorialStepChangedEvent, _ => UpdatePurchaseHint());
    }

    protected override void OnShow()
    {
        // The list is refreshed directly here, so the totals are asked for without a second
        // refresh. The hint is set too, since OnInit switches it off and waits for a step change.
        _scrollListWrapper?.Refresh();
        RefreshTotals(refreshList: false);
        UpdatePurchaseHint();
    }

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    /// <summary>
    /// Leaves the cart untouched, so its lines are still there when the player returns from the
    /// catalogue.
    /// </summary>
    private void BackToCatalogue()
    {
        HideRoot();
        GameManager.GetInstance().GetUiManager().ShowPanel(VirtualShopConstants.GoodsVirtualShopPanelName, null);
    }

    /// <summary>
    /// The step must match exactly: at 470 the hint shows, at 469 or 471 it is hidden.
    /// </summary>
    private void UpdatePurchaseHint() =>
        _purchaseButtonHintGO?.SetActive(TutorialLevelLogicController.GetStep() == VirtualShopConstants.PurchaseHintStep);

    private void Wire(UiButtonCustom? button, Action click)
    {
        button?.InitWidget(this, null);
        button?.AddClickHandler(click);
    }

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
