/*
 * Fills the music and game-sound switches from the sound settings in force and writes each flip
 * back to them. OnInit sets up both switches and attaches the handlers. A handler sets its flag
 * and calls Apply, but does not save.
 */
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DisplayManagement;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Settings;

/// <summary>Music and game sounds on or off: a flip is heard at once and stored with the next save of the settings.</summary>
public sealed class UiAudioSettingsView : UiBaseWidgetView
{
    [DataField]
    private UiSwitchSpriteView? _musicSettingsSwitch = null;
    [DataField]
    private UiSwitchSpriteView? _soundsSettingsSwitch = null;

    protected override void OnInit()
    {
        var sound = GameSettingsManager.Current.Sound;
        if (_musicSettingsSwitch is not null)
        {
            _musicSettingsSwitch.InitWidget(this, null);
            _musicSettingsSwitch.SetValue(sound.MusicOn);
            // Attached after SetValue, so placing the stored value cannot run the handler.
            _musicSettingsSwitch.AddValueChangedHandler(OnMusicChanged);
        }

        if (_soundsSettingsSwitch is not null)
        {
            _soundsSettingsSwitch.InitWidget(this, null);
            _soundsSettingsSwitch.SetValue(sound.GameSoundsOn);
            _soundsSettingsSwitch.AddValueChangedHandler(OnSoundsChanged);
        }
    }

    private static void OnMusicChanged(bool on)
    {
        // Read anew at each flip, so the change goes into the settings in force at that moment.
        var sound = GameSettingsManager.Current.Sound;
        sound.MusicOn = on;
        sound.Apply();
    }

    private static void OnSoundsChanged(bool on)
    {
        var sound = GameSettingsManager.Current.Sound;
        sound.GameSoundsOn = on;
        sound.Apply();
    }
}
