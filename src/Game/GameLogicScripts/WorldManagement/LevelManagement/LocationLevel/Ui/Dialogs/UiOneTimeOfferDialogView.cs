using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>
/// Offers the special pack of money: its amount, the store's price on the buy button and the limited-time
/// offer's countdown. Buying closes the dialog first and then starts the store's purchase, unless the
/// offer was bought meanwhile.
/// </summary>
public sealed class UiOneTimeOfferDialogView : UiBaseDialogView
{
    [DataField]
    private UiButtonCustom? _buyButton = null;
    [DataField]
    private UiButtonCustom? _closeButton = null;
    [DataField]
    private UiLabel? _oneTimeOfferTimeLabel = null;
    [DataField]
    private UiLabel? _softCurrencyAmountLabel = null;

    public OneTimeOffer? Offer { get; private set; }

    /// <summary>Opens the dialog alone: one already open is closed first.</summary>
    public static UiOneTimeOfferDialogView? Open() =>
        UiManager.Instance?.ShowSingleDialog<UiOneTimeOfferDialogView>(InAppShopConstants.OneTimeOfferDialogName, new Dictionary<string, object>());

    /// <summary>The offer of the special pack's name, else the first one-time offer, with an error; none when there is no offer at all.</summary>
    public static OneTimeOffer? FindOffer(MoneyShopData data)
    {
        var offer = data.OneTimeOffers.Find(candidate => candidate.InnerName == MoneyShopConstants.SpecialOfferInnerName);
        if (offer is null)
        {
            Log.Error(InAppShopConstants.InvalidOfferMessage, MoneyShopConstants.SpecialOfferInnerName);
            offer = data.OneTimeOffers.FirstOrDefault();
        }

        return offer;
    }

    protected override void OnInit()
    {
        Offer = InAppStore.Controller is { } store ? FindOffer(store.GetMoneyShopData()) : null;
        if (_softCurrencyAmountLabel is not null)
        {
            _softCurrencyAmountLabel.Text = Offer is null ? string.Empty : string.Format(InAppShopConstants.OfferAmountFormat, Offer.ValueToAdd.FormatInt());
        }

        _buyButton?.InitWidget(this, null);
        _buyButton?.AddClickHandler(OnBuyClicked);
        ShowPrice();
        DismissWith(_closeButton, () => HideAndClose(null));
        UiLimitedOfferTimeText.Apply(_oneTimeOfferTimeLabel);
    }

    protected override void OnShow() => PlayShowAnimation(null, InAppShopConstants.BackdropAlpha);

    protected override void OnTick(float deltaTime) => UiLimitedOfferTimeText.Apply(_oneTimeOfferTimeLabel);

    // Without a store the price is empty; the dialog is only opened while the store is ready, so that is no fault worth a log.
    private void ShowPrice()
    {
        if (_buyButton?.GetElement<UiLabel>(ButtonElementType.MainLabel) is { } label)
        {
            label.Text = Offer is not null && InAppStore.IsReady() ? InAppStore.Controller!.GetProductPrice(Offer.InnerName) : string.Empty;
        }
    }

    // With no offer in the money shop the button only closes the dialog.
    private void OnBuyClicked()
    {
        var offer = Offer;
        if (offer is null || !OneTimeOfferManager.GetInstance().IsOfferAvailable())
        {
            HideAndClose(null);
            return;
        }

        HideAndClose(() => InAppStore.Controller?.BuyProduct(offer.InnerName));
    }
}
