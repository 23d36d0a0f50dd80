/*
 * Plays through the upgrades tab of the management panel: its tiles stand for shop and storage
 * rooms, and tapping an available one opens a purchase dialog. Tests open the tab with real
 * clicks, tap a tile, act on the dialog and then check the tiles' looks, the wallet and the
 * dialog's state. Tests that need a certain shop level raise it before opening the tab, because
 * levelling can leave dialogs open that have to be closed first. Slides take time, so the helpers
 * and tests run the session a little past the dialog's show or hide duration before they go on.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DisplayManagement;
using Engine.Localization;
using Game.Tests.Harness;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;

/// <summary>The upgrades tab and its dialog in the running shop: the plan's looks, buying a room through the dialog, refusals and dismissal.</summary>
public sealed class UpgradesTabScenarioTests : IDisposable
{
    private readonly GameSession _session = new();

    public UpgradesTabScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    // Beside the dialog's window, where only its darkened backdrop takes the tap.
    private static Vector2 BackdropCorner => new(8f, 8f);

    private static UiManager Ui => GameManager.GetInstance().GetUiManager();

    private static UiPlayerShopManagementPanel Panel => Ui.FindPanel<UiPlayerShopManagementPanel>(ManagementPanelConstants.PlayerShopManagementPanelName)!;

    private static UiPlayerShopUpgradesManagementPanel Page => (UiPlayerShopUpgradesManagementPanel)Panel.GetPage(PlayerShopManagementCategory.Upgrades)!;

    /// <summary>
    /// Gives null when no upgrade dialog is open, so a test that checks a dialog after its closing
    /// has to keep the instance in a local first.
    /// </summary>
    private static UiPlayerShopUpgradeDialog? Dialog => Ui.FindDialog<UiPlayerShopUpgradeDialog>(ManagementPanelConstants.UpgradeDialogName);

    private static ExpansionRoomLook[] Looks(IReadOnlyList<UiPlayerShopExpansionRoomView> tiles) => [.. tiles.Select(tile => tile.Look)];

    private void OpenTab()
    {
        _session.Click("ShopManagementButton");
        _session.Ui.Click(Panel.CategoryButtons!.GetButton(PlayerShopManagementCategory.Upgrades)!.GameObject);
        _session.RunFrames(1);
    }

    /// <summary>
    /// Waits 0.05 seconds beyond the slide-in so that the dialog stands still before it is used; on
    /// a tile that ignores the tap the wait merely passes.
    /// </summary>
    private void Tap(UiPlayerShopExpansionRoomView tile)
    {
        _session.Ui.Click(tile.GameObject);
        _session.RunSeconds(UiBaseDialogView.ShowMoveDuration + 0.05f);
    }

    private void RaiseShopLevelTo(int level)
    {
        TheShop.ReachLevel(level);
        // Loops over a copy, so closing a dialog cannot disturb the enumeration of the open ones.
        // Any dialog left open could stand in the way of the clicks that follow.
        foreach (var dialog in Ui.OpenDialogs.ToList())
        {
            dialog.Close();
        }

        _session.RunFrames(1);
    }

    [Fact]
    public void ThePlanHasATileForEveryRoomAndOnlyTheRoomsWithoutRequirementsStartAvailableWithTheirNumberAndPrice()
    {
        OpenTab();

        Assert.Equal(["shop_ext_1", "shop_ext_2", "shop_ext_3"], Page.ShopRoomViews.Select(tile => tile.Expansion?.Id));
        Assert.Equal(["storage_ext_1", "storage_ext_2"], Page.StorageRoomViews.Select(tile => tile.Expansion?.Id));
        Assert.Equal([ExpansionRoomLook.Available, ExpansionRoomLook.Locked, ExpansionRoomLook.Locked], Looks(Page.ShopRoomViews));
        Assert.Equal([ExpansionRoomLook.Available, ExpansionRoomLook.Locked], Looks(Page.StorageRoomViews));
        var storage = Page.StorageRoomViews[0];
        Assert.Equal(("1", 900f.FormatMoney()), (storage.RoomNumberText, storage.PriceText));

        // A locked tile ignores the tap.
        Tap(Page.ShopRoomViews[1]);
        Assert.Null(Dialog);

        Tap(storage);
        var dialog = Dialog!;
        // The tile is Available although its dialog states a required shop level of 5: the look
        // does not tell whether the shop level suffices, which is checked on purchase.
        Assert.Equal((LocalizationTable.Get("ui-expansion_storage_ext_1"), "0", "5"), (dialog.Title, dialog.RequiredUpgradeLevelText, dialog.RequiredShopLevelText));
        Assert.Equal($"{LocalizationTable.Get("ui-buy_for")} {900f.FormatMoney()}", dialog.PurchaseText);
    }

    [Fact]
    public void BuyingARoomThroughTheDialogPaysClosesItAndRedrawsThePlanWhereTheRoomsItUnlocksTurnAvailable()
    {
        RaiseShopLevelTo(2);
        OpenTab();
        Tap(Page.ShopRoomViews[0]);
        var dialog = Dialog!;

        // A second press while the dialog slides out buys nothing more.
        _session.Ui.Click(dialog.PurchaseButton!.GameObject);
        _session.RunFrames(1);
        dialog.PurchaseUpgrade();
        _session.RunSeconds(UiBaseDialogView.HideMoveDuration + 0.05f);

        Assert.True(dialog.IsClosed);
        // The balance goes from 3000 to 2100, one payment of 900; a second payment would leave
        // 1200.
        Assert.Equal(2100, TheShop.Wallet.GetBalance());
        // Both remaining shop rooms depended on the first, so one purchase turns the two of them
        // from Locked to Available.
        Assert.Equal([ExpansionRoomLook.Purchased, ExpansionRoomLook.Available, ExpansionRoomLook.Available], Looks(Page.ShopRoomViews));
        Assert.Equal(("3", 4500f.FormatMoney()), (Page.ShopRoomViews[2].RoomNumberText, Page.ShopRoomViews[2].PriceText));

        // A bought tile ignores the tap.
        Tap(Page.ShopRoomViews[0]);
        Assert.Null(Dialog);
    }

    [Theory]
    [InlineData(1, 3000, "ui-err_req_shop_level")]
    [InlineData(2, 899, "ui-not_enough_money_error")]
    public void ARefusedPurchaseWarnsAndLeavesTheDialogOpenAndTheRoomClosed(int level, double money, string message)
    {
        RaiseShopLevelTo(level);
        TheShop.SetBalance(money);
        // Recording starts after the level is raised, so notifications from levelling cannot break
        // the expectation of exactly one note.
        var notes = _session.Events.Record(NotificationConstants.NewNotificationEvent);
        OpenTab();
        Tap(Page.ShopRoomViews[0]);

        Dialog!.PurchaseUpgrade();
        _session.RunFrames(1);

        var note = Assert.Single(notes.Payloads(NotificationConstants.NewNotificationEvent));
        Assert.Equal((LocalizationTable.Get(message), NotificationStatus.Warning), (note.Text, note.Status));
        // The dialog is looked up again here, so this fails as well if the refusal had already
        // removed it.
        Assert.False(Dialog!.IsHiding);
        Assert.Equal(money, TheShop.Wallet.GetBalance());
        Assert.Equal(ExpansionRoomLook.Available, Page.ShopRoomViews[0].Look);
    }

    [Fact]
    public void TheCloseButtonOrTheBackdropClosesTheDialogWithoutBuying()
    {
        RaiseShopLevelTo(2);
        OpenTab();
        var results = new List<bool>();
        // The lambdas read Dialog only when invoked, after the tap of their own round, so each
        // acts on the dialog just opened and not on the one closed before.
        foreach (var dismiss in new Action[] { () => _session.Ui.Click(Dialog!.CloseButton!), () => _session.Ui.Click(BackdropCorner) })
        {
            Tap(Page.ShopRoomViews[0]);
            var dialog = Dialog!;
            dialog.OnResult += results.Add;
            dismiss();
            _session.RunSeconds(UiBaseDialogView.HideMoveDuration + 0.05f);
            Assert.True(dialog.IsClosed);
        }

        // One false per round: each way of dismissal reports its result once, and as not bought.
        Assert.Equal([false, false], results);
        Assert.Equal(3000, TheShop.Wallet.GetBalance());
        Assert.Equal(ExpansionRoomLook.Available, Page.ShopRoomViews[0].Look);
    }
}
