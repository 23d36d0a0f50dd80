namespace Engine.Ui;

/// <summary>
/// What the device tells about its screen beyond its size: orientation, density and the safe area. A
/// desktop window reports no density and a safe area equal to the whole screen; the orientation follows
/// the window's shape unless a device (or a test) sets it.
/// </summary>
public static class UiScreen
{
    private static ScreenOrientation? _orientation;
    private static UiRectangle? _safeArea;

    public static ScreenOrientation Orientation
    {
        get => _orientation ?? (UiSystem.ScreenWidth >= UiSystem.ScreenHeight ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait);
        set => _orientation = value;
    }

    /// <summary>Dots per inch; 0 when the device does not say.</summary>
    public static float Dpi { get; set; }

    /// <summary>Whether the device reports a main display with its system size.</summary>
    public static bool HasMainDisplay { get; set; } = true;

    /// <summary>The screen's width in pixels as the system reports it.</summary>
    public static int SystemWidth => UiSystem.ScreenWidth;

    /// <summary>The part of the screen not covered by notches and rounded corners: x, y from the bottom-left, width, height, in pixels.</summary>
    public static UiRectangle SafeArea
    {
        get => _safeArea ?? new UiRectangle(0, 0, UiSystem.ScreenWidth, UiSystem.ScreenHeight);
        set => _safeArea = value;
    }

    public static void Reset()
    {
        _orientation = null;
        _safeArea = null;
        Dpi = 0f;
        HasMainDisplay = true;
    }
}
