namespace Engine.Rendering;

/// <summary>The size in pixels of what the game draws into, read from the display every frame.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    /// <summary>Refreshes per second of the screen the window is on; 60 where nothing tells.</summary>
    public static int RefreshRate { get; private set; } = 60;

    public static void SetRefreshRate(int refreshesPerSecond) => RefreshRate = refreshesPerSecond > 0 ? refreshesPerSecond : 60;

    public static void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
