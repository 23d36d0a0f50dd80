/*
 * Sets and resets action progress on the player's logic component and reads the effect from the
 * crosshair view on the HUD panel. The constructor applies the default mode once the loader has
 * cleared, so each test begins with the circle visible and the ring transparent. Assertions made
 * without running frames check immediate changes, while those after a short run check the fades.
 */
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>The crosshair over the running shop, driven through the player as the tools drive it: circle, progress ring and their fades.</summary>
public sealed class UiCrosshairScenarioTests : IDisposable
{
    private static readonly PlayerHudMode Circle = PlayerHudMode.Default;
    /// <summary>
    /// Differs from the default mode only in its crosshair, so switching between the two leaves the
    /// rest of the HUD's mode alone.
    /// </summary>
    private static readonly PlayerHudMode Off = Circle with { Crosshair = CrosshairMode.Off };

    private readonly GameSession _session = new();

    public UiCrosshairScenarioTests()
    {
        _session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(_session);
        TheHud.Apply(PlayerHudType.Shop, Circle);
    }

    public void Dispose() => _session.Dispose();

    private static PlayerLogicComponent Logic => ThePlayer.Entity.GetLogicComponent<PlayerLogicComponent>()!;

    private static UiCrosshairView Crosshair => TheHud.Panel.GetCrosshairView()!;

    private static (float Circle, float Ring) Alphas => (Crosshair.Circle!.Alpha, Crosshair.Indicator!.Alpha);

    public static TheoryData<float, float> ProgressRows => new()
    {
        { -0.5f, 0f },
        { 0f, 0f },
        { 0.5f, 0.5f },
        { 1f, 1f },
        { 3f, 1f },
    };

    /// <summary>
    /// Values outside 0 to 1 are clamped, so -0.5 gives 0 and 3 gives 1. The ring counts as shown
    /// even when its fill is 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(ProgressRows))]
    public void TheRingFillsWithTheProgressGivenClampedToTheWholeRing(float given, float fill)
    {
        Logic.SetActionProgress(given);

        Assert.Equal(fill, Crosshair.Progress);
        Assert.True(Crosshair.IsProgressShown);
    }

    [Fact]
    public void ProgressFadesTheCircleOutAndTheRingInOnceThenOnlyUpdatesTheFill()
    {
        Assert.Equal((1f, 0f), Alphas);

        Logic.SetActionProgress(0.2f);
        _session.RunSeconds(0.15f);
        var halfway = Alphas;
        // This second update arrives mid-fade. Both fades are complete 0.15 seconds later, which
        // they would not be if the update had started them again.
        Logic.SetActionProgress(0.6f);
        _session.RunSeconds(0.15f);

        Assert.InRange(halfway.Circle, 0.05f, 0.95f);
        Assert.InRange(halfway.Ring, 0.05f, 0.95f);
        Assert.Equal((0f, 1f), Alphas);
        Assert.Equal(0.6f, Crosshair.Progress);
    }

    [Fact]
    public void AnImmediateResetDropsTheRingAtOnceWhileTheCircleStillFadesIn()
    {
        Logic.SetActionProgress(0.5f);
        _session.RunSeconds(0.3f);

        Logic.ResetActionProgress(true);
        // A single frame separates the two layers: the ring is already at 0, while the circle has
        // only begun its way back to 1.
        _session.RunFrames(1);
        Assert.Equal(0f, Crosshair.Indicator!.Alpha);
        Assert.InRange(Crosshair.Circle!.Alpha, 0f, 0.5f);

        _session.RunSeconds(0.3f);
        Assert.Equal((1f, 0f), Alphas);
        Assert.False(Crosshair.IsProgressShown);
    }

    [Fact]
    public void ModeOffDuringAnActionClearsBothLayersAndCircleBringsBackOnlyTheCircleAtOnce()
    {
        Logic.SetActionProgress(0.5f);
        _session.RunSeconds(0.3f);

        // No frames run between applying a mode and the checks, so both switches must take effect
        // without a fade, and the interrupted action's ring must not return.
        TheHud.Apply(PlayerHudType.Shop, Off);
        Assert.False(TheHud.Shows(_session, "Crosshair"));
        Assert.Equal((0f, 0f), Alphas);

        TheHud.Apply(PlayerHudType.Shop, Circle);
        Assert.True(TheHud.Shows(_session, "Crosshair"));
        Assert.Equal((1f, 0f), Alphas);
        Assert.False(Crosshair.IsProgressShown);
    }
}
