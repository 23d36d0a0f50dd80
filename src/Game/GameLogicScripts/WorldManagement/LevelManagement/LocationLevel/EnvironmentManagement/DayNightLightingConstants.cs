namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.EnvironmentManagement;

/// <summary>The sky material's properties and keywords the lighting writes, and its timings.</summary>
public static class DayNightLightingConstants
{
    public const string SkyTintProperty = "_SkyTint";
    public const string GroundColorProperty = "_GroundColor";
    public const string SunSizeProperty = "_SunSize";
    public const string AtmosphereThicknessProperty = "_AtmosphereThickness";
    public const string ExposureProperty = "_Exposure";
    public const string SunDiskSimpleKeyword = "_SUNDISK_SIMPLE";
    public const string SunDiskNoneKeyword = "_SUNDISK_NONE";

    /// <summary>The sky material made for a scene that brings none.</summary>
    public const string SkyMaterialName = "day_night_sky";

    /// <summary>The sun turns only every so many game minutes, in a short tween.</summary>
    public const int SunUpdateMinutes = 30;
    public const float SunTurnDuration = 0.5f;

    /// <summary>Above this the sun's disc is drawn in the sky.</summary>
    public const float SunDiskThreshold = 0.5f;
}
