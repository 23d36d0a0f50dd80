/*
 * Plays the pricing of shelf goods from the tag on the shelf to the saved game. Open uses a slot's
 * tag to bring up the price dialog, and OpenPad then opens the number pad on top of it. Submitting
 * the pad changes just the dialog's own price; the save button is what writes it to the price
 * controller and the tag. The tests wait out the animations between these steps and share one
 * session, which the reload test replaces with a second one over the same data directory.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DisplayManagement;
using Engine.Input;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.GoodsPrice;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;

/// <summary>The price tag dialog and its number pad in a running shop, opened from a shelf's price tag.</summary>
public sealed class PriceTagDialogScenarioTests : IDisposable
{
    /// <summary>
    /// Each test instance gets a directory of its own, so a save made by one test cannot be loaded
    /// by another.
    /// </summary>
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-price-tag-").FullName;
    private GameSession _session;

    public PriceTagDialogScenarioTests() => _session = Boot();

    public void Dispose()
    {
        // The session goes first, so that it has let go of the directory before that is deleted.
        _session.Dispose();
        Directory.Delete(_dataDirectory, recursive: true);
    }

    private static ItemBase Oil => ItemBaseManager.GetItem("motoroil_1_small");

    /// <summary>
    /// Looked up anew on each use, because the reload test replaces the session and with it the
    /// location that owns the controller.
    /// </summary>
    private static GoodsPriceController Prices => GameSession.Location!.GetController<ShopLevelLogicController>()!.GetGoodsPriceController()!;

    [Fact]
    public void APriceTypedWithACommaIsAppliedToTheItemAndItsTags()
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        var placer = TheShelves.Stock(shelf, 0, Oil, 3);
        // Recording must start before the dialog opens, or its shown event would be missed.
        _session.Events.Record(UiDialogsConstants.DialogShownEvent).Record(PlayerHudConstants.ButtonClickedEvent).Record(NotificationConstants.NewNotificationEvent);
        var dialog = Open(shelf, 0);

        // Without a price of its own the item shows its supplier cost, greyed.
        Assert.False(dialog.HasPlayerPrice);
        Assert.Equal("5.00", dialog.CurrentPriceLabel!.Text);
        // Keeps the background colour of an unset price, to be compared after saving.
        var unset = dialog.CurrentPriceBack!.Color;
        Assert.False(dialog.IsRemoveButtonShown);
        Assert.Equal(["ShopPriceTagDialog"], _session.Events.Payloads(UiDialogsConstants.DialogShownEvent));

        var numPad = OpenPad();
        // The pad starts empty instead of holding the current price. Its target is the recommended
        // price: 5.00 of cost times 1.4 is 7.00.
        Assert.Equal(("", "7.00"), (numPad.Text, numPad.TargetText));
        // The typed comma reaches the buffer as a point, so the text below reads 12.5.
        GameSession.Keyboard.Type("12,5");
        _session.RunFrames(1);
        Assert.Equal("12.5", numPad.Text);
        GameSession.Keyboard.Tap(Key.Enter);
        _session.RunFrames(1);
        Assert.Null(dialog.NumPad);
        Assert.Equal(12.5f, dialog.Price);
        Assert.Equal("12.50", dialog.CurrentPriceLabel.Text);
        // Submitting has changed the dialog's price but not the item's: nothing is stored until
        // the save button is pressed.
        Assert.False(Prices.TryGetPlayerPrice(Oil, out _));
        _session.RunSeconds(1f);

        _session.Ui.Click("SaveButton");
        Assert.True(Prices.TryGetPlayerPrice(Oil, out var price) && price == 12.5f);
        Assert.True(dialog.HasPlayerPrice);
        Assert.NotEqual(unset, dialog.CurrentPriceBack.Color);
        // The tag on the shelf prints the price without a trailing zero, unlike the dialog's
        // 12.50.
        Assert.Equal("12.5", TagOf(shelf, 0).PriceText);
        Assert.Equal(["num_pad_submit_button", "apply_price_edit_button"], _session.Events.Payloads(PlayerHudConstants.ButtonClickedEvent));
        Assert.Contains(_session.Events.Payloads(NotificationConstants.NewNotificationEvent), n => n.Status == NotificationStatus.Success);
        // Pricing leaves the three stocked items alone.
        Assert.Equal(3, placer.GetAmount());
    }

    [Fact]
    public void APriceBelowTheAverageCostShowsALossAndAWrongTextKeepsThePrice()
    {
        var shelf = TheShelves.Of("shelf_metal_small");
        TheShelves.Stock(shelf, 2, Oil, 1);
        var dialog = Open(shelf, 2);
        OpenPad();
        // Here the digits and the point are entered through the pad's own buttons, not the
        // keyboard.
        foreach (var key in new[] { "Key_3", "Key_point", "Key_5" })
        {
            _session.Ui.Click(key);
        }

        Assert.Equal("3.5", dialog.NumPad!.Text);
        _session.Ui.Click("SubmitButton");
        Assert.Equal(3.5f, dialog.Price);
        // 3.50 lies below the item's cost of 5.00, so a sale would lose money and the income is
        // shown in the warning colour.
        Assert.Equal(UiStatusColors.WarningColor, dialog.IncomeLabel!.Color);
        // The second argument is the fallback for a text that cannot be parsed; a comma is
        // accepted as the decimal point.
        Assert.Equal(3.5f, UiShopPriceTagDialog.ParsePrice("not a price", 3.5f));
        Assert.Equal(12.5f, UiShopPriceTagDialog.ParsePrice("12,5", 3.5f));
    }

    [Fact]
    public void OnlyAnEmptyPlacersTagCanBeRemoved()
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        var stocked = TheShelves.Stock(shelf, 1, Oil, 2);
        var dialog = Open(shelf, 1);
        _session.Events.Record(NotificationConstants.NewNotificationEvent);
        // Calls the method directly, since the button is offered for empty placers; a stocked one
        // answers with a notification and stays in place.
        dialog.RemovePriceTag();
        Assert.Equal(["Only an empty slot's tag can be removed"], _session.Events.Payloads(NotificationConstants.NewNotificationEvent).Select(n => n.Text));
        Assert.False(stocked.IsDestroyed);
        dialog.RequestClose();
        _session.RunSeconds(1f);

        // An amount of 0 leaves a placer that is assigned to an item but holds none, which is the
        // state in which a tag may be removed.
        var empty = TheShelves.Stock(shelf, 5, ItemBaseManager.GetItem("antifreeze_1_small"), 0);
        dialog = Open(shelf, 5);
        Assert.True(dialog.IsRemoveButtonShown);
        _session.Ui.Click("RemoveButton");
        _session.RunFrames(1);
        Assert.True(empty.IsDestroyed && dialog.IsClosed);
        // Removing the tag frees the slot itself, not just its price.
        Assert.Null(shelf.GetPlacerInSlot(5));
    }

    [Fact]
    public void DuringTheTutorialThePadBlinksTheNextKeyAndSubmitsOnlyTheRecommendedPrice()
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        TheShelves.Stock(shelf, 0, Oil, 1);
        // The recommended price is 1.4 times the cost, so this cost of about 8.93 yields exactly
        // the 12.50 the pad should ask for.
        Prices.GetPriceData(Oil).CurrentCost = 12.5f / 1.4f;
        TheHud.SetTutorialStep(640);
        var dialog = Open(shelf, 0);
        var pad = OpenPad();
        Assert.Equal("12.50", pad.TargetText);

        // Collects the values of the keys that are blinking now; it is evaluated again on each
        // call, so it follows the text as it grows.
        string[] Blinking() => [.. pad.TerminalButtonViews.Where(k => k.IsHintActive).Select(k => k.ButtonValue)];
        Assert.Equal(["1"], Blinking());
        _session.Ui.Click("Key_1");
        Assert.Equal(["2"], Blinking());
        _session.Ui.Click("Key_2");
        Assert.Equal(["."], Blinking());
        _session.Ui.Click("Key_point");
        Assert.Equal(["5"], Blinking());
        // 4 makes the text 12.4, which no longer leads to 12.50, so the hint turns to the back
        // key.
        _session.Ui.Click("Key_4");
        Assert.Equal(["<"], Blinking());
        _session.Events.Record(NotificationConstants.NewNotificationEvent);
        // A wrong price is answered with a notification, and the pad stays open with its text.
        _session.Ui.Click("SubmitButton");
        Assert.Equal(["Enter the recommended price"], _session.Events.Payloads(NotificationConstants.NewNotificationEvent).Select(n => n.Text));
        Assert.False(pad.IsClosed || pad.IsHiding);

        // Closing is refused during the price steps, of the pad and of the dialog alike.
        pad.RequestClose();
        dialog.RequestClose();
        Assert.False(pad.IsHiding || dialog.IsHiding);

        // Taking back the 4 and typing 5 gives 12.5. That counts as complete although the target
        // reads 12.50, so the hint moves from the keys to the submit button.
        _session.Ui.Click("Key_back");
        _session.Ui.Click("Key_5");
        Assert.Empty(Blinking());
        Assert.True(pad.IsSubmitHintShown);
        _session.Ui.Click("SubmitButton");
        Assert.Equal(12.5f, dialog.Price);
        _session.RunSeconds(1f);

        // At the save step, saving also closes the dialog.
        TheHud.SetTutorialStep(650);
        _session.Ui.Click("SaveButton");
        Assert.True(dialog.IsHiding);
        TheHud.SetTutorialStep(9000);
    }

    [Fact]
    public void APriceSetThroughTheDialogIsShownByTheTagAfterAReload()
    {
        var shelf = TheShelves.Of("shelf_metal_large");
        TheShelves.Stock(shelf, 3, Oil, 2);
        Open(shelf, 3);
        OpenPad();
        GameSession.Keyboard.Type("12.5");
        _session.RunFrames(1);
        _session.Ui.Click("SubmitButton");
        _session.RunSeconds(1f);
        _session.Ui.Click("SaveButton");
        // The save is synchronous, so the data is written before the host quits and the session is
        // disposed.
        WorldManager.GetInstance().Save(SaveType.Synchronous);
        _session.Host.Quit();
        _session.RunFrames(2);
        _session.Dispose();

        // Assigned to the field, so that Dispose later closes the second session; the first is
        // already disposed.
        _session = Boot();
        // The shelf is looked up again because the objects of the first session are gone.
        Assert.Equal("12.5", TagOf(TheShelves.Of("shelf_metal_large"), 3).PriceText);
    }

    private GameSession Boot()
    {
        var session = new GameSession(seed: 7, dataDirectory: _dataDirectory);
        session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(session);
        return session;
    }

    /// <summary>The open price dialog's number pad, opened by its edit button, once it has slid in.</summary>
    private UiNumPadDialog OpenPad()
    {
        _session.Ui.Click("EditValueButton");
        // Single also asserts that one pad is open. The reference is taken before the wait, as the
        // dialog exists from the click on.
        var pad = UiManager.Instance!.OpenDialogs.OfType<UiNumPadDialog>().Single();
        _session.RunSeconds(1f);
        return pad;
    }

    private static PriceTagView TagOf(GoodsPlacersHostLogicComponent shelf, int slot) =>
        shelf.Entity.ViewPart!.GetComponent<GoodsPlacersHostViewComponent>()!.PriceTags[slot]!;

    /// <summary>Uses the slot's price tag as the player does and waits for the dialog's show animation.</summary>
    private UiShopPriceTagDialog Open(GoodsPlacersHostLogicComponent shelf, int slot)
    {
        TagOf(shelf, slot).InteractionPoint!.Interact(ThePlayer.Entity, Vector3.Zero);
        // Last picks the newest dialog, in case an earlier one is still listed.
        var dialog = UiManager.Instance!.OpenDialogs.OfType<UiShopPriceTagDialog>().Last();
        _session.RunSeconds(1f);
        return dialog;
    }
}
