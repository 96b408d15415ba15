namespace SleepyHouse.Engine;

/// <summary>Where one frame's drawing differs from the last's: around each call that only one of them makes, once the
/// calls both make are matched in order. A call put in or taken out so changes only its own place, and two calls that
/// swap places change both. The places are merged into a few rectangles.</summary>
internal sealed class ChangedAreas
{
    private const int MostAreas = 8;

    // Of two rectangles that lie this close, in pixels of wasted area, one around both costs less to draw than two.
    private const float MergingSlack = 64 * 64;

    // Matching costs the product of the calls that differ; beyond it all of them count as changed.
    private const int MostCompared = 1 << 16;

    private readonly List<Rect> _areas = [];
    private int[] _common = [];

    public List<Rect> Areas => _areas;

    /// <summary>The pixels in all the areas together, counting where they overlap twice.</summary>
    public float Size
    {
        get
        {
            var size = 0f;
            foreach (var area in _areas)
                size += SizeOf(area);
            return size;
        }
    }

    public void Find(List<DrawCall> before, List<DrawCall> now, Rect window)
    {
        _areas.Clear();
        var start = 0;
        while (start < before.Count && start < now.Count && before[start] == now[start])
            start++;
        var (endBefore, endNow) = (before.Count, now.Count);
        while (endBefore > start && endNow > start && before[endBefore - 1] == now[endNow - 1])
            (endBefore, endNow) = (endBefore - 1, endNow - 1);

        var (rows, columns) = (endBefore - start, endNow - start);
        if ((long)rows * columns > MostCompared)
        {
            AddAll(before, start, endBefore, window);
            AddAll(now, start, endNow, window);
            return;
        }

        CountCommon(before, now, start, rows, columns);
        var (i, j) = (0, 0);
        while (i < rows && j < columns)
        {
            if (before[start + i] == now[start + j])
                (i, j) = (i + 1, j + 1);
            else if (Common(i + 1, j, columns) >= Common(i, j + 1, columns))
                Add(before[start + i++].Reach(window));
            else
                Add(now[start + j++].Reach(window));
        }

        AddAll(before, start + i, endBefore, window);
        AddAll(now, start + j, endNow, window);
    }

    private static float SizeOf(Rect area) => area.Width * area.Height;

    private static Rect Around(Rect one, Rect other) =>
        Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>Fills the table of the longest common run of calls from each pair of places to the end.</summary>
    private void CountCommon(List<DrawCall> before, List<DrawCall> now, int start, int rows, int columns)
    {
        var cells = (rows + 1) * (columns + 1);
        if (_common.Length < cells)
            _common = new int[Math.Max(cells, 2 * _common.Length)];
        Array.Clear(_common, 0, cells);
        for (var i = rows - 1; i >= 0; i--)
        {
            for (var j = columns - 1; j >= 0; j--)
            {
                _common[i * (columns + 1) + j] = before[start + i] == now[start + j]
                    ? Common(i + 1, j + 1, columns) + 1
                    : Math.Max(Common(i + 1, j, columns), Common(i, j + 1, columns));
            }
        }
    }

    private int Common(int i, int j, int columns) => _common[i * (columns + 1) + j];

    private void AddAll(List<DrawCall> calls, int from, int to, Rect window)
    {
        for (var i = from; i < to; i++)
            Add(calls[i].Reach(window));
    }

    private void Add(Rect area)
    {
        if (area is not { Width: > 0, Height: > 0 })
            return;
        for (var i = 0; i < _areas.Count; i++)
        {
            var around = Around(_areas[i], area);
            if (SizeOf(around) > SizeOf(_areas[i]) + SizeOf(area) + MergingSlack)
                continue;
            area = around;
            _areas.RemoveAt(i);
            i = -1;
        }

        _areas.Add(area);
        if (_areas.Count > MostAreas)
            MergeCheapestPair();
    }

    private void MergeCheapestPair()
    {
        var (best, first, second) = (float.MaxValue, 0, 1);
        for (var i = 0; i < _areas.Count; i++)
        {
            for (var j = i + 1; j < _areas.Count; j++)
            {
                var waste = SizeOf(Around(_areas[i], _areas[j])) - SizeOf(_areas[i]) - SizeOf(_areas[j]);
                if (waste < best)
                    (best, first, second) = (waste, i, j);
            }
        }

        var merged = Around(_areas[first], _areas[second]);
        _areas.RemoveAt(second);
        _areas.RemoveAt(first);
        Add(merged);
    }
}
