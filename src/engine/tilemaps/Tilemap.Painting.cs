/*
 * Paints the cells in view and caches how each one looks. A look is built on a cell's first paint,
 * by asking its tile for data and animation, and stays until a tile is placed in that cell or
 * beside it. Changing cells must therefore go together with forgetting the looks around them.
 */
namespace Nimbora.Engine;

public sealed partial class Tilemap
{
    private readonly Dictionary<(TileData, TileFlips), CellLook> stillLooks = [];

    /// <summary>Each cell's look, worked out when it first comes into view.</summary>
    private CellLook?[]? looks;

    protected internal override void Paint(IPainter painter, in Projection projection)
    {
        var toWorld = Transform.LocalToWorld;
        if (!Matrix3x2.Invert(toWorld, out var toGrid))
            return;

        var view = projection.View.Transformed(toGrid);
        // Sprites may reach up and right out of their cells, so the range starts earlier: with an
        // overhang of 1, a view from x = 5.5 starts at column 4.
        var first = Vector2.Max(view.Min - new Vector2(Overhang), Vector2.Zero);
        var last = Vector2.Min(view.Max, new Vector2(Width - 1, Height - 1));
        looks ??= new CellLook?[cells.Length];

        // From the top down, so that a tall tile covers those behind it.
        for (var y = (int)last.Y; y >= (int)first.Y; y--)
        {
            for (var x = (int)first.X; x <= (int)last.X; x++)
            {
                var cell = new Cell(x, y);
                if (cells[IndexOf(cell)] is not ({ } tile, var flips))
                    continue;

                var look = looks[IndexOf(cell)] ??= LookOf(tile, flips, cell);
                look.Paint(painter, projection, new Vector2(x, y), toWorld, Tint, Clock.Time);
            }
        }
    }

    private CellLook LookOf(Tile tile, TileFlips flips, Cell cell)
    {
        var (data, animation) = (TileData.Blank, default(TileAnimationData));
        tile.GetTileData(cell, this, ref data);
        if (tile.GetTileAnimationData(cell, this, ref animation))
            return new CellLook(data, flips, animation);

        // Equal data and flips give the same corners, so still cells share one look; animated
        // cells each get their own.
        return stillLooks.GetValueOrDefault((data, flips)) ?? (stillLooks[(data, flips)] = new CellLook(data, flips));
    }

    private void ForgetLooksAround(Cell cell)
    {
        if (looks == null)
            return;

        // The eight neighbours are forgotten too, since a rule tile chooses its look by them.
        for (var y = cell.Y - 1; y <= cell.Y + 1; y++)
        {
            for (var x = cell.X - 1; x <= cell.X + 1; x++)
            {
                if (Contains(new Cell(x, y)))
                    looks[IndexOf(new Cell(x, y))] = null;
            }
        }
    }
}
