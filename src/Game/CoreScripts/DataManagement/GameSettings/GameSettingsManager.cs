using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Json;
using Engine.Platform;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>
/// Loads the player's settings from the preferences store at start-up, falling back to the default preset
/// when none are stored or they carry another version, applies them, and stores them again on every save.
/// The settings in force are shared by the whole game and changed in place.
/// </summary>
public sealed class GameSettingsManager
{
    private static GameSettingsModel? _current;

    static GameSettingsManager() => GameStatics.Registry.Register(() => _current = null);

    public static GameSettingsModel Current =>
        _current ?? throw new InvalidOperationException("The settings are read before the data layer has loaded them.");

    public static bool IsLoaded => _current is not null;

    public void Load()
    {
        var preset = GetDefaultPreset();
        if (Preferences.HasKey(GameSettingsConstants.GameSettingsKey))
        {
            var stored = new GameSettingsModel(JsonNode.Parse(Preferences.GetString(GameSettingsConstants.GameSettingsKey)).Node);
            if (stored.SettingsVersion == preset.SettingsVersion)
            {
                _current = stored;
                Apply();
                return;
            }
        }

        _current = new GameSettingsModel(preset);
        Save();
    }

    /// <summary>Stores every section, applies the settings and announces "settings_saved".</summary>
    public static void Save()
    {
        Current.WriteJson();
        Preferences.SetString(GameSettingsConstants.GameSettingsKey, Current.GetJson().ToJson());
        Preferences.Save();
        Apply();
        EventBus.Raise(GameSettingsConstants.SettingsSavedEvent);
    }

    public static void Apply()
    {
        Current.Graphics.Apply();
        Current.Sound.Apply();
    }

    /// <summary>
    /// The preset "android_default" of the presets table. Without it the game data is broken; that is
    /// reported, and a preset of the built-in defaults stands in so the game can still start.
    /// </summary>
    public static GameSettingsPreset GetDefaultPreset()
    {
        if (ReferenceDataTables.GameSettingsPresets.TryGetValue(GameSettingsConstants.DefaultPresetName, out var preset))
        {
            return preset;
        }

        Log.Error(GameSettingsConstants.MissingDefaultPresetMessage, GameSettingsConstants.DefaultPresetName);
        return new GameSettingsPreset(JsonNode.CreateNull());
    }
}
