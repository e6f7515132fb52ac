namespace Nimbora.Art;

/// <summary>Every folder in <c>sprites</c> becomes the atlas of its name.</summary>
internal static class Atlases
{
    public static IEnumerable<Work> In(string sources)
    {
        var sprites = Path.Combine(sources, "sprites");
        var palette = new Palette(Path.Combine(sprites, "palette.txt"));
        return Directory.GetDirectories(sprites).Order(StringComparer.Ordinal).Select(folder =>
            new Work($"sprites/{Path.GetFileName(folder)}", target => Make(folder, palette, target)));
    }

    private static void Make(string folder, Palette palette, string target)
    {
        var sheet = new Sheet(palette);
        foreach (var file in Directory.GetFiles(folder, "*.pixels", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal))
        {
            PixelsFile.Read(file, sheet);
        }

        AtlasFile.Write(sheet.Finished, target);
    }
}
