/*
 * Exercises the HUD over a live shop session: widget visibility by HUD type and mode, the
 * tutorial's gates, the header buttons, the clock and its day buttons, the bed dialog and the safe
 * area. Most tests set a state through the harness helpers or the game's own managers and then
 * look widgets up by name to see whether they show. The data rows are the rules written out, so a
 * change to what a mode or tutorial step shows needs the matching row changed too. The clock tests
 * act on the running game's time manager and check that the HUD follows it.
 */
using CoreScripts.InputManagement;
using Engine.Ui;
using Game.Tests.Harness;
using GameLogicScripts;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The HUD over the running shop: which widgets each HUD type and mode shows, the tutorial's gates, the button bars and the clock.</summary>
public sealed class PlayerHudScenarioTests : IDisposable
{
    /// <summary>
    /// The widgets that show for both HUD types when the common part is on; the rows below add the
    /// ones specific to a type and a tool.
    /// </summary>
    private static readonly string[] CommonWidgets =
        ["Hints", "Notification", "OnScreenNotification", "CommonButtons", "HeaderButtons", "GameTime", "Fade"];

    /// <summary>
    /// The full set that the visibility test looks through. A widget missing from this list would
    /// go unnoticed when it shows by mistake, so a new one has to be added here.
    /// </summary>
    private static readonly string[] AllWidgets =
    [
        "ScreenJoystick", "Crosshair", "Hints", "Notification", "OnScreenNotification", "CommonButtons", "HeaderButtons",
        "ShopStats", "RealtyStats", "GameTime", "Fade", "Tutorial", "TutorialHud", "QuestHud",
        "EmptyHands", "FurnitureItem", "FurnitureViewSetItem", "SeatItem", "BoxItem", "SurfaceChangingItem", "SaleTerminalItem", "CashCounterItem",
    ];

    private readonly GameSession _session = new();

    public PlayerHudScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Each row lists what must show besides the joystick and the crosshair. ElectricalWorkItem
    /// falls back to the empty-hands bar, and FurnitureMove and PlacerDependentItem share the
    /// FurnitureItem bar. With the common part hidden, the shop still keeps its quest view, and the
    /// cash counter mode keeps the clock, plus the shop's stats in the shop.
    /// </summary>
    public static TheoryData<PlayerHudType, PlayerHudModeCommon, PlayerHudButtonsMode, string[]> VisibilityRows => new()
    {
        { PlayerHudType.Shop, PlayerHudModeCommon.Show, PlayerHudButtonsMode.EmptyHands, [.. CommonWidgets, "ShopStats", "Tutorial", "TutorialHud", "QuestHud", "EmptyHands"] },
        { PlayerHudType.Shop, PlayerHudModeCommon.Show, PlayerHudButtonsMode.ElectricalWorkItem, [.. CommonWidgets, "ShopStats", "Tutorial", "TutorialHud", "QuestHud", "EmptyHands"] },
        { PlayerHudType.Shop, PlayerHudModeCommon.Show, PlayerHudButtonsMode.FurnitureMove, [.. CommonWidgets, "ShopStats", "Tutorial", "TutorialHud", "QuestHud", "FurnitureItem"] },
        { PlayerHudType.Shop, PlayerHudModeCommon.Show, PlayerHudButtonsMode.PlacerDependentItem, [.. CommonWidgets, "ShopStats", "Tutorial", "TutorialHud", "QuestHud", "FurnitureItem"] },
        { PlayerHudType.Shop, PlayerHudModeCommon.Show, PlayerHudButtonsMode.FurnitureViewSetItem, [.. CommonWidgets, "ShopStats", "Tutorial", "TutorialHud", "QuestHud", "FurnitureViewSetItem"] },
        { PlayerHudType.Shop, PlayerHudModeCommon.Show, PlayerHudButtonsMode.SaleTerminalItem, [.. CommonWidgets, "ShopStats", "Tutorial", "TutorialHud", "QuestHud", "SaleTerminalItem"] },
        { PlayerHudType.Shop, PlayerHudModeCommon.Show, PlayerHudButtonsMode.SurfaceChangingItem, [.. CommonWidgets, "ShopStats", "Tutorial", "TutorialHud", "QuestHud", "SurfaceChangingItem"] },
        { PlayerHudType.Shop, PlayerHudModeCommon.Hide, PlayerHudButtonsMode.SeatItem, ["QuestHud", "SeatItem"] },
        { PlayerHudType.Shop, PlayerHudModeCommon.Hide, PlayerHudButtonsMode.CashCounterItem, ["ShopStats", "GameTime", "QuestHud", "CashCounterItem"] },
        { PlayerHudType.Realty, PlayerHudModeCommon.Show, PlayerHudButtonsMode.GoodsContainerItem, [.. CommonWidgets, "RealtyStats", "BoxItem"] },
        { PlayerHudType.Realty, PlayerHudModeCommon.Hide, PlayerHudButtonsMode.SeatItem, ["SeatItem"] },
        { PlayerHudType.Realty, PlayerHudModeCommon.Hide, PlayerHudButtonsMode.CashCounterItem, ["GameTime", "CashCounterItem"] },
    };

