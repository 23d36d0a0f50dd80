/*
 * Edits a copy of one item's selling price and writes it to the shop's price controller only on
 * saving. OnInitWithParameters loads the item, placer and price and wires the input; the number
 * pad then returns text through OnNumPadResult, which changes the copy and redraws. SavePrice
 * stores it, while closing without saving drops it. The dialog owns the number pad it opens and
 * its event subscription, and lets go of both when it closes.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Ui;
using Engine.Ui.Input;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.GoodsPrice;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Sets the selling price of one goods item, opened from a shelf's price tag: it shows what the item cost
/// on average, the recommended price and the income per unit at the price being edited, which is typed on
/// the number pad and stored only by the save button, for every placer of the item. An empty placer's tag
/// can be removed here.
/// </summary>
public sealed class UiShopPriceTagDialog : UiBaseDialogView
{
    public const float BackdropAlpha = 0.5f;

    [DataField]
    private UiSprite? _itemIcon = null;

    [DataField]
    private int _itemIconSize = 160;

    [DataField]
    private UiLabel? _itemNameLabel = null;

    [DataField]
    private UiLabel? _averagePriceLabel = null;

    [DataField]
    private UiLabel? _optimalPriceLabel = null;

    [DataField]
    private UiLabel? _incomeLabel = null;

    [DataField]
    private UiLabel? _currentPriceLabel = null;

    [DataField]
    private UiSprite? _currentPriceBack = null;

    [DataField]
    private UiSprite? _editPriceIcon = null;

    [DataField]
    private Color _currentPriceNormalColor = new(0.408f, 0.8f, 0.314f);

    [DataField]
    private Color _currentPriceUnsetColor = new(0.62f, 0.62f, 0.62f);

    [DataField]
    private UiButtonCustom? _editValueButton = null;

    [DataField]
    private UiButtonCustom? _saveButton = null;

    [DataField]
    private UiButtonCustom? _removeButton = null;

    [DataField]
    private GameObject? _editValueButtonHintGO = null;

    [DataField]
    private GameObject? _saveButtonHintGO = null;

    [DataField]
    private GameObject? _closeButtonGO = null;

    /// <summary>
    /// ItemBase.Null stands for no item, so the field can be read without a null check; IsNull
    /// tells the two cases apart.
    /// </summary>
    private ItemBase _item = ItemBase.Null;
    private GoodsPlacerLogicComponent? _placer;
    private GoodsPriceController? _prices;
    /// <summary>
    /// The price being edited. It can differ from the stored one until SavePrice is called.
    /// </summary>
    private float _price;
    /// <summary>
    /// Whether a player price is stored for the item, which picks the colour of the price field.
    /// Typing a new price does not set it; only loading and saving do.
    /// </summary>
    private bool _hasPlayerPrice;
    /// <summary>
    /// Not null while this dialog's number pad is open, which keeps a second click from opening
    /// another.
    /// </summary>
    private UiNumPadDialog? _numPad;

    public float Price => _price;

    public bool HasPlayerPrice => _hasPlayerPrice;

    public UiNumPadDialog? NumPad => _numPad;

    public UiLabel? CurrentPriceLabel => _currentPriceLabel;

    public UiSprite? CurrentPriceBack => _currentPriceBack;

    public UiLabel? IncomeLabel => _incomeLabel;

    public bool IsRemoveButtonShown => _removeButton?.RootObject.ActiveSelf ?? false;

    public void OpenNumPad()
    {
        if (_numPad is not null || _prices is null)
        {
            return;
        }

        var parameters = ViewParameters.Of(UiDialogsConstants.InitValueParam, string.Empty)
            .With(UiDialogsConstants.TargetValueParam, _prices.GetRecommendedPrice(_item));
        // If no pad could be shown the field stays null, so the next click tries again.
        _numPad = UiManager.Instance?.ShowDialog<UiNumPadDialog>(UiDialogsConstants.NumPadDialogName, parameters);
        _numPad?.AddResultHandler(OnNumPadResult);
    }

    public void SavePrice()
    {
        if (_prices is null)
        {
            return;
        }

        _prices.SetPlayerPrice(_item, _price);
        // Set before the refresh, so the price field turns to its normal colour at once, even on
        // the first save.
        _hasPlayerPrice = true;
        RefreshItem();
        RefreshPrices();
        // The step is read before the event below is raised, so a listener that moves the tutorial
        // on cannot change whether the dialog closes here. Outside this step the dialog stays open
        // after saving.
        if (TutorialLevelLogicController.GetStep() == UiDialogsConstants.SavePriceTutorialStep)
        {
            HideAndClose(null);
        }

        EventBus.Raise(PlayerHudConstants.ButtonClickedEvent, UiDialogsConstants.ApplyPriceEditButtonName);
        Notifications.Notifications.ShowLocalized(UiDialogsConstants.ChangesAppliedKey, NotificationStatus.Success);
    }

    public void RemovePriceTag()
    {
        // Emptiness is checked again by the placer at the moment of the click. Success closes the
        // dialog at once, without the hide step; a refusal or a missing placer leaves it open with
        // a warning.
        if (_placer is not null && _placer.DestroyIfEmpty())
        {
            Close();
            return;
        }

        Notifications.Notifications.ShowLocalized(GoodsPlacersConstants.FailedToRemovePriceTagKey, NotificationStatus.Warning);
    }

    public void RequestClose()
    {
        if (!TutorialSteps.PreventPriceEditClose())
        {
            HideAndClose(null);
        }
    }

    /// <summary>A comma is read as the point; text that is no number keeps the price.</summary>
    public static float ParsePrice(string text, float current) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var price) ? price : current;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        GoodsPlacersConstants.TargetItemParam.TryGet(parameters, out _item);
        // Guards against a null left by the lookup above, since the refresh methods read
        // _item.Info directly.
        _item ??= ItemBase.Null;
        GoodsPlacersConstants.GoodsPlacerParam.TryGet(parameters, out _placer);
        _prices = LocationLevelManager.GetCurrent()?.GetController<ShopLevelLogicController>()?.GetGoodsPriceController();
        _hasPlayerPrice = false;
        if (_prices is not null && !_item.IsNull())
        {
            // Fills _price as well as the flag. Without a price controller or an item the call is
            // skipped and the price of a new dialog stays 0.
            _hasPlayerPrice = _prices.TryGetPlayerPrice(_item, out _price);
        }

        RefreshItem();
        RefreshPrices();
        Wire(_saveButton, SavePrice);
        Wire(_removeButton, RemovePriceTag);
        // Hidden during the show animation; OnShown decides whether it appears.
        _removeButton?.RootObject.SetActive(false);
        Wire(_editValueButton, OpenNumPad);
        if (_currentPriceLabel is not null)
        {
            UiEventListener.Get(_currentPriceLabel.GameObject).Clicked += _ => OpenNumPad();
        }

        Wire(_closeButtonGO?.GetComponent<UiButtonCustom>(), RequestClose);

        if (FadeView is not null)
        {
            UiEventListener.Get(FadeView.GameObject).Clicked += _ => RequestClose();
        }

        // Keeps the hints in step with the tutorial while the dialog is open; OnClose removes the
        // subscription, which is held under this object.
        EventBus.Subscribe(this, TutorialConstants.TutorialStepChangedEvent, _ => RefreshTutorialHints());
    }

    protected override void OnShow() => PlayShowAnimation(OnShown, BackdropAlpha);

    protected override void OnHide() => CloseNumPad();

    /// <summary>
    /// Closes the pad here too, for a close that did not go through hiding; if OnHide already did
    /// it, the call finds null and does nothing.
    /// </summary>
    protected override void OnClose()
    {
        CloseNumPad();
        EventBus.UnsubscribeAll(this);
    }

    private void OnShown()
    {
        // Offered only for a placer that holds no goods; a dialog opened without a placer never
        // shows it.
        _removeButton?.RootObject.SetActive(_placer is not null && _placer.GetAmount() == 0);
        RefreshTutorialHints();
        EventBus.Raise(UiDialogsConstants.DialogShownEvent, GoodsPlacersConstants.ShopPriceTagDialogName);
    }

    private void OnNumPadResult(bool success, string text)
    {
        if (success)
        {
            // Typed text 4,50 becomes 4.5, while text that cannot be parsed leaves the price as it
            // was. Nothing is stored yet.
            _price = ParsePrice(text, _price);
            RefreshItem();
            RefreshPrices();
        }

        // Cleared after a cancelled entry as well, otherwise OpenNumPad would refuse to open the
        // pad again.
        _numPad = null;
    }

    private void CloseNumPad()
    {
        if (_numPad is { } numPad)
        {
            // The field is emptied before the pad is closed, so anything that calls back in during
            // the close finds no pad left to close.
            _numPad = null;
            numPad.Close();
        }
    }

    private void RefreshItem()
    {
        if (_itemIcon is not null)
        {
            UiSpriteHelpers.SetSprite(_itemIcon, _item.Info.Icon);
            UiSpriteHelpers.FitSprite(_itemIcon, _itemIconSize, _itemIconSize);
        }

        if (_itemNameLabel is not null)
        {
            _itemNameLabel.Text = LocalizationTable.Get(_item.Info.LocalizedName);
        }
    }

    private void RefreshPrices()
    {
        // Without prices or an item there is nothing to compute, so the labels keep the text they
        // have.
        if (_prices is null || _item.IsNull())
        {
            return;
        }

        var average = _prices.GetAveragePurchasePrice(_item);
        SetText(_averagePriceLabel, average.FormatMoney());
        SetText(_optimalPriceLabel, _prices.GetRecommendedPrice(_item).FormatMoney());
        // Income per unit sold: a price of 5 with an average cost of 3.2 gives 1.8, and a price of
        // 3 gives -0.2. The sign also picks the label's colour.
        var income = _price - average;
        SetText(_incomeLabel, income.FormatMoney());
        if (_incomeLabel is not null)
        {
            _incomeLabel.Color = UiStatusColors.GetSignColor(income);
        }

        RefreshCurrentPrice();
    }

    private void RefreshCurrentPrice()
    {
        SetText(_currentPriceLabel, _price.FormatDecimal());
        // The colour follows the stored state, not the edited number, so a price typed for an item
        // without a player price keeps the unset colour until it is saved.
        var color = _hasPlayerPrice ? _currentPriceNormalColor : _currentPriceUnsetColor;
        if (_currentPriceBack is not null)
        {
            _currentPriceBack.Color = color;
        }

        if (_editPriceIcon is not null)
        {
            _editPriceIcon.Color = color;
        }
    }

    /// <summary>
    /// Runs once the dialog has shown and again on each step change; a step that matches neither
    /// constant turns both hints off.
    /// </summary>
    private void RefreshTutorialHints()
    {
        var step = TutorialLevelLogicController.GetStep();
        _editValueButtonHintGO?.SetActive(step == UiDialogsConstants.EditPriceTutorialStep);
        _saveButtonHintGO?.SetActive(step == UiDialogsConstants.SavePriceTutorialStep);
    }

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Gives the button this dialog as owner and adds the handler; a button missing from the layout
    /// is skipped, so callers can pass a failed component lookup straight in.
    /// </summary>
    private void Wire(UiButtonCustom? button, Action action)
    {
        if (button is null)
        {
            return;
        }

        button.InitWidget(this, null);
        button.AddClickHandler(action);
    }
}
