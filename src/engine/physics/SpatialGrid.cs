namespace Nimbora.Engine;

/// <summary>
/// Finds numbered rectangles by place. Each lies in the one cell that holds its centre, on the level whose cells are
/// of about its size, so that a huge one costs no more than a small one.
/// </summary>
internal sealed class SpatialGrid
{
    private const int None = -1;
    private const float SmallestCell = 8;
    private const int LargestLevel = 16;

    /// <summary>A level repeats after this many cells, which gives an endless world a table of fixed size.</summary>
    private const int Period = 64;

    private readonly List<Level> levels = [];
    private Entry[] entries = [];

    public void Add(int id, Rect bounds)
    {
        if (id >= entries.Length)
            Array.Resize(ref entries, 2 * id + 64);

        var level = LevelFor(bounds.Size);
        var cell = CellIndex(level.Coordinate(bounds.Centre.X), level.Coordinate(bounds.Centre.Y));
        ref var first = ref level.Firsts[cell];
        entries[id] = new Entry { Bounds = bounds, Level = level, Cell = cell, Previous = None, Next = first };
        if (first != None)
            entries[first].Previous = id;
        first = id;
        level.Count++;
        level.Reach = Vector2.MaxNumber(level.Reach, bounds.Size / 2);
    }

    public void Remove(int id)
    {
        var entry = entries[id];
        if (entry.Previous == None)
            entry.Level.Firsts[entry.Cell] = entry.Next;
        else
            entries[entry.Previous].Next = entry.Next;
        if (entry.Next != None)
            entries[entry.Next].Previous = entry.Previous;
        entry.Level.Count--;
    }

    /// <summary>Adds to <paramref name="found"/> the rectangles that overlap an area, each once.</summary>
    public void Find(Rect area, List<int> found)
    {
        foreach (var level in levels)
        {
            if (level.Count == 0)
                continue;

            var (left, right) = level.Span(area.Min.X - level.Reach.X, area.Max.X + level.Reach.X);
            var (bottom, top) = level.Span(area.Min.Y - level.Reach.Y, area.Max.Y + level.Reach.Y);
            for (var y = bottom; y <= top; y++)
            {
                for (var x = left; x <= right; x++)
                    FindInCell(level.Firsts[CellIndex(x, y)], area, found);
            }
        }
    }

    private static int CellIndex(long x, long y) => (int)((y & Period - 1) * Period + (x & Period - 1));

    private void FindInCell(int first, Rect area, List<int> found)
    {
        for (var id = first; id != None; id = entries[id].Next)
        {
            if (entries[id].Bounds.Overlaps(area))
                found.Add(id);
        }
    }

    private Level LevelFor(Vector2 size)
    {
        for (var index = 0; ; index++)
        {
            if (index == levels.Count)
                levels.Add(new Level(SmallestCell * (1 << index)));
            if (index == LargestLevel || Math.Max(size.X, size.Y) <= 2 * levels[index].CellSize)
                return levels[index];
        }
    }

    private struct Entry
    {
        public Rect Bounds;
        public Level Level;
        public int Cell;
        public int Previous;
        public int Next;
    }

    private sealed class Level(float cellSize)
    {
        public float CellSize => cellSize;

        /// <summary>The head of each cell's chain of entries.</summary>
        public int[] Firsts { get; } = [.. Enumerable.Repeat(None, Period * Period)];

        public int Count { get; set; }

        /// <summary>The farthest that any of its rectangles has reached from its centre.</summary>
        public Vector2 Reach { get; set; }

        public long Coordinate(float position) => (int)MathF.Floor(position / cellSize);

        public (long First, long Last) Span(float from, float to) =>
            (Coordinate(from), Math.Min(Coordinate(to), Coordinate(from) + Period - 1));
    }
}
