/*
 * Runs the settings manager through real game starts against a data directory of its own and
 * follows settings from the stored text through the model to the engine's quality, sound and
 * language values. StartGame prepares the system language and any stored text, begins recording
 * events and only then starts the session, because the start is what reads and applies the
 * settings. Starting twice within a test acts as a restart. Checks on what was saved read the file
 * on disk, and those on events see only the latest start. Single settings objects, such as the
 * frame rate limiter, are also tested without a session.
 */
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.SoundManagement;
using Engine.Core;
using Engine.Localization;
using Engine.Platform;
using Engine.Rendering;
using Game.Tests.Harness;

namespace Game.Tests.CoreScripts.DataManagement.GameSettings;

public sealed class GameSettingsManagerTests : IDisposable
{
    // What a first start stores: the preset "android_default" with its Medium row applied over its graphics values.
    private const string DefaultSettings =
        "{\"settings_version\":1,\"graphics_settings\":{\"preset_type\":\"Medium\",\"shadows_quality\":1,\"screen_res_scale_factor\":2,"
        + "\"fps_limiter_divider\":1,\"lighting_quality\":1,\"master_texture_limit\":1,\"use_deferred_render_path\":false,"
        + "\"texture_filtering\":false,\"use_additions_lights\":false},\"sound_settings\":{\"music_on\":true,\"game_sounds_on\":true},"
        + "\"control_settings\":{\"control_sensitivity\":0.5},\"gameplay_settings\":{\"furniture_grid_step_index\":2,\"day_night_light_mode\":0},"
        + "\"common_settings\":{\"current_ui_color_scheme\":\"dark_grey\"},\"language_settings\":{\"current_language\":\"English\"}}";

    private readonly string _directory = Directory.CreateTempSubdirectory("tt-settings-").FullName;
    /// <summary>
    /// Stands empty until StartGame puts the session's recorder here; each start replaces it, so
    /// events of an earlier run are not mixed in.
    /// </summary>
    private EventRecorder _recorder = new();

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    private IEnumerable<string> Events => _recorder.Names;

    private static GameSettingsModel Current => GameSettingsManager.Current;

    // Every run of a test uses the same data directory, so a later run is a restart of the earlier one.
    private GameSession StartGame(string? storedSettings = null, string systemLanguage = "English")
    {
        var session = new GameSession(dataDirectory: _directory);
        // Language and stored text must be in place before Start, which reads both. The session is
        // created first because it carries the data directory that the preferences are written to.
        SystemLanguage.Override(systemLanguage);
        // Null writes nothing, so a second start finds whatever the first one saved.
        if (storedSettings is not null)
        {
            Preferences.SetString(GameSettingsConstants.GameSettingsKey, storedSettings);
            Preferences.Save();
        }

        // Recording begins before Start so that a save during start-up is caught as well.
        _recorder = session.Events.Record(GameSettingsConstants.SettingsSavedEvent).Record(GameSettingsConstants.CurrentLanguageChangedEvent);
        session.Start();
        return session;
    }

    private string StoredSettings()
    {
        // Read the file itself: what survives is what was written, not what the store holds in memory.
        var preferences = Engine.Json.JsonNode.Parse(File.ReadAllText(Path.Combine(_directory, Preferences.FileName))).Node;
        // The settings are one text value inside the preferences file, so the result is that text
        // exactly as written, key order included.
        return preferences.GetField(GameSettingsConstants.GameSettingsKey)!.AsString;
    }

    [Fact]
    public void AFirstStartStoresTheDefaultPresetAppliesItAndAnnouncesTheSave()
    {
        using var session = StartGame();

        Assert.Equal(DefaultSettings, StoredSettings());
        // Only the save is announced; choosing the first language raises no change event.
        Assert.Equal([GameSettingsConstants.SettingsSavedEvent.Name], Events);
        // The shadow values that belong to the stored shadows_quality of 1.
        Assert.Equal(
            (ShadowQuality.HardOnly, ShadowProjection.StableFit, 20f, ShadowResolution.Medium, 3f, 0),
            (QualitySettings.Shadows, QualitySettings.ShadowProjection, QualitySettings.ShadowDistance, QualitySettings.ShadowResolution, QualitySettings.ShadowNearPlaneOffset, QualitySettings.ShadowCascades));
        // Several of these follow directly from the stored text: fps_limiter_divider 1 gives a
        // VSyncCount of 1, screen_res_scale_factor 2 gives full scale, master_texture_limit is
        // passed on as 1, and texture_filtering false disables anisotropic filtering.
        Assert.Equal((1, 1f, 4, 1, 0, 1f, SkinWeights.TwoBones, false, AnisotropicFiltering.Disable),
            (QualitySettings.VSyncCount, QualitySettings.RenderScale, QualitySettings.PixelLightCount, QualitySettings.MasterTextureLimit,
             QualitySettings.AntiAliasing, QualitySettings.LodBias, QualitySettings.SkinWeights, QualitySettings.SoftParticles, QualitySettings.AnisotropicFiltering));
    }

