namespace Nimbora.Art;

/// <summary>A pixel's place, counted right and down from a joint or from the ground between the feet.</summary>
internal readonly record struct Spot(int X, int Y)
{
    public Spot Above => new(X, Y - 1);

    public Spot[] Neighbours => [Above, new(X - 1, Y), new(X + 1, Y), new(X, Y + 1)];

    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Y + b.Y);

    /// <summary>Reads <c>x,y</c>, where y is a height.</summary>
    public static Spot Parse(string word) => word.Split(',') is [var x, var y]
        ? new Spot(int.Parse(x), -int.Parse(y))
        : throw new FormatException($"'{word}' is not of the form x,y");

    public Spot Towards(Spot other, float share) => new(X + Part(other.X - X, share), Y + Part(other.Y - Y, share));

    private static int Part(int whole, float share) => (int)MathF.Round(whole * share, MidpointRounding.AwayFromZero);
}

internal readonly record struct Dot(Spot At, Rgba Colour);

/// <summary>A drawing as loose pixels around an origin, which can be turned and moved without minding edges.</summary>
internal static class Dots
{
    /// <summary>Around the sprite's pivot; without one, around the middle of its upper edge.</summary>
    public static IEnumerable<Dot> Of(Draft draft)
    {
        var (picture, pivot) = (draft.Picture, draft.Pivot ?? new Vector2(0.5f, 1));
        var (left, top) = ((int)MathF.Round(pivot.X * picture.Width), (int)MathF.Round((1 - pivot.Y) * picture.Height));
        return picture.Points
            .Where(point => picture.IsPainted(point.X, point.Y))
            .Select(point => new Dot(new Spot(point.X - left, point.Y - top), picture[point.X, point.Y]));
    }

    extension(IEnumerable<Dot> dots)
    {
        public IEnumerable<Dot> Moved(Spot by) => dots.Select(dot => dot with { At = dot.At + by });

        public IEnumerable<Dot> Flipped() => dots.Select(dot => dot with { At = new Spot(-1 - dot.At.X, dot.At.Y) });

        /// <summary>Turned clockwise by quarters.</summary>
        public IEnumerable<Dot> Turned(int quarters) => quarters == 0
            ? dots
            : dots.Select(dot => dot with { At = new Spot(-1 - dot.At.Y, dot.At.X) }).Turned(quarters - 1);
    }
}
