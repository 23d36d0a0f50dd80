/*
 * Shows one property in one of three states: none, owned or for sale. SetProperty stores the
 * property and the sold mark, then Refresh rewrites the texts, the picture and the visibility of
 * both buttons, so a card can be reused for another property without leftovers. Clicks go to the
 * parent dialog, which decides whether to open anything. Without a parent of that type the buttons
 * do nothing.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Rendering;
using Engine.Resources;
using Engine.Ui;
using GameLogicScripts.PlayerPropertyManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerProperty;

/// <summary>
/// One shop of the properties dialog: an owned shop shows its value, the level it needs before it can be
/// sold and a visit button; any other its price and a purchase button. The none property offers neither.
/// </summary>
public sealed class UiPropertyCardView : UiBaseWidgetView
{
    [DataField]
    private UiTexture? _propertyPicture = null;
    [DataField]
    private UiLabel? _propertyNameLabel = null;
    [DataField]
    private UiLabel? _propertyPriceLabel = null;
    [DataField]
    private UiLabel? _visitButtonLabel = null;
    [DataField]
    private UiButtonCustom? _purchaseButton = null;
    [DataField]
    private UiButtonCustom? _visitButton = null;
    [DataField]
    private GameObject? _regularRootGO = null;
    [DataField]
    private GameObject? _soldRootGO = null;

    private UiPlayerShopPropertiesDialog? _dialog;
    private bool _sold;

    public PlayerPropertyData Property { get; private set; } = PlayerPropertyData.None;

    public string NameText => _propertyNameLabel?.Text ?? string.Empty;

    public Texture? Picture => _propertyPicture?.MainTexture;

    public string PriceText => _propertyPriceLabel?.Text ?? string.Empty;

    public string VisitText => _visitButtonLabel?.Text ?? string.Empty;

    public bool OffersPurchase => _purchaseButton?.RootObject.ActiveSelf ?? false;

    public bool OffersVisit => _visitButton?.RootObject.ActiveSelf ?? false;

    public bool ShowsSold => _soldRootGO?.ActiveSelf ?? false;

    /// <summary>
    /// Both values are stored before the refresh because Refresh reads only the fields.
    /// </summary>
    public void SetProperty(PlayerPropertyData property, bool sold)
    {
        Property = property;
        _sold = sold;
        Refresh();
    }

    public void Refresh()
    {
        _regularRootGO?.SetActive(!Property.IsNone());
        // The sold root is independent of the regular one: a sold property that is not none shows
        // both.
        _soldRootGO?.SetActive(_sold);
        SetText(_propertyNameLabel, Property.IsNone() ? string.Empty : LocalizationTable.Get(Property.Realty.LocalizedName));
        if (_propertyPicture is not null)
        {
            // The path is built from the level template's name, so a template called Shop2 would
            // give Properties/Shop2; the none property clears the picture.
            _propertyPicture.TextureName = Property.IsNone() ? null : string.Format(CultureInfo.InvariantCulture, PropertyDialogsConstants.PicturePathFormat, Property.LevelTemplate.Name);
        }

        // None is tested first, so it gets neither a price nor a button, whatever its ownership
        // state.
        if (Property.IsNone())
        {
            SetText(_propertyPriceLabel, string.Empty);
            _purchaseButton?.RootObject.SetActive(false);
            _visitButton?.RootObject.SetActive(false);
        }
        else if (Property.IsOwned())
        {
            ShowOwned();
        }
        else
        {
            ShowForSale();
        }
    }

    protected override void OnInit()
    {
        // Any other parent leaves this null, and the handlers below then skip the call.
        _dialog = Parent as UiPlayerShopPropertiesDialog;
        _purchaseButton?.InitWidget(this, null);
        // The handler reads Property when clicked, not when attached, so one registration serves
        // each property the card is given later.
        _purchaseButton?.AddClickHandler(() => _dialog?.OpenPurchaseDialog(Property));
        _visitButton?.InitWidget(this, null);
        _visitButton?.AddClickHandler(() => _dialog?.OpenVisitDialog(Property));
    }

    private void ShowOwned()
    {
        var text = string.Format(CultureInfo.InvariantCulture, PropertyDialogsConstants.PriceFormat, LocalizationTable.Get(PropertyDialogsConstants.SellPriceKey), Property.GetTotalValue().FormatMoney());
        var levelToSell = Property.Realty.LevelToSell;
        // A required level of zero or less means no requirement to show, so the text stays a
        // single price line.
        if (levelToSell > 0f)
        {
            // Appends a second line with the level reached over the level needed. With level 3, a
            // need of 5 and CanBeSold false, it ends in [D93939]3 / 5[-], where the brackets
            // colour only the numbers.
            text += string.Format(
                CultureInfo.InvariantCulture,
                PropertyDialogsConstants.SellLevelFormat,
                LocalizationTable.Get(PropertyDialogsConstants.SellLevelKey),
                Property.CanBeSold() ? PropertyDialogsConstants.CanSellColor : PropertyDialogsConstants.CannotSellColor,
                Property.GetShopLevel(),
                levelToSell);
        }

        SetText(_propertyPriceLabel, text);
        _purchaseButton?.RootObject.SetActive(false);
        _visitButton?.RootObject.SetActive(true);
        // The visit label is written only for an owned shop, since the other states hide its
        // button.
        UpdateVisitLabel();
    }

    private void ShowForSale()
    {
        SetText(_propertyPriceLabel, string.Format(CultureInfo.InvariantCulture, PropertyDialogsConstants.PriceFormat, LocalizationTable.Get(PropertyDialogsConstants.BuyPriceKey), Property.GetStartPrice().FormatMoney()));
        _purchaseButton?.RootObject.SetActive(true);
        _visitButton?.RootObject.SetActive(false);
    }

    /// <summary>
    /// The shop the player is in now, matched by reference, gets the upper-case "currently visited"
    /// text instead of the invitation to visit. Its button remains visible, and the dialog ignores
    /// the click.
    /// </summary>
    private void UpdateVisitLabel() =>
        SetText(_visitButtonLabel, ReferenceEquals(Property, PropertyDialogs.Properties.GetCurrentProperty())
            ? LocalizationTable.Get(PropertyDialogsConstants.CurrentlyVisitedKey).ToUpper(CultureInfo.CurrentCulture)
            : LocalizationTable.Get(PropertyDialogsConstants.VisitKey));

    private static void SetText(UiLabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
