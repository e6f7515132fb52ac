namespace Nimbora.Art;

/// <summary>Pixels, counted from the upper left. Beyond its edges a picture is clear and takes no paint.</summary>
internal sealed partial class Picture(int width, int height)
{
    private readonly Rgba[] pixels = new Rgba[width * height];

    public Picture(int width, int height, Func<int, int, Rgba> colourAt) : this(width, height)
    {
        foreach (var (x, y) in Points)
            this[x, y] = colourAt(x, y);
    }

    public int Width => width;

    public int Height => height;

    public IEnumerable<(int X, int Y)> Points =>
        Enumerable.Range(0, pixels.Length).Select(index => (index % width, index / width));

    public Rgba this[int x, int y]
    {
        get => Contains(x, y) ? pixels[y * width + x] : default;
        set
        {
            if (Contains(x, y))
                pixels[y * width + x] = value;
        }
    }

    public bool IsPainted(int x, int y) => !this[x, y].IsClear;

    public bool Matches(Picture other) => width == other.Width && pixels.AsSpan().SequenceEqual(other.pixels);

    /// <summary>Lays another picture over this one, with its upper left corner at a point.</summary>
    public void Stamp(Picture other, int left, int top)
    {
        foreach (var (x, y) in other.Points)
            this[left + x, top + y] = other[x, y].Over(this[left + x, top + y]);
    }

    private bool Contains(int x, int y) => (uint)x < width && (uint)y < height;
}
