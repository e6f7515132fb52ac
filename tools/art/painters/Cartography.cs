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

    /// <summary>Hills and mountains to the north, forests between them, and the road that climbs to them.</summary>
    private static Rgba Overworld(Noise noise, Palette palette, int x, int y)
    {
        if (Math.Abs(x - 300 - (int)(noise.Smooth(y / 12f) * 8)) <= 0 && y > 90)
            return palette["sand2"];
        if (Mountain(noise, x, y) is { } light)
            return palette[light > 0 ? "marble3" : light > -0.5f ? "sand2" : "sand1"];

        var forest = noise.Rough(x / 16f + 50, y / 16f);
        if (forest > 0.25f)
            return palette[(x + y) % 3 == 0 && noise.At(x, y) > 0.5f ? "leaf1" : "leaf2"];
        return palette[noise.At(x, y) > 0.8f ? "olive2" : "olive1"];
    }

    /// <summary>Peaks drawn as a mapmaker draws them: a slope in the sun and a slope in the shade.</summary>
    private static float? Mountain(Noise noise, int x, int y)
    {
        const int Spacing = 22;
        for (var row = y / 14 - 1; row <= y / 14 + 1; row++)
        {
            for (var column = (x + row * 11) / Spacing - 1; column <= (x + row * 11) / Spacing + 1; column++)
            {
                if (noise.At(column, row) < 0.55f || row * 14 > 150)
                    continue;

                var peakX = column * Spacing - row * 11 + 11 + (int)(noise.At(column + 5, row) * 9) - 4;
                var (peakY, height) = (row * 14 + 4 + (int)(noise.At(column, row + 5) * 5), 7 + (int)(noise.At(row, column) * 7));
                var (across, down) = (x - peakX, y - peakY);
                if (down >= 0 && down < height && Math.Abs(across) <= down)
                    return across < 0 ? 1 - down / (float)height : -1 + down / (2f * height);
            }
        }

        return null;
    }

    /// <summary>Grey downs with black cypresses and rows of pale stones.</summary>
    private static Rgba Graveyard(Noise noise, Palette palette, int x, int y)
    {
        if (x % 9 < 2 && y % 7 < 3 && noise.At(x / 9, y / 7 + 90) > 0.55f)
            return palette[y % 7 == 0 ? "marble3" : "marble1"];
        if (noise.Rough(x / 10f + 20, y / 10f) > 0.35f)
            return palette[(x + y) % 2 == 0 ? "slate1" : "leaf0"];
        var downs = noise.Rough(x / 20f, y / 20f + 7) + noise.At(x, y) * 0.3f;
        return palette[downs > 0.2f ? "olive0" : "slate3"];
    }

    /// <summary>The enchantress's island: deep woods, violet glades, and her house of marble in the middle.</summary>
    private static Rgba Aeaea(Noise noise, Palette palette, int x, int y)
    {
        if (x is >= 481 and <= 491 && y is >= 230 and <= 238)
            return palette[y <= 232 ? "red1" : (x - 481) % 3 == 0 ? "marble2" : "marble4"];
        var wood = noise.Rough(x / 8f + 70, y / 8f);
        if (wood > 0.3f)
            return palette[noise.At(x, y) > 0.6f ? "violet2" : "violet1"];
        return palette[wood > -0.2f ? "leaf2" : "leaf3"];
    }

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
