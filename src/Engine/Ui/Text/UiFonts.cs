/*
 * Picks the font files the UI draws with from two ordered lists of paths and wraps the loaded
 * faces in a UiFont. Load takes the first readable file of each list, so the result holds at most
 * one main and one fallback face, main first. Default calls Load on its first read and keeps the
 * result, so changes to the candidate lists must come before that read, or be followed by
 * assigning a newly loaded font to Default.
 */
using Engine.Core;

namespace Engine.Ui.Text;

/// <summary>
/// The font list of the UI: the first main face found on the machine and every fallback face found. The
/// lists are settings, so a packager can point them at other files.
/// </summary>
public static class UiFonts
{
    public static readonly IReadOnlyList<string> DefaultMainCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/Library/Fonts/DejaVuSans.ttf",
        "C:/Windows/Fonts/DejaVuSans.ttf",
    ];

    // Single-face files only: the rasteriser cannot open font collections (.ttc).
    public static readonly IReadOnlyList<string> DefaultFallbackCandidates =
    [
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/truetype/droid/DroidSansFallback.ttf",
        "/usr/share/fonts/opentype/noto/NotoSansSC-Regular.otf",
        "/usr/share/fonts/truetype/noto/NotoSansSC-Regular.ttf",
        "/usr/share/fonts/truetype/arphic/uming.ttf",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
        "C:/Windows/Fonts/simhei.ttf",
    ];

    /// <summary>
    /// Load fills {0} with the fallback paths it tried, joined by commas.
    /// </summary>
    public const string NoCjkFontMessage =
        "No CJK font found (looked for {0}); Chinese, Japanese and Korean characters show as '?'. On Debian or Ubuntu: apt-get install fonts-droid-fallback";

    private static UiFont? _default;

    public static IReadOnlyList<string> MainCandidates { get; set; } = DefaultMainCandidates;

    public static IReadOnlyList<string> FallbackCandidates { get; set; } = DefaultFallbackCandidates;

    /// <summary>The UI's font, loaded on first use.</summary>
    public static UiFont Default
    {
        get => _default ??= Load();
        set => _default = value;
    }

    /// <summary>
    /// Missing fonts only log a warning. With neither face found, the UiFont is empty and measures
    /// each glyph at its fixed advance.
    /// </summary>
    public static UiFont Load()
    {
        var faces = new List<TrueTypeFont>();
        var main = LoadFirst(MainCandidates);
        if (main is null)
        {
            Log.Warning("No UI font found (looked for {0}); text is measured with a fixed advance.", string.Join(", ", MainCandidates));
        }
        else
        {
            faces.Add(main);
        }

        // Added after the main face because UiFont asks faces in list order and takes the baseline
        // from index 0. Without a main face, the fallback becomes index 0.
        var fallback = LoadFirst(FallbackCandidates);
        if (fallback is not null)
        {
            faces.Add(fallback);
        }
        else
        {
            Log.Warning(NoCjkFontMessage, string.Join(", ", FallbackCandidates));
        }

        return new UiFont(faces);
    }

    /// <summary>
    /// Returns the first candidate that exists and loads, or null if none does. An unreadable or
    /// malformed file is logged and the next path tried; other exception types reach the caller.
    /// </summary>
    private static TrueTypeFont? LoadFirst(IEnumerable<string> candidates)
    {
        foreach (var path in candidates)
        {
            if (!File.Exists(path))
            {
                continue;
            }

            try
            {
                return TrueTypeFont.Load(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                Log.Warning("Can't read the font {0}: {1}", path, exception.Message);
            }
        }

        return null;
    }
}
