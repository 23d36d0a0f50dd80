using Engine.Rendering;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The frame-rate limiter: frames wait for 1 to 4 screen refreshes.</summary>
public sealed class FpsLimiterSettings
{
    public FpsLimiterSettings(FpsLimiterLevel level)
    {
        Level = level;
        RefreshRate = Screen.RefreshRate;
    }

    public FpsLimiterLevel Level { get; set; }

    /// <summary>The refresh rate of the screen when the settings were built.</summary>
    public int RefreshRate { get; set; }

    public void Apply()
    {
        QualitySettings.VSyncCount = 0;
        QualitySettings.VSyncCount = Level is >= FpsLimiterLevel.NoLimit and <= FpsLimiterLevel.QuarterRate ? (int)Level : 1;
    }

    /// <summary>The frames per second a level gives, for the settings dialog's steps.</summary>
    public int GetTargetFrameRate(FpsLimiterLevel level)
    {
        var divider = level is >= FpsLimiterLevel.NoLimit and <= FpsLimiterLevel.QuarterRate ? (int)level : 1;
        return RefreshRate / divider;
    }
}
