/*
 * Drives a game clock by hand and checks its time, texts, day states, events and save section.
 * `Restore` builds a clock and its save model from a piece of JSON; the tests then switch the work
 * mode, start the day and call `Tick` with real seconds. The running session supplies the
 * localized texts and the save manager, but does not tick these clocks. Times are seconds since
 * midnight, so 28800 is 8:00 and 75600 is 21:00. The recorder collects the three time events, and
 * tests clear it when set-up steps have raised some.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement;
using Engine.Json;
using Engine.Localization;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.GameTimeManagement;

namespace Game.Tests.GameLogicScripts.WorldManagement.GameTimeManagement;

public sealed class GameTimeManagerTests : IDisposable
{
    /// <summary>
    /// At 78 game seconds per real second, one such frame moves the clock by 1.3 game seconds, so
    /// no minute is skipped in a frame-by-frame run.
    /// </summary>
    private const float Frame = 1f / 60f;

    private readonly EventRecorder _recorder = new();

    // The whole game with its shipped content: the clock's marks must read as an English player expects.
    private readonly GameSession _session = new();

    /// <summary>
    /// The session starts before recording begins, so events raised during its start do not end up
    /// among those the tests count.
    /// </summary>
    public GameTimeManagerTests()
    {
        _session.Start();
        _recorder.Record(GameTimeConstants.GameTimeChangedEvent)
            .Record(GameTimeConstants.CurrentDayStateChangedEvent)
            .Record(GameTimeConstants.CurrentDayChangedEvent);
    }

    /// <summary>
    /// The event bus and the language table are static and outlive the test, so the subscriptions
    /// are removed and the default language is put back for whatever runs next.
    /// </summary>
    public void Dispose()
    {
        EventBus.UnsubscribeAll(this);
        _recorder.Dispose();
        LocalizationTable.SetLanguage(LocalizationTable.DefaultLanguage);
        _session.Dispose();
    }

    /// <summary>
    /// Takes the JSON of the section, where "null" stands for a new game and missing fields get
    /// their defaults. The model is returned as well, so a test can compare the clock with what
    /// would be saved.
    /// </summary>
    private static (GameTimeManager Clock, GameTimeSaveModel Model) Restore(string sectionJson)
    {
        var model = new GameTimeSaveModel(JsonNode.Parse(sectionJson).Node);
        var clock = new GameTimeManager();
        clock.Restore(model);
        return (clock, model);
    }

    private IReadOnlyList<(string Name, object? Payload)> Events => _recorder.Events;

    private IEnumerable<string> Names => _recorder.Names;

    [Fact]
    public void ANewGameStartsOnDayOneAtEightNotStartedInTheTwelveHourFormAndRaisesNothing()
    {
        var (clock, model) = Restore("null");

        Assert.Equal(1, clock.GetDay());
        Assert.Equal(GameTimeManager.StartOfDay, clock.GetTimeOfDay());
        // Eight hours of 60 minutes make 480. The stored time is 0, yet the clock reads 8:00:
        // times before the start of the day are raised to it.
        Assert.Equal(480, clock.GetMinuteOfDay());
        Assert.Equal(0f, clock.GetDayProgress());
        Assert.Equal(DayState.NotStarted, clock.GetDayState());
        Assert.Equal(GameTimeManager.WorkMode.Disabled, clock.GetWorkMode());
        Assert.Equal("8:00 AM", clock.GetTimeText());
        Assert.Empty(Events);
        // The model still says 0 after the restore; the raised time stays in the clock and is not
        // written back.
        Assert.Equal("{\"current_day\":1,\"current_time_since_start_of_day\":0,\"current_day_state\":0,\"use_12h\":true}", model.Root.ToJson());
    }

    [Fact]
    public void ATimePastTheEndIsRestoredAsNinePmAndTheFirstTickEndsTheDayWithoutANewMinute()
    {
        // 80000 seconds would be 22:13:20, so the clock has to cut it back to 21:00.
        var (clock, model) = Restore("{\"current_day\":4,\"current_time_since_start_of_day\":80000,\"current_day_state\":1,\"use_12h\":false}");
        Assert.Equal(GameTimeManager.EndOfDay, clock.GetTimeOfDay());
        Assert.Equal("21:00", clock.GetTimeText());

        // The work mode is still off after a restore, so this tick must not end the day even
        // though the time is already at its limit.
        clock.Tick(Frame);
        Assert.Empty(Events);

        clock.SetWorkMode(GameTimeManager.WorkMode.Enabled);
        clock.Tick(Frame);

        // The clock already stood at minute 1260 when restored, so the tick ends the day without a
        // minute event.
        Assert.Equal([GameTimeConstants.CurrentDayStateChangedEvent.Name], Names);
        Assert.Equal(DayState.Ended, clock.GetDayState());
        Assert.Equal((int)DayState.Ended, model.CurrentDayState.Get());

        clock.Tick(1f);
        Assert.Single(Events);
    }

    /// <summary>
    /// Each row breaks exactly one of the two conditions. The time of 30000 lies between 28800 and
    /// 75600, so the restore leaves it alone and any change would have to come from the tick.
    /// </summary>
    [Theory]
    [InlineData(DayState.NotStarted, GameTimeManager.WorkMode.Enabled)]
    [InlineData(DayState.Paused, GameTimeManager.WorkMode.Enabled)]
    [InlineData(DayState.During, GameTimeManager.WorkMode.Disabled)]
    public void TicksChangeNothingUnlessTheWorkModeIsOnAndTheDayIsRunning(DayState state, GameTimeManager.WorkMode mode)
    {
        var (clock, _) = Restore($"{{\"current_time_since_start_of_day\":30000,\"current_day_state\":{(int)state}}}");
        clock.SetWorkMode(mode);

        clock.Tick(5f);

        Assert.Equal(30000f, clock.GetTimeOfDay());
        Assert.Empty(Events);
    }

    [Fact]
    public void OneRealSecondIs78GameSecondsAndAFrameThatSkipsMinutesAnnouncesOnce()
    {
        var (clock, _) = Restore("null");
        clock.SetWorkMode(GameTimeManager.WorkMode.Enabled);
        clock.StartDay();
        // Drops the state event raised by `StartDay`, leaving just what the ticks announce.
        _recorder.Clear();

        // 28800 + 78 = 28878 seconds, which is 8:01:18 and so minute 481.
        clock.Tick(1f);
        Assert.Equal(GameTimeManager.StartOfDay + 78f, clock.GetTimeOfDay());
        Assert.Equal(481, clock.GetMinuteOfDay());
        Assert.Equal([GameTimeConstants.GameTimeChangedEvent.Name], Names);

        // Another 780 seconds give 29658, which lies in minute 494. Thirteen minutes pass in this
        // one tick, but it adds a single event, making two in all.
        clock.Tick(10f);
        Assert.Equal(494, clock.GetMinuteOfDay());
        Assert.Equal(2, Events.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWholeDayFrameByFrameAnnouncesEachMinuteOnceShowsTheRightTextsAndEndsAtNinePm(bool use12Hour)
    {
        var (clock, model) = Restore("null");
        clock.SetUse12HourFormat(use12Hour);
        clock.SetWorkMode(GameTimeManager.WorkMode.Enabled);
        Assert.True(clock.StartDay());
        _recorder.Clear();

        // Minute 480 raises no event because the day starts on it, so its text is stored by hand
        // before the loop.
        var texts = new Dictionary<int, string> { [clock.GetMinuteOfDay()] = clock.GetTimeText() };
        var minutes = new List<int>();
        // The handler reads the clock from inside the event, so the time must already be updated
        // when the event is raised; otherwise minutes and texts would lag by one.
        EventBus.Subscribe(this, GameTimeConstants.GameTimeChangedEvent, () =>
        {
            minutes.Add(clock.GetMinuteOfDay());
            texts[clock.GetMinuteOfDay()] = clock.GetTimeText();
        });

        // From 8:00 to 21:00 is 46800 game seconds, or 600 real seconds at 78 to one: about 36000
        // frames. The limit of 40000 leaves room for rounding and stops a day that never ends.
        var frames = 0;
        while (clock.GetDayState() == DayState.During)
        {
            clock.Tick(Frame);
            Assert.True(++frames < 40000, "the day did not end");
        }

        // Thirteen hours are 780 minutes, so the list must run from 481 to 1260 without gaps or
        // repeats. Minute 1260 is announced before the day's end, which is the last event.
        Assert.Equal(Enumerable.Range(481, 780), minutes);
        Assert.Equal(780, Names.Count(n => n == GameTimeConstants.GameTimeChangedEvent.Name));
        Assert.Equal(GameTimeConstants.CurrentDayStateChangedEvent.Name, Names.Last());
        Assert.Single(Events, e => e.Name == GameTimeConstants.CurrentDayStateChangedEvent.Name);
        Assert.Equal(1f, clock.GetDayProgress());
        Assert.Equal(DayState.Ended, clock.GetDayState());
        Assert.Equal(use12Hour, model.Use12Hour.Get());

        (int Minute, string Twelve, string TwentyFour)[] expected =
        [
            (8 * 60, "8:00 AM", "08:00"), (8 * 60 + 5, "8:05 AM", "08:05"), (11 * 60 + 59, "11:59 AM", "11:59"),
            (12 * 60, "12:00 PM", "12:00"), (12 * 60 + 30, "12:30 PM", "12:30"), (13 * 60, "1:00 PM", "13:00"),
            (20 * 60 + 59, "8:59 PM", "20:59"), (21 * 60, "9:00 PM", "21:00"),
        ];
        foreach (var (minute, twelve, twentyFour) in expected)
        {
            Assert.Equal(use12Hour ? twelve : twentyFour, texts[minute]);
        }
    }

    [Theory]
    [InlineData(DayState.NotStarted, true, false)]
    [InlineData(DayState.Paused, true, false)]
    [InlineData(DayState.During, false, true)]
    [InlineData(DayState.Ended, false, false)]
    public void StartingAndPausingSucceedOnlyFromTheirStatesAndWriteAndAnnounceTheNewState(DayState from, bool starts, bool pauses)
    {
        // Starting and pausing are tried separately, each on a freshly restored clock, so the
        // first call cannot change the state from which the second begins.
        foreach (var (start, succeeds, to) in new[] { (true, starts, DayState.During), (false, pauses, DayState.Paused) })
        {
            _recorder.Clear();
            var (clock, model) = Restore($"{{\"current_day_state\":{(int)from}}}");

            Assert.Equal(succeeds, start ? clock.StartDay() : clock.PauseDay());

            // A refused call must leave the clock and the model in the old state and raise
            // nothing.
            var state = succeeds ? to : from;
            Assert.Equal(state, clock.GetDayState());
            Assert.Equal((int)state, model.CurrentDayState.Get());
            Assert.Equal(succeeds ? [GameTimeConstants.CurrentDayStateChangedEvent.Name] : Array.Empty<string>(), Names);
        }
    }

    [Fact]
    public void TheNextDayStartsAtEightNotStartedAndAnnouncesOnlyTheDayNumber()
    {
        var (clock, model) = Restore("{\"current_day\":3,\"current_time_since_start_of_day\":75600,\"current_day_state\":3}");

        clock.StartNextDay();

        Assert.Equal(4, clock.GetDay());
        Assert.Equal(DayState.NotStarted, clock.GetDayState());
        Assert.Equal(480, clock.GetMinuteOfDay());
        Assert.Equal(0f, clock.GetDayProgress());
        // The state and the time change too, but the new day number is the one event raised, with
        // 4 as its payload.
        Assert.Equal([(GameTimeConstants.CurrentDayChangedEvent.Name, (object?)4)], Events);
        // Unlike a tick, starting the next day writes its time into the model at once: 28800, not
        // 0.
        Assert.Equal("{\"current_day\":4,\"current_time_since_start_of_day\":28800,\"current_day_state\":0,\"use_12h\":true}", model.Root.ToJson());
    }

    [Fact]
    public void TheTimeReachesTheSaveOnlyThroughSave()
    {
        var (clock, model) = Restore("null");
        clock.SetWorkMode(GameTimeManager.WorkMode.Enabled);
        clock.StartDay();
        clock.Tick(10f);

        // Ten real seconds move the clock by 780 game seconds, while the model keeps the old 0
        // until `Save` copies the time. Day states, by contrast, are written as they change.
        Assert.Equal(0f, model.CurrentTime.Get());
        clock.Save();
        Assert.Equal(GameTimeManager.StartOfDay + 780f, model.CurrentTime.Get());
    }

    /// <summary>
    /// The older day is taken only if the clock's own save is still on day 1 and the older one is
    /// later: 5 replaces 1, 0 does not, and 9 is ignored once the save has reached day 3.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 5)]
    [InlineData(1, 0, 1)]
    [InlineData(3, 9, 3)]
    public void AFirstDayTakesOverALaterDayFromTheOlderShopSave(int savedDay, int legacyDay, int restoredDay)
    {
        var shop = ReferenceDataTables.LevelTemplates[GameTimeConstants.LegacyDayLevelTemplate];
        var legacy = JsonNode.Parse($"{{\"{GameTimeConstants.LegacyDaySectionName}\":{{\"current_day\":{legacyDay}}}}}").Node;
        // Must come before `Restore`, which looks for the older day in the shop's scene save.
        _session.Game.GetSaveManager().GetSceneSave(shop).SetRawSaveData(legacy);

        var (clock, model) = Restore($"{{\"current_day\":{savedDay}}}");

        Assert.Equal(restoredDay, clock.GetDay());
        // The day taken over is in the model straight away, without a call to `Save`, and no day
        // event is raised for it.
        Assert.Equal(restoredDay, model.CurrentDay.Get());
        Assert.Empty(Events);
    }
}
