using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.EnvironmentManagement;

/// <summary>
/// The location's daylight follows the game clock: the colours change with every game minute, the sun turns
/// every 30 game minutes, and the new day's morning is set at once behind the day change's fade. The
/// daylight mode of the settings picks the bright or the realistic light. The lamps stay as the scene sets them.
/// </summary>
public sealed class DayNightLightingManager : LevelLogicController
{
    private GameTimeManager? _clock;
    private DayNightLightSettings? _settings;
    private int _lastSunMinute;
    private int _lastColourMinute;

    public DayNightLightSettings? Settings => _settings;

    public override void OnEntitiesReady()
    {
        _clock = WorldManager.GetInstance().GetGameTimeManager();
        _settings = SceneObjects.FindAll<DayNightLightSettings>().FirstOrDefault();
        if (_settings is null)
        {
            return;
        }

        _settings.LightMode = ModeOfSettings();
        ApplyNow();
        EventBus.Subscribe(this, GameTimeConstants.GameTimeChangedEvent, OnGameTimeChanged);
        EventBus.Subscribe(this, PlayerHudConstants.FadeOutFinishedEvent, OnFadeOutFinished);
        EventBus.Subscribe(this, GameSettingsConstants.SettingsSavedEvent, OnSettingsSaved);
    }

    public override void Dispose()
    {
        EventBus.UnsubscribeAll(this);
        _settings = null;
        _clock = null;
    }

    private static DayNightLightMode ModeOfSettings() =>
        GameSettingsManager.IsLoaded && GameSettingsManager.Current.Gameplay.DayNightLightMode == (int)DayNightLightMode.Bright
            ? DayNightLightMode.Bright
            : DayNightLightMode.Realistic;

    private void ApplyNow()
    {
        var t = _clock!.GetDayProgress();
        _settings!.ApplySunRotation(t, instant: true);
        _settings.ApplyColours(t);
        _lastSunMinute = _clock.GetMinuteOfDay();
        _lastColourMinute = _lastSunMinute;
    }

    private void OnGameTimeChanged()
    {
        var minute = _clock!.GetMinuteOfDay();
        var t = _clock.GetDayProgress();
        if (minute - _lastSunMinute >= DayNightLightingConstants.SunUpdateMinutes)
        {
            _settings!.ApplySunRotation(t, instant: false);
            _lastSunMinute = minute;
        }

        // The minute falls back at a new day; the fade of the day change sets the morning.
        if (minute - _lastColourMinute > 0)
        {
            _settings!.ApplyColours(t);
            _lastColourMinute = minute;
        }
    }

    private void OnFadeOutFinished(string key)
    {
        if (key == PlayerHudConstants.DayChangedFadeOutKey)
        {
            ApplyNow();
        }
    }

    private void OnSettingsSaved()
    {
        var mode = ModeOfSettings();
        if (mode != _settings!.LightMode)
        {
            _settings.LightMode = mode;
            _settings.ApplyColours(_clock!.GetDayProgress());
        }
    }
}
