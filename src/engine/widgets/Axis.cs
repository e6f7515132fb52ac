/*
 * Lets one piece of code serve both directions: an Axis picks the matching part of a vector or
 * insets, and Axes holds a set of them as bits.
 */
namespace Nimbora.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Each bit is 1 shifted by its Axis value, as Has expects, so Vertical is 1 &lt;&lt; 1 = 2.
/// </summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1 << Axis.Horizontal,
    Vertical = 1 << Axis.Vertical,
    Both = Horizontal | Vertical,
}

public static class AlongAxis
{
    public static bool Has(this Axes axes, Axis axis) => ((int)axes & 1 << (int)axis) != 0;

    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static float Along(this Insets insets, Axis axis) =>
        axis == Axis.Horizontal ? insets.Horizontal : insets.Vertical;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}
