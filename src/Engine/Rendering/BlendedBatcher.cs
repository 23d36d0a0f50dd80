namespace Engine.Rendering;

/// <summary>
/// Groups a pass's blended draws, sorted farthest first, into as few batches as that order allows: a draw
/// joins the latest batch of its look unless a draw of a later batch overlaps it on the screen, which must
/// then stay under it. Only draws that overlap need farthest first; a shelf's price tags alternate icon
/// and price along it, and strictly in order each would be a draw of its own.
/// </summary>
internal static class BlendedBatcher
{
    // Bounds on the search, so that a pass of many blended draws costs a few dozen steps for each.
    private const int BatchesLookedBack = 64;
    private const int OverlapChecks = 512;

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

        var runs = 0;
        for (var i = 0; i < count; i++)
        {
            var join = LatestOfLook(keys, i, runs);
            if (join >= 0 && join < runs - 1 && LiesOverLater(keys, areas, i, join))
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

    // Whether a draw of a batch after the one the draw would join overlaps it, or too many to tell.
    private static bool LiesOverLater(ReadOnlySpan<DrawSortKey> keys, List<ScreenArea> areas, int draw, int join)
    {
        var area = areas[keys[draw].Index];
        var checks = 0;
        for (var j = draw - 1; j >= _runs[join + 1].First; j--)
        {
            if (_batchOf[j] > join && (++checks > OverlapChecks || areas[keys[j].Index].Overlaps(area)))
            {
                return true;
            }
        }

        return false;
    }

    private struct Run
    {
        public int First;
        public int Count;
        public int Start;
        public int Placed;
    }
}
