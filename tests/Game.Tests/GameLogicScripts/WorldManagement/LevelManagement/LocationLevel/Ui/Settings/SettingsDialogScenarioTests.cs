/*
 * Runs a headless game session over a temporary data directory, opens the settings dialog from the
 * HUD and works its controls with simulated clicks and drags. Positions on a slider are given as
 * fractions of its track and turned into screen points by the helpers at the end. The tests
 * compare two places that can differ: the live settings held by the manager and the JSON text
 * stored in the preferences. The restart test replaces the session with a second one on the same
 * directory, so whatever it then reads must have been stored by the first.
 */
using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DisplayManagement;
using CoreScripts.DataManagement.SaveLoadManagement;
using Engine.Localization;
using Engine.Platform;
using Engine.Ui;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Settings;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Settings;

/// <summary>The settings dialog opened from the HUD: what its controls change, what they store, and what survives a restart.</summary>
public sealed class SettingsDialogScenarioTests : IDisposable
{
    /// <summary>
    /// Created by the field initialiser, which runs before the constructor body, so the first Boot
    /// already finds the path set. It belongs to the test and not to a session, which lets two
    /// sessions in a row share it.
    /// </summary>
    private readonly string _dataDirectory = Directory.CreateTempSubdirectory("tt-settings-").FullName;
    /// <summary>
    /// Not readonly because the restart test swaps in a second session; the helpers and Dispose go
    /// through this field and so act on the current one.
    /// </summary>
    private GameSession _session;

    public SettingsDialogScenarioTests() => _session = Boot();

    public void Dispose()
    {
        // The session goes first, so that it is finished with the directory before the files are
        // deleted; the delete is recursive because a directory with content would otherwise throw.
        _session.Dispose();
        Directory.Delete(_dataDirectory, recursive: true);
    }

    /// <summary>
    /// Read afresh at each use, so after a restart it yields the settings of the new session and
    /// not a model kept from the old one.
    /// </summary>
    private static GameSettingsModel Settings => GameSettingsManager.Current;

    [Fact]
    public void TheDaylightModeTheLanguageAndTheSensitivityChangedInTheDialogStickAfterARestart()
    {
        var dialog = Open();
        Assert.Equal((int)DayNightLightMode.Realistic, Settings.Gameplay.DayNightLightMode);
        // The slider's index is not the stored number: Realistic stands at index 1, while the tap
        // below stores mode 1, which is shown at index 0 after the restart.
        Assert.Equal(1, Find(dialog, "Window/LightMode/Track").GetComponent<UiStepSliderView>()!.GetIndex());

        Tap(dialog, "Window/LightMode/Track", 0.1f);
        _session.Ui.Click(Find(dialog, "Window/Language/NextLanguageButton"));
        Tap(dialog, "Window/Sensitivity/Track", 0.25f);
        _session.RunSeconds(1f);

        Assert.Equal((1, "Russian"), (Settings.Gameplay.DayNightLightMode, Settings.Language.CurrentLanguage));
        // The exact value depends on how the track maps to the setting, so the first check is a
        // loose range around the tap at 0.25; the value itself is kept and must come back
        // unchanged after the restart.
        var sensitivity = Settings.Control.ControlSensitivity;
        Assert.InRange(sensitivity, 0.1f, 0.4f);

        // The order matters: the quit is requested, two frames let the session act on it, and the
        // old session is disposed before another starts on the same directory.
        _session.Host.Quit();
        _session.RunFrames(2);
        _session.Dispose();
        _session = Boot();

        Assert.Equal((1, "Russian", sensitivity), (Settings.Gameplay.DayNightLightMode, Settings.Language.CurrentLanguage, Settings.Control.ControlSensitivity));
        var again = Open();
        Assert.Equal(0, Find(again, "Window/LightMode/Track").GetComponent<UiStepSliderView>()!.GetIndex());
        Assert.Equal("Русский", Find(again, "Window/Language").GetComponent<UiLanguageSettingView>()!.ShownName);
    }

