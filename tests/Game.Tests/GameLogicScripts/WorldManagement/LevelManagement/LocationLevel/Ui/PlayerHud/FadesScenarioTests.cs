/*
 * Times the two fades: the black-out widget on the topmost panel and the fading layer inside the
 * HUD. The constructor subscribes to the fade-finished events and records each with its key, frame
 * and the alpha at that instant, and the tests read order, timing and coverage from that shared
 * list. The two widgets run in opposite directions: FadeIn takes the black-out to alpha 0, but the
 * HUD's layer to alpha 1.
 */
using Engine.Core;
using Engine.Ui;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The black-out between two days on the panel above the HUD, and the HUD's own fading layer.</summary>
public sealed class FadesScenarioTests : IDisposable
{
    private readonly GameSession _session = new();
    /// <summary>
    /// The alpha is taken inside the event handler, because a frame later the next fade may already
    /// have changed it.
    /// </summary>
    private readonly List<(string Event, string Key, long Frame, float Alpha)> _heard = [];

    public FadesScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        _session.Events.On(PlayerHudConstants.FadeOutFinishedEvent, key => _heard.Add(("out", key, EngineTime.FrameCount, Fade.Alpha)));
        _session.Events.On(PlayerHudConstants.FadeInFinishedEvent, key => _heard.Add(("in", key, EngineTime.FrameCount, Fade.Alpha)));
    }

    public void Dispose() => _session.Dispose();

    private UiScreenFadeWidget Fade => _session.Game.GetUiManager().FindPanel<UiTopMostPanel>(UiTopMostPanel.PanelName)!.ScreenFadeWidget!;

    [Fact]
    public void ANewDayCoversTheScreenForASecondAndUncoversItForAnotherAnnouncingEachKeyInTurn()
    {
        var clock = WorldManager.GetInstance().GetGameTimeManager();
        var start = EngineTime.FrameCount;
        clock.StartNextDay();
        _session.RunFrames(1);
        Assert.True(Fade.IsCovering);

        // Covers both one-second fades with 0.2 seconds to spare.
        _session.RunSeconds(2.2f);

        Assert.Equal(["out day_changed_fade_out_key", "in day_changed_fade_in_key"], _heard.Select(h => $"{h.Event} {h.Key}"));
        // One second is 60 frames, with one frame of leeway either way.
        Assert.InRange(_heard[0].Frame - start, 59, 61);
        Assert.InRange(_heard[1].Frame - _heard[0].Frame, 59, 61);
        Assert.Equal((1f, 0f), (_heard[0].Alpha, _heard[1].Alpha));
        Assert.False(Fade.IsCovering);

        // The uncovering had begun when the covered screen was announced: a frame later it is lighter.
        Assert.True(FadeAlphaOneFrameAfterTheCover(clock) < 1f);
    }

    [Fact]
    public void AFadeInDuringAFadeOutCutsItShortWithoutAnnouncingItAndClearsFromWhereItStood()
    {
        Fade.FadeOut(1f, "menu_out");
        _session.RunSeconds(0.5f);
        var halfway = Fade.Alpha;
        // The range is wide, so the test does not tie the fade to an exact curve; it only needs to
        // be clearly under way.
        Assert.InRange(halfway, 0.3f, 0.95f);

        Fade.FadeIn(1f, "menu_in");
        _session.RunFrames(3);
        Assert.True(Fade.Alpha < halfway);
        _session.RunSeconds(1.2f);

        Assert.Equal(["in menu_in"], _heard.Select(h => $"{h.Event} {h.Key}"));
        Assert.Equal((0f, false), (Fade.Alpha, Fade.IsCovering));
    }

    [Fact]
    public void APlainFadeOutLeavesTheScreenCoveredAndAChainArmedBeforeItIsFollowedByIt()
    {
        Fade.FadeOutAndIn(0.5f, "a_out", 0.5f, "a_in");
        // Replaces the fade-out in progress, so a_out is never announced, but the fade-in armed by
        // the call before stays and runs once b_out has finished.
        Fade.FadeOut(0.5f, "b_out");
        _session.RunSeconds(1.2f);

        Assert.Equal(["out b_out", "in a_in"], _heard.Select(h => $"{h.Event} {h.Key}"));

        // The chain was used up above, so nothing follows this fade-out and the screen stays
        // covered.
        Fade.FadeOut(0.5f, "c_out");
        _session.RunSeconds(1f);
        Assert.Equal((1f, true), (Fade.Alpha, Fade.IsCovering));
    }

    [Theory]
    [InlineData(0.5f, 2f, 1f)]
    [InlineData(0f, 2f, 2f)]
    [InlineData(1f, 2f, 0f)]
    public void AHudFadeInTakesItsShareOfAFullSwing(float from, float duration, float seconds)
    {
        var fade = TheHud.Panel.GetFadeWidget()!;
        var panel = _session.Ui.Find("FadePanel").GetComponent<UiPanel>()!;
        panel.Alpha = from;

        fade.FadeIn(duration);
        // With no time to wait the layer is already at 1, so there is no earlier moment to check.
        if (seconds > 0f)
        {
            _session.RunSeconds(seconds - 0.1f);
            Assert.True(fade.Alpha < 1f, $"at {fade.Alpha} before its time");
        }

        _session.RunSeconds(0.2f);
        Assert.Equal(1f, fade.Alpha);
    }

    /// <summary>
    /// Empties the shared list before starting another day, so call it only after the assertions on
    /// earlier events.
    /// </summary>
    private float FadeAlphaOneFrameAfterTheCover(GameTimeManager clock)
    {
        _heard.Clear();
        clock.StartNextDay();
        _session.RunFramesUntil(() => _heard.Count > 0, "the cover");
        _session.RunFrames(1);
        return Fade.Alpha;
    }
}
