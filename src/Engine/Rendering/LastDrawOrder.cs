namespace Engine.Rendering;

/// <summary>
/// The order a pass's draws were sorted into last frame, by their place in the pass. A steady scene adds
/// its draws in the same order every frame, so starting from last frame's order leaves a sort little to do.
/// </summary>
internal sealed class LastDrawOrder
{
    public int[] Indices { get; private set; } = [];

    public int Count { get; private set; }

    public void Remember(ReadOnlySpan<DrawSortKey> sorted)
    {
        if (Indices.Length < sorted.Length)
        {
            Indices = new int[Math.Max(sorted.Length, Indices.Length * 2)];
        }

        for (var i = 0; i < sorted.Length; i++)
        {
            Indices[i] = sorted[i].Index;
        }

        Count = sorted.Length;
    }
}
