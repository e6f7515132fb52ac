/*
 * Turns a font and a character into a glyph on a texture sheet, and a pair of characters into a
 * kerning distance, caching both answers. A miss in the glyph cache walks the preferred font
 * files, opens them as needed and packs the picture into the shared sheets. The face that supplied
 * a glyph is stored with it, because kerning depends on it.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Nimbora.Desktop;

/// <summary>Renders each character once per font, from the first installed file that has it.</summary>
internal sealed class DesktopFonts(GraphicsDevice device) : IFonts, IDisposable
{
    /// <summary>Larger glyphs would not be sure to fit on a sheet.</summary>
    private const int LargestSize = 400;

    private readonly FontFiles files = new();
    private readonly GlyphSheets sheets = new(device);
    private readonly Dictionary<string, FontFace?> faces = [];
    private readonly Dictionary<(Font, int CodePoint), (Glyph Glyph, FontFace Face)> glyphs = [];
    private readonly Dictionary<(Font, int Left, int Right), float> kernings = [];

    /// <summary>The same for every face, so that a layout holds whichever fonts are installed.</summary>
    public LineMetrics Metrics(Font font) => LineMetrics.Usual(font.Size);

    public Glyph GetGlyph(Font font, int codePoint) => Find(font, codePoint).Glyph;

    public float Kerning(Font font, int left, int right)
    {
        if (kernings.TryGetValue((font, left, right), out var known))
            return known;

        // Kerning is read from one file's own data, so a pair whose glyphs came from two files
        // gets 0. The lookups also render either glyph if it is not cached yet.
        var face = Find(font, left).Face;
        var sameFace = face == Find(font, right).Face;
        return kernings[(font, left, right)] = sameFace ? face.Kerning(left, right, font.Size) : 0;
    }

    public void Dispose()
    {
        sheets.Dispose();
        foreach (var face in faces.Values)
            face?.Dispose();
    }

    private (Glyph Glyph, FontFace Face) Find(Font font, int codePoint) =>
        glyphs.TryGetValue((font, codePoint), out var known)
            ? known
            : glyphs[(font, codePoint)] = Render(font, codePoint);

    private (Glyph Glyph, FontFace Face) Render(Font font, int codePoint)
    {
        // The query is lazy, so files are opened only up to the first that has the character, and
        // the second pass reuses the opened faces.
        var candidates = files.For(font.Face, font.Bold).Select(Open).OfType<FontFace>();
        var face = candidates.FirstOrDefault(candidate => candidate.Has(codePoint))
            ?? candidates.FirstOrDefault()
            ?? throw new ContentException("fonts", "none of the installed ones can be read");
        return (face.Render(codePoint, Math.Clamp(font.Size, 1, LargestSize), sheets), face);
    }

    /// <summary>
    /// A file that cannot be read is remembered as null, so it is tried and logged only once.
    /// </summary>
    private FontFace? Open(string path) =>
        faces.TryGetValue(path, out var face) ? face : faces[path] = FontFace.Load(path);
}
