namespace Nimbora.Engine;

/// <summary>
/// Where a widget holds on to its parent, in fractions from (0, 0) lower left to (1, 1) upper right. Along an axis on
/// which the two corners differ, the widget stretches with its parent.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public Anchor(float x, float y) : this(new Vector2(x, y), new Vector2(x, y))
    {
    }

    public static Anchor TopLeft => new(0, 1);

    public static Anchor Top => new(0.5f, 1);

    public static Anchor TopRight => new(1, 1);

    public static Anchor Left => new(0, 0.5f);

    public static Anchor Centre => new(0.5f, 0.5f);

    public static Anchor Right => new(1, 0.5f);

    public static Anchor BottomLeft => new(0, 0);

    public static Anchor Bottom => new(0.5f, 0);

    public static Anchor BottomRight => new(1, 0);

    public static Anchor Fill => new(Vector2.Zero, Vector2.One);

    public static Anchor TopEdge => Top.Spanning(Axis.Horizontal, 0, 1);

    public static Anchor BottomEdge => Bottom.Spanning(Axis.Horizontal, 0, 1);

    public static Anchor LeftEdge => Left.Spanning(Axis.Vertical, 0, 1);

    public static Anchor RightEdge => Right.Spanning(Axis.Vertical, 0, 1);

    public Vector2 Middle => (Min + Max) / 2;

    public bool Stretches(Axis axis) => Min.Along(axis) != Max.Along(axis);

    public Anchor Spanning(Axis axis, float from, float to) => new(Min.With(axis, from), Max.With(axis, to));
}
