/*
 * Checks the timing of the loading screen's fade-out and what happens when it is shown or hidden
 * again on the way. Times are counted in frames at 60 a second: the wait asked for, then a fade of
 * 90 frames. The constructor plays the game up to the point where the loader has been used once
 * and shows it again, so every test begins with an opaque screen.
 */
using CoreScripts.DisplayManagement;
using Game.Tests.Harness;

namespace Game.Tests.CoreScripts.DisplayManagement;

public sealed class UiLoaderScreenTests : IDisposable
{
    private readonly GameSession _session = new();

    // The start location lifts the loading screen when it plays; each test starts from it shown again, opaque and still.
    public UiLoaderScreenTests()
    {
        _session.Start();
        _session.RunUntilPlaying();
        Loader.Show(null, animated: false);
    }

    /// <summary>
    /// Looked up on each use, so it is whichever loader the manager holds at that moment.
    /// </summary>
    private UiLoaderScreen Loader => _session.Game.GetUiManager().Loader!;

    public void Dispose() => _session.Dispose();

    [Fact]
    public void AfterHideTheScreenStaysForTheDelayFadesForOneAndAHalfSecondsAndThenGoes()
    {
        _session.Game.GetUiManager().HideLoader(2f);

        // The delay of 2 seconds is 120 frames and the fade ends at frame 210. The checks fall at
        // 119 (still opaque), 150 (a third into the fade), 209 (still active) and 211 (gone).
        _session.RunFrames(119);
        Assert.Equal((true, 1f), (Loader.IsActive(), Loader.Alpha));
        _session.RunFrames(31);
        Assert.InRange(Loader.Alpha, 0.3f, 0.6f);
        _session.RunFrames(59);
        Assert.True(Loader.IsActive());
        _session.RunFrames(2);
        Assert.Equal((false, 0f), (Loader.IsActive(), Loader.Alpha));
        // After fading out the loader stays registered and listed among the open views, unlike a
        // panel hidden with HideRoot.
        Assert.Same(Loader, _session.Game.GetUiManager().FindPanel("Loader"));
        Assert.Contains(Loader, _session.Game.GetUiManager().GetCurrentScreen()!.OpenViews);
    }

    [Fact]
    public void ShowingDuringAFadeOutStopsItOpaqueAtOnceOrRisingFromWhereItStood()
    {
        var source = new FixedProgress();
        Loader.Hide(0f);
        _session.RunFrames(45);
        var faded = Loader.Alpha;
        Assert.InRange(faded, 0.1f, 0.9f);

        Loader.Show(source, animated: true);
        // The rise must begin at the alpha the fade had reached; a restart from 0 would fall below
        // the range.
        _session.RunFrames(1);
        Assert.InRange(Loader.Alpha, faded, 1f);
        _session.RunFrames(30);
        Assert.Equal(1f, Loader.Alpha);
        Assert.Same(source, Loader.ProgressSource);

        Loader.Hide(0f);
        Assert.Null(Loader.ProgressSource);
        _session.RunFrames(120);
        Assert.False(Loader.IsActive());
        Loader.Show(source, animated: false);
        Assert.Equal((true, 1f), (Loader.IsActive(), Loader.Alpha));
        // Far longer than a whole fade, so a leftover of the earlier hide would be seen.
        _session.RunFrames(200);
        Assert.Equal((true, 1f), (Loader.IsActive(), Loader.Alpha));
    }

    [Fact]
    public void ASecondHideDuringTheFadeRestartsTheWaitFromTheCurrentAlpha()
    {
        Loader.Hide(0f);
        _session.RunFrames(45);
        var faded = Loader.Alpha;

        Loader.Hide(1f);
        // One frame short of the new one second wait, the alpha must be exactly what it was. The
        // total of 151 frames then just passes 60 of waiting and 90 of fading.
        _session.RunFrames(59);
        Assert.Equal(faded, Loader.Alpha);
        _session.RunFrames(92);
        Assert.False(Loader.IsActive());
    }

    private sealed class FixedProgress : LoadingProgressSource
    {
        public bool IsDone() => false;

        public float GetProgress() => 0.5f;
    }
}
