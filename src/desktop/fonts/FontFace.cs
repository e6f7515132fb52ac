using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Nimbora.Desktop;

/// <summary>One font file, scaled so that its capitals are as tall as those of every other at the same size.</summary>
internal sealed class FontFace : IDisposable
{
    private const float CapitalHeight = 0.73f;

    /// <summary>The rasteriser rounds its measures, so fine ones are taken at this size and scaled down.</summary>
    private const float MeasuringSize = 1000;

    private readonly IFontSource source;
    private readonly float scale = 1;

    private FontFace(IFontSource source)
    {
        this.source = source;
        if (source.GetGlyphId('H') is not { } capital)
            return;

        source.GetGlyphMetrics(capital, MeasuringSize, out _, out _, out var top, out _, out _);
        scale = CapitalHeight * MeasuringSize / Math.Max(-top, 1);
    }

    /// <summary>None, with a line in the log, when the file is broken.</summary>
    public static FontFace? Load(string path)
    {
        try
        {
            return new FontFace(new StbTrueTypeSharpLoader(default).Load(File.ReadAllBytes(path)));
        }
        catch (Exception exception)
        {
            Log.Warning($"{path}: the font cannot be read ({exception.Message})");
            return null;
        }
    }

    public bool Has(int codePoint) => source.GetGlyphId(codePoint) != null;

    public Glyph Render(int codePoint, int size, GlyphSheets sheets)
    {
        var id = IdOf(codePoint);
        source.GetGlyphMetrics(
            id, size * scale, out var advance, out var left, out var top, out var right, out var bottom);
        var (width, height) = (right - left, bottom - top);
        if (width <= 0 || height <= 0)
            return new Glyph(null, default, default, advance);

        var coverage = new byte[width * height];
        source.RasterizeGlyphBitmap(id, size * scale, coverage, 0, width, height, width);
        var (sheet, region) = sheets.Add(coverage, width, height);
        return new Glyph(sheet, region, new Vector2(left, -bottom), advance);
    }

    public float Kerning(int left, int right, int size) =>
        MathF.Round(source.GetGlyphKernAdvance(IdOf(left), IdOf(right), MeasuringSize) * size * scale / MeasuringSize);

    public void Dispose() => source.Dispose();

    /// <summary>Glyph 0 of every font is its sign for a character that it lacks.</summary>
    private int IdOf(int codePoint) => source.GetGlyphId(codePoint) ?? 0;
}
