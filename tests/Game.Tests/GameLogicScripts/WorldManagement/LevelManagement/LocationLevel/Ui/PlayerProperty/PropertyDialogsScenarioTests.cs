/*
 * Walks the property dialogs by clicking their real buttons: visiting the apartment and returning
 * to the shop, reading the shop cards, and trying to exchange the shop for another property. Show
 * opens a dialog through the UI manager and waits for it, Press clicks a button by its path, and
 * Open finds a dialog that a click has brought up. The purchase scenarios first set ownership,
 * shop level and balance, then check the notices, the dialogs and that nothing was spent or
 * changed hands.
 */
using CoreScripts.DataManagement;
using CoreScripts.DisplayManagement;
using Game.Tests.Harness;
using GameLogicScripts.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerProperty;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerProperty;

/// <summary>The property dialogs: the shop cards, going home and back, and the checks before an exchange.</summary>
public sealed class PropertyDialogsScenarioTests : IDisposable
{
    /// <summary>
    /// The fixed seed keeps what the session draws at random the same from run to run, which the
    /// exact texts compared below rely on.
    /// </summary>
    private readonly GameSession _session = new(seed: 7);

    public PropertyDialogsScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    private static PlayerPropertyManager Properties => WorldManager.GetInstance().GetPropertyManager();

    /// <summary>
    /// Looked up by level template on each access, so it stays usable after the player has moved to
    /// another location.
    /// </summary>
    private static PlayerPropertyData Shop => Properties.GetPropertyData(ReferenceDataTables.LevelTemplates["shop_1"]);

    private static PlayerPropertyData Apartment => Properties.GetPropertyData(ReferenceDataTables.LevelTemplates["apartment_1"]);

    /// <summary>
    /// A dialog that is closing can still be in the manager's list, so those that are hiding are
    /// passed over. Null means that none is open, which the tests use to show that a click opened
    /// nothing.
    /// </summary>
    private static T? Open<T>() where T : UiBaseDialogView => UiManager.Instance!.OpenDialogs.OfType<T>().FirstOrDefault(d => !d.IsHiding);

    /// <summary>
    /// Without a property the dialog gets no parameters at all. The second that runs afterwards
    /// lets it finish opening, so that callers can click it at once.
    /// </summary>
    private T Show<T>(string name, PlayerPropertyData? property = null) where T : UiBaseDialogView
    {
        var dialog = UiManager.Instance!.ShowDialog<T>(name, property is null ? null : ViewParameters.Of(PropertyDialogsConstants.PropertyDataParam, property))!;
        _session.RunSeconds(1f);
        return dialog;
    }

    /// <summary>
    /// The path is relative to the dialog's own object, so equal button names in other open dialogs
    /// cannot be hit.
    /// </summary>
    private void Press(UiBaseDialogView dialog, string button)
    {
        _session.Ui.Click(dialog.GameObject.Transform.Find(button)!.GameObject);
        _session.RunFrames(2);
    }

    /// <summary>
    /// The trip home must end before the cards are opened, because the shop's card offers a visit
    /// only while the player is elsewhere.
    /// </summary>
    [Fact]
    public void ThePlayerGoesHomeThroughTheVisitDialogAndBackThroughTheirShopsCard()
    {
        Press(Show<UiVisitAppartmentDialog>(PlayerHudConstants.VisitAppartmentDialogName), "Window/ConfirmButton");
        _session.RunFramesUntil(() => GameSession.Location is RealtyLocationLevelManager, "the apartment");
        TheHud.WaitForTheLoaderToClear(_session);

        _session.Click("PropertiesButton");
        _session.RunSeconds(1f);
        var properties = Assert.IsType<UiPlayerShopPropertiesDialog>(Open<UiPlayerShopPropertiesDialog>());
        var card = properties.CurrentShopCard!;
        Assert.Same(Shop, card.Property);
        Assert.Equal("Corner Car Spares, Elm Street", card.NameText);
        // The shop is owned, so it is neither for sale nor marked as sold, and a visit is all it
        // offers.
        Assert.Equal((false, true, false, "Visit"), (card.OffersPurchase, card.OffersVisit, card.ShowsSold, card.VisitText));
        Assert.StartsWith("Value ", card.PriceText);
        // The level is coloured D93939 while it is below the 8 needed to sell; at 8 / 8 it turns
        // ffffff, as the next scenario shows.
        Assert.EndsWith("\nLevel to sell [D93939]1 / 8[-]", card.PriceText);
        Assert.Equal("Properties/shop_1", card.Picture?.Name);
        // With no further shop the second card holds the None property and not null, and it offers
        // nothing and has no picture.
        Assert.Same(PlayerPropertyData.None, properties.NextShopCard!.Property);
        Assert.Equal((false, false), (properties.NextShopCard.OffersPurchase, properties.NextShopCard.OffersVisit));
        Assert.Null(properties.NextShopCard.Picture);

        Press(properties, "Window/CurrentShopCard/Regular/VisitButton");
        var visit = Assert.IsType<UiVisitShopDialog>(Open<UiVisitShopDialog>());
        Assert.Same(Shop, visit.Property);
        // This dialog was opened by a click and not by Show, so it needs its own wait before its
        // button is pressed.
        _session.RunSeconds(1f);
        Press(visit, "Window/ConfirmButton");
        _session.RunFramesUntil(() => GameSession.Location is ShopLocationLevelManager, "the shop");
        Assert.Same(Shop, Properties.GetCurrentProperty());
    }

