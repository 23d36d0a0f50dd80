namespace CoreScripts.DataManagement.GameSettings;

/// <summary>What one built-in graphics preset sets; it leaves the resolution scale and the frame-rate limiter alone.</summary>
public sealed record GraphicsPresetValues(
    ShadowsQualityLevel ShadowsLevel,
    int MasterTextureLimit,
    bool DeferredRenderPath,
    bool TextureFiltering,
    bool AdditionalLights,
    LightingQualityLevel LightingLevel);
