/*
 * Carries out one step, given as words, on one draft. Apply matches the first word together with
 * the number of values. Some steps set the draft's pivot, border or footprint or draw into its
 * picture in place; the rest go to Remade, whose result replaces the picture. Steps build on each
 * other, so their order counts: a block needs a pivot, and a pivot is kept as a fraction of the
 * picture's size at that time. Bad values raise FormatException, which SourceFile.Read reports
 * with the line.
 */
namespace Nimbora.Art;

/// <summary>What a line of a <c>.pixels</c> file can do to the sprite above it.</summary>
internal sealed class Steps(Sheet sheet, Draft draft)
{
    /// <summary>
    /// Looks the picture up on each use, so code that runs after a replacement sees the new one.
    /// </summary>
    private Picture Picture => draft.Picture;

    private Palette Palette => sheet.Palette;

    public void Apply(string[] step)
    {
        switch (step)
        {
            // Takes fractions, with y counted upward from the lower edge, whereas pin takes pixels
            // from the upper left. On a picture of 16 by 24, "pivot 0.5 0" and "pin 8 24" mean the
            // same point.
            case ["pivot", var x, var y]:
                draft.Pivot = new Vector2(float.Parse(x), float.Parse(y));
                break;
            case ["pin", var x, var y]:
                draft.Pin(Number(x), Number(y));
                break;
            case ["border", .. var sides]:
                draft.Border = Sides(sides);
                break;
            case ["stamp", var name, var x, var y]:
                Picture.Stamp(sheet[name].Picture, Number(x), Number(y));
                break;
            // Copies are stride pixels apart: "row post 2 0 3 5" stamps at x 2, 7 and 12. A count
            // of 0 stamps nothing.
            case ["row", var name, var x, var y, var count, var stride]:
                for (var i = 0; i < Number(count); i++)
                    Picture.Stamp(sheet[name].Picture, Number(x) + i * Number(stride), Number(y));
                break;
            case ["stand", var across, var down]:
                Stand(Number(across), Number(down));
                break;
            // The short form centres the box on the pivot and ends it there: "block 10 4" starts 5
            // left of the pivot and 4 above it. Halving an odd width drops the fraction, so 5
            // starts 2 to the left.
            case ["block", var across, var down]:
                Block(-Number(across) / 2, -Number(down), Number(across), Number(down));
                break;
            case ["block", var x, var y, var across, var down]:
                Block(Number(x), Number(y), Number(across), Number(down));
                break;
            case ["rectangle", var colour, var x, var y, var across, var down]:
                Picture.Rectangle(Palette[colour], Number(x), Number(y), Number(across), Number(down));
                break;
            case ["ellipse", var colour, var x, var y, var across, var down]:
                Picture.Ellipse(Palette[colour], Number(x), Number(y), Number(across), Number(down));
                break;
            case ["polygon", var colour, .. var corners]:
                Picture.Polygon(Palette[colour], [.. corners.Select(Point)]);
                break;
            default:
                draft.Picture = Remade(step);
                break;
        }
    }

    /// <summary>
    /// Returns the picture that takes the place of the draft's own, and rejects any step that
    /// neither switch knows. Pivot and footprint stay untouched, so a pad after a pin shifts the
    /// pinned pixel.
    /// </summary>
    private Picture Remade(string[] step) => step switch
    {
        ["blank", var across, var down] => new Picture(Number(across), Number(down)),
        ["pad", .. var sides] when Sides(sides) is [var left, var top, var right, var bottom] =>
            Picture.Padded(left, top, right, bottom),
        ["flip", var axis] => Along(axis, picture => picture.Flipped()),
        ["mirror", var axis] => Along(axis, picture => picture.Mirrored(shared: 0)),
        ["mirror", var axis, "odd"] => Along(axis, picture => picture.Mirrored(shared: 1)),
        ["under", var name, var x, var y] => Picture.Over(sheet[name].Picture, Number(x), Number(y)),
        ["transpose"] => Picture.Transposed(),
        ["swap", .. var pairs] => Swapped(pairs),
        ["shift", var ramp, var places] => Shifted(Palette.Ramp(ramp), Number(places)),
        ["outline", var colour] => Picture.Outlined(Palette[colour]),
        ["bevel", var ramp] => Picture.Bevelled(Palette.Ramp(ramp)),
        ["drop", var colour, var right, var down] =>
            Picture.WithDropShadow(Palette[colour], Number(right), Number(down)),
        ["shadow", var across, var down] =>
            Picture.WithGroundShadow(Palette["slate0/30"], Number(across), Number(down)),
        _ => throw new FormatException($"'{string.Join(' ', step)}' is no step, or has the wrong number of values"),
    };

