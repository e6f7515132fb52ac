/*
 * Draws filled shapes straight into the pixels, without blending. Ellipse and Polygon only supply
 * a test, which Fill asks for the middle of every pixel in the picture; whatever lies beyond the
 * edges is dropped.
 */
namespace Nimbora.Art;

// Shapes replace what lies under them, so that a clear one cuts a hole.
internal sealed partial class Picture
{
    public void Rectangle(Rgba colour, int left, int top, int across, int down)
    {
        for (var y = top; y < top + down; y++)
        {
            for (var x = left; x < left + across; x++)
                this[x, y] = colour;
        }
    }

    public void Ellipse(Rgba colour, float left, float top, float across, float down)
    {
        var radii = new Vector2(across, down) / 2;
        var centre = new Vector2(left, top) + radii;
        Fill(colour, point => ((point - centre) / radii).LengthSquared() <= 1);
    }

    public void Polygon(Rgba colour, params Vector2[] corners) => Fill(colour, point =>
    {
        var inside = false;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            // Counts the edges to the right of the point; an odd count means inside. The strict
            // comparisons count a shared corner once and pass over level edges, for which the
            // divisor would be zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    });

    private void Fill(Rgba colour, Func<Vector2, bool> covers)
    {
        foreach (var (x, y) in Points)
        {
            if (covers(new Vector2(x + 0.5f, y + 0.5f)))
                this[x, y] = colour;
        }
    }
}
