namespace Nimbora.Engine;

/// <summary>The way in which an image is uncovered as its fill amount grows.</summary>
public enum ImageFill
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,

    /// <summary>Anticlockwise from twelve o'clock, so that a cover which shrinks retreats with the clock.</summary>
    RadialAnticlockwise,
}

/// <summary>Passes on to another painter only the filled part of each quad.</summary>
internal sealed class FillPainter : IPainter
{
    /// <summary>A quad gains one corner from each of a wedge's two edges, and perhaps more from rounding.</summary>
    private const int MostCorners = 12;

    /// <summary>What shows is the union of these, each the part that lies to the right of both its edges.</summary>
    private readonly List<(Edge First, Edge Second)> wedges = [];
    private IPainter target = null!;

    public Vector2 Size => target.Size;

    public Rect? Clip { get => target.Clip; set => target.Clip = value; }

    public FillPainter Begin(IPainter painter, ImageFill fill, float amount, Rect area, Matrix3x2 toScreen)
    {
        target = painter;
        wedges.Clear();
        if (fill is ImageFill.Horizontal or ImageFill.Vertical)
        {
            var end = EdgeAt(area.Min + area.Size * amount, fill == ImageFill.Horizontal ? 0.5f : 0.25f);
            end = end with { Point = Painting.WholePixel(end.Point) };
            if (amount > 0)
                wedges.Add((end, end));
            return this;
        }

        var start = fill == ImageFill.Radial ? 0 : 1 - amount;
        for (var done = 0f; done < amount; done += 0.5f)
        {
            var stop = start + Math.Min(amount, done + 0.5f);
            wedges.Add((EdgeAt(area.Centre, start + done), EdgeAt(area.Centre, stop + 0.5f)));
        }

        return this;

        // Turns count clockwise from twelve o'clock. A mirrored widget has its right on the left.
        Edge EdgeAt(Vector2 point, float turns)
        {
            var (sin, cos) = float.SinCosPi(2 * turns);
            var direction = Vector2.TransformNormal(new(sin, cos), toScreen) * MathF.Sign(toScreen.GetDeterminant());
            return new Edge(Vector2.Transform(point, toScreen), direction);
        }
    }

    public void Draw(ITexture? texture, in Quad quad, Color tint)
    {
        Span<Corner> cut = stackalloc Corner[MostCorners], part = stackalloc Corner[MostCorners];
        foreach (var (first, second) in wedges)
        {
            var count = second.Cut(cut[..first.Cut([quad.A, quad.B, quad.C, quad.D], cut)], part);
            for (var i = 1; i < count - 1; i += 2)
                target.Draw(texture, new(part[0], part[i], part[i + 1], part[Math.Min(i + 2, count - 1)]), tint);
        }
    }

    private readonly record struct Edge(Vector2 Point, Vector2 Direction)
    {
        /// <summary>Writes the part of a convex polygon to the right of this line, and counts its corners.</summary>
        public int Cut(ReadOnlySpan<Corner> polygon, Span<Corner> kept)
        {
            var count = 0;
            for (var i = 0; i < polygon.Length; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
                var (fromSide, toSide) = (Side(from), Side(to));
                if (fromSide >= 0)
                    kept[count++] = from;
                if (fromSide * toSide < 0)
                    kept[count++] = Between(from, to, fromSide / (fromSide - toSide));
            }

            return count;
        }

        private static Corner Between(Corner from, Corner to, float share) =>
            new(Vector2.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Texel, to.Texel, share));

        private float Side(Corner corner) => Vector2.Cross(corner.Position - Point, Direction);
    }
}
