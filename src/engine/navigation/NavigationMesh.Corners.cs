/*
 * Finds the corners where a wall juts out and links each to those a taut path can run on to.
 * FindCorners must come first, because the sweep in LinkCorners reads the corner lists it fills.
 */
namespace Nimbora.Engine;

public sealed partial class NavigationMesh
{
    private WallCorner[] FindCorners()
    {
        List<WallCorner> corners = [];
        for (var y = 1; y < height; y++)
        {
            for (var x = 1; x < width; x++)
            {
                // In the order of Sweep.Quadrants, so the wall's index picks its diagonal.
                ReadOnlySpan<int> around =
                    [PolygonIndex(x, y), PolygonIndex(x - 1, y), PolygonIndex(x - 1, y - 1), PolygonIndex(x, y - 1)];
                if (around.Count(Wall) != 1)
                    continue;

                var corner = new WallCorner(corners.Count, new Vector2(x, y), Sweep.Quadrants[around.IndexOf(Wall)]);
                corners.Add(corner);
                for (var i = 0; i < around.Length; i++)
                {
                    // A polygon covering two of these cells gets the corner once.
                    if (around[i] != Wall && !around[..i].Contains(around[i]))
                        Polygons[around[i]].Corners.Add(corner);
                }
            }
        }

        return [.. corners];
    }

    private void LinkCorners()
    {
        var sweep = new Sweep();
        foreach (var corner in Corners)
        {
            // The next sweep reuses this span, so the links copy what they need.
            var seen = sweep.From(this, corner);
            corner.Links = new CornerLink[seen.Length];
            for (var i = 0; i < seen.Length; i++)
            {
                var offset = seen[i].Position - corner.Position;
                corner.Links[i] = new CornerLink(seen[i].Index, offset, offset.Length());
            }
        }
    }
}