    [Theory]
    [MemberData(nameof(VisibilityRows))]
    public void EachHudTypeAndModeShowsExactlyTheWidgetsOfItsRule(PlayerHudType type, PlayerHudModeCommon common, PlayerHudButtonsMode buttons, string[] shown)
    {
        TheHud.Apply(type, new PlayerHudMode(common, CrosshairMode.Circle, ScreenJoystickMode.Enabled, buttons));

        // Every row applies a circle crosshair and an enabled joystick, so these two are added
        // here instead of in each row.
        string[] expected = ["ScreenJoystick", "Crosshair", .. shown];
        // Both sides are sorted because only membership matters; a widget that shows without being
        // listed fails the test just as a missing one does.
        Assert.Equal(expected.Order(), AllWidgets.Where(name => TheHud.Shows(_session, name)).Order());
    }

    [Fact]
    public void ACrosshairOffAndADisabledJoystickHideBothAndStopThePlayerAtOnce()
    {
        var receiver = new Game.Tests.CoreScripts.InputManagement.RecordingReceiver();
        // The receiver is put in just before the mode changes, so it hears only what the change
        // itself sends.
        _session.Game.GetInputManager().GetTouchSticks().SetReceiver(receiver);

        TheHud.Apply(PlayerHudType.Shop, new PlayerHudMode(PlayerHudModeCommon.Show, CrosshairMode.Off, ScreenJoystickMode.Disabled, PlayerHudButtonsMode.EmptyHands));

        Assert.False(TheHud.Shows(_session, "ScreenJoystick"));
        Assert.False(TheHud.Shows(_session, "Crosshair"));
        // Disabling the stick sends one zero move; without it a player walking at that moment
        // would keep the last direction.
        Assert.Equal(["move (0, 0)"], receiver.Take());
    }

    [Fact]
    public void ToolModesSetThroughThePlayerReachTheOpenHudAndItsQuestViewKeepsItsStateWhenTheHudHides()
    {
        var seat = new PlayerHudMode(PlayerHudModeCommon.Hide, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.SeatItem);
        ThePlayer.Main.SetHudMode(seat);
        // The same instance must arrive, which shows that the mode set on the player is handed to
        // the open HUD as it is.
        Assert.Same(seat, TheHud.Panel.HudMode);
        Assert.True(TheHud.Shows(_session, "SeatItem"));
        Assert.False(TheHud.Shows(_session, "EmptyHands"));

        TheHud.Panel.Hide();
        var widgets = TheHud.Panel.Widgets.ToList();
        // Relies on the quest view being last in the panel's widget list: hiding switches off the
        // root of each widget before it and leaves that one active. A widget appended after the
        // quest view would break this check.
        Assert.All(widgets.SkipLast(1), widget => Assert.False(widget!.RootObject.ActiveSelf, widget.GameObject.Name));
        Assert.True(widgets[^1]!.RootObject.ActiveSelf);
    }

