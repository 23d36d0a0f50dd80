using Engine.Core;
using Engine.Json;

namespace Engine.Localization;

/// <summary>
/// The texts of the UI in every language, one table per language. A key's text comes from the current
/// language, else from English, else the key itself is shown; each key missing that way is logged once.
/// </summary>
public static class LocalizationTable
{
    public const string DefaultLanguage = "English";

    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];
    private static readonly HashSet<string> Reported = [];
    private static string _language = DefaultLanguage;

    /// <summary>Raised after the current language changed.</summary>
    public static event Action? LanguageChanged;

    public static string Language => _language;

    public static IReadOnlyCollection<string> Languages => Tables.Keys;

    /// <summary>Switches the language at run time; every later look-up uses it.</summary>
    public static void SetLanguage(string language)
    {
        if (language == _language)
        {
            return;
        }

        _language = language;
        LanguageChanged?.Invoke();
    }

    public static string Get(string key)
    {
        if (Tables.TryGetValue(_language, out var table) && table.TryGetValue(key, out var text))
        {
            return text;
        }

        if (Tables.TryGetValue(DefaultLanguage, out var english) && english.TryGetValue(key, out var englishText))
        {
            ReportOnce(_language + "\n" + key, () => Log.Info("Localisation key {0} has no {1} text; showing the English one", key, _language));
            return englishText;
        }

        ReportOnce(key, () => Log.Warning("Missing localisation key {0}", key));
        return key;
    }

    public static bool Has(string key) =>
        (Tables.TryGetValue(_language, out var table) && table.ContainsKey(key))
        || (Tables.TryGetValue(DefaultLanguage, out var english) && english.ContainsKey(key));

    /// <summary>Adds or replaces one language's texts.</summary>
    public static void SetTable(string language, IReadOnlyDictionary<string, string> entries)
    {
        Tables[language] = new Dictionary<string, string>(entries);
    }

    /// <summary>Reads every "{Language}.json" of the folder: one object from key to text.</summary>
    public static void LoadDirectory(string directory)
    {
        foreach (var path in Directory.EnumerateFiles(directory, "*.json").Order(StringComparer.Ordinal))
        {
            var result = JsonNode.Parse(File.ReadAllText(path));
            if (!result.Succeeded || !result.Node.IsObject)
            {
                Log.Error("Can't read the localisation table {0}: {1}", path, result.Error ?? "it is not an object of texts");
                continue;
            }

            var entries = new Dictionary<string, string>();
            foreach (var (key, value) in result.Node.Fields)
            {
                if (value.IsString)
                {
                    entries.TryAdd(key, value.AsString);
                }
                else
                {
                    Log.Warning("Localisation table {0}: the value of {1} is not a text", path, key);
                }
            }

            SetTable(Path.GetFileNameWithoutExtension(path), entries);
        }
    }

    /// <summary>Forgets every table, the reports and the language.</summary>
    public static void Reset()
    {
        Tables.Clear();
        Reported.Clear();
        _language = DefaultLanguage;
    }

    private static void ReportOnce(string what, Action report)
    {
        if (Reported.Add(what))
        {
            report();
        }
    }
}
