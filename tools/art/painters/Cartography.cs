namespace Nimbora.Art;

/// <summary>
/// The world map, inked on parchment: one sheet of everything the player always knows, and a part for each region
/// that the game keeps dark until it is revealed. All are windows on one layout of the world, eight pixels to a unit
/// of the map, so that the parts lie exactly over the sheet.
/// </summary>
internal static class Cartography
{
    public const int SheetWidth = 672;
    public const int SheetHeight = 344;

    /// <summary>The Corvian Field, a pixel to each cell of the world.</summary>
    private static readonly (int Left, int Top, int Width, int Height) Field = (320, 185, 112, 78);

    private enum Ground
    {
        Unknown,
        Sea,
        Field,
        Overworld,
        Graveyard,
        Aeaea,
    }

    /// <summary>
    /// Values: width, height, seed, then what to paint (<c>sheet</c> or a region: <c>overworld</c>, <c>graveyard</c>,
    /// <c>aeaea</c>) and where the window's upper left corner lies on the sheet.
    /// </summary>
    public static Picture Map(Easel easel)
    {
        var (noise, palette) = (new Noise(easel.Seed), easel.Palette);
        var shown = easel.Settings[3] switch
        {
            "sheet" => (Ground?)null,
            "overworld" => Ground.Overworld,
            "graveyard" => Ground.Graveyard,
            "aeaea" => Ground.Aeaea,
            var other => throw new FormatException($"the map has no part '{other}'"),
        };
        var (left, top) = (easel.Number(4), easel.Number(5));
        var ink = palette["gold0"];
        return new Picture(easel.Width, easel.Height, (x, y) =>
        {
            var (sx, sy) = (x + left, y + top);
            var ground = GroundAt(noise, sx, sy);
            if (shown is { } region)
            {
                if (ground != region)
                    return default;
                return IsCoast(noise, sx, sy, ground) ? ink : Paint(noise, palette, ground, sx, sy);
            }

            if (ground is Ground.Overworld or Ground.Graveyard or Ground.Aeaea)
                return Parchment(noise, palette, sx, sy);
            if (IsBorder(sx, sy) is { } border)
                return palette[border];
            if (ground == Ground.Field && IsCoast(noise, sx, sy, ground))
                return ink;
            return Compass(palette, sx, sy) ?? Paint(noise, palette, ground, sx, sy);
        });
    }

    private static Ground GroundAt(Noise noise, int x, int y)
    {
        if (x >= Field.Left && x < Field.Left + Field.Width && y >= Field.Top && y < Field.Top + Field.Height)
            return Ground.Field;

        var wobble = noise.Rough(x / 23f, y / 23f) * 14;

        // Aeaea lies out in the sea east of the field, an island of its own.
        var island = Vector2.Distance(new Vector2((x - 486) / 34f, (y - 236) / 26f), Vector2.Zero);
        if (island + wobble / 40 < 1)
            return Ground.Aeaea;

        if (y + wobble < 182 && x > 214 + wobble && x < 548 + wobble && y > 34 + wobble * 1.5f)
            return Ground.Overworld;

        var barrow = Vector2.Distance(new Vector2((x - 214) / 112f, (y - 232) / 76f), Vector2.Zero);
        if (barrow + wobble / 60 < 1 && x < Field.Left)
            return Ground.Graveyard;

        return y + wobble > 182 || x + wobble > 548 ? Ground.Sea : Ground.Unknown;
    }

    /// <summary>Land that borders other ground is outlined, as a mapmaker inks a coast.</summary>
    private static bool IsCoast(Noise noise, int x, int y, Ground ground) =>
        GroundAt(noise, x + 1, y) == Ground.Sea || GroundAt(noise, x - 1, y) == Ground.Sea
        || GroundAt(noise, x, y + 1) == Ground.Sea || GroundAt(noise, x, y - 1) == Ground.Sea
        || (ground != Ground.Field && (GroundAt(noise, x + 1, y) == Ground.Unknown
            || GroundAt(noise, x, y - 1) == Ground.Unknown));

    private static Rgba Paint(Noise noise, Palette palette, Ground ground, int x, int y) => ground switch
    {
        Ground.Sea => Sea(noise, palette, x, y),
        Ground.Field => FieldAt(noise, palette, x - Field.Left, y - Field.Top),
        Ground.Overworld => Overworld(noise, palette, x, y),
        Ground.Graveyard => Graveyard(noise, palette, x, y),
        Ground.Aeaea => Aeaea(noise, palette, x, y),
        _ => Parchment(noise, palette, x, y),
    };

