namespace Engine.Raylib;

/// <summary>
/// Whether a window can be opened at all. Opening one without a display server crashes inside the
/// native library, beyond the reach of any exception handler, so this is asked first.
/// </summary>
public static class DisplayAvailability
{
    public const string NoDisplayMessage =
        "No display found: neither DISPLAY nor WAYLAND_DISPLAY is set. Run the game on a desktop, under xvfb-run, or with --headless --frames N.";

    public static bool IsAvailable() =>
        OperatingSystem.IsWindows()
        || OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
