/*
 * Turns each line of the list into one or more works, each of which writes an atlas when it is
 * run. The constructor loads the drawings, the poses and the bare figure, then has Take read the
 * list. Take builds a piece from the line's sets, and the line's kind picks the Rig method that
 * will draw it. Add wraps that method in a work, so no frame is drawn while the list is being
 * read.
 */
namespace Nimbora.Art;

/// <summary>Makes the atlases that <c>characters/wardrobe.txt</c> lists, each with a frame for every pose.</summary>
internal sealed class Wardrobe
{
    private readonly Sheet sheet;
    private readonly OrderedDictionary<string, Pose> poses;
    private readonly Rig rig;
    private readonly List<Work> works = [];

    private Wardrobe(string folder, Palette palette)
    {
        sheet = PixelsFile.ReadFolder(folder, palette);
        poses = PosesFile.Read(Path.Combine(folder, "poses.txt"));
        rig = new Rig(Piece.Of(sheet, ["limbs", "chiton", "face"], []), palette);
        // Comes last, because Take already uses the sheet and the rig.
        SourceFile.Read(Path.Combine(folder, "wardrobe.txt"), Take);
    }

    public static IEnumerable<Work> In(string sources) =>
        new Wardrobe(Path.Combine(sources, "characters"), Palette.In(sources)).works;

    private void Take(string[] words)
    {
        // "head cap a b | c d" becomes [head, cap, a, b] and [c, d]; the first clause names the
        // atlas and its sets, and the rest go to the piece.
        var clauses = string.Join(' ', words).Split(" | ").Select(clause => clause.Split(' ')).ToArray();
        if (clauses[0] is not [var kind, var name, .. { Length: > 0 } sets])
            throw new FormatException("a line names a kind, an atlas and the sets of drawings that make it");

        var piece = Piece.Of(sheet, sets, clauses[1..]);
        switch (kind)
        {
            case "ground":
                Add(name, piece, rig.Behind);
                break;
            case "whole":
                Add(name, piece, rig.Whole);
                break;
            // Front takes the bones from the leg onward and Behind those before it, so the two
            // atlases share no bone.
            case "split":
                Add(name, piece, rig.Front);
                Add($"{name}-behind", piece, rig.Behind);
                break;
            case "head":
                // The skull is ten pixels wide, and the brow is its fifth row.
                Add(name, piece, rig.Whole);
                Add($"{name}-cut-big", piece.Cut(at => at.Y >= 4), rig.Whole);
                Add($"{name}-cut-small", piece.Cut(at => at.Y >= 1), rig.Whole);
                // X from -5 to 4 spans the ten columns of the skull.
                Add($"{name}-cut-sides", piece.Cut(at => at is { X: >= -5 and < 5, Y: >= -1 }), rig.Whole);
                break;
            default:
                throw new FormatException($"there is no kind '{kind}'");
        }
    }

    /// <summary>
    /// The poses are walked only when the work runs, and give the frames in the order in which they
    /// were read.
    /// </summary>
    private void Add(string name, Piece piece, Func<Piece, Pose, IEnumerable<Dot>> draw) =>
        works.Add(new Work($"sprites/characters/{name}", target =>
            AtlasFile.Write(Frames.Cropped(poses.Select(pose => (pose.Key, draw(piece, pose.Value)))), target)));
}