    [Fact]
    public void SavedSettingsSurviveARestartUnchangedEvenWhereTheyDifferFromTheirPresetRow()
    {
        using (var session = StartGame())
        {
            Current.Graphics.SetPreset(GraphicsSettingsPresetTypes.High);
            // The preset goes first because it writes its whole row; applied after the next line,
            // it would overwrite the shadow level set by hand.
            Current.Graphics.ApplyPreset();
            Current.Graphics.Shadows.Level = ShadowsQualityLevel.Off;
            Current.Graphics.ResolutionScale.Level = ScreenResolutionScaleFactorLevel.ThreeQuarters;
            Current.Sound.MusicOn = false;
            Current.Control.ControlSensitivity = 0.8f;
            Current.Language.CurrentLanguage = "Russian";
            GameSettingsManager.Save();

            // Nothing but Save has been called, yet mixer and render scale already follow the new
            // values, so saving applies the settings too.
            var sound = session.Game.GetSoundManager();
            Assert.True(sound.TryGetMixerDecibels("MusicVolume", out var music));
            Assert.True(sound.TryGetMixerDecibels("MainSounds", out var main));
            // A switch that is off is sent to the mixer as level 0, one that is on as level 1,
            // both converted to decibels.
            Assert.Equal(SoundManager.LevelToDecibels(0f), music);
            Assert.Equal(SoundManager.LevelToDecibels(1f), main);
            Assert.Equal(0.75f, QualitySettings.RenderScale);
        }

        using var restarted = StartGame();

        // The sound manager comes after the settings at start-up and takes their switches over itself.
        Assert.True(restarted.Game.GetSoundManager().TryGetMixerDecibels("MusicVolume", out var restartedMusic));
        Assert.Equal(SoundManager.LevelToDecibels(0f), restartedMusic);
        // Settings that can be read are not saved again at start, and taking over Russian raises
        // no language event.
        Assert.Empty(Events);
        Assert.Equal(GraphicsSettingsPresetTypes.High, Current.Graphics.PresetType);
        // If the start applied the High row again, the shadow level would no longer be Off.
        // TextureFiltering below does come from that row, as its value on a first start is false.
        Assert.Equal(ShadowsQualityLevel.Off, Current.Graphics.Shadows.Level);
        Assert.True(Current.Graphics.TextureFiltering);
        Assert.Equal(ScreenResolutionScaleFactorLevel.ThreeQuarters, Current.Graphics.ResolutionScale.Level);
        Assert.False(Current.Sound.MusicOn);
        Assert.Equal(0.8f, Current.Control.ControlSensitivity);
        Assert.Equal("Russian", LocalizationTable.Language);
        Assert.Equal(ShadowQuality.Disable, QualitySettings.Shadows);
        Assert.Equal(AnisotropicFiltering.Enable, QualitySettings.AnisotropicFiltering);
    }

    [Theory]
    [InlineData("{\"settings_version\":3,\"sound_settings\":{\"music_on\":false}}")]
    [InlineData("{\"sound_settings\":{\"music_on\":false}}")]
    [InlineData("{not json")]
    public void SettingsOfAnotherVersionOrThatCannotBeReadAreReplacedByThePreset(string stored)
    {
        // The three texts carry another version, no version and broken JSON.
        using var session = StartGame(stored);

        Assert.Equal(DefaultSettings, StoredSettings());
        // The first two texts switch music off. It is on again, so nothing of a rejected text is
        // carried over.
        Assert.True(Current.Sound.MusicOn);
        Assert.Equal([GameSettingsConstants.SettingsSavedEvent.Name], Events);
    }

