namespace Nimbora.Engine;

public sealed partial class NavigationMesh
{
    /// <summary>Whether the straight line between two snapped points stays out of the walls.</summary>
    internal bool IsClear(Vector2 from, Vector2 to)
    {
        var (x, y, endX, endY) = ((int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
        var (stepX, stepY) = (to.X < from.X ? -1 : 1, to.Y < from.Y ? -1 : 1);
        var (spanX, spanY) = (Math.Abs((double)to.X - from.X), Math.Abs((double)to.Y - from.Y));

        // Negative while the line meets the next column before the next row, zero when it meets both at once.
        var lead = Math.Abs(x + Math.Max(stepX, 0) - from.X) * spanY
            - Math.Abs(y + Math.Max(stepY, 0) - from.Y) * spanX;
        while (x != endX || y != endY)
        {
            if (lead < 0 || (lead == 0 && !IsWall(x + stepX, y)))
                (x, lead) = (x + stepX, lead + spanY);
            else
                (y, lead) = (y + stepY, lead - spanX);

            if (IsWall(x, y))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Where a point gets to in so many seconds, sliding along the walls it meets. The velocity loses the part that a
    /// wall holds back.
    /// </summary>
    internal Vector2 Slide(Vector2 from, ref Vector2 velocity, float seconds)
    {
        var start = ToCells(from);
        var motion = Vector2.Zero.MovedToward(velocity * seconds / cellSize, width + height);

        // One axis at a time and less than a cell at a time, so that no wall and no corner is skipped.
        var steps = (int)(motion.Length() * 2) + 1;
        var (point, wanted) = (start, velocity);
        for (var i = 0; i < steps; i++)
        {
            velocity = new Vector2(
                TryAdvance(ref point, Vector2.UnitX, motion.X / steps) ? wanted.X : 0,
                TryAdvance(ref point, Vector2.UnitY, motion.Y / steps) ? wanted.Y : 0);
        }

        return from + (point - start) * cellSize;
    }

    private bool TryAdvance(ref Vector2 point, Vector2 axis, float distance)
    {
        var sign = MathF.Sign(distance);
        if (!IsWall(point + axis * (distance + sign * Skin)))
        {
            point += axis * distance;
            return true;
        }

        var inCell = Vector2.Dot(point, axis) % 1;
        point += axis * sign * Math.Max(0, (sign > 0 ? 1 - inCell : inCell) - Skin);
        return false;
    }
}
