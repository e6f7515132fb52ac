using System.Text;

namespace Nimbora.Engine;

/// <summary>Fonts without files: every character is a box as wide as the average one of a real font.</summary>
public sealed class HeadlessFonts : IFonts
{
    private readonly HeadlessSurface sheet = new(0x110000, 1024);

    public LineMetrics Metrics(Font font) => LineMetrics.Usual(font.Size);

    public Glyph GetGlyph(Font font, int codePoint)
    {
        var width = (int)MathF.Round(font.Size * (font.Bold ? 0.6f : 0.5f));
        return Rune.IsValid(codePoint) && Rune.IsWhiteSpace(new Rune(codePoint))
            ? new Glyph(null, default, default, width)
            : new Glyph(sheet, new TextureRegion(codePoint, 0, width, font.Size * 3 / 4), default, width);
    }

    public float Kerning(Font font, int left, int right) => 0;

    /// <summary>The characters among painted quads, blanks apart. A glyph's place on the sheet is its code.</summary>
    public string Read(IEnumerable<PaintedQuad> quads) => string.Concat(quads
        .Where(quad => quad.Texture == sheet)
        .Select(quad => char.ConvertFromUtf32((int)MathF.Round(quad.Texels.Min.X))));
}
