/*
 * Lists one piece of work for each props file except the shared parts. When it runs, it reads the
 * parts and then the file into a sheet of its own, and Write saves a picture per finished sprite
 * and a tileset that refers to them by number.
 */
namespace Nimbora.Art;

/// <summary>
/// Every file in <c>props</c> becomes a tileset with a picture for each sprite, numbered in order. Sprites named
/// <c>NAME_0</c>, <c>NAME_1</c> and so on are the frames of the first.
/// </summary>
internal static class PropSets
{
    private const string Parts = "parts";

    public static IEnumerable<Work> In(string sources)
    {
        var folder = Path.Combine(sources, "props");
        return Directory.GetFiles(folder, "*.pixels").Order(StringComparer.Ordinal)
            .Where(file => Path.GetFileNameWithoutExtension(file) != Parts)
            .Select(file => new Work($"tilesets/{Path.GetFileNameWithoutExtension(file)}", target =>
            {
                // Each tileset has its own sheet, so two files may use the same sprite name.
                var sheet = new Sheet(Palette.In(sources));
                // The parts come first because a sprite can only use earlier ones. A part whose
                // name lacks the leading underscore would become a tile in every tileset.
                PixelsFile.Read(Path.Combine(folder, Parts + ".pixels"), sheet);
                PixelsFile.Read(file, sheet);
                Write(sheet.Finished, target);
            }));
    }

    private static void Write(IReadOnlyList<Draft> props, string target)
    {
        var name = Directory.CreateDirectory(target).Name;
        foreach (var prop in props)
            Png.Write(prop.Picture, Path.Combine(target, prop.Name + ".png"));

        // Tiles are separate pictures of differing size, so there are no columns and the tile size
        // is the largest width and height. Max needs at least one prop.
        var head = new
        {
            name,
            columns = 0,
            tilecount = props.Count,
            tilewidth = props.Max(prop => prop.Picture.Width),
            tileheight = props.Max(prop => prop.Picture.Height),
        };
        // The foot is the distance from the lower edge up to the pivot: 27 rows pinned at 24 give
        // 3. Unpinned props get none, as Pinned would throw.
        TilesetFile.Write(target, head, props.Select((prop, id) => new
        {
            id,
            image = $"{name}/{prop.Name}.png",
            imagewidth = prop.Picture.Width,
            imageheight = prop.Picture.Height,
            properties = prop.Pivot == null
                ? null
                : new[] { new { name = "foot", type = "int", value = prop.Picture.Height - prop.Pinned.Y } },
            animation = TilesetFile.Animation(FramesOf(props, id)),
            objectgroup = TilesetFile.Collision(prop.Footprint),
        }));
    }

    /// <summary>
    /// Frames must follow one another without a gap: flag_0, flag_1 and flag_2 at 4 to 6 give 4, 5,
    /// 6 for flag_0 and nothing for the others.
    /// </summary>
    private static int[] FramesOf(IReadOnlyList<Draft> props, int id) => props[id].Name is [.. var stem, '_', '0']
        ? [.. props.Skip(id).TakeWhile((prop, frame) => prop.Name == $"{stem}_{frame}").Select((_, n) => id + n)]
        : [];
}
