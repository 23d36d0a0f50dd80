using System.Runtime.InteropServices;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Draws points sized by the vertex shader, which raylib has no call for: its OpenGL loader exports a
/// variable for each OpenGL function it loaded, set each time a window opens, and they are read at every
/// call, as <see cref="GlFlush"/> does. Points can be drawn where the loader has the functions and the
/// driver draws points at least <see cref="LargestSize"/> pixels across.
/// </summary>
internal static unsafe class GlPoints
{
    /// <summary>
    /// The largest point, in pixels, the scene may ask for: a box the planner draws as a point spans at most
    /// <see cref="Engine.Rendering.RenderPlanner.PointBoxPixels"/> by its bounds, a little more at the edges of a wide view.
    /// </summary>
    public const float LargestSize = 2 * Engine.Rendering.RenderPlanner.PointBoxPixels;

    private const uint Points = 0x0000;
    private const uint ProgramPointSize = 0x8642;
    private const uint AliasedPointSizeRange = 0x846E;

    private static delegate* unmanaged<uint, int, int, void>* _drawArrays;
    private static delegate* unmanaged<uint, void>* _enable;
    private static delegate* unmanaged<uint, void>* _disable;
    private static delegate* unmanaged<uint, float*, void>* _getFloats;
    private static bool _looked;
    private static bool? _sizesFit;

    /// <summary>Whether points sized by the shader can be drawn; asked once the window is open.</summary>
    public static bool Available
    {
        get
        {
            Look();
            if (_drawArrays == null || *_drawArrays == null || _enable == null || *_enable == null || _disable == null || *_disable == null)
            {
                return false;
            }

            if (_sizesFit is null && _getFloats != null && *_getFloats != null)
            {
                var range = stackalloc float[2];
                (*_getFloats)(AliasedPointSizeRange, range);
                _sizesFit = range[1] >= LargestSize;
            }

            return _sizesFit == true;
        }
    }

    /// <summary>Lets the vertex shader set the size of the points drawn until <see cref="EndSizing"/>.</summary>
    public static void BeginSizing() => (*_enable)(ProgramPointSize);

    public static void EndSizing() => (*_disable)(ProgramPointSize);

    /// <summary>Draws the bound vertex array's first <paramref name="count"/> vertices as points.</summary>
    public static void Draw(int count) => (*_drawArrays)(Points, 0, count);

    private static void Look()
    {
        if (_looked)
        {
            return;
        }

        _looked = true;
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var library))
        {
            return;
        }

        _drawArrays = (delegate* unmanaged<uint, int, int, void>*)Export(library, "glad_glDrawArrays");
        _enable = (delegate* unmanaged<uint, void>*)Export(library, "glad_glEnable");
        _disable = (delegate* unmanaged<uint, void>*)Export(library, "glad_glDisable");
        _getFloats = (delegate* unmanaged<uint, float*, void>*)Export(library, "glad_glGetFloatv");
    }

    private static void* Export(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var variable) ? (void*)variable : null;
}