    [Fact]
    public void MissingKeysReadAsTheirDefaultsAndTheNextSaveWritesEveryKnownKeyAndDropsTheRest()
    {
        // The version matches, so this text is kept and its gaps are filled instead of being
        // replaced by the default preset.
        using var session = StartGame("{\"settings_version\":1,\"graphics_settings\":{\"preset_type\":\"Fancy\"},\"extra\":{\"a\":1}}");

        Assert.Empty(Events);
        // The unknown name "Fancy" reads as Medium, but Medium's row is not applied. Shadows take
        // the default for a missing key, High, where the row would give level 1, and the grid step
        // reads 1 where a first start stores 2.
        Assert.Equal(GraphicsSettingsPresetTypes.Medium, Current.Graphics.PresetType);
        Assert.Equal(ShadowsQualityLevel.High, Current.Graphics.Shadows.Level);
        Assert.Equal(1, Current.Gameplay.FurnitureGridStepIndex);

        GameSettingsManager.Save();

        // The save writes out the defaults that were filled in, such as shadows_quality 2 and
        // master_texture_limit 0, and "extra" is gone because only keys the model knows are
        // written.
        Assert.Equal(
            "{\"settings_version\":1,\"graphics_settings\":{\"preset_type\":\"Medium\",\"shadows_quality\":2,\"screen_res_scale_factor\":2,"
            + "\"fps_limiter_divider\":1,\"lighting_quality\":1,\"master_texture_limit\":0,\"use_deferred_render_path\":false,"
            + "\"texture_filtering\":false,\"use_additions_lights\":false},\"sound_settings\":{\"music_on\":true,\"game_sounds_on\":true},"
            + "\"control_settings\":{\"control_sensitivity\":0.5},\"gameplay_settings\":{\"furniture_grid_step_index\":1,\"day_night_light_mode\":0},"
            + "\"common_settings\":{\"current_ui_color_scheme\":\"dark_grey\"},\"language_settings\":{\"current_language\":\"English\"}}",
            StoredSettings());
    }

    [Theory]
    [InlineData("Klingon", "German", "German")]
    [InlineData("Klingon", "Chinese", "English")]
    [InlineData("", "Hindi", "English")]
    [InlineData("", "Japanese", "Japanese")]
    [InlineData("Hindi", "German", "Hindi")]
    public void AnUnknownLanguageFallsBackToTheSystemsWhenOfferedAndElseToEnglish(string stored, string system, string expected)
    {
        // The doubled braces are literal ones in the interpolated JSON. A stored language that is
        // known wins over the system's, as in the Hindi and German case. Hindi is accepted when
        // stored but not as a fallback from the system, where it gives English just as Chinese
        // does.
        using var session = StartGame($"{{\"settings_version\":1,\"language_settings\":{{\"current_language\":\"{stored}\"}}}}", system);

        Assert.Equal(expected, Current.Language.CurrentLanguage);
        Assert.Equal(expected, LocalizationTable.Language);
    }

    [Fact]
    public void SteppingThroughTheLanguagesWrapsAroundFollowsTheLocalisationAndSavesNothing()
    {
        using var session = StartGame();
        var language = Current.Language;
        // Drops the save event of the first start, so that only the steps below are counted.
        _recorder.Clear();

        // Hindi is last in the list and English first: one step back from English wraps to Hindi,
        // the next step forward wraps to English again, and another reaches Russian.
        Assert.Equal("Hindi", language.PreviousLanguage());
        Assert.Equal("English", language.NextLanguage());
        Assert.Equal("Russian", language.NextLanguage());

        Assert.Equal("Russian", LocalizationTable.Language);
        Assert.Equal([GameSettingsConstants.CurrentLanguageChangedEvent.Name, GameSettingsConstants.CurrentLanguageChangedEvent.Name, GameSettingsConstants.CurrentLanguageChangedEvent.Name], Events);
        // Three steps gave three change events and no save, so the file still holds English.
        Assert.Equal(DefaultSettings, StoredSettings());
    }

    [Fact]
    public void PresetsSetTheirRowButNeverTheResolutionScaleOrFrameRateLimiterAndCustomSetsNothing()
    {
        using var session = StartGame();
        var graphics = Current.Graphics;
        // Both values are set before the preset is applied, so they would be lost if its row
        // contained them.
        graphics.ResolutionScale.Level = ScreenResolutionScaleFactorLevel.Half;
        graphics.FpsLimiter.Level = FpsLimiterLevel.ThirdRate;

        graphics.SetPreset(GraphicsSettingsPresetTypes.Ultra);
        graphics.ApplyPreset();

        Assert.Equal((ShadowsQualityLevel.Max, 0, true, true, true, LightingQualityLevel.HighQuality),
            (graphics.Shadows.Level, graphics.MasterTextureLimit, graphics.DeferredRenderPath, graphics.TextureFiltering, graphics.AdditionalLights, graphics.Lighting.Level));
        Assert.Equal((ScreenResolutionScaleFactorLevel.Half, FpsLimiterLevel.ThirdRate), (graphics.ResolutionScale.Level, graphics.GetFpsLimiterLevel()));

        // A change made by hand after Ultra. Applying Custom must leave it alone, since Custom has
        // no row to write.
        graphics.Shadows.Level = ShadowsQualityLevel.Off;
        graphics.SetPreset(GraphicsSettingsPresetTypes.Custom);
        graphics.ApplyPreset();
        Assert.Equal(ShadowsQualityLevel.Off, graphics.Shadows.Level);

        // Apply passes the model on to the engine: ThirdRate gives a VSyncCount of 3 and Half a
        // scale of 0.5, while the 8 pixel lights and soft vegetation were left by Ultra and kept
        // under Custom.
        GameSettingsManager.Apply();
        Assert.Equal((3, 0.5f, 8, true), (QualitySettings.VSyncCount, QualitySettings.RenderScale, QualitySettings.PixelLightCount, QualitySettings.SoftVegetation));
    }

