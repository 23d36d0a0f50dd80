/*
 * Runs whole game sessions to check when the rating dialog appears, what each answer stores and
 * sends, and which addresses are opened; the last test covers analytics and remote configuration
 * around start-up. Where two sessions follow each other they share a data directory, so the second
 * one reads the preferences that the first one left. Large deltas passed to Controller.Tick
 * replace real play time, and the frames run afterwards let the dialog open.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement;
using Engine.Json;
using Engine.Platform;
using Game.Tests.Harness;
using GameLogicScripts;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Dialogs;
using Xunit;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class RateUsTests
{
    /// <summary>
    /// Looked up at each use instead of being kept, because a test may replace the session under
    /// it. It needs a running session whose data manager already has its rating controller.
    /// </summary>
    private static RateUsController Controller => GameManager.GetInstance().GetDataManager().RateUsHolder!.Controller!;

    [Fact]
    public void TheFirstRunAsksAfterFifteenMinutesPastTheTutorialAndALaterRunAfterTwo()
    {
        var directory = Directory.CreateTempSubdirectory("tt-rate-").FullName;
        // The first session has to be disposed before the second starts, since both use the same
        // directory and the same static game manager.
        using (var first = new GameSession(seed: 7, dataDirectory: directory))
        {
        first.StartPlaying();
        Assert.Equal(1, Preferences.GetInt(ExternalServicesConstants.SessionCountToRateKey));

        // Play before the tutorial's end does not count.
        TutorialLevelLogicController.RestoreStep(500);
        var playedBefore = Controller.PlayedSeconds;
        // If this time counted, 1000 seconds would already exceed the delay of 900.
        Controller.Tick(1000f);
        Assert.Equal(playedBefore, Controller.PlayedSeconds);
        TutorialLevelLogicController.MarkTutorialFinished();
        // With 899 of 900 seconds played, one more frame is still too early; the 1.5 seconds run
        // after that cross the limit.
        Controller.Tick(899f);
        first.RunFrames(1);
        Assert.Null(first.Ui.TryFind("RateUsDialog"));
        first.RunSeconds(1.5f);
        Assert.NotNull(first.Ui.TryFind("RateUsDialog"));
        Assert.Equal(1, Preferences.GetInt(ExternalServicesConstants.DialogShowCountKey));

        TheHud.WaitForTheLoaderToClear(first);
        first.Ui.Click("OkButton");
        first.RunSeconds(1f);
        Assert.Null(first.Ui.TryFind("RateUsDialog"));
        // OkButton closes the dialog without storing an answer, which is why the next session may
        // ask again.
        Assert.False(Preferences.HasKey(ExternalServicesConstants.RatedStateKey));
        }

        try
        {
            using var second = new GameSession(seed: 7, dataDirectory: directory);
            second.StartPlaying();
            TutorialLevelLogicController.MarkTutorialFinished();
            Assert.Equal(2, Preferences.GetInt(ExternalServicesConstants.SessionCountToRateKey));
            Assert.Equal(ExternalServicesConstants.LaterRunDelaySeconds, Controller.DelaySeconds);
            Controller.Tick(120f);
            second.RunFrames(1);
            // The count of shown dialogs is kept in the preferences, so it goes on from the first
            // session's 1.
            Assert.Equal(2, Preferences.GetInt(ExternalServicesConstants.DialogShowCountKey));
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Theory]
    [InlineData("FiveStarsButton", ExternalServicesConstants.FiveStarsClickedEvent, true)]
    [InlineData("OneFourStarsButton", ExternalServicesConstants.OneFourStarsClickedEvent, false)]
    public void AnAnswerWithStarsIsRememberedSentAndNeverAskedAgain(string button, string analyticsEvent, bool opensStore)
    {
        var opened = new List<Uri>();
        // The launcher is static state. Replacing it catches the store address in a list instead
        // of opening it, and the finally block takes the replacement out even if the test fails.
        UrlOpener.UseLauncher(opened.Add);
        var directory = Directory.CreateTempSubdirectory("tt-rate-").FullName;
        try
        {
            using (var first = new GameSession(seed: 7, dataDirectory: directory))
            {
            first.StartPlaying();
            TheHud.WaitForTheLoaderToClear(first);
            TutorialLevelLogicController.MarkTutorialFinished();
            Controller.Tick(ExternalServicesConstants.FirstRunDelaySeconds);
            first.RunSeconds(1f);
            // Events logged while analytics is not yet enabled are dropped, so this has to hold
            // before the click or the file would lack the answer.
            Assert.True(ExternalServicesInitializer.Analytics.IsEnabled);
            first.Ui.Click(button);
            first.RunSeconds(1f);

            // Both buttons store the same 1: the value says that the player answered, not with how
            // many stars.
            Assert.Equal(1, Preferences.GetInt(ExternalServicesConstants.RatedStateKey));
            Assert.Equal(opensStore ? ["https://torque-and-till.example/store"] : [], opened.Select(uri => uri.AbsoluteUri));
            // Single also requires that the answer is the only event in the file.
            var line = JsonNode.Parse(File.ReadAllLines(LocalFileAnalyticsBackend.FilePath).Single()).Node;
            Assert.Equal(analyticsEvent, line.GetNode(ExternalServicesConstants.AnalyticsEventKey).AsString);
            Assert.Equal(1, line.GetNode(ExternalServicesConstants.AnalyticsParametersKey).GetNode(ExternalServicesConstants.DialogShowCountParameter).AsInt);
            }

            using var second = new GameSession(seed: 7, dataDirectory: directory);
            second.StartPlaying();
            Assert.False(Controller.IsActive);
            // The first session made this 1; once an answer is stored, later sessions are no
            // longer counted.
            Assert.Equal(1, Preferences.GetInt(ExternalServicesConstants.SessionCountToRateKey));
        }
        finally
        {
            UrlOpener.UseLauncher(null);
            Directory.Delete(directory, recursive: true);
        }
    }

    /// <summary>
    /// The rejected rows are a local file, a script address and text without a scheme. For these
    /// Open must return false and leave the launcher uncalled.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.com; rm -rf /", false)]
    public void OnlyWebAddressesAreOpened(string address, bool opens)
    {
        var opened = new List<Uri>();
        var recorder = new Engine.Core.LogRecorder();
        Engine.Core.Log.AddSink(recorder);
        UrlOpener.UseLauncher(opened.Add);
        try
        {
            Assert.Equal(opens, UrlOpener.Open(address));
            Assert.Equal(opens ? 1 : 0, opened.Count);
        }
        finally
        {
            UrlOpener.UseLauncher(null);
            Engine.Core.Log.RemoveSink(recorder);
        }
    }

    [Fact]
    public void EventsBeforeTheServicesStartAreDroppedAndTheRemoteConfigurationAnswersDefaults()
    {
        using var session = new GameSession(seed: 7);
        session.Start();
        // Right after Start the services are not running yet, so this event is lost. Two frames
        // later they are, and only the next event reaches the file.
        ExternalServicesInitializer.Analytics.LogEvent("tutorial_declined");
        session.RunFrames(2);
        ExternalServicesInitializer.Analytics.LogEventInt("tutorial_step_changed", "tutorial_step", 3);
        Assert.True(ExternalServicesInitializer.RemoteConfig.IsReady);
        // A key without a default gives 0 or an empty text and reports an error at each read, so
        // these two reads account for the two errors counted below.
        Assert.Equal(0L, ExternalServicesInitializer.RemoteConfig.GetLong("unknown"));
        Assert.Equal(string.Empty, ExternalServicesInitializer.RemoteConfig.GetString("unknown"));

        var line = Assert.Single(File.ReadAllLines(LocalFileAnalyticsBackend.FilePath));
        Assert.Contains("\"tutorial_step_changed\"", line, StringComparison.Ordinal);
        Assert.Equal(2, session.TakeErrors().Count(error => error.Contains("Missing default value for key unknown", StringComparison.Ordinal)));
        // The label in the text follows the type of the value, long_value or double_value.
        Assert.Equal("GAParam(name=tutorial_step, long_value=3)", AnalyticsParameter.OfLong("tutorial_step", 3).ToString());
        Assert.Equal("GAParam(name=price, double_value=1.5)", AnalyticsParameter.OfDouble("price", 1.5).ToString());
    }
}
