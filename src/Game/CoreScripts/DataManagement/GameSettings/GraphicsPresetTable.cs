namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The built-in graphics presets, one row for each preset type but Custom.</summary>
public sealed class GraphicsPresetTable
{
    private static readonly Dictionary<GraphicsSettingsPresetTypes, GraphicsPresetValues> Rows = new()
    {
        [GraphicsSettingsPresetTypes.Low] = new(ShadowsQualityLevel.Off, 1, false, false, false, LightingQualityLevel.LowQuality),
        [GraphicsSettingsPresetTypes.Medium] = new(ShadowsQualityLevel.Med, 1, false, false, false, LightingQualityLevel.MediumQuality),
        [GraphicsSettingsPresetTypes.High] = new(ShadowsQualityLevel.High, 0, false, true, false, LightingQualityLevel.HighQuality),
        [GraphicsSettingsPresetTypes.Ultra] = new(ShadowsQualityLevel.Max, 0, true, true, true, LightingQualityLevel.HighQuality),
    };

    /// <summary>The row of the preset type; none for Custom.</summary>
    public GraphicsPresetValues? GetPreset(GraphicsSettingsPresetTypes type) => Rows.GetValueOrDefault(type);
}
