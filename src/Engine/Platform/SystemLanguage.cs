namespace Engine.Platform;

/// <summary>
/// The language the player's system is set to, by its English name ("German"); "Unknown" when the system
/// names none or one this table does not know. Read from the locale variables (LC_ALL, LC_MESSAGES,
/// LANG), then from the current UI culture.
/// </summary>
public static class SystemLanguage
{
    public const string Unknown = "Unknown";

    private static readonly Dictionary<string, string> NamesByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = "English", ["ru"] = "Russian", ["it"] = "Italian", ["de"] = "German", ["fr"] = "French",
        ["es"] = "Spanish", ["pt"] = "Portuguese", ["tr"] = "Turkish", ["pl"] = "Polish", ["id"] = "Indonesian",
        ["th"] = "Thai", ["ko"] = "Korean", ["ja"] = "Japanese", ["ar"] = "Arabic", ["hi"] = "Hindi",
        ["zh"] = "Chinese", ["nl"] = "Dutch", ["uk"] = "Ukrainian", ["cs"] = "Czech", ["sv"] = "Swedish",
    };

    private static string? _override;

    public static string Name => _override ?? Detect();

    /// <summary>Stands in another system language (tests, the command line); null goes back to the system's.</summary>
    public static void Override(string? name) => _override = name;

    /// <summary>The English name of a language code such as "de" or "pt_BR.UTF-8"; "Unknown" for any other.</summary>
    public static string FromLocale(string? locale)
    {
        if (string.IsNullOrEmpty(locale))
        {
            return Unknown;
        }

        var end = locale.IndexOfAny(['_', '-', '.', '@']);
        var code = end < 0 ? locale : locale[..end];
        return NamesByCode.TryGetValue(code, out var name) ? name : Unknown;
    }

    private static string Detect()
    {
        foreach (var variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = Environment.GetEnvironmentVariable(variable);
            if (!string.IsNullOrEmpty(value))
            {
                return FromLocale(value);
            }
        }

        return FromLocale(System.Globalization.CultureInfo.CurrentUICulture.Name);
    }
}
