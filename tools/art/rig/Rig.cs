namespace Nimbora.Art;

/// <summary>
/// Poses pieces. The game stacks its layers in one fixed order, so a frame leaves a gap wherever a nearer part of the
/// bare <paramref name="figure"/> must show through it: an arm across a cuirass, a hand round a hilt.
/// </summary>
internal sealed class Rig(Piece figure, Palette palette)
{
    /// <summary>What is carried, not worn, has its outline even against the figure.</summary>
    private static readonly string[] Carried = ["weapon", "shield", "back"];

    private readonly Rgba ink = palette["slate0"];

    /// <summary>All of a piece, for a layer that lies over the body.</summary>
    public IEnumerable<Dot> Whole(Piece piece, Pose pose) => Finish(Lay(piece, pose, ..), Lay(figure, pose, ..), pose);

    /// <summary>What is nearer than the legs, for a piece that has a second layer for the rest.</summary>
    public IEnumerable<Dot> Front(Piece piece, Pose pose) =>
        Finish(Lay(piece, pose, Divide(pose)..), Lay(figure, pose, ..), pose);

    /// <summary>What the whole figure stands in front of, for a layer that lies under the body.</summary>
    public IEnumerable<Dot> Behind(Piece piece, Pose pose) => Finish(Lay(piece, pose, ..Divide(pose)), [], pose);

    private static int Divide(Pose pose) => Array.IndexOf(pose.Bones, "leg");

    private static Dictionary<Spot, Paint> Lay(Piece piece, Pose pose, Range bones)
    {
        var laid = new Dictionary<Spot, Paint>();
        foreach (var (depth, bone) in pose.Bones.Index().Take(bones))
        {
            foreach (var (at, colour) in piece.On(bone, pose))
                laid[at] = new Paint(colour.Over(laid.GetValueOrDefault(at).Colour), depth, bone);
        }

        return laid;
    }

    private IEnumerable<Dot> Finish(Dictionary<Spot, Paint> laid, Dictionary<Spot, Paint> body, Pose pose)
    {
        var seen = laid.Where(entry => !Covers(body, entry.Key, entry.Value)).ToDictionary();
        var frame = seen.ToDictionary(entry => entry.Key, entry => Lit(entry.Key, entry.Value));

        // Glows, shadows and bowstrings are see-through, and have no outline.
        foreach (var (at, paint) in seen.Where(entry => entry.Value.Colour.A == byte.MaxValue))
        {
            foreach (var beside in at.Neighbours)
            {
                if (Carried.Contains(paint.Bone) ? !Covers(body, beside, paint) : !body.ContainsKey(beside))
                    frame.TryAdd(beside, ink);
            }
        }

        return pose.Place(frame.Select(entry => new Dot(entry.Key, entry.Value)));

        // A step down the ramp parts a limb from what lies behind it, and a fringe from the brow.
        Rgba Lit(Spot at, Paint paint)
        {
            var shaded = (pose.View == "side" && paint.Bone is "offarm" or "offleg")
                || at.Neighbours.Any(beside => Covers(body, beside, paint))
                || Covers(seen, at.Above, paint);
            return shaded && !Carried.Contains(paint.Bone) ? palette.Darker(paint.Colour) : paint.Colour;
        }
    }

    private static bool Covers(Dictionary<Spot, Paint> layer, Spot at, Paint paint) =>
        layer.TryGetValue(at, out var other) && other.Depth > paint.Depth;

    private readonly record struct Paint(Rgba Colour, int Depth, string Bone);
}
