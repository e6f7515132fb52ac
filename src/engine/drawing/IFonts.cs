namespace Nimbora.Engine;

public enum Typeface
{
    Body,
    Title,
}

/// <summary>A typeface at a size in target pixels. Text is sharp because it is never scaled after this.</summary>
public readonly record struct Font(Typeface Face, int Size, bool Bold = false);

/// <summary>
/// A character's picture, none for a blank. <paramref name="Offset"/> leads from the pen on the baseline to the
/// picture's lower left corner, y up.
/// </summary>
public readonly record struct Glyph(ITexture? Texture, TextureRegion Region, Vector2 Offset, float Advance);

/// <summary>The height of a line, and how far its baseline lies below its top.</summary>
public readonly record struct LineMetrics(float Height, float Ascent)
{
    /// <summary>A line with room for accents and descenders, whose capitals stand in its middle.</summary>
    public static LineMetrics Usual(int fontSize) => new(MathF.Round(fontSize * 1.2f), MathF.Round(fontSize * 0.95f));
}

/// <summary>Turns characters into pictures. A character that no font has gets a harmless stand-in.</summary>
public interface IFonts
{
    LineMetrics Metrics(Font font);

    Glyph GetGlyph(Font font, int codePoint);

    /// <summary>What to add to the advance of <paramref name="left"/> when <paramref name="right"/> follows.</summary>
    float Kerning(Font font, int left, int right);
}
