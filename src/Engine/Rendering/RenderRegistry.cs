namespace Engine.Rendering;

/// <summary>
/// Every camera, renderer and light that exists, so a frame need not walk the whole scene graph.
/// Components join when added and leave when destroyed; a new run forgets them all. A renderer knows its
/// place in the list, so leaving costs the same however many there are.
/// </summary>
internal static class RenderRegistry
{
    public static readonly List<Camera> Cameras = [];
    public static readonly List<Renderer> Renderers = [];
    public static readonly List<Light> Lights = [];
    public static readonly List<StaticBatch> StaticBatches = [];

    public static void Add(Renderer renderer)
    {
        renderer.RegistryIndex = Renderers.Count;
        Renderers.Add(renderer);
    }

    public static void Remove(Renderer renderer)
    {
        var index = renderer.RegistryIndex;
        if ((uint)index >= (uint)Renderers.Count || !ReferenceEquals(Renderers[index], renderer))
        {
            return;
        }

        var last = Renderers[^1];
        Renderers[index] = last;
        last.RegistryIndex = index;
        Renderers.RemoveAt(Renderers.Count - 1);
        renderer.RegistryIndex = -1;
    }

    public static void Clear()
    {
        Cameras.Clear();
        foreach (var renderer in Renderers)
        {
            renderer.RegistryIndex = -1;
        }

        Renderers.Clear();
        Lights.Clear();
        StaticBatches.Clear();
    }
}
