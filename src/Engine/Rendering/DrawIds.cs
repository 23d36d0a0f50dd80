namespace Engine.Rendering;

/// <summary>Numbers meshes, materials and textures for life, so that draws can be sorted and grouped by them.</summary>
internal static class DrawIds
{
    private static int _last;

    public static int Next() => Interlocked.Increment(ref _last);
}
