namespace Engine.Raylib;

/// <summary>Finds the TrueType fonts the game draws with among the machine's installed fonts.</summary>
public static class SystemFonts
{
    private static readonly string[] SansCandidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/Library/Fonts/DejaVuSans.ttf",
        "C:/Windows/Fonts/DejaVuSans.ttf",
        "C:/Windows/Fonts/segoeui.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
    ];

    public static string? FindSans() => SansCandidates.FirstOrDefault(File.Exists);
}
