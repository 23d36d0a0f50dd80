using Engine.Json;
using Engine.Rendering;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The graphics section: the chosen preset and every value it stands for, mirrored in its own JSON object.</summary>
public sealed class GraphicsSettings
{
    private readonly JsonNode _json = JsonNode.CreateObject();

    public GraphicsSettings(JsonNode json)
    {
        PresetType = ParsePreset(json.GetString(GameSettingsConstants.PresetTypeKey, nameof(GraphicsSettingsPresetTypes.Medium)));
        PresetTable = new GraphicsPresetTable();
        Shadows = new ShadowsQualitySettings((ShadowsQualityLevel)json.GetInt(GameSettingsConstants.ShadowsQualityKey, (int)ShadowsQualityLevel.High));
        TextureFiltering = json.GetBool(GameSettingsConstants.TextureFilteringKey);
        MasterTextureLimit = json.GetInt(GameSettingsConstants.MasterTextureLimitKey);
        DeferredRenderPath = json.GetBool(GameSettingsConstants.UseDeferredRenderPathKey);
        ResolutionScale = new ScreenResolutionScaleSettings(
            (ScreenResolutionScaleFactorLevel)json.GetInt(GameSettingsConstants.ScreenResScaleFactorKey, (int)ScreenResolutionScaleFactorLevel.NoScale));
        FpsLimiter = new FpsLimiterSettings((FpsLimiterLevel)json.GetInt(GameSettingsConstants.FpsLimiterDividerKey, (int)FpsLimiterLevel.NoLimit));
        Lighting = new LightingQualitySettings((LightingQualityLevel)json.GetInt(GameSettingsConstants.LightingQualityKey, (int)LightingQualityLevel.MediumQuality));
        AdditionalLights = json.GetBool(GameSettingsConstants.UseAdditionsLightsKey);

        _json.AddField(GameSettingsConstants.PresetTypeKey, JsonNode.CreateNull());
        _json.AddField(GameSettingsConstants.ShadowsQualityKey, JsonNode.CreateNull());
        _json.AddField(GameSettingsConstants.ScreenResScaleFactorKey, JsonNode.CreateNull());
        _json.AddField(GameSettingsConstants.FpsLimiterDividerKey, JsonNode.CreateNull());
        _json.AddField(GameSettingsConstants.LightingQualityKey, JsonNode.CreateNull());
        _json.AddField(GameSettingsConstants.MasterTextureLimitKey, JsonNode.CreateNull());
        _json.AddField(GameSettingsConstants.UseDeferredRenderPathKey, JsonNode.CreateNull());
        _json.AddField(GameSettingsConstants.TextureFilteringKey, JsonNode.CreateNull());
        _json.AddField(GameSettingsConstants.UseAdditionsLightsKey, JsonNode.CreateNull());
        WriteJson();
    }

    public GraphicsSettingsPresetTypes PresetType { get; set; }

    public GraphicsPresetTable PresetTable { get; }

    public ShadowsQualitySettings Shadows { get; }

    /// <summary>Soft particles, soft vegetation and anisotropic filtering, all together.</summary>
    public bool TextureFiltering { get; set; }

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

    public void SetPreset(GraphicsSettingsPresetTypes type) => PresetType = type;

    public FpsLimiterLevel GetFpsLimiterLevel() => FpsLimiter.Level;

    /// <summary>Copies the built-in row of the preset type into the values it covers; Custom changes nothing.</summary>
    public void ApplyPreset()
    {
        if (PresetTable.GetPreset(PresetType) is not { } row)
        {
            return;
        }

        Shadows.Level = row.ShadowsLevel;
        MasterTextureLimit = row.MasterTextureLimit;
        DeferredRenderPath = row.DeferredRenderPath;
        TextureFiltering = row.TextureFiltering;
        AdditionalLights = row.AdditionalLights;
        Lighting.Level = row.LightingLevel;
    }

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
        QualitySettings.AntiAliasing = 0;
        QualitySettings.LodBias = 1f;
        QualitySettings.SkinWeights = SkinWeights.TwoBones;
    }

    public void WriteJson()
    {
        _json.SetString(GameSettingsConstants.PresetTypeKey, PresetToText(PresetType));
        _json.SetInt(GameSettingsConstants.ShadowsQualityKey, (int)Shadows.Level);
        _json.SetInt(GameSettingsConstants.ScreenResScaleFactorKey, (int)ResolutionScale.Level);
        _json.SetInt(GameSettingsConstants.FpsLimiterDividerKey, (int)FpsLimiter.Level);
        _json.SetInt(GameSettingsConstants.LightingQualityKey, (int)Lighting.Level);
        _json.SetInt(GameSettingsConstants.MasterTextureLimitKey, MasterTextureLimit);
        _json.SetBool(GameSettingsConstants.UseDeferredRenderPathKey, DeferredRenderPath);
        _json.SetBool(GameSettingsConstants.TextureFilteringKey, TextureFiltering);
        _json.SetBool(GameSettingsConstants.UseAdditionsLightsKey, AdditionalLights);
    }

    public JsonNode GetJson() => _json;
}
