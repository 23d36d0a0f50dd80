/*
 * Follows a three-hour offer through its states: not started, started, expired and hidden. One
 * test feeds hand-made saved sections to a manager of its own, while the others play whole
 * sessions, some of them saved and restarted on the same directory. Time comes from three sources:
 * Tick adds played time at once, running frames adds a little more, and the pinned wall clock
 * decides how long the player was away. The pin is static, so each test that sets it clears it
 * again in a finally block.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using CoreScripts.DataManagement.ShopManagement;
using Engine.Core;
using Engine.Json;
using Engine.Platform;
using Engine.Ui;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.InAppShop;
using Xunit;

namespace Game.Tests.CoreScripts.DataManagement.ShopManagement;

public sealed class LimitedOfferTests
{
    private const int Hour = 3600;

    private static readonly DateTime Now = new(2026, 12, 30, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Looked up again on each use, so after a restart it gives the manager of the new session.
    /// </summary>
    private static LimitedOfferManager Offer => WorldManager.GetInstance().GetLimitedOfferManager();

    /// <summary>
    /// Gives null while the dialog is not open, which the tests use to check that it stayed closed.
    /// </summary>
    private static UiOneTimeOfferDialogView? OfferDialog(GameSession session) =>
        session.Game.GetUiManager().FindDialog<UiOneTimeOfferDialogView>(InAppShopConstants.OneTimeOfferDialogName);

    // What the first play of a run makes of the saved section: the time away counts in every state.
    [Theory]
    [InlineData("started", 7200f, -Hour / 2, true, LimitedOfferState.Started, 9000f)]
    [InlineData("started", 7200f, -4 * Hour, true, LimitedOfferState.Hidden, 21600f)]
    [InlineData("started", 100f, Hour, true, LimitedOfferState.Started, 100f)]
    [InlineData("expired", 10800f, -60, true, LimitedOfferState.Hidden, 10860f)]
    [InlineData("hidden", 0f, -60, true, LimitedOfferState.Hidden, 60f)]
    [InlineData("not_started", 500f, -60, true, LimitedOfferState.Started, 0f)]
    [InlineData("not_started", 0f, -4 * Hour, false, LimitedOfferState.Hidden, 14400f)]
    [InlineData("not_started", 0f, -60, false, LimitedOfferState.NotStarted, 60f)]
    [InlineData("gone_fishing", 0f, -60, true, LimitedOfferState.Started, 0f)]
    public void TheFirstPlayOfARunCatchesUpTheTimeAwayAndMovesTheOffer(
        string savedState, float savedSeconds, int checkInFromNow, bool tutorialFinished, LimitedOfferState expected, float expectedSeconds)
    {
        using var session = new GameSession(seed: 7);
        session.StartPlaying();
        WallClock.Pin(Now);
        // A separate manager is used because the session's own offer has already gone through its
        // first play.
        var offer = new LimitedOfferManager();
        try
        {
            var section = JsonNode.CreateObject();
            // ToBinary stores the ticks together with the UTC kind, so the check-in can be read
            // back as the same moment.
            section.AddField(LimitedOfferManagerSaveModel.LastCheckInTsKey, JsonNode.FromInteger(Now.AddSeconds(checkInFromNow).ToBinary()));
            section.AddField(LimitedOfferManagerSaveModel.SecondsPassedKey, JsonNode.FromNumber(savedSeconds));
            section.AddField(LimitedOfferManagerSaveModel.StateKey, JsonNode.FromString(savedState));
            var model = new LimitedOfferManagerSaveModel(section);
            // The tutorial step has to be in place before play is entered, because it decides
            // whether an offer that has not started may start.
            TutorialLevelLogicController.RestoreStep(tutorialFinished ? TutorialConstants.FinishedStep : 500);
            offer.Initialize(model);

            // Play is entered twice, but the time away may count only once. A hidden offer last
            // checked in 60 seconds ago must end at 60; a second catch-up would make it 120.
            EventBus.Raise(WorldManagementConstants.PlayStateEnteredEvent);
            EventBus.Raise(WorldManagementConstants.PlayStateEnteredEvent);

            Assert.Equal(expected, offer.GetState());
            // Saved seconds and time away are added: 7200 + 1800 = 9000 is below the limit of
            // 10800 and keeps running, while 7200 + 14400 = 21600 is past it and hides the offer.
            // A check-in in the future adds nothing, so 100 stays 100. Starting the offer resets
            // the count, so a saved 500 becomes 0. An unknown state text behaves like an offer not
            // yet started.
            Assert.Equal(expectedSeconds, offer.SecondsPassed, 1f);
            Assert.Equal(LimitedOfferStateNames.ToText(expected), model.State.Get());

            // A running offer checks in now; others keep the loaded check-in until their next world save, so the next run counts from it again.
            Assert.Equal(savedState == "started" && expected == LimitedOfferState.Started ? Now : Now.AddSeconds(checkInFromNow), model.LastCheckInTs.Get());
            // This applies to the row with an unfinished tutorial and a short absence. Another
            // unfinished step changes nothing; the finished step starts the offer without a new
            // entry into play and drops the 60 seconds counted so far.
            if (expected == LimitedOfferState.NotStarted)
            {
                TheHud.SetTutorialStep(1000);
                Assert.Equal(LimitedOfferState.NotStarted, offer.GetState());
                TheHud.SetTutorialStep(TutorialConstants.FinishedStep);
                Assert.Equal((LimitedOfferState.Started, 0f), (offer.GetState(), offer.SecondsPassed));
            }
        }
        finally
        {
            // The session does not own this manager, so the test disposes it itself.
            offer.Dispose();
            WallClock.Pin(null);
        }
    }

    [Fact]
    public void ANewGameStartsTheOfferAfterTheTutorialAndSavesAllThreeMembers()
    {
        using var session = new GameSession(seed: 7);
        session.StartPlaying();

        Assert.Equal(LimitedOfferState.Started, Offer.GetState());
        Assert.InRange(Offer.SecondsPassed, 0f, 1f);
        // Less than a second has been played, and the text drops the fraction, so just under three
        // hours reads 02:59:59.
        Assert.Equal("02:59:59", Offer.GetRemainingTimeText());
        // Adds an hour in a single call, without running an hour of frames.
        Offer.Tick(Hour);
        session.RunSeconds(2f);
        // Between 3602 and 3603 seconds have passed by now, which leaves a little over 7197, or
        // 01:59:57.
        Assert.Equal("01:59:57", Offer.GetRemainingTimeText());

        WorldManager.GetInstance().Save(SaveType.Synchronous);
        var saved = GameSession.ReadSave(SaveLoadConstants.WorldDataModuleName).GetNode(SaveLoadConstants.LimitedOfferManagerSaveModelKey);
        Assert.Equal("started", saved.GetNode(LimitedOfferManagerSaveModel.StateKey).AsString);
        Assert.InRange(saved.GetNode(LimitedOfferManagerSaveModel.SecondsPassedKey).AsFloat, Hour + 2f, Hour + 3f);
        Assert.True(saved.HasField(LimitedOfferManagerSaveModel.LastCheckInTsKey));
    }

    [Fact]
    public void TwoHoursPlayedAndHalfAnHourAwayLeaveTheOfferHalfAnHour()
    {
        var directory = Directory.CreateTempSubdirectory("tt-offer-").FullName;
        // Pinned before the first session starts, so the check-in it saves is exactly this moment.
        WallClock.Pin(Now);
        try
        {
            using (var first = new GameSession(seed: 7, dataDirectory: directory, sandboxStore: true))
            {
                first.StartPlaying();
                Offer.Tick(2 * Hour);
                WorldManager.GetInstance().Save(SaveType.Synchronous);
            }

            // Moves the clock while no session is running, so the half hour counts as time away
            // and not as played time.
            WallClock.Pin(Now.AddMinutes(30));
            using var second = new GameSession(seed: 7, dataDirectory: directory, sandboxStore: true);
            second.StartPlaying();

            Assert.Equal(LimitedOfferState.Started, Offer.GetState());
            // 7200 seconds played plus 1800 away make 9000; the extra second allows for the frames
            // run while play starts.
            Assert.InRange(Offer.SecondsPassed, 9000f, 9001f);
            // Comparing only the start of the text accepts 00:29:50 to 00:29:59, so the few frames
            // already played do not matter.
            Assert.StartsWith("00:29:5", second.Ui.Find("OfferTimeLabel").GetComponent<UiLabel>()!.Text, StringComparison.Ordinal);

            // The store answers after the first play, so the player opens the offer from the HUD.
            TheStore.WaitUntilReady(second);
            TheHud.WaitForTheLoaderToClear(second);
            second.Click("OneTimeOfferButton");
            second.RunFrames(1);
            Assert.NotNull(OfferDialog(second));
            Assert.StartsWith("00:29:5", second.Ui.Find("CountdownLabel").GetComponent<UiLabel>()!.Text, StringComparison.Ordinal);
        }
        finally
        {
            WallClock.Pin(null);
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void AnOfferThatRanOutIsHiddenForGoodFromTheNextRun()
    {
        var directory = Directory.CreateTempSubdirectory("tt-offer-").FullName;
        try
        {
            using (var first = new GameSession(seed: 7, dataDirectory: directory))
            {
                first.StartPlaying();
                Offer.Tick(3 * Hour);
                // Running out during play only expires the offer, and its button stays on the HUD.
                // Hiding it is left to the next run.
                Assert.Equal(LimitedOfferState.Expired, Offer.GetState());
                Assert.True(TheHud.Shows(first, "OneTimeOfferButton"));
                WorldManager.GetInstance().Save(SaveType.Synchronous);
            }

            using var second = new GameSession(seed: 7, dataDirectory: directory, sandboxStore: true);
            second.StartPlaying();
            // With the store ready, the missing dialog below cannot be put down to a store that
            // has not answered yet.
            TheStore.WaitUntilReady(second);
            second.RunFrames(1);

            Assert.Equal(LimitedOfferState.Hidden, Offer.GetState());
            Assert.False(TheHud.Shows(second, "OneTimeOfferButton"));
            Assert.Null(OfferDialog(second));
            // Hidden is final: more played time must not move the offer to another state.
            Offer.Tick(Hour);
            Assert.Equal(LimitedOfferState.Hidden, Offer.GetState());
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void RunningOutDuringPlayOpensTheOfferALastTimeAndTurnsTheCountdownRed()
    {
        using var session = new GameSession(seed: 7, sandboxStore: true);
        session.StartPlaying();
        TheStore.WaitUntilReady(session);
        TheHud.WaitForTheLoaderToClear(session);
        // The offer may have opened by itself at the start of play. Closing it makes sure that the
        // dialog found later was opened by the offer running out.
        OfferDialog(session)?.Close();
        session.RunFrames(1);
        var countdown = session.Ui.Find("OfferTimeLabel").GetComponent<UiLabel>()!;
        Assert.Equal(Color.White, countdown.Color);

        Offer.Tick(3 * Hour);
        // One frame is enough for the dialog to open and for both countdown labels to take their
        // last text and colour.
        session.RunFrames(1);

        Assert.Equal(LimitedOfferState.Expired, Offer.GetState());
        Assert.NotNull(OfferDialog(session));
        Assert.Equal(("00:00:00", Color.Red), (countdown.Text, countdown.Color));
        Assert.Equal(("00:00:00", Color.Red), (session.Ui.Find("CountdownLabel").GetComponent<UiLabel>()!.Text, session.Ui.Find("CountdownLabel").GetComponent<UiLabel>()!.Color));
        Assert.True(TheHud.Shows(session, "OneTimeOfferButton"));
    }
}
