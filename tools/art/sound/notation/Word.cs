using System.Globalization;

namespace Nimbora.Art;

/// <summary>A word of a score, and the file and line that it stands on.</summary>
internal sealed record Word(string Text, string Place)
{
    public SourceException Mistake(string problem) => new(Place, $"'{Text}': {problem}");

    /// <summary>Reads a piece of the word as a decimal number or a fraction.</summary>
    public double Number(string text) => text.Split('/') is [var above, var below]
        ? Number(above) / Positive(below)
        : double.TryParse(text, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw Mistake($"'{text}' is not a number");

    public double Positive(string text) =>
        Number(text) is > 0 and var number ? number : throw Mistake($"{text} must be more than 0");
}
