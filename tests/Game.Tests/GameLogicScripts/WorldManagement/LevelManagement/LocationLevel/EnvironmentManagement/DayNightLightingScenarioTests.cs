/*
 * Checks how the shop's sun and ambient colours follow the game clock, the day change and the
 * light mode setting. The tests move the clock by hand and compare the sun's heading with its
 * midday direction through TurnFrom. Colours are expected to change with the minutes, while the
 * sun moves in steps of thirty minutes that are eased over real time. Entering a location,
 * finishing the day-change fade and saving the settings must each update the light without such a
 * wait.
 */
using System.Numerics;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.EnvironmentManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.EnvironmentManagement;

/// <summary>
/// The shop's daylight through the game clock: the scene's curves give the sun a turn of 120° about the
/// vertical from 08:00 to 21:00, its base direction at midday's 14:30, and a realistic strength of 0.22 in
/// the morning (0.3 in the bright mode).
/// </summary>
public sealed class DayNightLightingScenarioTests : IDisposable
{
    /// <summary>
    /// The direction in which the sunlight travels, as a unit vector; the negative Y points down.
    /// </summary>
    private static readonly Vector3 ShopSunAtHalfDay = new(0.5567f, -0.766f, -0.3214f);

    private readonly GameSession _session = new();

    public DayNightLightingScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    private static GameTimeManager Clock => WorldManager.GetInstance().GetGameTimeManager();

    private static Light Sun => GameSession.Location!.GetController<DayNightLightingManager>()!.Settings!.Sun!;

    /// <summary>The sun's turn about the vertical from its base direction, in degrees.</summary>
    private static float TurnFrom(Vector3 baseDirection)
    {
        var now = Sun.Transform.Forward;
        // Only X and Z count, so the sun's height does not affect the result.
        var turn = MathF.Atan2(now.X, now.Z) - MathF.Atan2(baseDirection.X, baseDirection.Z);
        // The remainder folds the difference into -180 to 180 degrees: headings of 170 and -170
        // differ by 340, which becomes -20.
        return (MathF.IEEERemainder(turn, 2f * MathF.PI) * 180f) / MathF.PI;
    }

    [Fact]
    public void TheColoursFollowEveryGameMinuteAndTheSunTurnsInHalfASecondOnlyEveryThirtyMinutes()
    {
        Assert.Equal(0.22f, Sun.Intensity, 3);
        // Morning is half the day's 120 degrees away from midday, hence 60. Abs leaves the sense
        // of the turn open.
        Assert.Equal(60f, MathF.Abs(TurnFrom(ShopSunAtHalfDay)), 1);
        // The height matches that of the midday direction, as the turn is about the vertical only.
        Assert.Equal(-0.766f, Sun.Transform.Forward.Y, 2);
        var morningSun = Sun.Transform.Forward;
        var morningAmbient = RenderSettings.AmbientLight;
        var morningSky = RenderSettings.SkyColor;

        // The clock takes seconds, so this stops one minute short of the sun's first step.
        Clock.AdvanceTime(29 * 60f);
        _session.RunFrames(1);
        Assert.NotEqual(morningAmbient, RenderSettings.AmbientLight);
        Assert.NotEqual(morningSky, RenderSettings.SkyColor);
        Assert.True(Sun.Intensity > 0.22f);
        Assert.Equal(morningSun, Sun.Transform.Forward);

        // This minute completes the thirty, and 0.25 s is about the middle of the eased turn.
        Clock.AdvanceTime(60f);
        _session.RunSeconds(0.25f);
        var halfway = TurnFrom(morningSun);
        _session.RunSeconds(0.3f);
        var turned = TurnFrom(morningSun);
        // From 08:00 to 21:00 is 780 minutes, so thirty of them give 120 * 30 / 780, about 4.6
        // degrees.
        Assert.Equal(120f * 30f / 780f, MathF.Abs(turned), 1);
        Assert.InRange(MathF.Abs(halfway), 0.5f, MathF.Abs(turned) - 0.5f);
    }

    [Fact]
    public void ALocationEnteredAtHalfPastTwoShowsTheMiddayLightAtOnceAndTheNextMorningIsSetBehindTheDayChangesFade()
    {
        // 52200 s is 14:30; only the difference from the present time is added.
        Clock.AdvanceTime(52200f - Clock.GetTimeOfDay());
        // Going to the apartment and back makes the shop set its light on entry, where no eased
        // turn may be left to wait for.
        Assert.True(GameSession.Levels.RequestLoad("apartment_1"));
        _session.RunUntilPlaying();
        Assert.True(GameSession.Levels.RequestLoad("shop_1"));
        _session.RunUntilPlaying();
        Assert.Equal(0.5f, Clock.GetDayProgress(), 3);
        Assert.Equal(0f, TurnFrom(ShopSunAtHalfDay), 1);

        Clock.StartNextDay();
        // The end of a fade with another key must leave yesterday's light in place, so only the
        // day-change key brings the morning.
        EventBus.Raise(PlayerHudConstants.FadeOutFinishedEvent, "another_fade");
        Assert.Equal(0f, TurnFrom(ShopSunAtHalfDay), 1);
        EventBus.Raise(PlayerHudConstants.FadeOutFinishedEvent, PlayerHudConstants.DayChangedFadeOutKey);
        Assert.Equal(60f, MathF.Abs(TurnFrom(ShopSunAtHalfDay)), 1);
        Assert.Equal(0.22f, Sun.Intensity, 3);
    }

    [Fact]
    public void TheBrightDaylightModeOfTheSettingsLightsMoreAsSoonAsTheSettingsAreSaved()
    {
        var realistic = RenderSettings.AmbientLight;
        GameSettingsManager.Current.Gameplay.DayNightLightMode = (int)DayNightLightMode.Bright;
        GameSettingsManager.Save();

        // No frame runs after the save, so the light must have been updated during Save itself.
        Assert.Equal(0.3f, Sun.Intensity, 3);
        Assert.True(RenderSettings.AmbientLight.R > realistic.R);
    }
}
