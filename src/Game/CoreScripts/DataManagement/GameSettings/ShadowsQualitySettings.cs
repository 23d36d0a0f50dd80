/*
 * Turns one shadow level into six engine settings. Apply calls Read once per setting, and Read
 * picks the argument that belongs to the current Level. Changing Level alone leaves the engine as
 * it was until the next Apply.
 */
using Engine.Core;
using Engine.Rendering;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The shadow level and the engine's shadow values it stands for.</summary>
public sealed class ShadowsQualitySettings
{
    public ShadowsQualitySettings(ShadowsQualityLevel level) => Level = level;

    public ShadowsQualityLevel Level { get; set; }

    /// <summary>Sets the engine's shadows; a level outside the table is reported and switches shadows off.</summary>
    public void Apply()
    {
        // Arguments run Off, Med, High, Max, then the fallback, which repeats the Off value in
        // each row. High, for example, gives hard shadows only, distance 50, near plane offset 10
        // and 2 cascades.
        QualitySettings.Shadows = Read(ShadowQuality.Disable, ShadowQuality.HardOnly, ShadowQuality.HardOnly, ShadowQuality.All, ShadowQuality.Disable);
        QualitySettings.ShadowProjection = Read(ShadowProjection.StableFit, ShadowProjection.StableFit, ShadowProjection.StableFit, ShadowProjection.StableFit, ShadowProjection.StableFit);
        QualitySettings.ShadowDistance = Read(0f, 20f, 50f, 100f, 0f);
        QualitySettings.ShadowResolution = Read(ShadowResolution.Low, ShadowResolution.Medium, ShadowResolution.High, ShadowResolution.VeryHigh, ShadowResolution.Low);
        QualitySettings.ShadowNearPlaneOffset = Read(0f, 3f, 10f, 15f, 0f);
        QualitySettings.ShadowCascades = Read(0, 0, 2, 4, 0);
    }

    private T Read<T>(T off, T med, T high, T max, T incorrect)
    {
        switch (Level)
        {
            case ShadowsQualityLevel.Off:
                return off;
            case ShadowsQualityLevel.Med:
                return med;
            case ShadowsQualityLevel.High:
                return high;
            case ShadowsQualityLevel.Max:
                return max;
            // Reached when a stored number outside 0 to 3 was cast to the enum; one Apply then
            // logs the error six times.
            default:
                Log.Error(GameSettingsConstants.IncorrectShadowPresetMessage);
                return incorrect;
        }
    }
}
