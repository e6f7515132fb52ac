namespace Nimbora.Art;

/// <summary>Turns posed frames into sprites whose pivots are the ground between the feet.</summary>
internal static class Frames
{
    /// <summary>The interface stacks this frame of every layer as plain images, so it has one size in all.</summary>
    private const string Portrait = "idle_down_0";

    private static readonly (Spot First, Spot Last) PortraitBox = (new(-16, -29), new(15, 2));

    /// <summary>Each is cropped to its paint. Most differ only in where they are, and those share a picture.</summary>
    public static IReadOnlyList<Draft> Cropped(IEnumerable<(string Name, IEnumerable<Dot> Dots)> frames)
    {
        var drafts = new List<Draft>();
        foreach (var (name, posed) in frames)
        {
            var dots = posed.DefaultIfEmpty().ToList();
            var (first, last) = name == Portrait ? PortraitBox : BoxAround(dots);
            var picture = new Picture(last.X - first.X + 1, last.Y - first.Y + 1);
            foreach (var (at, colour) in dots)
                picture[at.X - first.X, at.Y - first.Y] = colour;

            var twin = drafts.Find(other => other.Picture.Matches(picture));
            var draft = new Draft(name) { Picture = twin?.Picture ?? picture };
            draft.Pin(-first.X, -first.Y);
            drafts.Add(draft);
        }

        return drafts;
    }

    private static (Spot, Spot) BoxAround(List<Dot> dots) => (
        new Spot(dots.Min(dot => dot.At.X), dots.Min(dot => dot.At.Y)),
        new Spot(dots.Max(dot => dot.At.X), dots.Max(dot => dot.At.Y)));
}