    /// <summary>Pins the middle of its lower edge, on an oval of shade that falls away from the sun.</summary>
    private void Stand(int across, int down)
    {
        // For a 16 by 24 sprite, "stand 30 9" puts the oval's upper left corner at -4, 18. The
        // picture then needs 4 more columns on the left, 10 on the right and 3 rows below, which
        // makes it 30 by 27, pinned at 12, 24.
        var (middle, foot) = (Picture.Width / 2, Picture.Height);
        var (left, top) = (middle - across * 2 / 5, foot - down * 2 / 3);
        var margin = Math.Max(0, -left);
        var shade = new Picture(across, down);
        shade.Ellipse(Palette["sea0/30"], 0, 0, across, down);
        draft.Picture = Picture.Padded(margin, 0, Math.Max(0, left + across - Picture.Width), top + down - foot)
            .Over(shade, margin + left, top);
        // Pin divides by the size of the draft's picture, so it must come after the padded picture
        // is in place, and the left margin has to be added.
        draft.Pin(margin + middle, foot);
    }

    /// <summary>
    /// The box is fixed in pixels from the upper left at once. The draft must be pinned before, and
    /// later padding does not move the box. Several blocks add up.
    /// </summary>
    private void Block(int x, int y, int across, int down) =>
        draft.Footprint.Add(new Box(draft.Pinned.X + x, draft.Pinned.Y + y, across, down));

    /// <summary>
    /// An effect only has to know the x axis: for y the picture is turned over its diagonal,
    /// changed and turned back.
    /// </summary>
    private Picture Along(string axis, Func<Picture, Picture> effect) => axis switch
    {
        "x" => effect(Picture),
        "y" => effect(Picture.Transposed()).Transposed(),
        _ => throw new FormatException($"'{axis}' is neither x nor y"),
    };

    /// <summary>All pairs apply at once. A ramp swaps into one of another length by nearest lightness.</summary>
    private Picture Swapped(string[] pairs)
    {
        // Colours are looked up in the picture as it was, so "swap gold1=red1 red1=gold1"
        // exchanges the two. If an old colour occurs twice, the later pair wins.
        var swaps = new Dictionary<Rgba, Rgba>();
        foreach (var pair in pairs)
        {
            if (pair.Split('=') is not [var from, var to])
                throw new FormatException($"'{pair}' is not of the form old=new");

            if (!Palette.IsRamp(from))
            {
                swaps[Palette[from]] = Palette[to];
                continue;
            }

            var old = Palette.Ramp(from);
            // Each shade is placed at the middle of its share of the ramp: four shades ask for
            // 0.125, 0.375, 0.625 and 0.875.
            for (var place = 0; place < old.Length; place++)
                swaps[old[place]] = Palette.Ramp(to).Lit((place + 0.5f) / old.Length);
        }

        return Picture.Recoloured(colour => swaps.GetValueOrDefault(colour, colour));
    }

    /// <summary>
    /// Colours that are not in the ramp have no place of 0 or more and stay as they are.
    /// </summary>
    private Picture Shifted(Ramp ramp, int places) =>
        Picture.Recoloured(colour => ramp.PlaceOf(colour) is >= 0 and var place ? ramp[place + places] : colour);

    /// <summary>
    /// Takes whole numbers only, with an optional sign; "1.5" raises FormatException.
    /// </summary>
    private static int Number(string word) => int.Parse(word);

    private static int[] Sides(string[] words) => words switch
    {
        [var all] => [.. Enumerable.Repeat(Number(all), 4)],
        { Length: 4 } => [.. words.Select(Number)],
        _ => throw new FormatException("give one value for all sides, or left, top, right and bottom"),
    };

    private static Vector2 Point(string word) => word.Split(',') is [var x, var y]
        ? new Vector2(float.Parse(x), float.Parse(y))
        : throw new FormatException($"'{word}' is not of the form x,y");
}