    [Fact]
    public void SwitchingMusicOffIsHeardAtOnceButStoredOnlyByTheSaveButton()
    {
        var dialog = Open();
        Assert.True(Settings.Sound.MusicOn);

        Tap(dialog, "Window/Music/Track", 0.9f);
        _session.RunSeconds(1f);
        Assert.False(Settings.Sound.MusicOn);
        // The live model already says off while the stored text still says on, which proves that
        // the tap changed memory alone.
        Assert.True(StoredSound().GetBool(GameSettingsConstants.MusicOnKey));

        _session.Ui.Click(Find(dialog, "Window/OkButton"));
        // No frame runs between the click and this check, so the button has to store the settings
        // within the click itself.
        Assert.False(StoredSound().GetBool(GameSettingsConstants.MusicOnKey));
    }

    [Fact]
    public void DraggingTheSensitivityKnobSavesOnceWhenTheFingerLifts()
    {
        var dialog = Open();
        var saves = 0;
        // Subscribed once the dialog is open, so saves made while opening it would not be counted.
        _session.Events.On(GameSettingsConstants.SettingsSavedEvent, () => saves++);
        var track = Find(dialog, "Window/Sensitivity/Track");

        _session.Ui.Press(Along(track, 0.2f));
        _session.Ui.MoveTo(Along(track, 0.5f));
        _session.Ui.MoveTo(Along(track, 0.8f));
        Assert.Equal(0, saves);

        // Release takes no position, so the finger lifts where it last moved, at 0.8 of the track;
        // hence the expected sensitivity of 0.7 to 0.9.
        _session.Ui.Release();
        Assert.Equal(1, saves);
        Assert.InRange(Settings.Control.ControlSensitivity, 0.7f, 0.9f);
    }

    [Fact]
    public void ASavedCustomPresetStandsAtTheLastStepAndStaysCustom()
    {
        // Set before the dialog opens, because the slider is expected to take its first position
        // from this value.
        Settings.Graphics.SetPreset(GraphicsSettingsPresetTypes.Custom);
        var dialog = Open();

        Assert.Equal(3, Find(dialog, "Window/Preset/Track").GetComponent<UiStepSliderView>()!.GetIndex());
        _session.Ui.Click(Find(dialog, "Window/OkButton"));
        // Pressing Ok with the slider untouched must not turn the last step into a preset of its
        // own.
        Assert.Equal(GraphicsSettingsPresetTypes.Custom, Settings.Graphics.PresetType);

        // The same dialog is tapped again, so this also relies on Ok leaving it open.
        Tap(dialog, "Window/Preset/Track", 0.1f);
        _session.RunSeconds(1f);
        Assert.Equal(GraphicsSettingsPresetTypes.Low, Settings.Graphics.PresetType);
    }

    [Fact]
    public void ThePrivacyButtonOpensOnlyTheMakersFixedAddress()
    {
        var opened = new List<Uri>();
        // The launcher is static and outlives the test, so the finally block resets it even when
        // the click throws; meanwhile addresses land in the list and no browser starts.
        UrlOpener.UseLauncher(opened.Add);
        try
        {
            _session.Ui.Click(Find(Open(), "Window/PrivacyPolicyButton"));
        }
        finally
        {
            UrlOpener.UseLauncher(null);
        }

        Assert.Equal([new Uri(BuildSettings.Get(SettingsDialogConstants.PrivacyPolicyUrlSetting))], opened);
        Assert.Equal(Uri.UriSchemeHttps, opened[0].Scheme);
    }

