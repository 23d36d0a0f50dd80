/*
 * Plays a session up to the running shop and checks the HUD's held-item button views: which
 * buttons are visible, what a click or a hold sends, and which key label a button carries. A
 * scenario typically applies a HUD mode, pushes state into the interaction component, the box
 * manager or the event bus, runs time so that fades end, and then reads widgets or a recorder.
 * Presses are watched at two levels: RecordingReceiver takes what reaches the touch buttons,
 * CommandRecorder takes the commands that come out. The receiver is attached only after the mode
 * is set up, so its list starts with the presses under test.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Input;
using Engine.Localization;
using Engine.Ui;
using Game.Tests.CoreScripts.InputManagement;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The buttons of what the player holds, over the running shop: which show in each state, what they press and the keys they name.</summary>
public sealed class UiItemViewHudScenarioTests : IDisposable
{
    private const GoodsContainerItemInteractionType NoFlags = GoodsContainerItemInteractionType.None;
    /// <summary>
    /// A tutorial step above 500, 820, 830 and 840, the other ones used here. Rows that are not
    /// about the tutorial use it so that no button is held back: the same put and grab flags show
    /// the store and drop buttons at this step but not at 500.
    /// </summary>
    private const int Finished = 9000;

    /// <summary>
    /// Spread whole into the rows for the furniture and placer-dependent modes, together with the
    /// move buttons. Their order here does not matter, because the state test sorts the expected
    /// names before it compares.
    /// </summary>
    private static readonly string[] FurnitureOptionButtons =
        ["FurnitureGridSizeButton", "FurnitureNextGroupButton", "FurnitureNextOptionButton", "FurniturePreviousGroupButton", "FurniturePreviousOptionButton"];

    private static readonly string[] FurnitureMoveButtons = ["AcceptButton", "CancelButton", "RotateLeftButton", "RotateRightButton", "RotationArea"];

    /// <summary>
    /// These stand in place of the furniture option and move buttons when a view set is in hand;
    /// none of the names is shared with those two lists.
    /// </summary>
    private static readonly string[] ViewSetOptionButtons =
        ["CancelViewSetButton", "ConfirmViewSetButton", "ViewSetNextGroupButton", "ViewSetNextOptionButton", "ViewSetPreviousGroupButton", "ViewSetPreviousOptionButton"];

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each theory row plays its
    /// own session and leaves no mode, tutorial step or box flags behind for the next.
    /// </summary>
    private readonly GameSession _session = new();
    /// <summary>
    /// Take empties the list as it returns it, so each assertion sees only what came in since the
    /// one before.
    /// </summary>
    private readonly RecordingReceiver _receiver = new();

    /// <summary>
    /// The wait comes after the start of play and before any test body, so that the scenarios click
    /// and measure the HUD itself and not a screen the loader still covers.
    /// </summary>
    public UiItemViewHudScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    private static PlayerInteractionLogicComponent Interaction => ThePlayer.Logic<PlayerInteractionLogicComponent>();

    /// <summary>
    /// Fetched anew on each access through the player's equipment component. A missing manager is
    /// not reported here: the null shows up as a failure at the first call on it.
    /// </summary>
    private static GoodsContainerEquipmentManager BoxManager =>
        ThePlayer.Logic<PlayerItemEquipmentLogicComponent>().GetEquipmentManager<GoodsContainerEquipmentManager>()!;

    /// <summary>
    /// Inactive objects are included because the view of a mode that is not applied may be switched
    /// off. Single makes the lookup fail when the panel holds no such view or more than one, so T
    /// has to be a concrete view type with one instance.
    /// </summary>
    private static T View<T>() where T : UiItemViewHud => TheHud.Panel.GameObject.GetComponentsInChildren<T>(includeInactive: true).Single();

    private static GameObject ControlButtons => TheHud.Panel.GameObject.Transform.FindDeep("ControlButtons")!.GameObject;

    // Faded in or left as the button template has it; hidden buttons sit at nothing.
    private static bool Visible(UiButtonCustom? button) => button!.GetRootWidget()!.Alpha > 0.5f;

    /// <summary>The touchable parts of the item views that the player sees now: active and not faded out.</summary>
    private static string[] VisibleButtons() =>
    [
        .. ControlButtons.GetComponentsInChildren<UiBoxCollider>()
            .Where(c => c.GameObject.GetComponent<UiWidget>()!.Alpha > 0.5f)
            .Select(c => c.GameObject.Name)
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// Only the button mode differs from the default HUD mode, so a change in what is visible comes
    /// from the item view and not from another part of the HUD.
    /// </summary>
    private static void Apply(PlayerHudButtonsMode buttons) =>
        TheHud.Apply(PlayerHudType.Shop, PlayerHudMode.Default with { Buttons = buttons });

    /// <summary>
    /// The columns are the mode, whether something can be used, the available action, the box
    /// flags, the tutorial step and the exact names expected. An action shows its button only where
    /// the view accepts it: SellItem gives the sale terminal an action button but gives the view
    /// set none, while EditFurnitureViewSet does. With a box in hand the trash flag puts the throw
    /// button where the drop button was. The cash counter's exit is missing at step 820, present at
    /// 830 and present again at 9000.
    /// </summary>
    public static TheoryData<PlayerHudButtonsMode, bool, PlayerActionType, GoodsContainerItemInteractionType, int, string[]> StateRows => new()
    {
        { PlayerHudButtonsMode.EmptyHands, false, PlayerActionType.None, NoFlags, Finished, ["JumpButton"] },
        { PlayerHudButtonsMode.ElectricalWorkItem, true, PlayerActionType.ConnectElectricalConsumer, NoFlags, Finished, ["ActionButton", "JumpButton", "UseButton"] },
        { PlayerHudButtonsMode.SurfaceChangingItem, false, PlayerActionType.None, NoFlags, Finished, ["JumpButton", "UnequipButton"] },
        { PlayerHudButtonsMode.SurfaceChangingItem, true, PlayerActionType.ApplyWallpaperSurface, NoFlags, Finished, ["ActionButton", "JumpButton", "UnequipButton", "UseButton"] },
        { PlayerHudButtonsMode.SaleTerminalItem, false, PlayerActionType.SellItem, NoFlags, Finished, ["ActionButton", "JumpButton", "UnequipButton"] },
        { PlayerHudButtonsMode.FurnitureItem, false, PlayerActionType.None, NoFlags, Finished, [.. FurnitureMoveButtons, .. FurnitureOptionButtons, "JumpButton"] },
        { PlayerHudButtonsMode.FurnitureMove, true, PlayerActionType.None, NoFlags, Finished, [.. FurnitureMoveButtons, .. FurnitureOptionButtons, "JumpButton", "UseButton"] },
        { PlayerHudButtonsMode.PlacerDependentItem, false, PlayerActionType.None, NoFlags, Finished, [.. FurnitureMoveButtons, .. FurnitureOptionButtons, "JumpButton"] },
        { PlayerHudButtonsMode.FurnitureViewSetItem, false, PlayerActionType.EditFurnitureViewSet, NoFlags, Finished, ["ActionButton", .. ViewSetOptionButtons, "JumpButton"] },
        { PlayerHudButtonsMode.FurnitureViewSetItem, true, PlayerActionType.SellItem, NoFlags, Finished, [.. ViewSetOptionButtons, "JumpButton", "UseButton"] },
        { PlayerHudButtonsMode.SeatItem, true, PlayerActionType.None, NoFlags, Finished, ["ExitButton"] },
        { PlayerHudButtonsMode.GoodsContainerItem, false, PlayerActionType.None, NoFlags, Finished, ["DropButton", "JumpButton"] },
        { PlayerHudButtonsMode.GoodsContainerItem, true, PlayerActionType.None, GoodsContainerItemInteractionType.PlaceGoods | GoodsContainerItemInteractionType.GrabGoods, Finished, ["DropButton", "JumpButton", "PutButton", "StoreButton", "UseButton"] },
        { PlayerHudButtonsMode.GoodsContainerItem, false, PlayerActionType.None, GoodsContainerItemInteractionType.PlaceContainer | GoodsContainerItemInteractionType.DropContainer, Finished, ["DropButton", "JumpButton", "PlaceButton"] },
        { PlayerHudButtonsMode.GoodsContainerItem, false, PlayerActionType.None, GoodsContainerItemInteractionType.ThrowContainerInTrash, Finished, ["JumpButton", "ThrowInTrashButton"] },
        { PlayerHudButtonsMode.GoodsContainerItem, false, PlayerActionType.None, GoodsContainerItemInteractionType.PlaceGoods | GoodsContainerItemInteractionType.GrabGoods, 500, ["JumpButton", "PutButton"] },
        { PlayerHudButtonsMode.CashCounterItem, false, PlayerActionType.None, NoFlags, Finished, ["ExitButton"] },
        { PlayerHudButtonsMode.CashCounterItem, false, PlayerActionType.None, NoFlags, 820, [] },
        { PlayerHudButtonsMode.CashCounterItem, false, PlayerActionType.None, NoFlags, 830, ["ExitButton"] },
    };

    /// <summary>
    /// Feeds one row's state through the channels the game uses, then compares the complete set of
    /// visible names. Since it is an equality, a button too many fails the row just as a missing
    /// one does.
    /// </summary>
    [Theory]
    [MemberData(nameof(StateRows))]
    public void EachItemViewShowsExactlyTheButtonsOfItsState(
        PlayerHudButtonsMode buttons, bool canUse, PlayerActionType action, GoodsContainerItemInteractionType boxFlags, int tutorialStep, string[] shown)
    {
        // The step goes in before the mode, so the view comes up with the tutorial state already
        // in place.
        TheHud.SetTutorialStep(tutorialStep);
        Apply(buttons);
        Interaction.SetAvailableActionType(action);
        // Whether something can be used reaches the views as an event, unlike the action and the
        // box flags, which are set on their components.
        EventBus.Raise(PlayerConstants.CanUseStateChangedEvent, canUse);
        BoxManager.SetAvailableInteractionType(boxFlags);
        // Buttons fade, and a name counts as visible above an alpha of 0.5. Reading before the
        // fades have run would catch buttons half-way and make the set depend on timing.
        _session.RunSeconds(0.3f);

        // Both sides are in ordinal order, which lets the rows list their names in groups.
        Assert.Equal(shown.Order(StringComparer.Ordinal), VisibleButtons());
    }

    /// <summary>
    /// The last value of a row is the alpha read right after the view comes back, before any time
    /// has run: 0 for the empty hands, which hide the use button at once, and 1 for the two
    /// furniture views, which start from the shown button and fade it.
    /// </summary>
    [Theory]
    [InlineData(PlayerHudButtonsMode.EmptyHands, typeof(UiEmptyHandsViewHud), 0f)]
    [InlineData(PlayerHudButtonsMode.FurnitureItem, typeof(UiFurnitureItemViewHud), 1f)]
    [InlineData(PlayerHudButtonsMode.FurnitureViewSetItem, typeof(UiFurnitureViewSetItemViewHud), 1f)]
    public void AViewComingUpWithNothingToUseHidesItsUseButtonAtOnceOrFadesItOutAsItsKindDoes(PlayerHudButtonsMode buttons, Type viewType, float alphaWhenShown)
    {
        // The query by the base type returns the use button views of several modes, so the exact
        // type picks the one under test. The widget is kept because the same one is read before
        // and after the view goes away.
        var use = TheHud.Panel.GameObject.GetComponentsInChildren<UiUseItemViewHud>(includeInactive: true).Single(v => v.GetType() == viewType).UseButton!.GetRootWidget()!;
        Apply(buttons);
        EventBus.Raise(PlayerConstants.CanUseStateChangedEvent, true);
        _session.RunSeconds(0.3f);
        Assert.Equal(1f, use.Alpha);

        // Going to the seat and back with no time run between them takes the view down and brings
        // it up again. The event that something can be used is not raised a second time, so the
        // view has to come up as if there were nothing to use.
        Apply(PlayerHudButtonsMode.SeatItem);
        Apply(buttons);
        Assert.Equal(alphaWhenShown, use.Alpha);
        // After the fade time both kinds must agree on 0; they differ only in how they get there.
        _session.RunSeconds(0.3f);
        Assert.Equal(0f, use.Alpha);
    }

    /// <summary>
    /// Guards two things about buttons made from one template: the icon follows the action, here
    /// ApplyBaseboard giving the surface icon, and a button's element references point into its own
    /// hierarchy.
    /// </summary>
    [Fact]
    public void TheActionButtonShowsTheIconOfTheActionAndEveryButtonOfOneTemplateKeepsItsOwnParts()
    {
        Apply(PlayerHudButtonsMode.EmptyHands);
        Interaction.SetAvailableActionType(PlayerActionType.ApplyBaseboard);
        _session.RunSeconds(0.3f);

        var view = View<UiEmptyHandsViewHud>();
        Assert.Equal("action_apply_surface_icon", view.ActionButton!.Transform.Find("Icon")!.GameObject.GetComponent<UiSprite>()!.SpriteName);
        UiButtonCustom[] buttons = [view.JumpButton!, view.UseButton!, view.ActionButton!];
        // The sprites found by path under each button are compared in order with those the button
        // reports. Had the copies kept references to one shared set of parts, the jump, use and
        // action buttons would report the same sprite and the sequences would differ.
        Assert.Equal(
            buttons.Select(b => b.Transform.Find("Icon")!.GameObject.GetComponent<UiSprite>()),
            buttons.Select(b => b.GetElement<UiSprite>(ButtonElementType.IconSprite)));
        // The background element is the root widget itself, which is also the widget whose alpha
        // decides whether the button counts as visible.
        Assert.Equal(buttons.Select(b => b.GetRootWidget()), buttons.Select(b => b.GetElement<UiWidget>(ButtonElementType.BackgroundSprite)));
    }

    /// <summary>
    /// Covers both kinds of press. Jump, exit and unequip send a single True for a click, while the
    /// action button sends True when it goes down and False when it is let go, so that it can be
    /// held.
    /// </summary>
    [Fact]
    public void TheButtonsPressTheirTouchButtons()
    {
        Apply(PlayerHudButtonsMode.EmptyHands);
        Interaction.SetAvailableActionType(PlayerActionType.CleanDirt);
        _session.RunSeconds(0.3f);
        // Attached after the mode and the action are set, which keeps anything sent during the
        // setup out of the expected list.
        _session.Game.GetInputManager().GetTouchButtons().SetReceiver(_receiver);

        _session.Ui.Click(View<UiEmptyHandsViewHud>().JumpButton!.GameObject);
        _session.Ui.Press(_session.Ui.CentreOf(View<UiEmptyHandsViewHud>().ActionButton!.GameObject));
        _session.RunFrames(2);
        _session.Ui.Release();
        Apply(PlayerHudButtonsMode.SeatItem);
        // A frame runs after each change of mode, so that the new view is up before its button is
        // clicked.
        _session.RunFrames(1);
        _session.Ui.Click(View<UiSeatItemViewHud>().ExitButton!.GameObject);
        Apply(PlayerHudButtonsMode.SurfaceChangingItem);
        _session.RunFrames(1);
        _session.Ui.Click(View<UiSurfaceChangingItemViewHud>().UnequipButton!.GameObject);

        Assert.Equal(["Jump True", "SpecialAction True", "SpecialAction False", "Exit True", "UnequipItemAction True"], _receiver.Take());
    }

    /// <summary>
    /// Follows the repeat timer of the box buttons through a hold, a change of button and a
    /// release. The put button must send its first press without waiting for the interval.
    /// </summary>
    [Fact]
    public void AHeldPutButtonPressesAtOnceThenEveryQuarterSecondAndItsReleaseSendsNothing()
    {
        Apply(PlayerHudButtonsMode.GoodsContainerItem);
        BoxManager.SetAvailableInteractionType(GoodsContainerItemInteractionType.PlaceGoods | GoodsContainerItemInteractionType.GrabGoods);
        _session.RunSeconds(0.3f);
        // The flags and the fade come first, because the put and store buttons show only with the
        // PlaceGoods and GrabGoods flags.
        _session.Game.GetInputManager().GetTouchButtons().SetReceiver(_receiver);
        var view = View<UiBoxItemViewHud>();

        _session.Ui.Press(_session.Ui.CentreOf(view.PutButton!.GameObject));
        Assert.Equal(["PlaceGoods True"], _receiver.Take());
        // 1/60 s frames, the press's own frame the first: the quarter second is full at the fifteenth, never earlier.
        _session.RunFrames(13);
        Assert.Empty(_receiver.Take());
        _session.RunFrames(1);
        Assert.Equal(["PlaceGoods True"], _receiver.Take());
        // 45 frames are 0.75 s, which is three more intervals and so three more presses.
        _session.RunFrames(45);
        Assert.Equal(["PlaceGoods True", "PlaceGoods True", "PlaceGoods True"], _receiver.Take());

        // The store button takes the repeat over; the release stops it and sends no release.
        _session.Ui.Press(_session.Ui.CentreOf(view.StoreButton!.GameObject));
        // The list expects two entries: one at the press and one repeat at the fifteenth frame.
        // The 17 frames counted here stay well below the 30 that a second repeat would need.
        _session.RunFrames(16);
        _session.Ui.Release();
        // A repeat still running would add about four entries in this second, so the unchanged
        // count shows that the release stopped it.
        _session.RunSeconds(1f);
        Assert.Equal(["GrabGoods True", "GrabGoods True"], _receiver.Take());
    }

    /// <summary>
    /// Follows the tip from being shown for a given item to its fade, checking text, icon and alpha
    /// apart from each other.
    /// </summary>
    [Fact]
    public void TheWrongPlacerTipNamesThePlaceOfTheGoodsWithItsIconAndFadesOutWithoutTheFlag()
    {
        Apply(PlayerHudButtonsMode.GoodsContainerItem);
        var view = View<UiBoxItemViewHud>();

        // The item is passed in directly, so the tip can be tested without a box in the player's
        // hands.
        view.ShowPlacerTip(ItemBaseManager.GetItem("motoroil_1_small"));
        _session.RunSeconds(0.3f);
        // The text is two localized strings joined by an exclamation mark and a space: the general
        // error, then the place this item belongs to. It is built from the table so that the test
        // does not depend on the wording of a language.
        Assert.Equal($"{LocalizationTable.Get("ui-goods_placer_incorrect")}! {LocalizationTable.Get("ui-goods_placer_tip_shelf")}", view.PlacerTipText);
        Assert.Equal("shelf_icon", view.PlacerTipIconName);
        Assert.Equal(1f, view.PlacerTip!.Alpha);

        // No box in hand to name: the tip goes and keeps its text.
        BoxManager.SetAvailableInteractionType(GoodsContainerItemInteractionType.InvalidGoodsPlacerType);
        _session.RunSeconds(0.3f);
        Assert.Equal(0f, view.PlacerTip.Alpha);
        // Only the alpha has changed. The words stay while the tip fades, so the player does not
        // see it go blank first.
        Assert.EndsWith(LocalizationTable.Get("ui-goods_placer_tip_shelf"), view.PlacerTipText, StringComparison.Ordinal);
    }

    /// <summary>
    /// The angle is -180 * x / 600 degrees, held between -180 and 180, and y plays no part. So 300
    /// pixels to the right give -90, 6 pixels give -1.8, and -900 would give 270 but stops at 180.
    /// </summary>
    [Theory]
    [InlineData(300f, 0f, -90f)]
    [InlineData(-300f, 40f, 90f)]
    [InlineData(-900f, 0f, 180f)]
    [InlineData(6f, -50f, -1.8f)]
    public void ADragEventTurnsByItsShareOfHalfATurnForSixHundredPixelsAtMost(float x, float y, float angle) =>
        Assert.Equal(angle, UiFurnitureMoveView.AngleOfDrag(new Vector2(x, y)), 3);

    /// <summary>
    /// The move buttons bypass the touch buttons, so both recorders are attached: the commands must
    /// arrive in one while the other stays empty to the end.
    /// </summary>
    [Fact]
    public void TheMoveViewFiresItsCommandsStraightToTheToolAndADragAcrossTheAreaTurnsByItsLength()
    {
        using var commands = new CommandRecorder();
        Apply(PlayerHudButtonsMode.FurnitureMove);
        _session.RunFrames(1);
        _session.Game.GetInputManager().GetTouchButtons().SetReceiver(_receiver);
        // The move controls are a view of their own inside the furniture item view, and the button
        // names are looked up below it.
        var move = View<UiFurnitureItemViewHud>().MoveView!.Transform;

        foreach (var button in new[] { "RotateRightButton", "RotateLeftButton", "AcceptButton", "CancelButton" })
        {
            _session.Ui.Click(move.Find(button)!.GameObject);
        }

        // The flag of a rotate step is its direction: True for the right button, False for the
        // left.
        Assert.Equal(["RotateStepCommand True", "RotateStepCommand False", "AcceptCommand", "CancelCommand"], commands.Take());
        var area = move.Find("RotationArea")!.GameObject;
        // Five steps of 30 pixels across would turn by -9 degrees each, -45 in all. The bounds
        // below allow up to 30 pixels to be lost to the threshold, which gives -36 at the least;
        // the 60 pixels of vertical movement must add nothing.
        _session.Ui.Drag(_session.Ui.CentreOf(area), new Vector2(150f, 60f), steps: 5);
        // Each entry must be a RotateByAngleCommand, as its prefix is cut off by length and the
        // rest is read as a number. The earlier Take has removed the click commands, which would
        // break the parsing.
        var turned = commands.Take().Select(c => float.Parse(c["RotateByAngleCommand ".Length..], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        // More than one command shows that the piece turns while the finger moves, and not once at
        // the end.
        Assert.True(turned.Count > 1, $"the drag turned in {turned.Count} steps");
        // The toolkit's threshold keeps the first few pixels; every pixel after it turns by 0.3 degrees.
        Assert.InRange(turned.Sum(), -150f * 0.3f, -120f * 0.3f);
        Assert.Empty(_receiver.Take());
    }

    /// <summary>
    /// Here the furniture tool drives the HUD: no mode is applied by hand, so this covers the link
    /// from taking an item to its view and back again.
    /// </summary>
    [Fact]
    public void APieceOfFurnitureInHandBringsUpTheMoveViewWhoseCancelPutsItAway()
    {
        Assert.True(TheFurnitureTools.TakeItem("shelf_metal_small"));
        // Gives the HUD frames to follow the tool before the views are read.
        _session.RunFrames(2);
        var view = View<UiFurnitureItemViewHud>();
        Assert.True(view.IsShown);
        Assert.False(View<UiEmptyHandsViewHud>().IsShown);

        _session.Ui.Click(view.MoveView!.Transform.Find("CancelButton")!.GameObject);

        // The test runs no frames of its own after the click, so the tool must have stopped and
        // the views must have changed places by the time the click returns.
        Assert.False(TheFurnitureTools.Placing.IsActive);
        Assert.True(View<UiEmptyHandsViewHud>().IsShown);
        Assert.False(view.IsShown);
    }

        /// <summary>
        /// The columns are the mode, the button, the box flags it needs, the key and the command
        /// expected from both. A key means different things by state: F is the special action with
        /// empty hands but puts goods or places the box with a box in hand, and Q drops a box but
        /// accepts furniture.
        /// </summary>
        public static TheoryData<PlayerHudButtonsMode, string, GoodsContainerItemInteractionType, Key, string> KeyRows => new()
    {
        { PlayerHudButtonsMode.EmptyHands, "UseButton", NoFlags, Key.E, "UseCommand True" },
        { PlayerHudButtonsMode.EmptyHands, "ActionButton", NoFlags, Key.F, "SpecialActionCommand True" },
        { PlayerHudButtonsMode.SaleTerminalItem, "UnequipButton", NoFlags, Key.X, "UnequipItemCommand" },
        { PlayerHudButtonsMode.SeatItem, "ExitButton", NoFlags, Key.Escape, "ExitCommand" },
        { PlayerHudButtonsMode.CashCounterItem, "ExitButton", NoFlags, Key.Escape, "ExitCommand" },
        { PlayerHudButtonsMode.GoodsContainerItem, "PutButton", GoodsContainerItemInteractionType.PlaceGoods, Key.F, "PlaceGoodsCommand True" },
        { PlayerHudButtonsMode.GoodsContainerItem, "StoreButton", GoodsContainerItemInteractionType.GrabGoods, Key.R, "GrabGoodsCommand True" },
        { PlayerHudButtonsMode.GoodsContainerItem, "PlaceButton", GoodsContainerItemInteractionType.PlaceContainer, Key.F, "PlaceGoodsContainerCommand True" },
        { PlayerHudButtonsMode.GoodsContainerItem, "DropButton", NoFlags, Key.Q, "DropGoodsContainerCommand True" },
        { PlayerHudButtonsMode.GoodsContainerItem, "ThrowInTrashButton", GoodsContainerItemInteractionType.ThrowContainerInTrash, Key.R, "ThrowContainerInTrashCommand True" },
        { PlayerHudButtonsMode.FurnitureItem, "AcceptButton", NoFlags, Key.Q, "AcceptCommand" },
        { PlayerHudButtonsMode.FurnitureItem, "CancelButton", NoFlags, Key.Escape, "CancelCommand" },
        { PlayerHudButtonsMode.FurnitureMove, "RotateLeftButton", NoFlags, Key.Z, "RotateStepCommand False" },
        { PlayerHudButtonsMode.FurnitureMove, "RotateRightButton", NoFlags, Key.C, "RotateStepCommand True" },
        { PlayerHudButtonsMode.FurnitureViewSetItem, "ActionButton", NoFlags, Key.F, "SpecialActionCommand True" },
    };

    /// <summary>
    /// Ties three things together for a button: clicking it, pressing its key and reading its
    /// label. A changed key binding therefore fails here until the label follows it.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeyRows))]
    public void EachButtonNamesTheKeyThatDoesWhatItDoes(PlayerHudButtonsMode buttons, string button, GoodsContainerItemInteractionType boxFlags, Key key, string command)
    {
        using var commands = new CommandRecorder();
        Apply(buttons);
        // One action and one use state serve all the rows. EditFurnitureViewSet is an action that
        // brings up the action button in the view set mode as well as with empty hands.
        Interaction.SetAvailableActionType(PlayerActionType.EditFurnitureViewSet);
        EventBus.Raise(PlayerConstants.CanUseStateChangedEvent, true);
        BoxManager.SetAvailableInteractionType(boxFlags);
        _session.RunSeconds(0.3f);
        // Inactive objects are left out, so a button that its state does not bring up fails at
        // this lookup and not later at the click.
        var target = ControlButtons.GetComponentsInChildren<UiBoxCollider>().Single(c => c.GameObject.Name == button).GameObject;

        _session.Ui.Click(target);
        _session.RunFrames(1);
        // Only the first command is compared, as the click may be followed by others, such as that
        // of a release. Take also empties the list, so the key press below cannot pass on what the
        // click left.
        Assert.Equal(command, commands.Take().First());
        _session.PressKey(key);
        Assert.Contains(command, commands.Take());
        Assert.Equal(KeyName(key), target.Transform.Find("Key/Label")!.GameObject.GetComponent<UiLabel>()!.Text);
    }

    /// <summary>
    /// E and F are the keys that KeyRows gives to the use and action buttons with empty hands, so
    /// the hints must name the same ones as the buttons.
    /// </summary>
    [Fact]
    public void TheHintsNameTheKeysOfTheButtonsTheirIconsStandFor()
    {
        var hints = TheHud.Panel.GameObject.Transform.FindDeep("Hints")!;
        Assert.Equal(KeyName(Key.E), hints.Find("InteractionHint/Icon/Key/Label")!.GameObject.GetComponent<UiLabel>()!.Text);
        Assert.Equal(KeyName(Key.F), hints.Find("ActionHint/Icon/Key/Label")!.GameObject.GetComponent<UiLabel>()!.Text);
    }

    /// <summary>
    /// Checks the text and the exit pointer without running frames, so both must be up to date as
    /// soon as the mode or the tutorial step is set.
    /// </summary>
    [Fact]
    public void TheSaleTerminalExplainsSellingAndTheCashCounterPointsAtItsExitOnlyAtItsTutorialStep()
    {
        Apply(PlayerHudButtonsMode.SaleTerminalItem);
        Assert.Equal(
            $"{LocalizationTable.Get("ui-sale_terminal_usage_hint")}\n\n{LocalizationTable.Get("ui-sale_terminal_goods_warning")}",
            View<UiSaleTerminalItemViewHud>().HintText);

        var counter = View<UiCashCounterItemViewHud>();
        Apply(PlayerHudButtonsMode.CashCounterItem);
        Assert.False(counter.ExitHint!.ActiveSelf);
        // Step 830 is the one that shows both the pointer and the exit button; before it is set
        // the pointer is off even though the counter's mode is applied.
        TheHud.SetTutorialStep(830);
        Assert.True(counter.ExitHint.ActiveSelf);
        Assert.True(counter.ExitButton!.RootObject.ActiveSelf);
        // The counter follows the tutorial while hidden too.
        Apply(PlayerHudButtonsMode.EmptyHands);
        TheHud.SetTutorialStep(840);
        Assert.False(counter.ExitHint.ActiveSelf);
        Assert.False(counter.ExitButton.RootObject.ActiveSelf);
    }

    /// <summary>
    /// Builds the localization key from the key's name in lower case, so Key.Q gives "ui-key_q".
    /// Escape needs its own case because its entry is the short "ui-key_esc".
    /// </summary>
    private static string KeyName(Key key) => LocalizationTable.Get(key switch
    {
        Key.Space => "ui-key_space",
        Key.Escape => "ui-key_esc",
        _ => "ui-key_" + key.ToString().ToLowerInvariant(),
    });
}
