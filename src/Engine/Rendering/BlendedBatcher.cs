namespace Engine.Rendering;

/// <summary>
/// Groups a pass's blended draws, sorted farthest first, into as few batches as that order allows: a draw
/// joins the latest batch of its look unless a draw of a later batch overlaps it on the screen, which must
/// then stay under it. Only draws that overlap need farthest first; a shelf's price tags alternate icon
/// and price along it, and strictly in order each would be a draw of its own. What lies where is kept in
/// a coarse grid over the view: each cell holds the latest batch of the draws that reach into it, so a
/// draw looks only at the cells it covers.
/// </summary>
internal static class BlendedBatcher
{
    // A bound on the search for a draw's look, so that a pass of many blended draws costs a few steps for each.
    private const int BatchesLookedBack = 64;
    private const int Columns = 64;
    private const int Rows = 36;

    private static readonly int[] LatestBatchIn = new int[Columns * Rows];
    private static int[] _batchOf = new int[256];
    private static int[] _places = new int[256];
    private static Run[] _runs = new Run[64];

    /// <summary>
    /// Each draw's place in the batched order, by its place in <paramref name="keys"/>, and the batches in
    /// drawing order added to <paramref name="batches"/>. <paramref name="areas"/> are by the draws' places in the pass.
    /// </summary>
    public static ReadOnlySpan<int> Group(ReadOnlySpan<DrawSortKey> keys, List<ScreenArea> areas, List<DrawBatch> batches)
    {
        var count = keys.Length;
        if (_batchOf.Length < count)
        {
            _batchOf = new int[Math.Max(count, _batchOf.Length * 2)];
            _places = new int[_batchOf.Length];
        }

        Array.Fill(LatestBatchIn, -1);
        var runs = 0;
        for (var i = 0; i < count; i++)
        {
            var (left, bottom, right, top) = Cells(areas[keys[i].Index]);
            var join = LatestOfLook(keys, i, runs);
            if (join >= 0 && join < runs - 1 && LatestIn(left, bottom, right, top) > join)
            {
                join = -1;
            }

            if (join < 0)
            {
                if (runs == _runs.Length)
                {
                    Array.Resize(ref _runs, runs * 2);
                }

                _runs[runs] = new Run { First = i };
                join = runs++;
            }

            _runs[join].Count++;
            _batchOf[i] = join;
            Mark(left, bottom, right, top, join);
        }

        var start = 0;
        for (var b = 0; b < runs; b++)
        {
            _runs[b].Start = start;
            batches.Add(new DrawBatch(start, _runs[b].Count));
            start += _runs[b].Count;
        }

        for (var i = 0; i < count; i++)
        {
            ref var run = ref _runs[_batchOf[i]];
            _places[i] = run.Start + run.Placed++;
        }

        return _places.AsSpan(0, count);
    }

    private static int LatestOfLook(ReadOnlySpan<DrawSortKey> keys, int draw, int runs)
    {
        for (var b = runs - 1; b >= Math.Max(0, runs - BatchesLookedBack); b--)
        {
            if (keys[_runs[b].First].SameGroup(keys[draw]))
            {
                return b;
            }
        }

        return -1;
    }

    // The cells an area reaches into, its edges clamped to the view.
    private static (int Left, int Bottom, int Right, int Top) Cells(in ScreenArea area) =>
        (Cell(area.MinX, Columns), Cell(area.MinY, Rows), Cell(area.MaxX, Columns), Cell(area.MaxY, Rows));

    private static int Cell(float clip, int cells)
    {
        var at = (clip + 1f) * 0.5f * cells;
        return at >= cells - 1 ? cells - 1 : at > 0f ? (int)at : 0;
    }

    private static int LatestIn(int left, int bottom, int right, int top)
    {
        var latest = -1;
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                latest = Math.Max(latest, LatestBatchIn[(y * Columns) + x]);
            }
        }

        return latest;
    }

    private static void Mark(int left, int bottom, int right, int top, int batch)
    {
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                ref var cell = ref LatestBatchIn[(y * Columns) + x];
                cell = Math.Max(cell, batch);
            }
        }
    }

    private struct Run
    {
        public int First;
        public int Count;
        public int Start;
        public int Placed;
    }
}
