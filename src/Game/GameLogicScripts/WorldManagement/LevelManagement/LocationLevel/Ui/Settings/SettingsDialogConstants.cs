using CoreScripts.DataManagement.GameSettings;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Settings;

/// <summary>The settings dialog's texts, steps and the build setting of the maker's web page.</summary>
public static class SettingsDialogConstants
{
    public const string GameSavedKey = "ui-note_game_saved";

    /// <summary>The build setting holding the maker's web page, an https address.</summary>
    public const string PrivacyPolicyUrlSetting = "privacy_policy_url";

    public const string MissingPrivacyPolicyUrlMessage = "The build settings hold no address under {0}";

    /// <summary>A frame-rate step's label, with the frames per second it gives.</summary>
    public const string FrameRateFormat = "{0} 帧";

    public static readonly string[] PresetKeys = ["ui-graphics_low", "ui-graphics_med", "ui-graphics_high", "ui-graphics_ultra"];

    public static readonly GraphicsSettingsPresetTypes[] PresetSteps =
        [GraphicsSettingsPresetTypes.Low, GraphicsSettingsPresetTypes.Medium, GraphicsSettingsPresetTypes.High, GraphicsSettingsPresetTypes.Ultra, GraphicsSettingsPresetTypes.Custom];

    public static readonly string[] ResolutionKeys = ["ui-low", "ui-med", "ui-high"];

    public static readonly ScreenResolutionScaleFactorLevel[] ResolutionSteps =
        [ScreenResolutionScaleFactorLevel.Half, ScreenResolutionScaleFactorLevel.ThreeQuarters, ScreenResolutionScaleFactorLevel.NoScale];

    public static readonly FpsLimiterLevel[] FrameRateSteps =
        [FpsLimiterLevel.QuarterRate, FpsLimiterLevel.ThirdRate, FpsLimiterLevel.HalfRate, FpsLimiterLevel.NoLimit];

    public static readonly string[] LightModeKeys = ["ui-day_light_setting_bright", "ui-day_light_setting_realistic"];

    public static readonly DayNightLightMode[] LightModeSteps = [DayNightLightMode.Bright, DayNightLightMode.Realistic];

    /// <summary>The setting's step on a slider; a value the steps do not hold stands at the first.</summary>
    public static int IndexOf<T>(T[] steps, T value)
        where T : struct, Enum => Math.Max(0, Array.IndexOf(steps, value));

    /// <summary>The value of a slider's step; a step outside them gives the first value.</summary>
    public static T ValueAt<T>(T[] steps, int index)
        where T : struct, Enum => index >= 0 && index < steps.Length ? steps[index] : steps[0];
}