    /// <summary>Old paper: pale, with stains, darker where it was handled at the edges.</summary>
    private static Rgba Parchment(Noise noise, Palette palette, int x, int y)
    {
        var edge = Math.Min(Math.Min(x, SheetWidth - 1 - x), Math.Min(y, SheetHeight - 1 - y));
        var stain = noise.Rough(x / 40f + 3, y / 40f) * 0.5f + noise.At(x, y) * 0.25f - (edge < 24 ? (24 - edge) / 40f : 0);
        return palette[stain < -0.3f ? "sand2" : stain < 0.05f ? "sand3" : "sand4"];
    }

    /// <summary>Water in washed blue, with little strokes for the waves.</summary>
    private static Rgba Sea(Noise noise, Palette palette, int x, int y)
    {
        var stroke = (x + (y / 6 % 2) * 9) % 18 < 4 && y % 6 == 0 && noise.At(x / 18, y / 6) > 0.45f;
        if (stroke)
            return palette["sky1"];
        var shade = noise.Rough(x / 30f, y / 30f) + noise.At(x, y) * 0.4f;
        return palette[shade > 0.55f ? "sky2" : "sky3"];
    }

    /// <summary>The field as the player knows it: the village in the west, the stream, the temple, the shore.</summary>
    private static Rgba FieldAt(Noise noise, Palette palette, int x, int y)
    {
        // The world's sea runs along the foot of the field.
        if (y > 66 + (int)(noise.Smooth(x / 9f) * 2))
            return palette[y > 70 ? "sea3" : "sea4"];
        if (y > 64)
            return palette["sand4"];
        if (Math.Abs(x - 67 - (int)(noise.Smooth(y / 8f) * 3)) <= 1 && y > 14)
            return palette["sea3"];

        // The village: roofs among the lanes, inside its wall.
        if (x is >= 17 and <= 48 && y is >= 33 and <= 66)
        {
            if (x is 17 or 48 || y == 33)
                return palette["marble1"];
            var (cellX, cellY) = ((x - 19) / 6, (y - 35) / 6);
            var inHouse = (x - 19) % 6 < 4 && (y - 35) % 6 < 3 && noise.At(cellX, cellY + 40) > 0.35f;
            return inHouse ? palette[(y - 35) % 6 == 0 ? "clay2" : "clay1"] : palette["sand3"];
        }

        // The temple on its terrace, north of the village.
        if (x is >= 26 and <= 41 && y is >= 11 and <= 18)
            return palette[(x - 26) % 3 == 0 ? "marble2" : "marble4"];

        // The road out of the east gate, across the bridge.
        if (Math.Abs(y - 45 - (int)(noise.Smooth(x / 14f) * 3)) <= 0 && x > 48 && x < 110)
            return palette["sand2"];

        var meadow = noise.Rough(x / 7f, y / 7f) + noise.At(x, y) * 0.3f;
        return palette[meadow > 0.4f ? "leaf4" : meadow > -0.2f ? "leaf3" : "olive1"];
    }

    /// <summary>
    /// Hills under a range of peaks, groves between them, the river that comes down to the field, the road that climbs
    /// from the field to the shepherds' camp, and the walls of the maze cut into the eastern hills.
    /// </summary>
    private static Rgba Overworld(Noise noise, Palette palette, int x, int y)
    {
        if (Landmark(palette, x, y, Overworlds) is { } landmark)
            return landmark;
        if (Math.Abs(x - 387 - (int)(noise.Smooth(y / 11f) * 6)) <= 1 && y > 70)
            return palette[(x + y) % 5 == 0 ? "sea4" : "sea3"];
        if (IsRoad(noise, x, y, from: (322, 184), to: (324, 170)) || IsRoad(noise, x, y, from: (326, 164), to: (441, 57)))
            return palette["sand1"];
        if (Mountain(noise, x, y) is { } light)
            return palette[light > 0.55f ? "marble4" : light > 0 ? "marble2" : light > -0.5f ? "sand1" : "sand0"];
        if (Tree(noise, x, y, density: 0.62f, seed: 50) is { } tree)
            return palette[tree];

        var hills = noise.Rough(x / 26f, y / 18f) + noise.At(x, y) * 0.12f;
        return palette[hills > 0.45f ? "olive2" : hills > -0.1f ? "olive1" : "leaf3"];
    }

