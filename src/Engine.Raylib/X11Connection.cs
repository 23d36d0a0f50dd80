using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// A connection of the game's own to the X server, made before the window and held while it opens. raylib
/// crashes the process when its display cannot be reached, so the display is tried here first. It is held
/// because an X server resets when its last client leaves (Xvfb does, each time) and refuses connections
/// while it resets: closing this one before the window's would invite the very refusal it checked for.
/// </summary>
internal sealed partial class X11Connection : IDisposable
{
    private const string Library = "libX11.so.6";
    private nint _display;

    private X11Connection(nint display) => _display = display;

    /// <summary>A connection to the display that DISPLAY names, or null when it does not answer or Xlib is missing.</summary>
    public static X11Connection? TryOpen()
    {
        try
        {
            var display = XOpenDisplay(null);
            return display == 0 ? null : new X11Connection(display);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (_display != 0)
        {
            XCloseDisplay(_display);
            _display = 0;
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