    [Fact]
    public void TheCardOfTheShopThePlayerIsInSaysSoAndItsVisitButtonOpensNothing()
    {
        Shop.SetShopLevel(8);
        var properties = Show<UiPlayerShopPropertiesDialog>(PlayerHudConstants.PlayerShopPropertiesDialogName);
        var card = properties.CurrentShopCard!;
        Assert.Equal("YOU ARE HERE", card.VisitText);
        Assert.EndsWith("\nLevel to sell [ffffff]8 / 8[-]", card.PriceText);

        // The button can still be pressed here, but it must neither open the visit dialog nor
        // close the one it is on.
        Press(properties, "Window/CurrentShopCard/Regular/VisitButton");
        Assert.Null(Open<UiVisitShopDialog>());
        Assert.False(properties.IsHiding);
    }

    /// <summary>
    /// Starts with both conditions unmet, shop level and funds, and then lifts only the first. The
    /// two notices in turn show that the level is checked before the money.
    /// </summary>
    [Fact]
    public void APurchaseIsRefusedBelowTheLevelToSellAndWithoutTheFundsAndCostsNothing()
    {
        var notices = _session.Events.Record(NotificationConstants.NewNotificationEvent);
        Apartment.SetOwned(false);
        TheShop.SetBalance(100);
        var purchase = Show<UiPurchaseShopDialog>(PropertyDialogsConstants.PurchaseShopDialogName, Apartment);
        Press(purchase, "Window/PurchaseButton");
        Assert.Equal(TheFurnitureTools.Text("ui-err_req_shop_level_sell"), notices.Payloads(NotificationConstants.NewNotificationEvent).Last().Text);
        Assert.Null(Open<UiPurchaseShopConfirmationDialog>());

        // The dialog stays open while the level is raised, so the second press shows that the
        // level is read at the press and not kept from when the dialog opened.
        Shop.SetShopLevel(8);
        Press(purchase, "Window/PurchaseButton");
        Assert.Equal(TheFurnitureTools.Text("ui-not_enough_money_error"), notices.Payloads(NotificationConstants.NewNotificationEvent).Last().Text);
        Assert.Null(Open<UiPurchaseShopConfirmationDialog>());
        Assert.Equal(UiStatusColors.WarningColor, purchase.FundsColor);
        Assert.Equal(100, TheShop.Wallet.GetBalance());
        Assert.True(Shop.IsOwned());
    }

    /// <summary>
    /// Covers the exact limit of the funds check and an exchange that is confirmed but does not go
    /// through.
    /// </summary>
    [Fact]
    public void FundsThatMatchThePriceLeadToTheConfirmationWhoseRefusedExchangeChangesNothing()
    {
        Apartment.SetOwned(false);
        Shop.SetShopLevel(8);
        // The shop's own value counts towards the price of 12000, so the balance makes up just the
        // rest: a shop worth 5000 would leave 7000. The success colour below shows that an exact
        // match is enough.
        var balance = 12000 - Shop.GetTotalValue();
        TheShop.SetBalance(balance);
        var purchase = Show<UiPurchaseShopDialog>(PropertyDialogsConstants.PurchaseShopDialogName, Apartment);
        Assert.Equal(UiStatusColors.SuccessColor, purchase.FundsColor);

        Press(purchase, "Window/PurchaseButton");
        var confirmation = Assert.IsType<UiPurchaseShopConfirmationDialog>(Open<UiPurchaseShopConfirmationDialog>());
        // The confirmation was brought up by the press, so it gets its second to open before it is
        // clicked.
        _session.RunSeconds(1f);
        Press(confirmation, "Window/ConfirmButton");
        _session.RunSeconds(1f);

        // The confirmation closes although the exchange is refused; balance, ownership and
        // location must all be as they were.
        Assert.True(confirmation.IsClosed);
        Assert.Equal(balance, TheShop.Wallet.GetBalance(), 3);
        Assert.Equal((true, false), (Shop.IsOwned(), Apartment.IsOwned()));
        Assert.IsType<ShopLocationLevelManager>(GameSession.Location);
    }
}