    /// <summary>
    /// Peaks drawn as a mapmaker draws them, close together along the northern edge of the hills: a slope in the sun,
    /// a slope in the shade, and snow on the highest.
    /// </summary>
    private static float? Mountain(Noise noise, int x, int y)
    {
        const int Spacing = 18;
        for (var row = y / 12 - 1; row <= y / 12 + 1; row++)
        {
            for (var column = (x + row * 9) / Spacing - 1; column <= (x + row * 9) / Spacing + 1; column++)
            {
                var ridge = 48 + noise.Smooth(column / 3f, 4) * 36;
                if (row * 12 > ridge || noise.At(column, row) < 0.2f)
                    continue;

                var peakX = column * Spacing - row * 9 + 9 + (int)(noise.At(column + 5, row) * 7) - 3;
                var height = 9 + (int)(noise.At(row, column) * 8);
                var peakY = row * 12 + 2 + (int)(noise.At(column, row + 5) * 4);
                var (across, down) = (x - peakX, y - peakY);
                if (down >= 0 && down < height && Math.Abs(across) <= down * 0.9f)
                    return down < 3 && height > 13 ? 1 : across < 0 ? 0.5f - down / (2f * height) : -1 + down / (2f * height);
            }
        }

        return null;
    }

    /// <summary>
    /// Grey downs under a sky of mist: rows of pale stones between black cypresses, the road in from the field's west
    /// gate, and the tomb over the stair to the crypt.
    /// </summary>
    private static Rgba Graveyard(Noise noise, Palette palette, int x, int y)
    {
        if (Landmark(palette, x, y, Graveyards) is { } landmark)
            return landmark;
        if (IsRoad(noise, x, y, from: (320, 232), to: (243, 236)) || IsRoad(noise, x, y, from: (235, 238), to: (189, 252)))
            return palette["sand1"];
        if (Cypress(noise, x, y) is { } cypress)
            return palette[cypress];
        var plot = noise.Rough(x / 14f + 40, y / 14f) > 0.3f;
        if (plot && x % 5 < 2 && y % 4 < 2 && noise.At(x / 5, y / 4 + 90) > 0.3f)
            return palette[y % 4 == 0 ? "marble3" : "slate2"];
        var downs = noise.Rough(x / 22f, y / 16f + 7) + noise.At(x, y) * 0.15f;
        return palette[downs > 0.3f ? "olive1" : downs > -0.25f ? "olive0" : "slate3"];
    }

    /// <summary>
    /// The enchantress's island: a beach where a black ship lies drawn up, deep woods with violet glades, and her
    /// house of marble in the middle.
    /// </summary>
    private static Rgba Aeaea(Noise noise, Palette palette, int x, int y)
    {
        if (Landmark(palette, x, y, Aeaeas) is { } landmark)
            return landmark;
        var shore = Vector2.Distance(new Vector2((x - 486) / 34f, (y - 236) / 26f), Vector2.Zero);
        if (shore > 0.8f)
            return palette[noise.At(x, y) > 0.7f ? "sand3" : "sand4"];
        if (Tree(noise, x, y, density: 0.45f, seed: 70) is { } tree)
            return palette[noise.Rough(x / 8f + 70, y / 8f) > 0.3f ? "violet1" : tree];
        var glade = noise.Rough(x / 8f + 70, y / 8f);
        return palette[glade > 0.3f ? "violet2" : glade > -0.2f ? "leaf3" : "leaf4"];
    }

