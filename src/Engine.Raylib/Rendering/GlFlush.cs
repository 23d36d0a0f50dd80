using System.Runtime.InteropServices;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Hands the draws made so far to the rasteriser without waiting for them. The software rasteriser then
/// fills their pixels on its own threads while this one prepares the next draws, instead of doing both
/// one after the other at the end of the frame. raylib has no call of its own for it; its OpenGL loader
/// exports the pointer to glFlush, set once the window is open, and where that is missing nothing is
/// flushed early.
/// </summary>
internal static unsafe class GlFlush
{
    private static delegate* unmanaged<void> _flush;
    private static bool _looked;

    public static void Now()
    {
        if (!_looked)
        {
            _flush = Find();
            _looked = true;
        }

        if (_flush != null)
        {
            _flush();
        }
    }

    private static delegate* unmanaged<void> Find()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, "glad_glFlush", out var pointer))
        {
            return null;
        }

        return (delegate* unmanaged<void>)*(nint*)pointer;
    }
}
