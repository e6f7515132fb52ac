namespace Nimbora.Engine;

/// <summary>An axis-aligned rectangle from its lower left to its upper right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Rectangles that only touch overlap too. All four sides are compared at once, for physics.</summary>
    public bool Overlaps(Rect other) =>
        Vector4.LessThanOrEqualAll(new(Min, other.Min.X, other.Min.Y), new(other.Max, Max.X, Max.Y));

    /// <summary>The upright box around what a matrix makes of this one.</summary>
    public Rect Transformed(in Matrix3x2 matrix) =>
        Around(Vector2.Transform(Centre, matrix), Vector2.Abs(matrix.X * Width) + Vector2.Abs(matrix.Y * Height));

    public Vector2 ClosestPoint(Vector2 point) => Vector2.Clamp(point, Min, Max);
}
