namespace Nimbora.Art;

/// <summary>Every folder in <c>sprites</c> becomes the atlas of its name.</summary>
internal static class Atlases
{
    public static IEnumerable<Work> In(string sources)
    {
        var palette = Palette.In(sources);
        return Directory.GetDirectories(Path.Combine(sources, "sprites")).Order(StringComparer.Ordinal).Select(folder =>
            new Work($"sprites/{Path.GetFileName(folder)}", target =>
                AtlasFile.Write(PixelsFile.ReadFolder(folder, palette).Finished, target)));
    }
}
