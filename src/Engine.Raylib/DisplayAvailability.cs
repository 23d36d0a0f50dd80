namespace Engine.Raylib;

/// <summary>
/// Whether a window can be opened at all: asked first, so that a machine without a display gets this
/// plain hint instead of the window library's errors.
/// </summary>
public static class DisplayAvailability
{
    public const string NoDisplayMessage =
        "No display found: neither DISPLAY nor WAYLAND_DISPLAY is set. Run the game on a desktop, under xvfb-run, or with --headless --frames N.";

    public const string WindowRefusedMessage =
        "The window could not be opened: the X display {0} does not answer. Run the game on a desktop, under xvfb-run, or with --headless --frames N.";

    public static bool IsAvailable() =>
        OperatingSystem.IsWindows()
        || OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
