/*
 * Presents one money pack and passes a tap on it to the purchases controller. Initialisation works
 * out the pressed scale from the widget's width and hooks up the input events; Setup then supplies
 * the pack, whose inner name serves both for the price lookup and for buying. The name is
 * localized again on each showing, while the icon, amount and price change only through Setup.
 * Press and release share one tween field, so a new scale animation replaces the one before it.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;
using Engine.Ui.Input;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;

/// <summary>One pack of the money shop: its picture, name, amount and the store's price; a tap buys it, a press shrinks it a little.</summary>
public sealed class UiInAppPurchaseItemView : UiBaseWidgetView
{
    [DataField]
    private UiSprite? _icon = null;
    [DataField]
    private UiLabel? _nameLabel = null;
    [DataField]
    private UiLabel? _priceLabel = null;
    [DataField]
    private UiLayout? _currencyAmountLayout = null;
    [DataField]
    private UiLabel? _currencyAmountLabel = null;

    private Transform? _root;
    private Tween? _scaleTween;

    public MoneyShopSlot? Slot { get; private set; }

    public Vector3 PressedScale { get; private set; } = Vector3.One;

    public void Setup(MoneyShopSlot slot)
    {
        Slot = slot;
        if (_icon is not null)
        {
            UiSpriteHelpers.SetSprite(_icon, slot.Icon);
            UiSpriteHelpers.FitSprite(_icon, InAppShopConstants.SlotIconSize, InAppShopConstants.SlotIconSize);
        }

        LocalizeName();
        if (_currencyAmountLabel is not null)
        {
            _currencyAmountLabel.Text = InAppPurchasesController.GetSlotMoney(slot).FormatInt();
        }

        // Arranged after the amount text is set, so the layout works with the new text.
        _currencyAmountLayout?.Arrange(SortingType.ByPosition);
        if (_priceLabel is not null)
        {
            // With no controller or no known price the label is emptied instead of keeping the
            // template's text.
            _priceLabel.Text = InAppStore.Controller?.GetProductPrice(slot.InnerName) ?? string.Empty;
        }
    }

    public void BuyProduct()
    {
        if (Slot is not null)
        {
            InAppStore.Controller?.BuyProduct(Slot.InnerName);
        }
    }

    protected override void OnInit()
    {
        _root = RootObject.Transform;
        _currencyAmountLayout?.InitWidget(this, null);
        var width = RootObject.GetComponent<UiWidget>()?.Width ?? 0;
        // A slot 200 wide gives 8 / 200 = 0.04 and so a pressed scale of 0.96. The width check
        // avoids dividing by zero, and the clamp keeps slots narrower than 8 from getting a
        // negative scale.
        var shrink = width > 0 ? Math.Clamp(InAppShopConstants.SlotPressWidth / width, 0f, 1f) : 0f;
        PressedScale = new Vector3(1f - shrink);
        var listener = UiEventListener.Get(RootObject);
        listener.Pressed += OnPressed;
        listener.Clicked += _ => BuyProduct();
    }

    // A language chosen since the slot was made shows at its next showing.
    protected override void OnShow() => LocalizeName();

    protected override void StopAnimations() => _scaleTween?.Kill();

    private void LocalizeName()
    {
        // Does nothing until Setup has supplied a pack, so showing the view earlier is harmless.
        if (_nameLabel is not null && Slot is not null)
        {
            _nameLabel.Text = LocalizationTable.Get(Slot.LocalizedName).ToUpperInvariant();
        }
    }

    private void OnPressed(GameObject pressedObject, bool pressed)
    {
        // Stops the running tween first, or a quick release would leave two tweens driving the
        // same scale.
        _scaleTween?.Kill();
        _scaleTween = _root?.TweenLocalScale(pressed ? PressedScale : Vector3.One, InAppShopConstants.SlotPressDuration);
    }
}
