/*
 * Runs the supplies catalogue screen. A filter choice rebuilds the adapter's items, and the scroll
 * list is then refreshed to show them. A row's add click comes through the adapter to AddToCart,
 * which fills the cart and updates the checkout button; checkout hides this panel and shows the
 * cart's. OnInit builds the adapter and wires the widgets, while OnShow resets the filter and
 * redraws what may have changed since the last opening. The orientation and tutorial subscriptions
 * last until OnClose, so they stay active while the panel is hidden.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.EntitySystem.TemplateProperties;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

/// <summary>
/// The supplies catalogue: every goods item of the shop's licences, filtered by shelf kind, each row
/// putting a box of its item into the supply cart; the checkout button, shown while the cart holds a
/// line, leads to the cart. Made once per shop visit and hidden rather than closed.
/// </summary>
public sealed class UiGoodsVirtualShopPanel : UiFullScreenPanelView
{
    [DataField]
    private UiButtonCustom? _closeButton = null;
    [DataField]
    private EndlessScrollListWrapper? _scrollListWrapper = null;
    [DataField]
    private UiPlayerBalanceView? _playerBalanceView = null;
    [DataField]
    private GameObject? _checkoutButtonHintGO = null;
    [DataField]
    private UiButtonCustom? _checkoutButton = null;
    [DataField]
    private UiLabel? _shopCartButtonLabel = null;
    [DataField]
    private UiLabel? _missingProductsPlaceholderLabel = null;
    [DataField]
    private UiButtonsGroup? _filterButtonsGroup = null;
    [DataField]
    private UiWidget? _safeAreaRoot = null;

    private GoodsCatalogueListAdapter? _adapter;

    public GoodsCatalogueListAdapter? Adapter => _adapter;

    public EndlessScrollListWrapper? List => _scrollListWrapper;

    public UiButtonCustom? CheckoutButton => _checkoutButton;

    public string CheckoutText => _shopCartButtonLabel?.Text ?? string.Empty;

    public UiLabel? Placeholder => _missingProductsPlaceholderLabel;

    public UiButtonsGroup? FilterButtons => _filterButtonsGroup;

    /// <summary>
    /// The selected button's index is cast straight to the shelf kind, so the button order has to
    /// follow the enum's values. A missing group or a negative index is read as 0, the index OnShow
    /// selects for all goods.
    /// </summary>
    public GoodsPlacerType Filter => (GoodsPlacerType)Math.Max(0, _filterButtonsGroup?.GetSelectedIndex() ?? 0);

    /// <summary>
    /// Updates the adapter's items and the placeholder but not the scroll list, so a caller that
    /// needs the rows redrawn calls Refresh after it.
    /// </summary>
    public void ApplyFilter()
    {
        // The adapter exists only once OnInit has made it; before that there is nothing to filter.
        if (_adapter is null)
        {
            return;
        }

        var filter = Filter;
        _adapter.SetFilter(filter);
        if (_missingProductsPlaceholderLabel is null)
        {
            return;
        }

        var empty = _adapter.GetFilteredCount() == 0;
        _missingProductsPlaceholderLabel.Enabled = empty;
        var key = filter switch
        {
            GoodsPlacerType.CarPartsShelf => VirtualShopConstants.MissingShelfGoodsKey,
            GoodsPlacerType.CarPartsHangingShelf => VirtualShopConstants.MissingHookGoodsKey,
            GoodsPlacerType.CarPartsWheelShelf => VirtualShopConstants.MissingWheelGoodsKey,
            _ => null,
        };
        // A filter without a key of its own, such as None, leaves the label's text as it was.
        if (empty && key is not null)
        {
            _missingProductsPlaceholderLabel.Text = LocalizationTable.Get(key);
        }
    }

    /// <summary>
    /// Also decides whether the filter buttons are visible, so it depends on the tutorial step as
    /// well as on the cart.
    /// </summary>
    public void RefreshCheckoutButton()
    {
        var cart = VirtualShopAccess.Cart;
        var hasLines = cart is not null && !cart.IsEmpty();
        if (_checkoutButton is not null)
        {
            _checkoutButton.RootObject.SetActive(hasLines);
        }

        if (hasLines && _shopCartButtonLabel is not null)
        {
            // The cart cannot be null here, because hasLines is true only for an existing cart.
            // With no lines the old text stays on the hidden button and is rewritten when a line
            // returns.
            _shopCartButtonLabel.Text = string.Format(VirtualShopConstants.CheckoutFormat, LocalizationTable.Get(VirtualShopConstants.CheckoutKey), cart!.GetTotal().FormatMoney());
        }

        // The comparison is strict: the filters are still hidden on FilterButtonsStep itself and
        // can show from the step after it.
        _filterButtonsGroup?.RootObject.SetActive(TutorialLevelLogicController.GetStep() > VirtualShopConstants.FilterButtonsStep);
    }

    /// <summary>The catalogue's rows call it with their item.</summary>
    public void AddToCart(ItemBase item)
    {
        VirtualShopAccess.Cart?.AddItem(item);
        // Row locks apply only before FinishedStep, so the whole list is bound again while they
        // may change. Afterwards the clicked row's own render is enough to show its new count.
        if (TutorialLevelLogicController.GetStep() < TutorialConstants.FinishedStep)
        {
            _scrollListWrapper?.Refresh();
        }

        RefreshCheckoutButton();
    }

    public void OpenShoppingCart()
    {
        // The check gets the number of cart lines, not of boxes, and 0 without a cart. When it
        // returns true the player stays in the catalogue.
        if (TutorialSteps.RequireRestockCart(VirtualShopAccess.Cart?.Items.Count ?? 0))
        {
            return;
        }

        HideRoot();
        GameManager.GetInstance().GetUiManager().ShowPanel(VirtualShopConstants.ShoppingCartVirtualShopPanelName, null);
        // Raised last, so listeners hear of the checkout after the cart panel has been requested,
        // and not at all when the check above refuses.
        EventBus.Raise(PlayerHudConstants.ButtonClickedEvent, VirtualShopConstants.SuppliesCheckoutButtonId);
    }

    protected override void OnInit()
    {
        ApplySafeArea();
        // Made before the scroll list is given its adapter and before ApplyFilter, which would
        // return without doing anything on a null adapter.
        _adapter = new GoodsCatalogueListAdapter(this, AddToCart);
        _scrollListWrapper?.Init();
        _scrollListWrapper?.SetAdapter(_adapter);
        _playerBalanceView?.InitWidget(this, null);
        _closeButton?.InitWidget(this, null);
        _closeButton?.AddClickHandler(HideRoot);
        _checkoutButton?.InitWidget(this, null);
        _checkoutButton?.AddClickHandler(OpenShoppingCart);
        _filterButtonsGroup?.InitWidget(this, null);
        // Selected before the handler is attached, so this first choice does not depend on it; the
        // ApplyFilter call below fills the list.
        _filterButtonsGroup?.Select(0);
        _filterButtonsGroup?.AddSelectionHandler(_ =>
        {
            ApplyFilter();
            _scrollListWrapper?.Refresh();
        });
        _checkoutButtonHintGO?.SetActive(false);
        ApplyFilter();
        EventBus.Subscribe(this, UiDisplayConstants.DeviceOrientationChangedEvent, ApplySafeArea);
        EventBus.Subscribe(this, TutorialConstants.TutorialStepChangedEvent, _ => UpdateCheckoutHint());
    }

    /// <summary>The catalogue always opens on all goods.</summary>
    protected override void OnShow()
    {
        _playerBalanceView?.Show(null);
        // Comes before ApplyFilter, which reads the filter from this group. The explicit calls
        // below reload the assortment even if button 0 was already selected.
        _filterButtonsGroup?.Select(0);
        ApplyFilter();
        _scrollListWrapper?.Refresh();
        RefreshCheckoutButton();
        UpdateCheckoutHint();
    }

    protected override void OnHide() => _playerBalanceView?.Hide();

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    private void UpdateCheckoutHint()
    {
        var step = TutorialLevelLogicController.GetStep();
        // Both ends are included, so the hint shows on the first step, the last step and those
        // between.
        _checkoutButtonHintGO?.SetActive(step >= VirtualShopConstants.CheckoutHintFirstStep && step <= VirtualShopConstants.CheckoutHintLastStep);
    }

    private void ApplySafeArea()
    {
        if (_safeAreaRoot is not null)
        {
            GameManager.GetInstance().GetUiManager().ApplySafeArea(_safeAreaRoot);
        }

        // Runs after the safe area is applied, so the anchors below follow the new bounds, and
        // also when no safe area root is set.
        UiRoot.UpdateAnchorsBelow(GameObject);
    }
}
