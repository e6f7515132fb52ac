namespace Nimbora.Journeys;

/// <summary>What a journey can tell from a screenshot alone, by the interface's colours.</summary>
internal static class Pictures
{
    /// <summary>The narrowest blue button that <see cref="PrimaryButtons"/> finds.</summary>
    public const int NarrowestButton = 90;

    /// <summary>The narrowest plain button, such as "Back" or "No".</summary>
    private const int NarrowestPlainButton = 50;

    /// <summary>Below a rim's top edge, the face lies within this many rows at any scale.</summary>
    private const int FaceDepth = 20;

    private static readonly Rgba ButtonRim = new(0xf5, 0xc9, 0x51);
    private static readonly Rgba ButtonFace = new(0x1a, 0x4f, 0x8a);
    private static readonly Rgba Glint = new(0xff, 0xf0, 0xa0);
    private static readonly Rgba BandCloth = new(0x2b, 0xa3, 0xc4);
    private static readonly Rgba PlainRim = new(0xd3, 0x98, 0x3a);
    private static readonly Rgba PlainFace = new(0x35, 0x43, 0x5f);
    private static readonly Rgba DangerFace = new(0x8e, 0x23, 0x38);
    private static readonly Rgba Cross = new(0xf0, 0xd9, 0xa4);

    /// <summary>The widest that the face of a small square button is, at any scale.</summary>
    private const int WidestSmallButton = 56;

    extension(Picture picture)
    {
        /// <summary>
        /// The upper left corners of the blue buttons that can be pushed, which are known by their gold rims.
        /// </summary>
        public IEnumerable<(int X, int Y)> PrimaryButtons() => picture.Buttons(ButtonRim, ButtonFace, NarrowestButton);

        /// <summary>The upper left corners of the plain buttons at rest, with their bronze rims, from the top.</summary>
        public IEnumerable<(int X, int Y)> PlainButtons() => picture.Buttons(PlainRim, PlainFace, NarrowestPlainButton);

        /// <summary>The upper left corners of the red buttons, which ask before they destroy.</summary>
        public IEnumerable<(int X, int Y)> DangerButtons() => picture.Buttons(PlainRim, DangerFace, NarrowestPlainButton);

        /// <summary>
        /// The plain buttons in the row of a blue one, from the left. The sign-in's corner menu, whose buttons start at
        /// the screen's left edge, may line up with a form's row, and is left out.
        /// </summary>
        public (int X, int Y)[] PlainButtonsBeside((int X, int Y) primary) =>
        [
            .. picture.PlainButtons()
                .Where(plain => Math.Abs(plain.Y - primary.Y) < 6 && plain.X > picture.Width / 10)
                .OrderBy(plain => plain.X),
        ];

        /// <summary>
        /// A rim's top edge with the face a little below it; how far below grows with the interface's scale.
        /// </summary>
        private IEnumerable<(int X, int Y)> Buttons(Rgba rim, Rgba face, int narrowest)
        {
            for (var y = 1; y < picture.Height - FaceDepth; y++)
            {
                for (int x = 0, run = 0; x < picture.Width; x++)
                {
                    var isRim = picture[x, y] == rim && picture[x, y - 1] != rim
                        && Enumerable.Range(3, FaceDepth - 3).Any(down => picture[x, y + down] == face);
                    run = isRim ? run + 1 : 0;
                    if (run == narrowest)
                        yield return (x - run, y);
                }
            }
        }

        /// <summary>
        /// The middle of the topmost small red button, which closes the window it stands on; the wide red buttons
        /// of questions and warnings are not such.
        /// </summary>
        public (int X, int Y)? CloseButton()
        {
            // The cross covers most of the face, so a row of the face is counted from its first pixel to its last.
            const int LargestGap = 12;
            for (var y = 0; y < picture.Height; y++)
            {
                for (int x = 0, first = -1, last = -1; x <= picture.Width; x++)
                {
                    if (x < picture.Width && picture[x, y] == DangerFace)
                    {
                        (first, last) = (first < 0 ? x : first, x);
                        continue;
                    }

                    if (first < 0 || (x < picture.Width && x - last <= LargestGap))
                        continue;
                    if (last - first is >= 16 and <= WidestSmallButton
                        && picture.CrossNear(((first + last) / 2, y + (last - first) / 2)) is { } cross)
                    {
                        return cross;
                    }

                    (first, last) = (-1, -1);
                }
            }

            return null;
        }

        /// <summary>
        /// The middle of a light X near a point, which tells a closing button from the red and cream of a figure.
        /// </summary>
        private (int X, int Y)? CrossNear((int X, int Y) point)
        {
            const int Arm = 3, Play = 2;
            for (var x = point.X - Play; x <= point.X + Play; x++)
            {
                for (var y = point.Y - Play; y <= point.Y + Play; y++)
                {
                    if (x - Arm >= 0 && x + Arm < picture.Width && y - Arm >= 0 && y + Arm < picture.Height
                        && Enumerable.Range(-Arm, 2 * Arm + 1)
                            .All(d => picture[x + d, y + d] == Cross && picture[x - d, y + d] == Cross))
                    {
                        return (x, y);
                    }
                }
            }

            return null;
        }

        /// <summary>Whether the blue face of an enabled primary button lies around a point.</summary>
        public bool IsPrimaryButtonAt((int X, int Y) point) =>
            Enumerable.Range(point.X - 25, 50).Any(x => Enumerable.Range(point.Y - 8, 16)
                .Any(y => picture[x, y] == ButtonFace));

        /// <summary>Whether a point shows the dark blue-grey of a panel or an empty slot.</summary>
        public bool IsDarkAt((int X, int Y) point) =>
            picture[point.X, point.Y] is var pixel && pixel.R + pixel.G + pixel.B < 180;

        /// <summary>
        /// Whether most of a row near the middle of the screen is a window's dark panel. The rows lie close enough
        /// together that one of them runs between the rows of a grid of bright icons.
        /// </summary>
        public bool IsWindowInTheMiddle()
        {
            var (from, to) = (picture.Width / 2 - 80, picture.Width / 2 + 80);
            return Enumerable.Range(-6, 13).Select(step => picture.Height / 2 + (step * 10)).Any(y =>
                Enumerable.Range(from, to - from).Count(x => picture.IsDarkAt((x, y))) > (to - from) * 3 / 4);
        }

        /// <summary>
        /// Whether the gilded wings and crest of a new level stand above the middle of the screen, with their bands
        /// let down.
        /// </summary>
        public bool ShowsLevelBanner()
        {
            var (middle, crest) = (picture.Width / 2, (int)(picture.Height * 0.32f));
            return picture.Count(Glint, middle - 160, crest - 60, 320, 100) > 150
                && picture.Count(BandCloth, middle - 60, crest, 120, 140) > 200;
        }

        private int Count(Rgba colour, int left, int top, int width, int height) =>
            Enumerable.Range(left, width).Sum(x => Enumerable.Range(top, height).Count(y => picture[x, y] == colour));

        /// <summary>Whether the fade from black is all but over.</summary>
        public bool IsInBroadDaylight() =>
            Enumerable.Range(0, picture.Width).Any(x => picture[x, picture.Height / 2].R > 230);

        /// <summary>Whether two pictures differ anywhere around a point, such as where a figure is written.</summary>
        public bool DiffersAround(Picture other, (int X, int Y) point, int radius = 30) =>
            Enumerable.Range(point.X - radius, 2 * radius).Any(x => Enumerable.Range(point.Y - radius / 2, radius)
                .Any(y => picture[x, y] != other[x, y]));
    }
}
