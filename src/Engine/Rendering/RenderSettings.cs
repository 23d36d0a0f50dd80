using Engine.Core;

namespace Engine.Rendering;

/// <summary>Scene-wide drawing settings: the sky colour, ambient light, the sun and fog.</summary>
public static class RenderSettings
{
    public const string SkyTintProperty = "_SkyTint";

    public static readonly Color DefaultClearColor = Color.FromBytes(38, 44, 56);

    public static readonly Color DefaultAmbientLight = new(0.2f, 0.2f, 0.22f);

    /// <summary>The colour a sky-clearing camera clears to, unless the sky material gives a tint.</summary>
    public static Color ClearColor { get; set; } = DefaultClearColor;

    /// <summary>The scene's sky; its "_SkyTint" colour, when set, is what sky-clearing cameras clear to.</summary>
    public static Material? Skybox { get; set; }

    public static Color AmbientLight { get; set; } = DefaultAmbientLight;

    /// <summary>The directional light lit materials take as the sun; null takes the brightest shining one.</summary>
    public static Light? Sun { get; set; }

    public static bool Fog { get; set; }

    public static Color FogColor { get; set; } = Color.Gray;

    /// <summary>Linear fog: none up to the start distance, full at the end distance.</summary>
    public static float FogStartDistance { get; set; } = 20f;

    public static float FogEndDistance { get; set; } = 120f;

    /// <summary>What shiny materials reflect; the sky reflects nothing but its colour, which lit surfaces already take.</summary>
    public static DefaultReflectionMode DefaultReflectionMode { get; set; }

    /// <summary>The cube map shiny materials reflect in <see cref="DefaultReflectionMode.Custom"/> mode.</summary>
    public static Cubemap? CustomReflection { get; set; }

    /// <summary>The cube map drawn with this frame: none in sky mode, before one is made, or once it was destroyed.</summary>
    public static Cubemap? Reflection => DefaultReflectionMode == DefaultReflectionMode.Custom && CustomReflection is { IsDestroyed: false } cube ? cube : null;

    public static Color SkyColor => Skybox is { } sky && sky.HasColor(SkyTintProperty) ? sky.GetColor(SkyTintProperty) : ClearColor;

    static RenderSettings() => EngineStatics.Registry.Register(Reset);

    /// <summary>Forgets the scene: the settings and every camera, renderer and light of a previous run.</summary>
    internal static void Reset()
    {
        ClearColor = DefaultClearColor;
        Skybox = null;
        AmbientLight = DefaultAmbientLight;
        Sun = null;
        Fog = false;
        FogColor = Color.Gray;
        FogStartDistance = 20f;
        FogEndDistance = 120f;
        DefaultReflectionMode = DefaultReflectionMode.Skybox;
        CustomReflection = null;
        RenderRegistry.Clear();
        Graphics.ClearQueued();
        QualitySettings.Reset();
        FrameTimeOverlay.Reset();
    }
}
