namespace Nimbora.Engine;

/// <summary>A grid of tiles, each a unit square, whose lower left corner is at its object's position.</summary>
public sealed partial class Tilemap : Visual
{
    private readonly (Tile? Tile, TileFlips Flips)[] cells;

    public Tilemap(int width, int height)
    {
        (Width, Height) = (width, height);
        cells = new (Tile?, TileFlips)[width * height];
        SortingLayer = SortingLayer.Ground;
    }

    public int Width { get; }

    public int Height { get; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>How many units its largest sprite reaches beyond the top or the right of its cell.</summary>
    public float Overhang { get; init; }

    protected override Rect LocalBounds => new(0, 0, Width + Overhang, Height + Overhang);

    /// <summary>The tile in a cell; none in an empty one and outside the grid.</summary>
    public Tile? this[Cell cell] => Contains(cell) ? cells[IndexOf(cell)].Tile : null;

    public void Place(Cell cell, Tile? tile, TileFlips flips = TileFlips.None)
    {
        if (!Contains(cell))
            throw new ArgumentOutOfRangeException(nameof(cell), $"{cell} is outside the {Width} x {Height} grid.");

        cells[IndexOf(cell)] = (tile, flips);
        ForgetLooksAround(cell);
    }

    private bool Contains(Cell cell) => (uint)cell.X < Width && (uint)cell.Y < Height;

    private int IndexOf(Cell cell) => cell.Y * Width + cell.X;
}
