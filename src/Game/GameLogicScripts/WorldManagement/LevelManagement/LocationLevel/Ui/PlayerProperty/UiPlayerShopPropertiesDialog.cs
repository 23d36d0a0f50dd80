/*
 * Fills two cards from the shop list at each showing and routes their button clicks to the
 * purchase or visit dialog. The cards call back into the two Open methods, which start closing
 * this dialog before they open the next one with the chosen property.
 */
using CoreScripts.DisplayManagement;
using Engine.Resources;
using GameLogicScripts.PlayerPropertyManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerProperty;

/// <summary>The player's shop and the next one of the shop list, read afresh at every showing; a card's buttons lead on to buying or visiting.</summary>
public sealed class UiPlayerShopPropertiesDialog : UiBaseDialogView
{
    [DataField]
    private UiPropertyCardView? _currentShopPropertyView = null;
    [DataField]
    private UiPropertyCardView? _nextShopPropertyView = null;
    [DataField]
    private UiButtonCustom? _closeButton = null;

    public UiPropertyCardView? CurrentShopCard => _currentShopPropertyView;

    public UiPropertyCardView? NextShopCard => _nextShopPropertyView;

    public void OpenPurchaseDialog(PlayerPropertyData property)
    {
        // HideAndClose starts the closing, so a second press while the dialog slides out stops
        // here and cannot open another dialog.
        if (IsHiding)
        {
            return;
        }

        HideAndClose(null);
        PropertyDialogs.Open(PropertyDialogsConstants.PurchaseShopDialogName, property);
    }

    public void OpenVisitDialog(PlayerPropertyData property)
    {
        // The property is compared by reference: the shop being visited now has no trip to offer,
        // so its button does nothing and this dialog stays open.
        if (IsHiding || ReferenceEquals(property, PropertyDialogs.Properties.GetCurrentProperty()))
        {
            return;
        }

        HideAndClose(null);
        PropertyDialogs.Open(PropertyDialogsConstants.VisitShopDialogName, property);
    }

    protected override void OnInit()
    {
        _currentShopPropertyView?.InitWidget(this, null);
        _nextShopPropertyView?.InitWidget(this, null);
        DismissWith(_closeButton, () => HideAndClose(null));
    }

    protected override void OnShow()
    {
        var properties = PropertyDialogs.Properties;
        var current = properties.GetShopProperty(0);
        // Index 0 gets the sold mark when it is no longer owned; the card at index 1 never gets
        // it.
        _currentShopPropertyView?.SetProperty(current, !current.IsOwned());
        _nextShopPropertyView?.SetProperty(properties.GetShopProperty(1), false);
        PlayShowAnimation(null, PropertyDialogsConstants.BackdropAlpha);
    }
}
