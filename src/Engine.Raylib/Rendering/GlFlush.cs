using System.Runtime.InteropServices;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Hands the draws made so far to the rasteriser without waiting for them. The software rasteriser then
/// fills their pixels on its own threads while this one prepares the next draws, instead of doing both
/// one after the other at the end of the frame. raylib has no call of its own for it; its OpenGL loader
/// exports a variable holding the pointer to glFlush, set each time a window opens. The pointer is read
/// at every call: a window closed and opened again may load the driver at another address. Where the
/// variable is missing nothing is flushed early.
/// </summary>
internal static unsafe class GlFlush
{
    private static delegate* unmanaged<void>* _pointer;
    private static bool _looked;

    public static void Now()
    {
        if (!_looked)
        {
            _pointer = Find();
            _looked = true;
        }

        if (_pointer != null && *_pointer != null)
        {
            (*_pointer)();
        }
    }

    private static delegate* unmanaged<void>* Find()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, "glad_glFlush", out var variable))
        {
            return null;
        }

        return (delegate* unmanaged<void>*)variable;
    }
}
