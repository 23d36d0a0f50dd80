namespace CoreScripts.DataManagement.GameSettings;

/// <summary>How many lamps light each object. Stored as its number.</summary>
public enum LightingQualityLevel
{
    LowQuality = 0,
    MediumQuality = 1,
    HighQuality = 2,
}