    // The step at which each shop button, the furniture-sell button and each part of the clock shows.
    public static TheoryData<int, bool[]> TutorialGateRows => new()
    {
        // supplies, management, shop furniture, money shop, sell, clock time, clock day, clock buttons, offer
        { 0, [false, false, false, false, false, false, false, false, false] },
        { 399, [false, false, false, false, false, false, false, false, false] },
        { 400, [true, false, false, false, false, false, false, false, false] },
        { 1004, [true, false, false, false, false, false, false, false, false] },
        { 1005, [true, false, false, false, false, true, false, false, false] },
        { 1009, [true, false, false, false, false, true, false, false, false] },
        { 1010, [true, false, false, false, false, true, true, false, false] },
        { 1019, [true, false, false, false, false, true, true, false, false] },
        { 1020, [true, false, false, false, false, true, true, true, false] },
        { 1039, [true, false, false, false, false, true, true, true, false] },
        { 1040, [true, true, false, false, false, true, true, true, false] },
        { 1049, [true, true, false, false, false, true, true, true, false] },
        { 1050, [true, true, true, false, false, true, true, true, false] },
        { 1059, [true, true, true, false, false, true, true, true, false] },
        { 1060, [true, true, true, true, false, true, true, true, false] },
        { 1069, [true, true, true, true, false, true, true, true, false] },
        { 1070, [true, true, true, true, false, true, true, true, true] },
        { 8999, [true, true, true, true, false, true, true, true, true] },
        { 9000, [true, true, true, true, true, true, true, true, true] },
    };

    /// <summary>
    /// The rows mostly come in pairs on either side of a threshold, such as 1004 and 1005 for the
    /// clock's time, so a gate that opens one step early or late is caught.
    /// </summary>
    [Theory]
    [MemberData(nameof(TutorialGateRows))]
    public void TheShopsTutorialOpensEachGateExactlyAtItsStep(int step, bool[] open)
    {
        TheHud.SetTutorialStep(step);

        // The order has to match the flags in the rows, since the two lists are compared position
        // by position.
        string[] gated =
        [
            "SuppliesButton", "ShopManagementButton", "ShopFurnitureButton", "MoneyShopButton", "FurnitureSellButton",
            "TimeRoot", "DayRoot", "ButtonsRoot", "LimitedOffer",
        ];
        // Reads each object's own active flag, so the result does not depend on whether a parent
        // is hidden.
        Assert.Equal(open, gated.Select(name => _session.Ui.Find(name).ActiveSelf));
        Assert.True(TheHud.Shows(_session, "SettingsButton"));
        // The apartment's two menu buttons stay off in the shop at every step tested.
        Assert.False(_session.Ui.Find("RealtyFurnitureButton").ActiveSelf);
        Assert.False(_session.Ui.Find("PropertiesButton").ActiveSelf);
    }

    [Fact]
    public void WithNoTutorialRunningTheShopHudStandsFullyOpen()
    {
        // No tutorial step is set in this test, so buttons gated as late as step 9000, such as the
        // furniture-sell button, must show from the start.
        string[] buttons = ["SettingsButton", "SuppliesButton", "ShopManagementButton", "ShopFurnitureButton", "MoneyShopButton", "OneTimeOfferButton", "FurnitureSellButton", "GameTime", "StartDayButton"];
        Assert.All(buttons, name => Assert.True(TheHud.Shows(_session, name), name));
    }

