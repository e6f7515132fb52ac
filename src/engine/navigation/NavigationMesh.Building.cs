/*
 * Turns the walkable grid into the graph that searches run on: rectangles of free cells, portals
 * along their shared edges, and a number for each connected island. The constructor takes the
 * steps in that order. Portals look up their neighbours in polygonOfCell and Polygons, and island
 * numbers spread through the portals.
 */
namespace Nimbora.Engine;

public sealed partial class NavigationMesh
{
    /// <summary>Grows each polygon both ways at once: a line of sight crosses fewer squares than strips.</summary>
    private MeshPolygon[] CutIntoPolygons(bool[,] walkable)
    {
        // Zero would name the first polygon. Wall also tells IsFree that no polygon has taken the
        // cell yet.
        Array.Fill(polygonOfCell, Wall);
        List<MeshPolygon> polygons = [];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (IsFree(x, y, 1, 1))
                    polygons.Add(Grow(x, y));
            }
        }

        return [.. polygons];

        MeshPolygon Grow(int x, int y)
        {
            var (columns, rows) = (1, 1);
            for (var (widens, rises) = (true, true); widens || rises;)
            {
                // A blocked direction stays off. An open area 3 wide and 2 high grows to 2 by 2,
                // then 3 by 2.
                if (widens = widens && IsFree(x + columns, y, 1, rows))
                    columns++;
                if (rises = rises && IsFree(x, y + rows, columns, 1))
                    rows++;
            }

            // The count is this polygon's index to be, as the caller adds it only after Grow
            // returns.
            for (var row = y; row < y + rows; row++)
                Array.Fill(polygonOfCell, polygons.Count, row * width + x, columns);
            return new MeshPolygon(new Rect(x, y, columns, rows));
        }

        bool IsFree(int left, int bottom, int columns, int rows)
        {
            for (var y = bottom; y < bottom + rows; y++)
            {
                for (var x = left; x < left + columns; x++)
                {
                    if (x == width || y == height || !walkable[x, y] || !IsWall(x, y))
                        return false;
                }
            }

            return true;
        }
    }

    private Portal[] FindPortals(Rect area) =>
    [
        .. PortalsAlong(area.Min, Vector2.UnitX, area.Width, -Vector2.UnitY),
        .. PortalsAlong(area.Min, Vector2.UnitY, area.Height, -Vector2.UnitX),
        .. PortalsAlong(area.Max, -Vector2.UnitX, area.Width, Vector2.UnitY),
        .. PortalsAlong(area.Max, -Vector2.UnitY, area.Height, Vector2.UnitX),
    ];

    /// <summary>
    /// Joins steps with the same neighbour. Neighbours A, A, wall, B give portals from 0 to 2 and
    /// from 3 to 4.
    /// </summary>
    private IEnumerable<Portal> PortalsAlong(Vector2 start, Vector2 along, float length, Vector2 outward)
    {
        var opened = 0;
        for (var step = 1; step <= length; step++)
        {
            var neighbour = Beyond(opened);
            if (step < length && Beyond(step) == neighbour)
                continue;

            if (neighbour != Wall)
                yield return new Portal(start + along * opened, start + along * step, outward, Polygons[neighbour]);
            opened = step;
        }

        int Beyond(int step)
        {
            // From (2, 3), along +x and outward -y, step 0 gives (2.5, 2.5), the middle of cell
            // (2, 2).
            var centre = start + along * step + (along + outward) / 2;
            return PolygonIndex(Floor(centre.X), Floor(centre.Y));
        }
    }

    private void NumberIslands()
    {
        var islands = 0;
        var reached = new Stack<MeshPolygon>();
        // The filter runs lazily, so polygons that an earlier seed reached are skipped.
        foreach (var seed in Polygons.Where(polygon => polygon.Island == 0))
        {
            seed.Island = ++islands;
            reached.Push(seed);
            while (reached.TryPop(out var polygon))
            {
                foreach (var portal in polygon.Portals.Where(portal => portal.Beyond.Island == 0))
                {
                    // Numbered before it is pushed, so no polygon is pushed twice.
                    portal.Beyond.Island = islands;
                    reached.Push(portal.Beyond);
                }
            }
        }
    }
}
