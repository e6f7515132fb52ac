namespace Nimbora.Engine;

/// <summary>
/// An axis-aligned box grown by a radius. A box has no radius, a circle no box and a point neither, so that one
/// overlap test serves every pairing.
/// </summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 HalfSize, float Radius)
{
    public Rect Bounds => BoundsGrownBy(0);

    public Rect BoundsGrownBy(float margin)
    {
        var reach = HalfSize + new Vector2(Radius + margin);
        return new Rect(Centre - reach, Centre + reach);
    }

    /// <summary>Shapes that only touch overlap too.</summary>
    public bool Overlaps(in Shape other)
    {
        var gap = Vector2.Abs(Centre - other.Centre) - HalfSize - other.HalfSize;
        var reach = Radius + other.Radius;

        // Adding its own size doubles a gap and cancels an overlap without a branch; a NaN overlaps nothing.
        return (gap + Vector2.Abs(gap)).LengthSquared() <= 4 * reach * reach;
    }

    /// <summary>How far along a ray of unit direction this box or circle begins; 0 from inside it.</summary>
    public float? DistanceAlong(Vector2 origin, Vector2 direction) =>
        Radius > 0 ? DistanceToCircle(Centre - origin, direction) : DistanceToBox(Centre - origin, direction);

    private float? DistanceToCircle(Vector2 toCentre, Vector2 direction)
    {
        if (toCentre.LengthSquared() <= Radius * Radius)
            return 0;

        var along = Vector2.Dot(toCentre, direction);
        var halfChordSquared = Radius * Radius - (toCentre - direction * along).LengthSquared();
        return along > 0 && halfChordSquared >= 0 ? along - MathF.Sqrt(halfChordSquared) : null;
    }

    private float? DistanceToBox(Vector2 toCentre, Vector2 direction)
    {
        var (entry, exit) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 2; axis++)
        {
            if (direction[axis] != 0)
            {
                var middle = toCentre[axis] / direction[axis];
                var half = HalfSize[axis] / Math.Abs(direction[axis]);
                (entry, exit) = (Math.Max(entry, middle - half), Math.Min(exit, middle + half));
            }
            else if (Math.Abs(toCentre[axis]) > HalfSize[axis])
            {
                return null;
            }
        }

        return entry <= exit ? entry : null;
    }
}
