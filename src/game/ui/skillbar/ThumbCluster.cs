namespace Nimbora.Game;

/// <summary>The seats under the right thumb: a large one in the corner, and two arcs of smaller ones.</summary>
public static class ThumbCluster
{
    private const int InnerSeats = 3;
    private const float InnerRadius = 96;
    private const float OuterRadius = 176;
    private const float MainSide = 102;
    private const float Side = 68;

    private static readonly Vector2 Hub = new(-72, 76);

    /// <summary>The inner arc begins with the button that targets the nearest creature.</summary>
    public static Rect TargetSeat => OnArc(InnerRadius, -20);

    /// <summary>Measured from the lower right corner of the screen.</summary>
    public static Rect SeatOf(int place) =>
        place == 0 ? Rect.Around(Hub, new Vector2(MainSide))
        : place <= InnerSeats ? OnArc(InnerRadius, -20 + place * 43.5f)
        : OnArc(OuterRadius, -12 + (place - InnerSeats - 1) * 22.6f);

    public static T Place<T>(T part, Rect seat) where T : IScenePart =>
        part.Sized(seat.Size.X, seat.Size.Y).At(Anchor.BottomRight, new Insets(0, 0, -seat.Max.X, seat.Min.Y));

    /// <summary>Angles run clockwise from the left. Seats keep to the grid of the art's pixels.</summary>
    private static Rect OnArc(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var centre = Vector2.Round((Hub + radius * new Vector2(-cos, sin)) / Theme.Pixel) * Theme.Pixel;
        return Rect.Around(centre, new Vector2(Side));
    }
}
