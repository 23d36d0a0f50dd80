namespace Engine.Rendering;

/// <summary>
/// The engine's quality values as the graphics settings set them. This renderer draws no shadows, so
/// the shadow values, soft particles and vegetation, the texture limit, anti-aliasing, level-of-detail
/// bias and skin weights are kept for whoever reads them. What it uses: the render scale (the world is
/// drawn at that fraction of the window's resolution), the pixel light count (lamps per object, at most
/// <see cref="MaxPixelLights"/>) and the v-sync count (frames per refresh).
/// </summary>
public static class QualitySettings
{
    /// <summary>What the lit shader can take.</summary>
    public const int MaxPixelLights = 8;

    public static ShadowQuality Shadows { get; set; } = ShadowQuality.HardOnly;

    public static ShadowProjection ShadowProjection { get; set; } = ShadowProjection.StableFit;

    public static float ShadowDistance { get; set; } = 50f;

    public static ShadowResolution ShadowResolution { get; set; } = ShadowResolution.High;

    public static float ShadowNearPlaneOffset { get; set; } = 10f;

    public static int ShadowCascades { get; set; } = 2;

    /// <summary>0 draws as fast as it can; 1 to 4 waits that many screen refreshes per frame.</summary>
    public static int VSyncCount
    {
        get;
        set => field = Math.Clamp(value, 0, 4);
    } = 1;

    public static bool SoftParticles { get; set; }

    public static bool SoftVegetation { get; set; }

    public static AnisotropicFiltering AnisotropicFiltering { get; set; } = AnisotropicFiltering.Disable;

    /// <summary>How many halvings of every texture's size to skip (0 = full size).</summary>
    public static int MasterTextureLimit { get; set; }

    public static int PixelLightCount
    {
        get;
        set => field = Math.Max(0, value);
    } = 4;

    public static int AntiAliasing { get; set; }

    public static float LodBias { get; set; } = 1f;

    public static SkinWeights SkinWeights { get; set; } = SkinWeights.TwoBones;

    /// <summary>The fraction of the window's resolution the cameras draw at, from 0.25 to 1.</summary>
    public static float RenderScale
    {
        get;
        set => field = float.IsFinite(value) ? Math.Clamp(value, 0.25f, 1f) : 1f;
    } = 1f;

    /// <summary>Lamps per object that lit materials take this frame.</summary>
    public static int EffectivePixelLights => Math.Min(PixelLightCount, MaxPixelLights);

    internal static void Reset()
    {
        Shadows = ShadowQuality.HardOnly;
        ShadowProjection = ShadowProjection.StableFit;
        ShadowDistance = 50f;
        ShadowResolution = ShadowResolution.High;
        ShadowNearPlaneOffset = 10f;
        ShadowCascades = 2;
        VSyncCount = 1;
        SoftParticles = false;
        SoftVegetation = false;
        AnisotropicFiltering = AnisotropicFiltering.Disable;
        MasterTextureLimit = 0;
        PixelLightCount = 4;
        AntiAliasing = 0;
        LodBias = 1f;
        SkinWeights = SkinWeights.TwoBones;
        RenderScale = 1f;
    }
}