    [Fact]
    public void TheApartmentHudHasItsOwnMenuAndNeitherTheShopButtonsNorTheDayButtons()
    {
        // At step 1045 the shop would still hide the money shop, the offer and the sell button,
        // which open at 1060, 1070 and 9000, yet the apartment shows them. The other way round,
        // supplies, management and the day buttons would be open in the shop at this step and are
        // hidden here, so the HUD type decides and not the step.
        TheHud.SetTutorialStep(1045);
        TheHud.Apply(PlayerHudType.Realty, PlayerHudMode.Default);

        string[] shown = ["SettingsButton", "MoneyShopButton", "OneTimeOfferButton", "RealtyFurnitureButton", "PropertiesButton", "FurnitureSellButton", "TimeRoot", "DayRoot"];
        string[] hidden = ["SuppliesButton", "ShopManagementButton", "ShopFurnitureButton", "VisitApartmentButton", "PriceChangeButton", "DailyStatsButton", "ButtonsRoot"];
        Assert.All(shown, name => Assert.True(TheHud.Shows(_session, name), name));
        Assert.All(hidden, name => Assert.False(TheHud.Shows(_session, name), name));
    }

    [Fact]
    public void ThePriceAndResultsButtonsJoinTheShopsHeaderOnTheSecondDay()
    {
        Assert.False(TheHud.Shows(_session, "PriceChangeButton"));
        Assert.False(TheHud.Shows(_session, "DailyStatsButton"));

        // Moves straight from day 1 to day 2 without playing the day, and the header must follow
        // without a frame being run.
        WorldManager.GetInstance().GetGameTimeManager().StartNextDay();

        Assert.True(TheHud.Shows(_session, "PriceChangeButton"));
        Assert.True(TheHud.Shows(_session, "DailyStatsButton"));
    }

    [Fact]
    public void TheSuppliesButtonAsksForItsPanelThenTellsTheQuestsAndTheMoneyShopWaitsForTheStore()
    {
        var clicks = new List<string>();
        // The error count is taken while the event is being handled, so the record tells whether
        // anything had gone wrong before the click was announced.
        _session.Events.On(PlayerHudConstants.ButtonClickedEvent, id => clicks.Add(id + " after " + _session.Errors.Count() + " errors"));

        _session.Click("MoneyShopButton");
        Assert.Empty(_session.Errors);

        _session.Click("SuppliesButton");

        // The panel is asked for first, then the click is told.
        Assert.Equal(["open_supplies_panel_button after 0 errors"], clicks);
        Assert.True(GameManager.GetInstance().GetUiManager().FindPanel(PlayerHudConstants.GoodsVirtualShopPanelName)!.IsShown);
    }

    [Fact]
    public void TheClocksButtonsFollowTheDayStateAndTheStartButtonStartsAndResumesTheDay()
    {
        var clock = WorldManager.GetInstance().GetGameTimeManager();
        Assert.Equal(DayState.NotStarted, clock.GetDayState());
        // The second value says that the next-day button is hidden: before the day starts only the
        // start button is offered.
        Assert.Equal(("Start day", false), (_session.Ui.TextOf("StartDayButtonLabel"), TheHud.Shows(_session, "NextDayButton")));

        _session.Click("StartDayButton");
        Assert.Equal(DayState.During, clock.GetDayState());
        Assert.False(TheHud.Shows(_session, "StartDayButton"));
        Assert.False(TheHud.Shows(_session, "NextDayButton"));

        // Closing the shop pauses its day; the button opens it again.
        GameSession.Location!.GetController<ShopLevelLogicController>()!.CloseShop();
        Assert.Equal(DayState.Paused, clock.GetDayState());
        // A paused day brings back the same button with another label; clicking it must lead to
        // During again and not begin a new day.
        Assert.Equal(("Resume day", false), (_session.Ui.TextOf("StartDayButtonLabel"), TheHud.Shows(_session, "NextDayButton")));
        _session.Click("StartDayButton");
        Assert.Equal(DayState.During, clock.GetDayState());

        // Once the day has ended the two buttons change places, and the next-day button opens the
        // day's results.
        clock.EndDay();
        Assert.False(TheHud.Shows(_session, "StartDayButton"));
        Assert.True(TheHud.Shows(_session, "NextDayButton"));
        _session.Click("NextDayButton");
        Assert.Contains(GameManager.GetInstance().GetUiManager().OpenDialogs, d => d.GetName() == PlayerHudConstants.DayResultsDialogName);
    }

