/*
 * Keeps the graphics choices in memory, carries them to and from JSON through one field table, and
 * pushes them to the engine on request. Construction builds the level objects, reads the source
 * into them and fills the section's own JSON object. Changing a property afterwards touches
 * neither the JSON nor the engine: WriteJson copies the values into the JSON object and Apply
 * sends them to QualitySettings. ApplyPreset only overwrites values in memory, so it has to come
 * before both.
 */
using Engine.Json;
using Engine.Rendering;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The graphics section: the chosen preset and every value it stands for, mirrored in its own JSON object.</summary>
public sealed class GraphicsSettings
{
    /// <summary>
    /// Each entry pairs a key and default with a getter and a setter, so reading and writing cannot
    /// drift apart. Integers are cast to their enums without a range check; a stored shadow level
    /// of 7 stays 7 until Shadows.Apply reports it and switches shadows off.
    /// </summary>
    public static readonly JsonFieldTable<GraphicsSettings> Fields = new JsonFieldTable<GraphicsSettings>()
        .String(GameSettingsConstants.PresetTypeKey, nameof(GraphicsSettingsPresetTypes.Medium), g => PresetToText(g.PresetType), (g, text) => g.PresetType = ParsePreset(text))
        .Int(GameSettingsConstants.ShadowsQualityKey, (int)ShadowsQualityLevel.High, g => (int)g.Shadows.Level, (g, level) => g.Shadows.Level = (ShadowsQualityLevel)level)
        .Int(GameSettingsConstants.ScreenResScaleFactorKey, (int)ScreenResolutionScaleFactorLevel.NoScale, g => (int)g.ResolutionScale.Level,
            (g, level) => g.ResolutionScale.Level = (ScreenResolutionScaleFactorLevel)level)
        .Int(GameSettingsConstants.FpsLimiterDividerKey, (int)FpsLimiterLevel.NoLimit, g => (int)g.FpsLimiter.Level, (g, level) => g.FpsLimiter.Level = (FpsLimiterLevel)level)
        .Int(GameSettingsConstants.LightingQualityKey, (int)LightingQualityLevel.MediumQuality, g => (int)g.Lighting.Level, (g, level) => g.Lighting.Level = (LightingQualityLevel)level)
        .Int(GameSettingsConstants.MasterTextureLimitKey, 0, g => g.MasterTextureLimit, (g, limit) => g.MasterTextureLimit = limit)
        .Bool(GameSettingsConstants.UseDeferredRenderPathKey, false, g => g.DeferredRenderPath, (g, on) => g.DeferredRenderPath = on)
        .Bool(GameSettingsConstants.TextureFilteringKey, false, g => g.TextureFiltering, (g, on) => g.TextureFiltering = on)
        .Bool(GameSettingsConstants.UseAdditionsLightsKey, false, g => g.AdditionalLights, (g, on) => g.AdditionalLights = on);

    private readonly JsonNode _json = JsonNode.CreateObject();

    public GraphicsSettings(JsonNode json)
    {
        PresetTable = new GraphicsPresetTable();
        // The level objects must exist before Fields.Read, because the table's setters assign
        // through them, as in g.Shadows.Level.
        Shadows = new ShadowsQualitySettings(ShadowsQualityLevel.High);
        ResolutionScale = new ScreenResolutionScaleSettings(ScreenResolutionScaleFactorLevel.NoScale);
        // The limiter takes the screen's refresh rate here, at construction, and computes its
        // target rates from it: at 60, ThirdRate gives 60 / 3 = 20.
        FpsLimiter = new FpsLimiterSettings(FpsLimiterLevel.NoLimit);
        Lighting = new LightingQualitySettings(LightingQualityLevel.MediumQuality);
        Fields.Read(this, json);
        // Fills the JSON object at once, so it also holds the defaults of fields the source lacked
        // when the model places it under its root.
        WriteJson();
    }

    public GraphicsSettingsPresetTypes PresetType { get; set; }

    public GraphicsPresetTable PresetTable { get; }

