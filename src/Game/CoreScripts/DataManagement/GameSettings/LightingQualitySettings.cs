using Engine.Rendering;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The lighting level and the number of lamps per object it stands for.</summary>
public sealed class LightingQualitySettings
{
    public LightingQualitySettings(LightingQualityLevel level) => Level = level;

    public LightingQualityLevel Level { get; set; }

    /// <summary>0 for LowQuality, 8 for HighQuality, 4 for any other level.</summary>
    public int GetPixelLightCount() => Level switch
    {
        LightingQualityLevel.LowQuality => 0,
        LightingQualityLevel.HighQuality => 8,
        _ => 4,
    };

    public void Apply() => QualitySettings.PixelLightCount = GetPixelLightCount();
}