    /// <summary>A trodden road between two places, a pixel wide, wandering a little.</summary>
    private static bool IsRoad(Noise noise, int x, int y, (int X, int Y) from, (int X, int Y) to)
    {
        var (a, b, point) = (new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), new Vector2(x, y));
        var along = Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1);
        var bend = MathF.Sin(along * MathF.PI) * (noise.Smooth(from.X / 7f, to.Y / 7f) - 0.5f) * 16;
        var middle = Vector2.Lerp(a, b, along) + Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X)) * bend;
        return Vector2.Distance(point, middle) < 0.8f && (x + y) % 4 != 0;
    }

    /// <summary>The round crown of a tree seen from above, lit from the upper left, where the grove is thick enough.</summary>
    private static string? Tree(Noise noise, int x, int y, float density, int seed)
    {
        const int Spacing = 6;
        if (noise.Rough(x / 18f + seed, y / 18f) < 1 - density * 1.6f)
            return null;

        for (var row = y / Spacing - 1; row <= y / Spacing + 1; row++)
        {
            for (var column = x / Spacing - 1; column <= x / Spacing + 1; column++)
            {
                if (noise.At(column + seed, row) < 0.35f)
                    continue;
                var (cx, cy) = (column * Spacing + noise.At(column, row + seed) * 4, row * Spacing + noise.At(row, column + seed) * 4);
                var (dx, dy) = (x - cx, y - cy);
                if (dx * dx + dy * dy < 6.5f)
                    return dx + dy < -1.5f ? "leaf3" : dx + dy > 1.5f ? "leaf0" : "leaf1";
            }
        }

        return null;
    }

    /// <summary>A black cypress, tall and narrow, where the stones thin out.</summary>
    private static string? Cypress(Noise noise, int x, int y)
    {
        const int Spacing = 7;
        for (var column = x / Spacing - 1; column <= x / Spacing + 1; column++)
        {
            for (var row = y / 9 - 1; row <= y / 9 + 1; row++)
            {
                if (noise.At(column + 30, row) < 0.8f)
                    continue;
                var (cx, cy) = (column * Spacing + 3, row * 9 + 3);
                var (dx, dy) = (x - cx, y - cy);
                if (dx * dx * 4 + dy * dy < 14)
                    return dx < 0 ? "leaf1" : "leaf0";
            }
        }

        return null;
    }

    /// <summary>Small drawings of the places one can enter, each over the middle it names.</summary>
    private static readonly (string Glyph, int X, int Y)[] Overworlds = [("tent", 324, 165), ("maze", 441, 51)];

    private static readonly (string Glyph, int X, int Y)[] Graveyards = [("tent", 235, 234), ("tomb", 184, 254)];

    private static readonly (string Glyph, int X, int Y)[] Aeaeas = [("house", 486, 221), ("ship", 474, 253)];

    private static Rgba? Landmark(Palette palette, int x, int y, (string Glyph, int X, int Y)[] landmarks)
    {
        foreach (var (glyph, lx, ly) in landmarks)
        {
            var rows = Glyphs[glyph];
            var (gx, gy) = (x - lx + rows[0].Length / 2, y - ly + rows.Length / 2);
            if (gy >= 0 && gy < rows.Length && gx >= 0 && gx < rows[gy].Length && rows[gy][gx] is var mark and not '.')
                return palette[GlyphInks[mark]];
        }

        return null;
    }

    private static readonly Dictionary<char, string> GlyphInks = new()
    {
        ['k'] = "gold0",
        ['w'] = "marble4",
        ['m'] = "marble2",
        ['g'] = "marble1",
        ['r'] = "red1",
        ['R'] = "red2",
        ['b'] = "gold2",
        ['B'] = "gold3",
        ['s'] = "slate1",
        ['d'] = "slate0",
        ['c'] = "clay2",
    };

    private static readonly Dictionary<string, string[]> Glyphs = new()
    {
        ["tent"] =
        [
            "....k....",
            "...kck...",
            "..kccck..",
            ".kcckcck.",
            "kccckccck",
            "kkkkdkkkk",
        ],
        ["maze"] =
        [
            "kkkkkkkkkkkkk",
            "kmmmmmmmmmmmk",
            "kmkkkkkkk.kmk",
            "kmkmmmmmk.kmk",
            "kmkmkkkmk.kmk",
            "kmkmk.kmk.kmk",
            "kmkmk.kmkkkmk",
            "kmkmk.mmmmmmk",
            "kmkmkkkkkkkkk",
            "kmmm.........",
            "kkkk.........",
        ],
        ["tomb"] =
        [
            "....k....",
            "...kwk...",
            "..kwwwk..",
            ".kkkkkkk.",
            ".kmgmgmk.",
            ".kmgdgmk.",
            ".kmgdgmk.",
            "kkkkkkkkk",
        ],
        ["house"] =
        [
            "....kkk....",
            "..kkRRRkk..",
            ".kRRRRRRRk.",
            "kkkkkkkkkkk",
            ".kwmwmwmwk.",
            ".kwmwdwmwk.",
            "kkkkkkkkkkk",
        ],
        ["ship"] =
        [
            "...kk.....",
            "...kwk....",
            "...kwwk...",
            "...kkkkk..",
            "kkkkkkkkkk",
            ".kbbbbbbk.",
            "..kkkkkk..",
        ],
    };

    /// <summary>A frame of ink and bronze around the sheet.</summary>
    private static string? IsBorder(int x, int y)
    {
        var edge = Math.Min(Math.Min(x, SheetWidth - 1 - x), Math.Min(y, SheetHeight - 1 - y));
        return edge switch
        {
            0 or 4 => "gold0",
            1 or 3 => "gold2",
            2 => "gold4",
            _ => null,
        };
    }

    /// <summary>A star of eight points in the south-western sea, its north point long.</summary>
    private static Rgba? Compass(Palette palette, int x, int y)
    {
        var (dx, dy) = (x - 120, y - 300);
        var (ax, ay) = (Math.Abs(dx), Math.Abs(dy));
        var reach = dy < 0 && dx == 0 ? 22 : 16;
        var onCross = (ax <= 1 && ay <= reach && ay >= ax * 8) || (ay <= 1 && ax <= 16 && ax >= ay * 8);
        var onDiagonal = ax == ay && ax <= 8;
        if (ax * ax + ay * ay is >= 36 and < 50)
            return palette["gold1"];
        if (onCross)
            return palette[dx < 0 || dy < 0 ? "gold4" : "gold2"];
        return onDiagonal ? palette["gold3"] : null;
    }
}
