using Engine.Rendering;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The resolution scale level and the engine's render scale it stands for.</summary>
public sealed class ScreenResolutionScaleSettings
{
    public ScreenResolutionScaleSettings(ScreenResolutionScaleFactorLevel level) => Level = level;

    public ScreenResolutionScaleFactorLevel Level { get; set; }

    /// <summary>0.5 for Half, 0.75 for ThreeQuarters, 1 for any other level.</summary>
    public float GetScale() => Level switch
    {
        ScreenResolutionScaleFactorLevel.Half => 0.5f,
        ScreenResolutionScaleFactorLevel.ThreeQuarters => 0.75f,
        _ => 1f,
    };

    public void Apply() => QualitySettings.RenderScale = GetScale();

    /// <summary>Draws at full resolution without changing the level, while a full-screen panel is open.</summary>
    public void ResetScale() => QualitySettings.RenderScale = 1f;
}
