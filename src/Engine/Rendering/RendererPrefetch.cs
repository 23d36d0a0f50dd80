using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// The registry's renderers, their objects, mesh filters and transforms lie all over the heap, and a
/// stocked shop has thousands of them: the planner's loop over them waited on memory for most of its
/// time. It asks for what it reads a few renderers ahead, each object once the one that holds it has
/// arrived. A prefetch is only a hint: an address the collector has since moved costs nothing.
/// </summary>
internal static unsafe class RendererPrefetch
{
    public static void Ahead(ReadOnlySpan<Renderer> renderers, int i)
    {
        if (!Sse.IsSupported)
        {
            return;
        }

        if (i + 24 < renderers.Length)
        {
            Fetch(renderers[i + 24]);
        }

        if (i + 16 < renderers.Length && renderers[i + 16] is { IsAttached: true } holder)
        {
            Fetch(holder.GameObject);
            if (holder is MeshRenderer { CachedFilter: { } filter })
            {
                Fetch(filter);
            }
        }

        if (i + 8 < renderers.Length && renderers[i + 8] is { IsAttached: true } placed)
        {
            // The world matrix lies past the transform's first line.
            var transform = placed.GameObject.Transform;
            Fetch(transform);
            Sse.Prefetch0((byte*)Unsafe.As<Transform, nint>(ref transform) + 64);
        }
    }

    private static void Fetch<T>(T item)
        where T : class => Sse.Prefetch0((void*)Unsafe.As<T, nint>(ref item));
}