    public ShadowsQualitySettings Shadows { get; }

    /// <summary>Soft particles, soft vegetation and anisotropic filtering, all together.</summary>
    public bool TextureFiltering { get; set; }

    /// <summary>
    /// Handed to the engine unchanged; the built-in rows use 1 for Low and Medium and 0 for High
    /// and Ultra.
    /// </summary>
    public int MasterTextureLimit { get; set; }

    /// <summary>Whether the player camera renders in deferred mode.</summary>
    public bool DeferredRenderPath { get; set; }

    public ScreenResolutionScaleSettings ResolutionScale { get; }

    public FpsLimiterSettings FpsLimiter { get; }

    public LightingQualitySettings Lighting { get; }

    /// <summary>Whether lamps light the room with additional lights.</summary>
    public bool AdditionalLights { get; set; }

    /// <summary>The text of a preset type; an unknown text gives Medium.</summary>
    public static GraphicsSettingsPresetTypes ParsePreset(string text) => text switch
    {
        nameof(GraphicsSettingsPresetTypes.Low) => GraphicsSettingsPresetTypes.Low,
        nameof(GraphicsSettingsPresetTypes.High) => GraphicsSettingsPresetTypes.High,
        nameof(GraphicsSettingsPresetTypes.Ultra) => GraphicsSettingsPresetTypes.Ultra,
        nameof(GraphicsSettingsPresetTypes.Custom) => GraphicsSettingsPresetTypes.Custom,
        _ => GraphicsSettingsPresetTypes.Medium,
    };

    /// <summary>The stored text of a preset type; a value outside the type gives "Medium".</summary>
    public static string PresetToText(GraphicsSettingsPresetTypes type) =>
        Enum.IsDefined(type) ? type.ToString() : nameof(GraphicsSettingsPresetTypes.Medium);

    /// <summary>
    /// Records the choice only; the values it stands for change when ApplyPreset runs.
    /// </summary>
    public void SetPreset(GraphicsSettingsPresetTypes type) => PresetType = type;

    public FpsLimiterLevel GetFpsLimiterLevel() => FpsLimiter.Level;

    /// <summary>Copies the built-in row of the preset type into the values it covers; Custom changes nothing.</summary>
    public void ApplyPreset()
    {
        // Custom has no row in the table, so the lookup gives null and the player's own values
        // stay.
        if (PresetTable.GetPreset(PresetType) is not { } row)
        {
            return;
        }

        // For Medium this gives shadows Med, texture limit 1, the three switches off and
        // MediumQuality lighting, replacing the High shadows and limit 0 that the field defaults
        // give.
        Shadows.Level = row.ShadowsLevel;
        MasterTextureLimit = row.MasterTextureLimit;
        DeferredRenderPath = row.DeferredRenderPath;
        TextureFiltering = row.TextureFiltering;
        AdditionalLights = row.AdditionalLights;
        Lighting.Level = row.LightingLevel;
    }

    /// <summary>
    /// Sends the values to the engine without storing them. DeferredRenderPath and AdditionalLights
    /// are not passed on here.
    /// </summary>
    public void Apply()
    {
        Shadows.Apply();
        FpsLimiter.Apply();
        ResolutionScale.Apply();
        QualitySettings.SoftParticles = TextureFiltering;
        QualitySettings.SoftVegetation = TextureFiltering;
        QualitySettings.AnisotropicFiltering = TextureFiltering ? AnisotropicFiltering.Enable : AnisotropicFiltering.Disable;
        QualitySettings.MasterTextureLimit = MasterTextureLimit;
        Lighting.Apply();
        // These last three are the same for every preset and have no stored field.
        QualitySettings.AntiAliasing = 0;
        QualitySettings.LodBias = 1f;
        QualitySettings.SkinWeights = SkinWeights.TwoBones;
    }

    public void WriteJson() => Fields.Write(this, _json);

    /// <summary>
    /// Returns the live object, not a copy; WriteJson refills this same instance.
    /// </summary>
    public JsonNode GetJson() => _json;
}
