using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Groups a pass's blended draws, sorted farthest first, into as few batches as that order allows: a draw
/// joins the latest batch of its look unless a draw of a later batch overlaps it on the screen, which must
/// then stay under it. Only draws that overlap need farthest first; a shelf's price tags alternate icon
/// and price along it, and strictly in order each would be a draw of its own. What lies where is kept in
/// a coarse grid over the view, so a draw looks only at the cells it covers: each cell holds the latest
/// batch that reaches into it, which lets most draws join at once, and the small draws in it, which
/// settle the rest exactly. Neighbouring tags share cells without overlapping.
/// </summary>
internal static class BlendedBatcher
{
    // A bound on the search for a draw's look, so that a pass of many blended draws costs a few steps for each.
    private const int BatchesLookedBack = 64;
    private const int Columns = 64;
    private const int Rows = 36;

    // A draw over more cells than this is not listed in them: it only marks them as taken by its batch.
    private const int ListedCells = 16;

    // A bound on the exact checks of one draw; past it the draw is taken to overlap.
    private const int OverlapChecks = 256;

    private static readonly int[] LatestBatchIn = new int[Columns * Rows];
    private static readonly int[] LatestLargeBatchIn = new int[Columns * Rows];
    private static readonly int[] NewestEntryIn = new int[Columns * Rows];
    private static int[] _entryDraw = new int[1024];
    private static int[] _entryNext = new int[1024];
    private static int _entries;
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
        Array.Fill(LatestLargeBatchIn, -1);
        Array.Fill(NewestEntryIn, -1);
        _entries = 0;
        var runs = 0;
        for (var i = 0; i < count; i++)
        {
            ref readonly var area = ref CollectionsMarshal.AsSpan(areas)[keys[i].Index];
            var (left, bottom, right, top) = Cells(area);
            var join = LatestOfLook(keys, i, runs);
            if (join >= 0 && join < runs - 1 && Latest(LatestBatchIn, left, bottom, right, top) > join
                && (Latest(LatestLargeBatchIn, left, bottom, right, top) > join || OverlapsLater(keys, areas, area, join, left, bottom, right, top)))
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
            Mark(i, left, bottom, right, top, join);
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

    private static int Latest(int[] grid, int left, int bottom, int right, int top)
    {
        var latest = -1;
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                latest = Math.Max(latest, grid[(y * Columns) + x]);
            }
        }

        return latest;
    }

    // Whether a listed draw of a batch after the one to join overlaps the area. A cell lists its draws
    // newest first, and every draw of a later batch came after that batch's first draw.
    private static bool OverlapsLater(ReadOnlySpan<DrawSortKey> keys, List<ScreenArea> areas, in ScreenArea area, int join, int left, int bottom, int right, int top)
    {
        var since = _runs[join + 1].First;
        var checks = OverlapChecks;
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var entry = NewestEntryIn[(y * Columns) + x]; entry >= 0 && _entryDraw[entry] >= since; entry = _entryNext[entry])
                {
                    var draw = _entryDraw[entry];
                    if (_batchOf[draw] > join && (--checks < 0 || areas[keys[draw].Index].Overlaps(area)))
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    private static void Mark(int draw, int left, int bottom, int right, int top, int batch)
    {
        var listed = (right - left + 1) * (top - bottom + 1) <= ListedCells;
        if (listed && _entryDraw.Length < _entries + ListedCells)
        {
            Array.Resize(ref _entryDraw, _entryDraw.Length * 2);
            Array.Resize(ref _entryNext, _entryDraw.Length);
        }

        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var cell = (y * Columns) + x;
                LatestBatchIn[cell] = Math.Max(LatestBatchIn[cell], batch);
                if (!listed)
                {
                    LatestLargeBatchIn[cell] = Math.Max(LatestLargeBatchIn[cell], batch);
                    continue;
                }

                _entryDraw[_entries] = draw;
                _entryNext[_entries] = NewestEntryIn[cell];
                NewestEntryIn[cell] = _entries++;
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
