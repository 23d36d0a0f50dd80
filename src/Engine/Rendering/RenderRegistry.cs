namespace Engine.Rendering;

/// <summary>
/// Every camera, renderer and light that exists, so a frame need not walk the whole scene graph.
/// Components join when added and leave when destroyed; a new run forgets them all.
/// </summary>
internal static class RenderRegistry
{
    public static readonly List<Camera> Cameras = [];
    public static readonly List<Renderer> Renderers = [];
    public static readonly List<Light> Lights = [];

    public static void Clear()
    {
        Cameras.Clear();
        Renderers.Clear();
        Lights.Clear();
    }
}
