using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Json;
using Engine.Localization;
using Engine.Platform;

namespace CoreScripts.DataManagement.GameSettings;

/// <summary>The interface language, which the UI's localisation follows, mirrored in its own JSON object.</summary>
public sealed class LanguageSettings
{
    private static readonly string[] Languages =
    [
        "English", "Russian", "Italian", "German", "French", "Spanish", "Portuguese", "Turkish",
        "Polish", "Indonesian", "Thai", "Korean", "Japanese", "Arabic", "Hindi",
    ];

    /// <summary>The languages the player can choose, in the order the settings step through them.</summary>
    public static IReadOnlyList<string> SupportedLanguages => Languages;

    // Hindi is offered but never picked for the player from the system's language.
    private const int LanguagesChosenFromSystem = 14;

    public static readonly JsonFieldTable<LanguageSettings> Fields = new JsonFieldTable<LanguageSettings>()
        .String(GameSettingsConstants.CurrentLanguageKey, string.Empty, s => s.CurrentLanguage, (s, value) => s.CurrentLanguage = value);

    private readonly JsonNode _json = JsonNode.CreateObject();

    public LanguageSettings(JsonNode json)
    {
        Fields.Read(this, json);
        CurrentLanguage = ResolveLanguage(CurrentLanguage);
        LocalizationTable.SetLanguage(CurrentLanguage);
        WriteJson();
    }

    public string CurrentLanguage { get; set; } = string.Empty;

    /// <summary>The name when it is a supported language; else the system's language when the game offers it; else English.</summary>
    public static string ResolveLanguage(string name)
    {
        if (SupportedLanguages.Contains(name))
        {
            return name;
        }

        var system = SystemLanguage.Name;
        for (var i = 0; i < LanguagesChosenFromSystem; i++)
        {
            if (SupportedLanguages[i] == system)
            {
                return system;
            }
        }

        return SupportedLanguages[0];
    }

    /// <summary>Switches to the next supported language, wrapping around; the change is not saved.</summary>
    public string NextLanguage() => Step(1);

    /// <summary>Switches to the previous supported language, wrapping around; the change is not saved.</summary>
    public string PreviousLanguage() => Step(-1);

    public void WriteJson() => Fields.Write(this, _json);

    public JsonNode GetJson() => _json;

    private string Step(int direction)
    {
        var count = SupportedLanguages.Count;
        var index = Math.Max(0, Array.IndexOf(Languages, CurrentLanguage));
        CurrentLanguage = SupportedLanguages[(index + direction + count) % count];
        LocalizationTable.SetLanguage(CurrentLanguage);
        EventBus.Raise(GameSettingsConstants.CurrentLanguageChangedEvent);
        return CurrentLanguage;
    }
}
