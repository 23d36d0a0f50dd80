/*
 * Names the preference entry, events and JSON fields that the settings classes share.
 * GameSettingsManager keeps the whole settings text under one preference key and raises the saved
 * event after storing it. GameSettingsModel uses a section key twice, to pick the section from its
 * source and to place it in its own root. Changing a key's text means that values already stored
 * under the old one are no longer found.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The settings' preference key, events and JSON keys, and the texts they log.</summary>
public static class GameSettingsConstants
{
    public const string GameSettingsKey = "GameSettingsKey";
    public static readonly EventKey SettingsSavedEvent = new("settings_saved");
    public static readonly EventKey CurrentLanguageChangedEvent = new("current_language_changed");

    public const string DefaultPresetName = "android_default";

    /// <summary>
    /// A stored text without this field reads as version 0 but a preset without it as 1, so the two
    /// do not match and the default preset replaces the stored settings.
    /// </summary>
    public const string SettingsVersionKey = "settings_version";
    public const string GraphicsSettingsKey = "graphics_settings";
    public const string SoundSettingsKey = "sound_settings";
    public const string ControlSettingsKey = "control_settings";
    public const string GameplaySettingsKey = "gameplay_settings";
    public const string CommonSettingsKey = "common_settings";
    public const string LanguageSettingsKey = "language_settings";

    /// <summary>
    /// Holds the preset's name as text, such as "Medium", while the shadow, scale, limiter and
    /// lighting levels are stored as integers.
    /// </summary>
    public const string PresetTypeKey = "preset_type";
    public const string ShadowsQualityKey = "shadows_quality";
    public const string ScreenResScaleFactorKey = "screen_res_scale_factor";
    public const string FpsLimiterDividerKey = "fps_limiter_divider";
    public const string LightingQualityKey = "lighting_quality";
    public const string MasterTextureLimitKey = "master_texture_limit";
    public const string UseDeferredRenderPathKey = "use_deferred_render_path";
    public const string TextureFilteringKey = "texture_filtering";
    public const string UseAdditionsLightsKey = "use_additions_lights";

    public const string MusicOnKey = "music_on";
    public const string GameSoundsOnKey = "game_sounds_on";
    public const string ControlSensitivityKey = "control_sensitivity";
    public const string FurnitureGridStepIndexKey = "furniture_grid_step_index";
    public const string DayNightLightModeKey = "day_night_light_mode";
    public const string CurrentUiColorSchemeKey = "current_ui_color_scheme";
    public const string CurrentLanguageKey = "current_language";

    public const string DefaultUiColorScheme = "dark_grey";

    public const string IncorrectShadowPresetMessage = "CurrentShadowPreset is incorrect!";
    public const string MissingDefaultPresetMessage = "The settings preset \"{0}\" is missing from the game data; the built-in defaults stand in.";
}