    [Fact]
    public void TheSaveGameButtonWritesTheWorldBeforeItSaysSo()
    {
        var dialog = Open();
        // Starting the day and letting two seconds pass moves the world on from what is on disk,
        // so that a real save must change the text held in "before".
        WorldManager.GetInstance().GetGameTimeManager().StartDay();
        _session.RunSeconds(2f);
        var before = GameSession.ReadSaveText(SaveLoadConstants.WorldDataModuleName);
        var onDiskWhenSaid = new List<string>();
        _session.Events.On(NotificationConstants.NewNotificationEvent, notice =>
        {
            if (notice.Text == LocalizationTable.Get(SettingsDialogConstants.GameSavedKey))
            {
                // The file is read inside the handler, at the moment the notice is raised. Had the
                // notice come before the write, the text would equal "before" and the last
                // assertion would fail.
                onDiskWhenSaid.Add(GameSession.ReadSaveText(SaveLoadConstants.WorldDataModuleName));
            }
        });

        _session.Ui.Click(Find(dialog, "Window/SaveGameButton"));

        Assert.NotEqual(before, Assert.Single(onDiskWhenSaid));
    }

    [Theory]
    [InlineData(TutorialConstants.LanguageStep, true)]
    [InlineData(20, false)]
    public void TheTutorialsLanguageMessageOffersTheSelectorAndItsTitleFollowsTheChoice(int step, bool offered)
    {
        TheHud.SetTutorialStep(step);
        var dialog = UiTutorialDialog.ShowDialog("Choose your language", "Pick one", step + 1)!;
        var selector = dialog.GameObject.Transform.Find("Window/Language")!.GameObject;
        Assert.Equal(offered, selector.ActiveSelf);
        // Step 20 hides the selector, so there is nothing to click and the case ends here.
        if (!offered)
        {
            return;
        }

        Assert.Equal("English", dialog.LanguageSelector!.ShownName);
        _session.RunSeconds(1f);
        _session.Ui.Click(dialog.GameObject.Transform.Find("Window/Language/NextLanguageButton")!.GameObject);

        Assert.Equal(("Russian", "Русский"), (Settings.Language.CurrentLanguage, dialog.LanguageSelector.ShownName));
        // The expected title is looked up after the switch, so it is the text of the newly chosen
        // language.
        Assert.Equal(LocalizationTable.Get(UiTutorialDialog.SelectLanguageTitleKey), dialog.GameObject.Transform.Find("Window/Title")!.GameObject.GetComponent<UiLabel>()!.Text);
        // Unlike the music switch, the language reaches the stored text without a save button.
        Assert.Contains("Russian", Preferences.GetString(GameSettingsConstants.GameSettingsKey), StringComparison.Ordinal);
    }

    /// <summary>
    /// Returns the session without assigning the field, since the constructor and the restart do
    /// that; the loader wait therefore gets the local session. The fixed seed gives both sessions
    /// of a restart the same starting point.
    /// </summary>
    private GameSession Boot()
    {
        var session = new GameSession(seed: 7, dataDirectory: _dataDirectory);
        session.StartPlaying();
        TheHud.WaitForTheLoaderToClear(session);
        return session;
    }

    private UiSettingsPanel Open()
    {
        _session.Click("SettingsButton");
        // Single throws when no settings panel is open and also when a second one is.
        return UiManager.Instance!.OpenDialogs.OfType<UiSettingsPanel>().Single();
    }

    private static Engine.Json.JsonNode StoredSound() =>
        Engine.Json.JsonNode.Parse(Preferences.GetString(GameSettingsConstants.GameSettingsKey)).Node.GetNode(GameSettingsConstants.SoundSettingsKey);

    private static Engine.Core.GameObject Find(UiSettingsPanel dialog, string path) => dialog.GameObject.Transform.Find(path)!.GameObject;

    /// <summary>
    /// Picks a point at half the track's height, with 0 at its left edge and 1 at its right. A
    /// track at X 100 with a width of 200 and a fraction of 0.25 gives X 150.
    /// </summary>
    private Vector2 Along(Engine.Core.GameObject track, float fraction)
    {
        var rect = track.GetComponent<UiWidget>()!.ScreenRect;
        return new Vector2(rect.X + fraction * rect.Width, rect.Y + rect.Height / 2f);
    }

    private void Tap(UiSettingsPanel dialog, string track, float fraction) => _session.Ui.Click(Along(Find(dialog, track), fraction));
}