    [Theory]
    [InlineData(60, FpsLimiterLevel.NoLimit, 60)]
    [InlineData(60, FpsLimiterLevel.HalfRate, 30)]
    [InlineData(60, FpsLimiterLevel.ThirdRate, 20)]
    [InlineData(60, FpsLimiterLevel.QuarterRate, 15)]
    [InlineData(90, FpsLimiterLevel.ThirdRate, 30)]
    [InlineData(75, FpsLimiterLevel.QuarterRate, 18)]
    [InlineData(60, (FpsLimiterLevel)9, 60)]
    public void TargetFrameRatesDivideTheRefreshRateByTheLevel(int refreshRate, FpsLimiterLevel level, int expected)
    {
        var limiter = new FpsLimiterSettings(level) { RefreshRate = refreshRate };

        // The division drops the fraction: 75 at a quarter is 18.75 and gives 18. The undefined
        // level 9 divides by nothing and keeps the full 60.
        Assert.Equal(expected, limiter.GetTargetFrameRate(level));
        limiter.Apply();
        // The level's number is used directly as the VSyncCount, and an undefined level counts as
        // 1.
        Assert.Equal(Enum.IsDefined(level) ? (int)level : 1, QualitySettings.VSyncCount);
    }

    [Theory]
    [InlineData(ScreenResolutionScaleFactorLevel.Half, 0.5f)]
    [InlineData(ScreenResolutionScaleFactorLevel.ThreeQuarters, 0.75f)]
    [InlineData(ScreenResolutionScaleFactorLevel.NoScale, 1f)]
    [InlineData((ScreenResolutionScaleFactorLevel)7, 1f)]
    public void ResolutionScaleLevelsGiveTheirFactorAndAnyOtherLevelFullResolution(ScreenResolutionScaleFactorLevel level, float factor)
    {
        var scale = new ScreenResolutionScaleSettings(level);
        scale.Apply();
        Assert.Equal(factor, QualitySettings.RenderScale);

        // Resetting puts only the engine back to full resolution. The chosen level stays in the
        // object, so a later Apply can bring the scale back.
        scale.ResetScale();
        Assert.Equal(1f, QualitySettings.RenderScale);
        Assert.Equal(level, scale.Level);
    }

    [Fact]
    public void AShadowLevelOutsideTheTableIsReportedAtEachReadAndSwitchesShadowsOff()
    {
        using var session = StartGame();
        Current.Graphics.Shadows.Level = (ShadowsQualityLevel)5;

        // Level 5 has no row, so each value falls back to its lowest or disabled setting. The
        // message comes with each lookup and not once per Apply, hence six times here.
        Current.Graphics.Apply();

        Assert.Equal(Enumerable.Repeat(GameSettingsConstants.IncorrectShadowPresetMessage, 6), session.TakeErrors());
        Assert.Equal((ShadowQuality.Disable, 0f, ShadowResolution.Low, 0f, 0),
            (QualitySettings.Shadows, QualitySettings.ShadowDistance, QualitySettings.ShadowResolution, QualitySettings.ShadowNearPlaneOffset, QualitySettings.ShadowCascades));
    }

    [Theory]
    [InlineData("Ultra", GraphicsSettingsPresetTypes.Ultra, "Ultra")]
    [InlineData("Custom", GraphicsSettingsPresetTypes.Custom, "Custom")]
    [InlineData("ultra", GraphicsSettingsPresetTypes.Medium, "Medium")]
    public void PresetTextsReadAndPrintWithMediumForAnythingUnknown(string text, GraphicsSettingsPresetTypes type, string printed)
    {
        // The names are case-sensitive, so "ultra" is unknown and reads as Medium.
        Assert.Equal(type, GraphicsSettings.ParsePreset(text));
        Assert.Equal(printed, GraphicsSettings.PresetToText(type));
        // A number without a preset name prints as Medium too, so the text written for it can be
        // read back.
        Assert.Equal("Medium", GraphicsSettings.PresetToText((GraphicsSettingsPresetTypes)9));
    }
}
