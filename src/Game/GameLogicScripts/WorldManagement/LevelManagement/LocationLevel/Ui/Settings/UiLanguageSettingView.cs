/*
 * Shows the current language's name and moves through the languages with two arrow buttons. OnInit
 * keeps the language settings, wires the arrows and shows the name. Both arrows go through Select,
 * which runs the given step on those settings, redraws the name and saves.
 */
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DisplayManagement;
using Engine.Resources;
using Engine.Ui;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Settings;

/// <summary>
/// Steps through the supported languages with its two arrows, showing each in its own script. A step makes
/// the language current at once (the game hears "current_language_changed") and saves the settings.
/// </summary>
public sealed class UiLanguageSettingView : UiBaseWidgetView
{
    /// <summary>
    /// Shown for a language without an entry in NativeNames; the current language itself is not
    /// changed by this.
    /// </summary>
    public const string FallbackName = "English";

    /// <summary>
    /// Keyed by the language names that LanguageSettings uses, so a newly supported language needs
    /// an entry here to show its own name.
    /// </summary>
    private static readonly Dictionary<string, string> NativeNames = new()
    {
        ["English"] = "English",
        ["Russian"] = "Русский",
        ["Italian"] = "Italiano",
        ["German"] = "Deutsche",
        ["French"] = "Français",
        ["Spanish"] = "Español",
        ["Portuguese"] = "Português",
        ["Turkish"] = "Türk",
        ["Polish"] = "Polskie",
        ["Indonesian"] = "bahasa Indonesia",
        ["Thai"] = "ภาษาไทย",
        ["Korean"] = "한국어",
        ["Japanese"] = "日本語",
        ["Hindi"] = "हिंदी",
        ["Arabic"] = "اللغة العربية",
    };

    [DataField]
    private UiLabel? _currentLanguageName = null;
    [DataField]
    private UiButtonCustom? _previousLanguageButton = null;
    [DataField]
    private UiButtonCustom? _nextLanguageButton = null;

    /// <summary>
    /// Null until OnInit; before that Select does nothing and ShowName leaves the label alone.
    /// </summary>
    private LanguageSettings? _settings;

    public string ShownName => _currentLanguageName?.Text ?? string.Empty;

    public static string NativeNameOf(string language) => NativeNames.GetValueOrDefault(language, FallbackName);

    public void SelectPreviousLanguage() => Select(settings => settings.PreviousLanguage());

    public void SelectNextLanguage() => Select(settings => settings.NextLanguage());

    protected override void OnInit()
    {
        _settings = GameSettingsManager.Current.Language;
        _previousLanguageButton?.InitWidget(this, null);
        _previousLanguageButton?.AddClickHandler(SelectPreviousLanguage);
        _nextLanguageButton?.InitWidget(this, null);
        _nextLanguageButton?.AddClickHandler(SelectNextLanguage);
        ShowName();
    }

    private void Select(Func<LanguageSettings, string> step)
    {
        if (_settings is null)
        {
            return;
        }

        // The returned name is not used: ShowName reads CurrentLanguage again, so it must run
        // after the step.
        step(_settings);
        ShowName();
        GameSettingsManager.Save();
    }

    private void ShowName()
    {
        if (_currentLanguageName is not null && _settings is not null)
        {
            _currentLanguageName.Text = NativeNameOf(_settings.CurrentLanguage);
        }
    }
}
