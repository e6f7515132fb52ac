namespace Nimbora.Game;

/// <summary>
/// The line from a skill to one that follows it: across from the first, down or up halfway, and across to the second.
/// </summary>
public sealed class PathRenderer : Component
{
    public required Polyline line { get; init; }

    public SkillContainer? point1 { get => field.OrNone(); set; }

    public SkillContainer? point2 { get => field.OrNone(); set; }

    /// <summary>Whose space the points are in.</summary>
    public Transform? canvas { get; set; }

    public Vector3 vecpoint1 { get; private set; }

    public Vector3 vecpoint2 { get; private set; }

    /// <summary>A stored line whose object is built here, for the tree to copy.</summary>
    public static SceneObject Build()
    {
        var line = new Polyline { Color = Theme.Gold, Thickness = 2 * Theme.Pixel, BlocksPointer = false };
        return new SceneObject("Path", new Widget { IgnoresLayout = true }, line, new PathRenderer { line = line });
    }

    /// <summary>Draws the line as it first stands; its arguments are of no account.</summary>
    public void Set(int startIndex, float z)
    {
        if (!Measure(out var m))
            return;

        var (p1, p2) = (Flat(vecpoint1), Flat(vecpoint2));
        Draw(p1, new(m, p1.Y), new(m, p1.Y), new(m, p1.Y), new(m, p2.Y), new(m, p2.Y), new(m, p2.Y), p2);
    }

    /// <summary>The cells move with every layout, so the line follows them afresh each frame.</summary>
    protected override void FrameUpdate()
    {
        if (canvas is { IsDestroyed: false })
            Transform.Position = canvas.Position;
        if (!Measure(out var m))
        {
            line.Points.Clear();
            return;
        }

        var (p1, p2) = (Flat(vecpoint1), Flat(vecpoint2));
        Draw(p1, new(m, p1.Y), new(m, p2.Y), p2);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>Takes both cells into the canvas's space, and finds the middle between them.</summary>
    private bool Measure(out float m)
    {
        m = 0;
        if (point1 == null || point2 == null || canvas is not { IsDestroyed: false } space)
            return false;

        var (from, to) = (space.ToLocal(CentreOf(point1)), space.ToLocal(CentreOf(point2)));
        (vecpoint1, vecpoint2) = (new(from, 0), new(to, 0));
        m = (from.X + to.X) / 2;
        return true;
    }

    /// <summary>Where the icon sits: a line between the buttons below would cross them.</summary>
    private static Vector2 CentreOf(SkillContainer cell) => cell.image.Widget.ScreenRect.Centre;

    private void Draw(params ReadOnlySpan<Vector2> points)
    {
        line.Points.Clear();
        line.Points.AddRange(points);
    }
}
