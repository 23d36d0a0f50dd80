/*
 * Plays the first shop's tutorial by clicks, keys and looks, and checks the step reached, the tip
 * shown and the checkpoint written to the save. Start begins a new game with its first message;
 * StartAt goes on from there, prepares the shop and jumps to a step, so that a test can cover one
 * chapter. Confirm closes a message after checking its title, and that moves the tutorial on.
 * Steps and checkpoints differ: a restart goes back to the checkpoint, which can lie behind the
 * current step. The static accessors look things up on each use, so they follow the session when
 * the restart test replaces it.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Input;
using Game.Tests.Harness;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.VirtualShops;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>The first shop's guided tutorial, played from a new game by doing what each step asks.</summary>
public sealed class ShopTutorialScenarioTests : IDisposable
{
    /// <summary>
    /// Replaced during the restart test, hence not readonly. The fixed seed is passed again there.
    /// </summary>
    private GameSession _session = new(seed: 7, tutorial: true);

    public void Dispose() => _session.Dispose();

    private static int Step => TutorialLevelLogicController.GetStep();

    private static TutorialLevelLogicController Tutorial => GameSession.Location!.GetController<TutorialLevelLogicController>()!;

    /// <summary>
    /// The scenario object stays available after the tutorial has finished; the tests then read its
    /// TutorialSign and expect null.
    /// </summary>
    private static ShopTutorialScenario Scenario => (ShopTutorialScenario)Tutorial.Scenario!;

    private static ShopLevelLogicController Shop => GameSession.Location!.GetController<ShopLevelLogicController>()!;

    private static UiGoodsVirtualShopPanel Catalogue =>
        GameManager.GetInstance().GetUiManager().FindPanel<UiGoodsVirtualShopPanel>(VirtualShopConstants.GoodsVirtualShopPanelName)!;

    private static UiShoppingCartVirtualShopPanel CartPanel =>
        GameManager.GetInstance().GetUiManager().FindPanel<UiShoppingCartVirtualShopPanel>(VirtualShopConstants.ShoppingCartVirtualShopPanelName)!;

    /// <summary>The tutorial message on screen, if any: its title as shown and the step its closing leads to.</summary>
    private static UiTutorialDialog? Message =>
        GameManager.GetInstance().GetUiManager().OpenDialogs.OfType<UiTutorialDialog>().LastOrDefault(d => !d.IsHiding);

    /// <summary>The checkpoint of the first shop in the world save on disk.</summary>
    private static int Checkpoint() =>
        GameSession.ReadLocationSave("shop_1").GetNode(LocationLevelConstants.TutorialLevelLogicSaveModelKey).GetInt(TutorialConstants.CheckpointIdKey);

    private void Start()
    {
        // Frames must run until the loader has gone, as the first message is to be read and
        // clicked straight after this.
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    /// <summary>A new game's tutorial moved on to the step, as if the player had done everything before it; the language message is put away unanswered.</summary>
    private void StartAt(int step, Action? setUp = null)
    {
        Start();
        // Put away like this the message does not lead on to step 100, as the recorded steps of
        // the restock test show: 10 is followed directly by 900.
        Message!.HideAndClose(null);
        _session.RunSeconds(0.5f);
        // Goods and boxes are set out before the step is entered, so that whatever the step looks
        // for on entry is already there.
        setUp?.Invoke();
        Tutorial.SetStep(step);
    }

    /// <summary>
    /// The standing point is brought to Y = 0 while the looked-at point keeps its height, so the
    /// offsets below may start from objects that hang or lie above the floor.
    /// </summary>
    private static void LookAt(Vector3 point, Vector3 standing) => ThePlayer.StandAndLookAt(standing with { Y = 0f }, point);

    private void WaitForStep(int step, string what) => _session.RunFramesUntil(() => Step == step, what, maxFrames: 60 * 120);

    /// <summary>Turns the tutorial's door sign as the player does: looking at it from inside the shop and pressing E.</summary>
    private void UseTheSign()
    {
        // The player stands 1.2 m from the sign along X. Two frames pass before the key so that
        // the look has taken effect, and two after it so that the step can change.
        var sign = TutorialConstants.TutorialShopSignPosition;
        LookAt(sign, sign + new Vector3(1.2f, 0f, 0f));
        _session.RunFrames(2);
        _session.PressKey(Key.E);
        _session.RunFrames(2);
    }

    /// <summary>
    /// The catalogue's rows are bound afresh after each order during the tutorial, so the row is found again each
    /// time; one that the checkout button covers is first dragged up into view by the list's top row.
    /// </summary>
    private void AddABoxOfGoodsNotInTheCart()
    {
        var cart = Shop.GetCartController()!;
        // The list pools its rows, and inactive ones may stay in the pool, so those not shown are
        // filtered out.
        var rows = Catalogue.List!.Pool.Select(r => r.GameObject.GetComponent<UiGoodsVirtualShopItemListView>()!).Where(r => r.GameObject.ActiveInHierarchy).ToList();
        // Skipping goods already in the cart makes each call add a different kind, which the order
        // of six kinds depends on. First throws when the shown rows offer nothing new.
        var row = rows.First(r => cart.FindItem(r.Item) is null);
        var checkout = Catalogue.CheckoutButton!.GameObject;
        // Compares the heights of the two button centres. A row 50 units from the checkout button
        // counts as covered and is dragged, one 200 units away is clicked where it is.
        if (checkout.ActiveInHierarchy && MathF.Abs(_session.Ui.CentreOf(row.AddToCartButton!.GameObject).Y - _session.Ui.CentreOf(checkout).Y) < 120f)
        {
            _session.Ui.Drag(_session.Ui.CentreOf(rows[0].GameObject), new Vector2(0f, -250f));
            // Lets the list come to rest, so that the click below goes to where the button has
            // ended up.
            _session.RunSeconds(0.5f);
        }

        _session.Ui.Click(row.AddToCartButton!.GameObject);
        _session.RunFrames(1);
    }

    private void ScanTheBelt()
    {
        // An empty belt ends this at once without an error, so a caller has to be sure that goods
        // have been laid down first.
        while (TheCashCounter.Belt.GetSpawnedGoods().Count > 0)
        {
            TheCashCounter.ClickOn(_session, TheCashCounter.Belt.GetSpawnedGoods()[0].View);
            // Waits out both parts of the removal animation, so that the next round does not click
            // on an item that is just leaving.
            _session.RunSeconds(CashCounterBeltGoodsView.REMOVAL_ANIMATION_START_DURATION_IN_SECONDS + CashCounterBeltGoodsView.REMOVAL_ANIMATION_DURATION_IN_SECONDS);
        }
    }

    /// <summary>Reads the message of the step, then closes it with its button, as the player does.</summary>
    /// <summary>Closes the message on screen with OK, once it shows the title (and, when one is named, the picture).</summary>
    private void Confirm(string titleKey, string? picture = null)
    {
        // Half a second before reading and half a second after clicking give one message time to
        // go and the next time to appear, which is why calls can follow one another directly.
        _session.RunSeconds(0.5f);
        var message = Message;
        Assert.NotNull(message);
        // The title is looked up in the localization table, so the check does not depend on the
        // wording of a language.
        Assert.Equal(Engine.Localization.LocalizationTable.Get(titleKey), message.HeaderText);
        if (picture is not null)
        {
            Assert.Equal(picture, message.Picture?.Name);
        }

        _session.Ui.Click(message.OkayButton!.GameObject);
        _session.RunSeconds(0.5f);
    }

    private void Hold(Key key, float seconds)
    {
        GameSession.Keyboard.Press(key);
        // The key stays down for the given time, then one more frame runs so that the release is
        // seen before the next check.
        _session.RunSeconds(seconds);
        GameSession.Keyboard.Release(key);
        _session.RunFrames(1);
    }

    [Fact]
    public void ANewGameLeadsThePlayerFromTheLanguageThroughTheSticksToTheFirstOrderAndItsDelivery()
    {
        // Recording starts before the game does, otherwise step 10 would be missing from the list
        // compared at the end.
        var steps = _session.Events.Record(TutorialConstants.TutorialStepChangedEvent);
        var tips = _session.Events.Record(TutorialConstants.TutorialTipChangedEvent);
        Start();

        Assert.Equal(10, Step);
        Assert.Equal(10, Checkpoint());
        Assert.NotNull(Scenario.TutorialSign);
        Confirm("ui-tut_select_language_step_title");
        Confirm("ui-tut_welcome_step_title");
        Assert.Equal((210, "ui-tut_left_joy_hud"), (Step, TutorialSteps.CurrentTipKey));

        // The tip fills with the time the key is held: 1 s gives a progress of 0.5, so the 1.2 s
        // that follow take it past the full 2 s and on to step 220.
        Hold(Key.D, 1f);
        Assert.Equal(210, Step);
        Assert.Equal(0.5f, TutorialSteps.TipProgress, 1);
        Hold(Key.D, 1.2f);
        Assert.Equal((220, "ui-tut_right_joy_hud"), (Step, TutorialSteps.CurrentTipKey));

        // The mouse is meant to turn the view here, so the cursor is captured before it is moved.
        _session.Game.GetInputManager().GetDesktopControls().CaptureCursor();
        // Moves 4 units a frame until the step changes. If 140 frames, or 560 units, are not
        // enough, the check for step 400 below fails.
        for (var i = 0; i < 140 && Step == 220; i++)
        {
            GameSession.Mouse.MoveBy(new Vector2(4f, 0f));
            _session.RunFrames(1);
        }

        Assert.Equal(400, Step);
        Confirm("ui-tut_supplies_start_step_title", "Tutorial/SuppliesOnHud");
        Assert.Equal(410, Step);

        _session.Click("SuppliesButton");
        _session.RunFrames(2);
        Assert.Equal(420, Step);
        var row = Catalogue.List!.Pool.Select(r => r.GameObject.GetComponent<UiGoodsVirtualShopItemListView>()!).First(r => r.GameObject.ActiveInHierarchy);
        // This first click comes while the tutorial is still at 420 and does not move it. The
        // message has to be confirmed first, and the same click then leads to 440.
        _session.Ui.Click(row.AddToCartButton!.GameObject);
        _session.RunFrames(1);
        Assert.Equal(420, Step);
        Confirm("ui-tut_supplies_item_info_step_title", "Tutorial/SuppliesAddToCart");
        _session.Ui.Click(row.AddToCartButton!.GameObject);
        _session.RunFrames(1);
        Assert.Equal(440, Step);
        _session.Ui.Click(Catalogue.CheckoutButton!.GameObject);
        _session.RunFrames(2);
        // These two confirmations pass through steps 450 and 460, so the tutorial stands at 470
        // when the purchase button is wanted.
        Confirm("ui-tut_cart_item_info_step_title", "Tutorial/CartItemInfo");
        Confirm("ui-tut_cart_purchase_info_step_title", "Tutorial/CartMoneyInfo");
        Assert.Equal(470, Step);
        _session.Ui.Click(CartPanel.PurchaseButton!.GameObject);
        _session.RunFrames(2);

        Assert.Equal(480, Step);
        Assert.Equal(ItemBaseManager.GetItem(TutorialConstants.FirstTutorialGoods), Assert.Single(TheBoxes.Controller.GetContainers()).GetGoodsItem());
        // The full list also holds the steps that pass while messages are confirmed and are not
        // checked one by one above, such as 100, 430, 450 and 460.
        Assert.Equal([10, 100, 210, 220, 400, 410, 420, 430, 440, 450, 460, 470, 480], steps.Payloads(TutorialConstants.TutorialStepChangedEvent));
        Assert.Contains("ui-tut_right_joy_hud", tips.Payloads(TutorialConstants.TutorialTipChangedEvent));
        Assert.Equal(480, Checkpoint());
        // A message whose picture could not be found would leave this warning in the log, even
        // where Confirm was given no picture to compare.
        Assert.DoesNotContain(_session.Recorder.Messages(Engine.Core.LogLevel.Warning), m => m.StartsWith("TUTOR# missing picture", StringComparison.Ordinal));
    }

    [Fact]
    public void TheDeliveredBoxIsFetchedAlongThePathLineItsBottlesShelvedAndTheEmptyBoxThrownAway()
    {
        // Assigned inside the set-up callback because the box has to lie in the delivery zone
        // before step 480 begins.
        GoodsContainerLogicComponent? box = null;
        StartAt(480, () => box = Assert.Single(TheBoxes.Deliver((TutorialConstants.FirstTutorialGoods, 1))));
        Assert.Equal(480, Checkpoint());
        Confirm("ui-tut_delivery_step_title");
        Confirm("ui-tut_unpack_start_step_title");
        Assert.Equal((520, "ui-tut_move_to_delivered_supply"), (Step, TutorialSteps.CurrentTipKey));
        // Two frames let the step put up its guides, the path line and the arrow. Both lead to the
        // box, and the line is gone once the box is lifted.
        _session.RunFrames(2);
        Assert.True(Scenario.PathLine!.IsRunning);
        Assert.True(Scenario.Arrow!.ActiveSelf);

        var at = box!.Entity.CachedTransform.Position;
        LookAt(at, at + new Vector3(-1.2f, 0f, 0f));
        _session.RunFrames(2);
        _session.PressKey(Key.E);
        _session.RunSeconds(1f);
        Assert.Equal(530, Step);
        Assert.False(Scenario.PathLine!.IsRunning);
        Confirm("ui-tut_supply_box_info_step_title");
        Confirm("ui-tut_shelf_move_to_step_title");
        Assert.Equal(550, Step);

        var shelf = TheShelves.Of("shelf_metal_large");
        var collider = (Engine.Physics.BoxCollider)shelf.Entity.GetDataComponent<GoodsPlacersHostDataComponent>()!.GoodsPlacerSlots[5].SlotCollider!;
        // The collider's centre is given in its own space, so it is turned into a world position
        // before the player can look at it.
        var centre = collider.Transform.TransformPoint(collider.Center);
        // Stands 1.2 m from the slot on the side the shelf faces.
        LookAt(centre, centre + (shelf.Entity.CachedTransform.Forward * 1.2f));
        _session.RunFrames(2);
        // A short press is enough for the change from 550 to 560; the longer ones below do the
        // emptying.
        Hold(Key.F, 0.1f);
        Assert.Equal((560, 560), (Step, Checkpoint()));
        Hold(Key.F, 1f);
        var left = TutorialSteps.GoodsLeftInBox;
        // How many bottles a second of holding moves is not fixed here, it must just be some and
        // not the whole box. The progress follows from the rest: with 9 of 12 left it is 1 - 9 /
        // 12 = 0.25.
        Assert.InRange(left, 1, 10);
        Assert.Equal(1f - (left / 12f), TutorialSteps.TipProgress, 3);
        // Long enough to empty the box; the shelves together must then hold its 12 bottles.
        Hold(Key.F, 8f);
        Assert.Equal(12, TheShelves.Controller.GetTotalAmount(ItemBaseManager.GetItem(TutorialConstants.FirstTutorialGoods)));
        Assert.Equal(570, Step);
        Confirm("ui-tut_trash_move_to_step_title");
        Assert.Equal((580, "ui-tut_throw_goods_in_trash"), (Step, TutorialSteps.CurrentTipKey));

        var trashCan = TheFurniture.Entities.EnumerateAllEntities().Single(e => e.TemplateName == "trash_can").CachedTransform.Position;
        // The can is looked at half a metre above its base, from 1.2 m away along X.
        LookAt(trashCan + new Vector3(0f, 0.5f, 0f), trashCan + new Vector3(-1.2f, 0f, 0f));
        _session.RunFrames(2);
        _session.PressKey(Key.R);
        _session.RunFrames(2);
        Assert.Equal((600, 600), (Step, Checkpoint()));
        Assert.True(box.IsDestroyed);
    }

    [Fact]
    public void ThePriceIsSetToTheRecommendedOneAtTheShelfsTagThroughTheNumberPad()
    {
        // Set by the callback, so the goods are on a shelf, with a price tag to use, before step
        // 600 starts.
        GoodsPlacerLogicComponent? placer = null;
        StartAt(600, () => placer = TheShelves.StockAnywhere(ItemBaseManager.GetItem(TutorialConstants.FirstTutorialGoods), 12));
        Confirm("ui-tut_price_management_start_step_title");
        Assert.Equal((605, "ui-tut_price_tag_use_step_tip"), (Step, TutorialSteps.CurrentTipKey));

        // The host's view keeps its tags by slot index, so the placer's own index leads to the tag
        // that belongs to these goods.
        var tag = placer!.GetHost()!.Entity.ViewPart!.GetComponent<GoodsPlacersHostViewComponent>()!.PriceTags[placer.GetSlotIndex()]!;
        // Calls the interaction directly instead of aiming at the small tag, so this test does not
        // cover looking and pressing a key.
        tag.InteractionPoint!.Interact(ThePlayer.Entity, Vector3.Zero);
        _session.RunSeconds(1f);
        Assert.Equal(610, Step);
        Confirm("ui-tut_price_edit_info_step_title");
        _session.Ui.Click("EditValueButton");
        _session.RunSeconds(1f);
        Assert.Equal(630, Step);
        Confirm("ui-tut_num_pad_info_step_title");
        // The typed value passes through two confirmations: Submit closes the number pad and leads
        // to 650, Save applies the edit and leads to 700. The price is therefore checked after the
        // second.
        GameSession.Keyboard.Type("7.00");
        _session.RunFrames(1);
        _session.Ui.Click("SubmitButton");
        _session.RunSeconds(1f);
        Assert.Equal(650, Step);
        _session.Ui.Click("SaveButton");
        _session.RunFrames(2);

        Assert.Equal((700, 700), (Step, Checkpoint()));
        // An exact comparison is fine, since 7 can be represented exactly as a float.
        Assert.True(Shop.GetGoodsPriceController()!.TryGetPlayerPrice(ItemBaseManager.GetItem(TutorialConstants.FirstTutorialGoods), out var price) && price == 7f);
        Assert.False(Scenario.TutorialSign!.IsOpen);
    }

    [Fact]
    public void TheShopOpensAtTheTutorialSignAndThePlayerServesACashACardAndADisappointedCustomerThenClosesIt()
    {
        // Recorded from the start so that the count further down covers the customers of the whole
        // test.
        var served = _session.Events.Record(CashCounterConstants.CustomerServiceFinishedEvent);
        // Stocked with 4 bottles on purpose: the scenario is expected to add the 2 that are
        // missing, which the total of 6 and the logged warning confirm later.
        StartAt(700, () => TheShelves.StockAnywhere(ItemBaseManager.GetItem(TutorialConstants.FirstTutorialGoods), 4));
        var oil = ItemBaseManager.GetItem(TutorialConstants.FirstTutorialGoods);
        Assert.False(TheFurniture.Entities.EnumerateAllEntities().Single(e => e.TemplateName == "shop_sign").GameObject.ActiveSelf);
        Confirm("ui-tut_work_start_step_title");
        Assert.Equal(TutorialConstants.OpenShopSignStep, Step);
        UseTheSign();
        // Turning the tutorial sign does not open the shop as such: its state is still Closed
        // while the customers of the tutorial are served.
        Assert.True(Scenario.TutorialSign!.IsOpen);
        Assert.Equal(ShopState.Closed, Shop.GetShopState());
        Confirm("ui-tut_cash_counter_info_step_title");
        Assert.Equal(730, Step);

        // Sends the message that starts the work at the counter's main desk straight to its
        // entity, without the player walking up and looking at it.
        TheCashCounter.Counter.Entity.RaiseMessage(PlayerConstants.StartInteractionMessage, new PlayerInteractionData(ThePlayer.Entity, CashCounterConstants.MainDeskLinkId, Vector3.Zero));
        _session.RunSeconds(0.6f);
        Confirm("ui-tut_cash_counter_controls_info_step_title");
        Assert.Equal(740, Step);
        Assert.Equal(6, TheShelves.Controller.GetTotalAmount(oil));
        Assert.Contains("TUTOR# missing goods; n= 2; restocked= True;", _session.Recorder.Messages(Engine.Core.LogLevel.Warning));

        // From here the customers act by themselves, so the test waits for steps instead of
        // running a fixed time.
        WaitForStep(750, "the first customer starts shopping");
        Confirm("ui-tut_first_customer_visit_info_step_title");
        WaitForStep(760, "the first customer lays the basket on the belt");
        Confirm("ui-tut_cashier_scan_products_info_step_title");
        ScanTheBelt();
        WaitForStep(780, "the first customer pays");
        Confirm("ui-tut_cashier_payment_cash_info_step_title");
        var change = GameManager.GetInstance().GetUiManager().FindDialog<UiPlayerShopCashChangeDialog>(UiPlayerShopCashChangeDialog.DialogName)!;
        TheCashCounter.GiveChange(_session, change);

        WaitForStep(795, "the first customer is served");
        // Step 795 comes before the second customer has unpacked, and scanning an empty belt would
        // do nothing, so the first item is awaited. The half second after it gives the rest of the
        // basket time to follow.
        _session.RunFramesUntil(() => TheCashCounter.Belt.GetSpawnedGoods().Count > 0, "the second customer lays the basket on the belt", maxFrames: 60 * 120);
        _session.RunSeconds(0.5f);
        ScanTheBelt();
        WaitForStep(800, "the second customer pays by card");
        Confirm("ui-tut_cashier_payment_card_info_step_title");
        var terminal = GameManager.GetInstance().GetUiManager().FindDialog<UiPlayerShopTerminalDialog>(UiPlayerShopTerminalDialog.DialogName)!;
        TheCashCounter.TypeCardTotal(_session, terminal);

        WaitForStep(820, "the third customer misses the antifreeze");
        // Two customers have been served, one in cash and one by card. The third, who found no
        // antifreeze, does not add to the count.
        Assert.Equal(2, served.Names.Count(name => name == CashCounterConstants.CustomerServiceFinishedEvent.Name));
        Confirm("ui-tut_customer_missing_goods_step_title");
        Assert.Equal(830, Step);
        // Escape takes the player away from the counter, and that is what step 830 waits for
        // before it asks for the sign.
        _session.PressKey(Key.Escape);
        _session.RunSeconds(0.6f);
        Assert.Equal((TutorialConstants.CloseShopSignStep, true), (Step, Scenario.TutorialSign!.IsOpen));

        // The same action as at the opening now closes the sign, because it was left open.
        UseTheSign();
        Assert.Equal((900, 900), (Step, Checkpoint()));
        Assert.False(Scenario.TutorialSign!.IsOpen);
    }

    [Fact]
    public void TheRestockOrderNeedsSixGoodsAndTheTourOfTheScreenEndsTheTutorialWithTheShopsOwnSignBack()
    {
        // Record is chained, so one recorder collects both events and Payloads picks them apart by
        // event.
        var steps = _session.Events.Record(TutorialConstants.TutorialStepChangedEvent).Record(NotificationConstants.NewNotificationEvent);
        StartAt(900);
        // Fetched before the tutorial ends, while the shop's own sign is still hidden, to check at
        // the end that this same entity is back.
        var sign = TheFurniture.Entities.EnumerateAllEntities().Single(e => e.TemplateName == "shop_sign");
        Confirm("ui-tut_restock_start_step_title");
        Assert.Equal((910, "ui-tut_restock_order_tip"), (Step, TutorialSteps.CurrentTipKey));
        _session.Click("SuppliesButton");
        _session.RunFrames(2);
        Confirm("ui-tut_restock_supplies_checkout_button_step_title");
        Assert.Equal((920, "ui-tut_restock_order_tip"), (Step, TutorialSteps.CurrentTipKey));

        // Five kinds are one short of what the step demands, so the first checkout has to be
        // refused.
        for (var i = 0; i < 5; i++)
        {
            AddABoxOfGoodsNotInTheCart();
        }

        Assert.Equal(5, Shop.GetCartController()!.Items.Count);
        _session.Ui.Click(Catalogue.CheckoutButton!.GameObject);
        _session.RunFrames(2);
        Assert.Equal(920, Step);
        // The pattern is also false for a null panel, so the check holds whether the cart panel
        // has never been made or is merely hidden.
        Assert.False(CartPanel is { IsShown: true });
        Assert.Contains(Engine.Localization.LocalizationTable.Get(TutorialConstants.AddThreeDifferentGoodsKey), steps.Payloads(NotificationConstants.NewNotificationEvent).Select(notice => notice.Text));

        AddABoxOfGoodsNotInTheCart();
        Assert.Equal(6, Shop.GetCartController()!.Items.Count);
        _session.Ui.Click(Catalogue.CheckoutButton!.GameObject);
        _session.RunFrames(2);
        Assert.Equal(930, Step);
        _session.Ui.Click(CartPanel!.PurchaseButton!.GameObject);
        _session.RunFrames(2);
        Assert.Equal((940, 940), (Step, Checkpoint()));
        // Counts different kinds, not boxes, since six boxes of the same goods would not satisfy
        // the order.
        Assert.Equal(6, TheBoxes.Controller.GetContainers().Select(box => box.GetGoodsItem()).Distinct().Count());

        Confirm("ui-tut_restock_end_step_title");
        // Closing the restock message saves checkpoint 1000, so the tour of the screen can be
        // resumed from its beginning.
        Assert.Equal(1000, Checkpoint());
        // The ten titles stand for the ten steps from 1000 to 1080, 1005 included, in the order
        // they are shown. Confirming the last one leads to 9000.
        foreach (var title in new[] { "start", "time_widget", "day_widget", "day_control_button", "level_widget", "shop_button", "furniture_button", "inapp_button", "offer_button", "congratulation" })
        {
            Confirm($"ui-tut_final_{title}_step_title");
        }

        Assert.True(TutorialLevelLogicController.IsTutorialFinished());
        Assert.Equal((TutorialConstants.FinishedStep, TutorialConstants.FinishedStep), (Step, Checkpoint()));
        Assert.Null(Scenario.TutorialSign);
        Assert.True(sign.GameObject.ActiveSelf);
        Assert.DoesNotContain(TheFurniture.Entities.EnumerateAllEntities(), e => e.TemplateName == TutorialConstants.TutorialShopSignTemplateName);
        // The leading 10 comes from the start of the new game, before StartAt jumps to 900.
        Assert.Equal([10, 900, 910, 920, 930, 940, 1000, 1005, 1010, 1020, 1030, 1040, 1050, 1060, 1070, 1080, 9000], steps.Payloads(TutorialConstants.TutorialStepChangedEvent));
    }

    [Fact]
    public void ARestartResumesAtTheLastCheckpointAndAFinishedTutorialStaysFinishedWithTheShopsOwnSign()
    {
        // The data directory belongs to the test, not to a session, so that the save survives each
        // Dispose and the next session can read it.
        var data = Directory.CreateTempSubdirectory("tt-tutorial-").FullName;
        try
        {
            // The session made by the field initializer is ended before another one starts.
            _session.Dispose();
            _session = new GameSession(seed: 7, dataDirectory: data, tutorial: true);
            Start();
            Confirm("ui-tut_select_language_step_title");
            Assert.Equal((100, 100), (Step, Checkpoint()));
            Confirm("ui-tut_welcome_step_title");
            // Step 210 does not save a checkpoint, so the restart is expected to go back to 100
            // and show the welcome message again.
            Assert.Equal((210, 100), (Step, Checkpoint()));
            Restart(data);

            Assert.Equal(100, Step);
            Confirm("ui-tut_welcome_step_title");
            Assert.NotNull(Scenario.TutorialSign);
            Assert.False(TheFurniture.Entities.EnumerateAllEntities().Single(e => e.TemplateName == "shop_sign").GameObject.ActiveSelf);

            // The skip button has to be held, so it is pressed, kept down for 3 s and released.
            // The question that follows is then answered with Yes.
            _session.Ui.Press(_session.Ui.CentreOf("SkipTutorialButton"));
            _session.RunSeconds(3f);
            _session.Ui.Release();
            _session.RunSeconds(0.6f);
            _session.Click("YesButton");
            _session.RunFrames(2);
            Assert.Equal((TutorialConstants.FinishedStep, TutorialConstants.FinishedStep), (Step, Checkpoint()));
            Assert.Null(Scenario.TutorialSign);
            // The second restart checks what the save brings back: no message, no tutorial sign,
            // and the shop's own sign visible.
            Restart(data);

            Assert.True(TutorialLevelLogicController.IsTutorialFinished());
            Assert.Null(Scenario.TutorialSign);
            Assert.Null(Message);
            Assert.DoesNotContain(TheFurniture.Entities.EnumerateAllEntities(), e => e.TemplateName == TutorialConstants.TutorialShopSignTemplateName);
            Assert.True(TheFurniture.Entities.EnumerateAllEntities().Single(e => e.TemplateName == "shop_sign").GameObject.ActiveSelf);
        }
        finally
        {
            // The session goes before the directory it uses is deleted. A plain new one takes its
            // place, so that the Dispose called after the test still has a live session to end.
            _session.Dispose();
            _session = new GameSession();
            Directory.Delete(data, recursive: true);
        }
    }

    private void Restart(string data)
    {
        // The game is told to quit and gets two frames before it is disposed of. The new session
        // is given the same directory and so continues from that save.
        _session.Host.Quit();
        _session.RunFrames(2);
        _session.Dispose();
        _session = new GameSession(seed: 7, dataDirectory: data, tutorial: true);
        Start();
    }

    /// <summary>
    /// Rows whose last number equals the first are buttons pressed at a step that does not wait for
    /// them, such as the checkout button at 430 or 910.
    /// </summary>
    [Theory]
    [InlineData(410, "open_supplies_panel_button", 420)]
    [InlineData(420, "supplies_add_button", 420)]
    [InlineData(430, "supplies_add_button", 440)]
    [InlineData(430, "supplies_checkout_button", 430)]
    [InlineData(640, "num_pad_submit_button", 650)]
    [InlineData(650, "apply_price_edit_button", 700)]
    [InlineData(910, "supplies_checkout_button", 910)]
    [InlineData(920, "supplies_checkout_button", 930)]
    public void AButtonMovesTheTutorialOnOnlyAtTheStepThatWaitsForIt(int step, string button, int next)
    {
        StartAt(step);

        // Raising the event skips the panels and their own checks. Thus 920 moves to 930 although
        // the test has put nothing in the cart, while a real click with five kinds is refused.
        EventBus.Raise(PlayerHudConstants.ButtonClickedEvent, button);

        // Read without running a frame, so the step has to change while the event is being raised.
        Assert.Equal(next, Step);
    }

    [Fact]
    public void AStepWhosePlaceTheSceneLacksKeepsItsTipWithoutAPathLine()
    {
        StartAt(730);
        Assert.True(Scenario.PathLine!.IsRunning);

        // The line already runs for step 730. It is stopped first, so that finding it still idle
        // afterwards shows that the unknown place did not start it.
        Scenario.PathLine.Stop();
        Scenario.ShowPathTo("tut_nowhere");

        Assert.Equal("ui-tut_cash_counter_use_step_tip", TutorialSteps.CurrentTipKey);
        Assert.False(Scenario.PathLine.IsRunning);
    }
}
