namespace Nimbora.Engine;

/// <summary>Straight strokes from point to point, in the object's own space.</summary>
public sealed class Polyline : Graphic
{
    public List<Vector2> Points { get; } = [];

    public float Thickness { get; set; } = 2;

    protected override bool ReachesOutside => true;

    protected override void Paint(IPainter painter, Color color)
    {
        var width = Math.Max(1, MathF.Round(Thickness * Transform.LocalToWorld.X.Length()));
        for (var i = 1; i < Points.Count; i++)
        {
            // At a bend one stroke runs on over the corner and the next starts past it: no notch and no overlap.
            var (from, to) = (OnScreen(i - 1), OnScreen(i));
            var half = (to - from).Normalized * width / 2;
            painter.DrawLine(i > 1 && IsSquare(i - 1) ? from + half : from, IsSquare(i) ? to + half : to, width, color);
        }

        // Edges lie between pixels, so the middle of an odd stroke lies on a pixel's centre.
        Vector2 OnScreen(int index) =>
            Painting.WholePixel(Transform.ToWorld(Points[index])) + new Vector2(width % 2 / 2);
    }

    private bool IsSquare(int corner) => corner < Points.Count - 1 && Math.Abs(Vector2.Dot(
        (Points[corner] - Points[corner - 1]).Normalized, (Points[corner + 1] - Points[corner]).Normalized)) < 0.01f;
}
