namespace Nimbora.Engine;

/// <summary>One character of a text: how its tags want it, and then how its font draws it.</summary>
/// <param name="Index">Where it stands in the text, tags counted.</param>
/// <param name="Color">None where no tag gives one.</param>
internal readonly record struct Letter(int Index, int CodePoint, bool Bold, bool Italic, Color? Color)
{
    public Glyph Glyph { get; init; }

    /// <summary>Where the pen would stand if the whole text were one line.</summary>
    public float Pen { get; init; }

    public float End => Pen + Glyph.Advance;

    public bool IsLineFeed => CodePoint == '\n';

    public bool IsBlank => CodePoint is ' ' or '\t';
}
