using System.Runtime.InteropServices;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Draws points sized by the vertex shader, under a depth test that lets no pixel through at the far plane's
/// depth, which raylib has no calls for: its OpenGL loader exports a variable for each OpenGL function it
/// loaded, set each time a window opens, and they are read at every call, as <see cref="GlFlush"/> does.
/// Points can be drawn where the loader has the functions and the driver draws points at least
/// <see cref="LargestSize"/> pixels across.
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
    private const uint DepthFunction = 0x0B74;
    private const uint Less = 0x0201;

    private static delegate* unmanaged<uint, int, int, void>* _drawArrays;
    private static delegate* unmanaged<uint, void>* _enable;
    private static delegate* unmanaged<uint, void>* _disable;
    private static delegate* unmanaged<uint, float*, void>* _getFloats;
    private static delegate* unmanaged<uint, int*, void>* _getIntegers;
    private static delegate* unmanaged<uint, void>* _depthFunc;
    private static int _usualDepthTest;
    private static bool _looked;
    private static bool? _sizesFit;

    /// <summary>Whether points sized by the shader can be drawn; asked once the window is open.</summary>
    public static bool Available
    {
        get
        {
            Look();
            if (!Loaded(_drawArrays) || !Loaded(_enable) || !Loaded(_disable) || !Loaded(_depthFunc) || !Loaded(_getFloats) || !Loaded(_getIntegers))
            {
                return false;
            }

            if (_sizesFit is null)
            {
                var range = stackalloc float[2];
                (*_getFloats)(AliasedPointSizeRange, range);
                _sizesFit = range[1] >= LargestSize;
                var usual = 0;
                (*_getIntegers)(DepthFunction, &usual);
                _usualDepthTest = usual;
            }

            return _sizesFit == true;
        }
    }

    /// <summary>Draws the bound vertex array's first <paramref name="count"/> vertices as points.</summary>
    public static void Draw(int count) => (*_drawArrays)(Points, 0, count);

    /// <summary>
    /// Switches to drawing points, or back: the vertex shader sets their size, and the depth test passes
    /// only what lies nearer than what is drawn, so that nothing at the far plane's depth passes where nothing
    /// is drawn yet either. Back, the test is the one raylib set up.
    /// </summary>
    public static void Drawing(bool points)
    {
        (*(points ? _enable : _disable))(ProgramPointSize);
        (*_depthFunc)(points ? Less : (uint)_usualDepthTest);
    }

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
        _getIntegers = (delegate* unmanaged<uint, int*, void>*)Export(library, "glad_glGetIntegerv");
        _depthFunc = (delegate* unmanaged<uint, void>*)Export(library, "glad_glDepthFunc");
    }

    private static bool Loaded(void* variable) => variable != null && *(void**)variable != null;

    private static void* Export(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var variable) ? (void*)variable : null;
}
