/*
 * Tests the views that sell in-game money: the pack panel, the completed purchase dialog and the
 * one-time offer. StartInTheShop boots a session with or without a sandbox store; with one it
 * waits until the store is ready, so tests that need an offline store disconnect it afterwards
 * through the client's callbacks. A purchase runs over several frames, from a click through the
 * store to the credited money and the confirmation. Each test disposes its own session.
 */
using System.Numerics;
using CoreScripts.DataManagement.ShopManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Ui;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;
using Xunit;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;

public sealed class MoneyShopViewsScenarioTests
{
    /// <summary>
    /// Separates thousands in displayed sums, and is kept as a constant because it looks like an
    /// ordinary space in source.
    /// </summary>
    private const string ThinSpace = "\u2009";

    private static UiManager Ui(GameSession session) => session.Game.GetUiManager();

    /// <summary>
    /// Finds a component at a path below the view and throws with the type and path when the object
    /// or the component is missing, so a renamed object fails with a clear message.
    /// </summary>
    private static T Below<T>(UiBaseView view, string path) where T : Component =>
        view.GameObject.Transform.Find(path)?.GameObject.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} at {path}");

    private static string TextBelow(UiBaseView view, string path) => Below<UiLabel>(view, path).Text;

    /// <summary>
    /// Returns null when no such dialog is open, which tests also use to assert that it has closed.
    /// </summary>
    private static UiInAppPurchaseCompletedDialog? CompletedDialog(GameSession session) =>
        Ui(session).FindDialog<UiInAppPurchaseCompletedDialog>(LocationLevelConstants.InAppPurchaseCompletedDialogName);

    private static UiPlayerHomeManagementPanel OpenMoneyPanel(GameSession session) =>
        Ui(session).ShowPanel<UiPlayerHomeManagementPanel>(PlayerHudConstants.PlayerHomeManagementPanelName, null)!;

    private static GameSession StartInTheShop(bool sandboxStore)
    {
        var session = new GameSession(seed: 7, sandboxStore: sandboxStore);
        session.StartPlaying();
        if (sandboxStore)
        {
            // The store is waited for before the loader, so a test with a sandbox store always
            // begins connected.
            TheStore.WaitUntilReady(session);
        }

        TheHud.WaitForTheLoaderToClear(session);
        return session;
    }

    [Fact]
    public void AnOfflineStoreShowsThePlaceholderAndTheFourPacksReplaceItWhenTheStoreConnectsWhileOpen()
    {
        using var session = StartInTheShop(sandboxStore: true);
        // Breaks the connection made during start-up, before the panel opens, so the panel finds
        // an offline store.
        TheStore.Controller.Client.CallbackProxy!.Disconnected!(3);

        var shop = OpenMoneyPanel(session).ShopPanel!;
        Assert.True(shop.Placeholder!.IsActive());
        Assert.False(shop.ShopView!.AreSlotsBuilt);

        // Showing the panel asked the store to connect again; its answer arrives a frame later.
        session.RunFramesUntil(() => shop.ShopView.AreSlotsBuilt, "the packs");
        // One further frame lets the placeholder give way after the slots have been built.
        session.RunFrames(1);
        Assert.False(shop.Placeholder.IsActive());
        Assert.Equal(["slot_0", "slot_1", "slot_2", "slot_3"], shop.ShopView.Slots.Select(slot => slot.GameObject.Name));
        // Slot order is pack order, which later tests rely on when they take a pack by its index.
        Assert.Equal(["money_pack_1", "money_pack_2", "money_pack_3", "money_pack_4"], shop.ShopView.Slots.Select(slot => slot.Slot!.InnerName));
        Assert.True(TheHud.Shows(session, "slot_3"));
        var (first, last) = (shop.ShopView.Slots[0], shop.ShopView.Slots[3]);
        // The label shows a plain 2000 for the first pack, and a separator appears in the last
        // one's 40 000.
        Assert.Equal(("HANDFUL OF CASH", "$0.99", "2000"), (TextBelow(first, "Name"), TextBelow(first, "Price/Label"), TextBelow(first, "Amount/Label")));
        Assert.Equal("40" + ThinSpace + "000", TextBelow(last, "Amount/Label"));
        Assert.Equal("money_pack_4_icon", Below<UiSprite>(last, "Icon").SpriteName);

        // A later loss of the store puts the placeholder back over the packs, which are kept.
        TheStore.Controller.Client.CallbackProxy.Disconnected(3);
        Assert.True(shop.Placeholder.IsActive());
        // The grid is hidden but the slots stay built, so a reconnection need not create them
        // anew.
        Assert.False(Below<UiGrid>(shop.ShopView, "Grid").GameObject.ActiveSelf);
        Assert.Equal(4, shop.ShopView.Slots.Count);
    }

    [Fact]
    public void TheApartmentsMoneyButtonOpensTheMoneyPanelWithTheBalanceOnlyOnceTheStoreIsReady()
    {
        using var session = StartInTheShop(sandboxStore: true);
        // The money button belongs to the apartment's HUD, so that HUD is applied without leaving
        // the shop.
        TheHud.Apply(PlayerHudType.Realty, PlayerHudMode.Default);
        TheStore.Controller.Client.CallbackProxy!.Disconnected!(3);

        // The click opens no panel while the store is offline; the same click after it is ready
        // does.
        session.Click("MoneyShopButton");
        Assert.Null(Ui(session).FindPanel(PlayerHudConstants.PlayerHomeManagementPanelName));

        TheStore.WaitUntilReady(session);
        session.Click("MoneyShopButton");
        var panel = Ui(session).FindPanel<UiPlayerHomeManagementPanel>(PlayerHudConstants.PlayerHomeManagementPanelName)!;
        Assert.True(panel.ShopPanel!.ShopView!.AreSlotsBuilt);
        Assert.Equal("Balance 3000.00", TextBelow(panel, "SafeArea/Balance/BalanceText"));
    }

    [Fact]
    public void WithoutAStoreThePanelKeepsItsPlaceholderAndItsButtonOnlyAsksAgain()
    {
        // Without a sandbox store there is nothing to connect to, so the placeholder has to
        // survive the retry.
        using var session = StartInTheShop(sandboxStore: false);
        var shop = OpenMoneyPanel(session).ShopPanel!;

        session.Click("ReconnectButton");
        session.RunFrames(3);

        Assert.True(TheHud.Shows(session, "ReconnectButton"));
        Assert.False(shop.ShopView!.AreSlotsBuilt);
        session.Click("CloseButton");
        // The button doubles as a sign of the panel: once the panel is closed it is no longer
        // shown.
        Assert.False(TheHud.Shows(session, "ReconnectButton"));
    }

    [Fact]
    public void APressedPackShrinksAndATappedOneIsBoughtAndConfirmed()
    {
        using var session = StartInTheShop(sandboxStore: true);
        var shop = OpenMoneyPanel(session).ShopPanel!;
        session.RunFramesUntil(() => shop.ShopView!.AreSlotsBuilt, "the packs");
        var slot = shop.ShopView!.Slots[2];
        // The pressed size is only slightly below full size, so the range is checked before the
        // animation is compared with it.
        Assert.True(slot.PressedScale.X is > 0.97f and < 1f);

        // Press and release are separate here, with 0.2 seconds after each, to see the scale at
        // both ends of the tap.
        session.Ui.Press(session.Ui.CentreOf("slot_2"));
        session.RunSeconds(0.2f);
        Assert.Equal(slot.PressedScale, slot.GameObject.Transform.LocalScale);
        session.Ui.Release();
        session.RunSeconds(0.2f);
        Assert.Equal(Vector3.One, slot.GameObject.Transform.LocalScale);

        // Releasing counts as the tap; the purchase itself completes some frames later.
        session.RunFramesUntil(() => TheStore.Purchased > 0, "the purchase");
        Assert.Equal(15000d, TheStore.Purchased);
        var dialog = CompletedDialog(session)!;
        Assert.Equal("+15" + ThinSpace + "000 added to your balance", TextBelow(dialog, "Window/Text"));
        Assert.Equal("money_pack_3_icon", Below<UiSprite>(dialog, "Window/Icon").SpriteName);
    }

    // The dialog shows the credited money and the picture of the pack of that amount, or its own when none matches.
    [Theory]
    [InlineData(2000, "+2000.00 added to your balance", "money_pack_1_icon")]
    [InlineData(25000, "+25" + ThinSpace + "000 added to your balance", "coin_2")]
    [InlineData(40000, "+40" + ThinSpace + "000 added to your balance", "money_pack_4_icon")]
    public void BoughtMoneyIsConfirmedWithItsAmountAndItsPacksPicture(int amount, string text, string sprite)
    {
        // No store is needed, since the money is credited straight to the wallet and the dialog
        // reacts to that. 25000 matches no pack and so gets the dialog's own picture.
        using var session = StartInTheShop(sandboxStore: false);

        PlayerBalanceManager.GetInstance().AddPurchasedMoney(amount);
        session.RunFrames(1);

        var dialog = CompletedDialog(session)!;
        Assert.Equal(text, TextBelow(dialog, "Window/Text"));
        Assert.Equal(sprite, Below<UiSprite>(dialog, "Window/Icon").SpriteName);
        // The dialog can open while the loader is still up, so both are waited out before the
        // button is clicked.
        TheHud.WaitForTheLoaderToClear(session);
        session.RunSeconds(1f);
        session.Click("OkButton");
        session.RunSeconds(1f);
        Assert.Null(CompletedDialog(session));
    }

    [Fact]
    public void TheOfferButtonOpensTheOfferAloneAndBuyingItCreditsItOnceAndHidesTheButton()
    {
        using var session = StartInTheShop(sandboxStore: true);
        session.Click("OneTimeOfferButton");
        var first = Ui(session).FindDialog<UiOneTimeOfferDialogView>(InAppShopConstants.OneTimeOfferDialogName)!;
        // Opening again replaces the first offer instead of stacking a second one on it.
        UiOneTimeOfferDialogView.Open();
        Assert.True(first.IsClosed);
        Assert.Single(Ui(session).OpenDialogs);

        // Looked up again because the first reference now points to the closed dialog.
        var offer = Ui(session).FindDialog<UiOneTimeOfferDialogView>(InAppShopConstants.OneTimeOfferDialogName)!;
        Assert.Equal(("+10" + ThinSpace + "000", "$1.99"), (TextBelow(offer, "Window/Text"), TextBelow(offer, "Window/OkButton/Label")));
        session.RunSeconds(1f);
        session.Click("OkButton");

        // The purchase starts once the dialog has gone.
        Assert.Equal(0d, TheStore.Purchased);
        session.RunFramesUntil(() => TheStore.Purchased > 0, "the purchase");
        Assert.Null(Ui(session).FindDialog(InAppShopConstants.OneTimeOfferDialogName));
        // The credited sum is the offer's 10 000 once, and the offer stops being available, which
        // also hides its HUD button.
        Assert.Equal(10000d, TheStore.Purchased);
        Assert.False(OneTimeOfferManager.GetInstance().IsOfferAvailable());
        Assert.False(TheHud.Shows(session, "OneTimeOfferButton"));
        Assert.True(TheHud.Shows(session, "OfferTimeLabel"));

        // Bought meanwhile: the buy button only closes the dialog.
        UiOneTimeOfferDialogView.Open();
        session.RunSeconds(1f);
        session.Click("OkButton");
        session.RunSeconds(1f);
        Assert.Null(Ui(session).FindDialog(InAppShopConstants.OneTimeOfferDialogName));
        // Nothing remains owned in the sandbox store, so the offer was consumed and not kept as a
        // lasting purchase.
        Assert.Empty(TheStore.Sandbox.Owned);
        // Still 10000 after the second press of the buy button, so no second purchase was made.
        Assert.Equal(10000d, TheStore.Purchased);
    }

    [Fact]
    public void TappingTheOfferBeforeTheStoreIsReadyDoesNothing()
    {
        // A session without a sandbox store never becomes ready here, so the tap is ignored and no
        // dialog opens.
        using var session = StartInTheShop(sandboxStore: false);

        session.Click("OneTimeOfferButton");
        session.RunFrames(2);

        Assert.Null(Ui(session).FindDialog(InAppShopConstants.OneTimeOfferDialogName));
    }
}
