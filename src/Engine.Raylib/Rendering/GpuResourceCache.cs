namespace Engine.Raylib.Rendering;

/// <summary>
/// Engine resources uploaded to the GPU: uploaded again when their version changes, and released once
/// no frame has used them for a while (their object is gone).
/// </summary>
internal sealed class GpuResourceCache<TKey, TGpu>(Func<TKey, TGpu?> upload, Action<TGpu> release, int framesBeforeRelease)
    where TKey : notnull
    where TGpu : struct
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _frame;

    /// <summary>The uploaded resource; null when it cannot be uploaded (kept, so it is not tried every frame).</summary>
    public TGpu? Get(TKey key, int version) => Get(key, version, null);

    /// <summary>
    /// As <see cref="Get(TKey, int)"/>; an uploaded resource of an older version is first offered to
    /// <paramref name="update"/> (key, resource, its version), which brings it up to date in place or says it can't.
    /// </summary>
    public TGpu? Get(TKey key, int version, Func<TKey, TGpu, int, bool>? update)
    {
        if (_entries.TryGetValue(key, out var entry) && entry.Version == version)
        {
            entry.LastFrame = _frame;
            return entry.Gpu;
        }

        if (entry?.Gpu is { } current && update is not null && update(key, current, entry.Version))
        {
            _entries[key] = new Entry(current, version) { LastFrame = _frame };
            return current;
        }

        if (entry?.Gpu is { } old)
        {
            release(old);
        }

        var gpu = upload(key);
        _entries[key] = new Entry(gpu, version) { LastFrame = _frame };
        return gpu;
    }

    /// <summary>Once per frame: releases what has gone unused too long.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 30 != 0)
        {
            return;
        }

        foreach (var (key, entry) in _entries.Where(e => _frame - e.Value.LastFrame > framesBeforeRelease).ToList())
        {
            if (entry.Gpu is { } gpu)
            {
                release(gpu);
            }

            _entries.Remove(key);
        }
    }

    public void Clear()
    {
        foreach (var entry in _entries.Values)
        {
            if (entry.Gpu is { } gpu)
            {
                release(gpu);
            }
        }

        _entries.Clear();
    }

    private sealed record Entry(TGpu? Gpu, int Version)
    {
        public long LastFrame { get; set; }
    }
}