    [Theory]
    [InlineData(true, 45000f, "12:30 PM")]
    [InlineData(true, 30300f, "8:25 AM")]
    [InlineData(false, 30300f, "08:25")]
    [InlineData(false, 75540f, "20:59")]
    public void TheClockShowsTheGameTimeInTheChosenFormAndTheDay(bool twelveHour, float timeOfDay, string text)
    {
        var clock = WorldManager.GetInstance().GetGameTimeManager();
        clock.SetUse12HourFormat(twelveHour);
        // AdvanceTime takes a difference, so the current time is subtracted to land exactly on the
        // wanted one.
        clock.AdvanceTime(timeOfDay - clock.GetTimeOfDay());

        Assert.Equal(text, _session.Ui.TextOf("TimeLabel"));
        Assert.Equal("1", _session.Ui.TextOf("DayLabel"));
        clock.StartNextDay();
        // A new day resets the clock to eight in the morning whatever time was set before, and
        // keeps the chosen form.
        Assert.Equal((twelveHour ? "8:00 AM" : "08:00", "2"), (_session.Ui.TextOf("TimeLabel"), _session.Ui.TextOf("DayLabel")));
    }

    [Fact]
    public void AtTheCashCounterTheClockStaysWithoutItsButtons()
    {
        // The common part is hidden, but this mode brings the clock back; its day buttons are the
        // part that has to stay away.
        TheHud.Apply(PlayerHudType.Shop, new PlayerHudMode(PlayerHudModeCommon.Hide, CrosshairMode.Circle, ScreenJoystickMode.Enabled, PlayerHudButtonsMode.CashCounterItem));

        Assert.True(TheHud.Shows(_session, "TimeLabel"));
        Assert.False(TheHud.Shows(_session, "ButtonsRoot"));
    }

    [Theory]
    [InlineData(DayState.Ended, "OkButton", 2)]
    [InlineData(DayState.During, "OkButton", 1)]
    [InlineData(DayState.Ended, "CloseButton", 1)]
    public void TheBedStartsTheNextDayOnlyOnceTheDayIsOverAndEitherButtonClosesIt(DayState state, string button, int day)
    {
        var clock = WorldManager.GetInstance().GetGameTimeManager();
        // The day is started in each case, because the Ended rows need a day under way to end.
        clock.StartDay();
        if (state == DayState.Ended)
        {
            clock.EndDay();
        }

        var dialog = _session.Game.GetUiManager().ShowDialog(UiBedDialog.DialogName, null)!;
        // The click waits until the dialog has slid in, so that the button is at its final place.
        _session.RunSeconds(UiBedDialog.ShowMoveDuration);
        _session.Click(button);
        // Runs a little past the slide-out, since the dialog counts as closed only when that is
        // over.
        _session.RunSeconds(UiBedDialog.HideMoveDuration + 0.1f);

        Assert.Equal(day, clock.GetDay());
        Assert.True(dialog.IsClosed);
    }

    [Fact]
    public void TurningTheDeviceReanchorsTheHudToTheNewSafeArea()
    {
        // The safe area begins at 60 and is 1160 wide, so its right edge lies at 1220, the limit
        // used for the settings button below.
        UiScreen.SafeArea = new UiRectangle(60, 0, 1160, 720);
        UiScreen.Orientation = ScreenOrientation.LandscapeRight;
        // Gives the HUD two frames to notice the change and lay itself out again before anything
        // is measured.
        _session.RunFrames(2);

        Assert.Equal(60f, _session.Ui.ScreenRectOf("SafeArea").X, 1);
        // Half a pixel of tolerance absorbs rounding in the layout; the actual rectangle is passed
        // as the message, so a failure shows where the button stood.
        Assert.True(_session.Ui.ScreenRectOf("SettingsButton").XMax <= 1220f + 0.5f, _session.Ui.ScreenRectOf("SettingsButton").ToString());
        Assert.True(_session.Ui.ScreenRectOf("HeaderButtons").X >= 60f, _session.Ui.ScreenRectOf("HeaderButtons").ToString());
    }
}
