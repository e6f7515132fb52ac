/*
 * Lays out the pictures on one sheet, copies each in with its margin, then writes the sheet and a
 * JSON entry for every sprite. Arrange returns both the places and an empty sheet that fits them,
 * and Write fills it. The places are those of the pictures without their margins, which is what
 * the JSON lists.
 */
namespace Nimbora.Art;

/// <summary>Packs sprites into one PNG, and lists their places in a JSON file beside it.</summary>
internal static class AtlasFile
{
    /// <summary>Each sprite's edge is repeated around it, so that scaling never samples a neighbour.</summary>
    private const int Margin = 1;

    public static void Write(IReadOnlyList<Draft> sprites, string pathWithoutExtension)
    {
        // Sprites that share one Picture object get one place, so their pixels are packed once.
        var (places, sheet) = Arrange(sprites.Select(sprite => sprite.Picture).Distinct());
        foreach (var (picture, (left, top)) in places)
            sheet.Stamp(WithMargin(picture), left - Margin, top - Margin);

        Png.Write(sheet, pathWithoutExtension + ".png");
        var entries = string.Join(",\n", sprites.Select(sprite => Describe(sprite, places[sprite.Picture])));
        File.WriteAllText(pathWithoutExtension + ".json", $"{{\n  \"sprites\": {{\n{entries}\n  }}\n}}\n");
    }

    /// <summary>Fills shelves, tallest sprites first, on a sheet that comes out roughly square.</summary>
    private static (Dictionary<Picture, (int X, int Y)>, Picture) Arrange(IEnumerable<Picture> pictures)
    {
        var cells = pictures
            .Select(picture => (picture, Across: picture.Width + 2 * Margin, Down: picture.Height + 2 * Margin))
            .OrderByDescending(cell => cell.Down)
            .ToList();
        // The widest cell must fit on a shelf, and the root of the total area is the side of a
        // square. Four cells of 34 by 34 give 68, rounded up to 128: three fit on the first shelf,
        // the fourth starts a second, and the sheet is 128 by 68. With no pictures, Max throws.
        var least = Math.Max(cells.Max(cell => cell.Across), Math.Sqrt(cells.Sum(cell => cell.Across * cell.Down)));
        var width = (int)BitOperations.RoundUpToPowerOf2((uint)least);

        var places = new Dictionary<Picture, (int, int)>();
        var (x, y, bottom) = (0, 0, 0);
        foreach (var (picture, across, down) in cells)
        {
            if (x + across > width)
                (x, y) = (0, bottom);
            places[picture] = (x + Margin, y + Margin);
            (x, bottom) = (x + across, Math.Max(bottom, y + down));
        }

        return (places, new Picture(width, bottom));
    }

    private static Picture WithMargin(Picture picture) => new(
        picture.Width + 2 * Margin,
        picture.Height + 2 * Margin,
        (x, y) => picture[Math.Clamp(x - Margin, 0, picture.Width - 1), Math.Clamp(y - Margin, 0, picture.Height - 1)]);

    private static string Describe(Draft sprite, (int X, int Y) place) =>
        $"    \"{sprite.Name}\": {{ \"x\": {place.X}, \"y\": {place.Y}, "
        + $"\"width\": {sprite.Picture.Width}, \"height\": {sprite.Picture.Height}"
        + (sprite.Pivot is { } pivot ? $", \"pivot\": [{pivot.X}, {pivot.Y}]" : "")
        + (sprite.Border is { } border ? $", \"border\": [{string.Join(", ", border)}]" : "")
        + " }";
}
