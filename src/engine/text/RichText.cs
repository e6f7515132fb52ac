using System.Globalization;

namespace Nimbora.Engine;

/// <summary>
/// Text with tags: <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c> and <c>&lt;color=…&gt;</c>, each with its closing tag, and
/// <c>&lt;lt&gt;</c> for a less-than sign. Anything else in angle brackets shows as written. A tag left open lasts to
/// the end, and a closing tag with nothing to close is dropped.
/// </summary>
public static class RichText
{
    internal const string LessThan = "<lt>";

    /// <summary>Makes text safe to put among tags: whatever a player typed shows as typed.</summary>
    public static string Escape(string text) => text.Replace("<", LessThan);

    /// <summary>What a reader sees of the text.</summary>
    public static string Strip(string text)
    {
        List<Letter> letters = [];
        new LetterReader().Read(text, isRich: true, letters);
        return string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));
    }

    /// <summary>Reads <c>#rgb</c>, <c>#rgba</c>, <c>#rrggbb</c>, <c>#rrggbbaa</c> or a colour's name.</summary>
    public static Color? ParseColor(ReadOnlySpan<char> text) => text switch
    {
        ['#', .. var digits] => ParseDigits(digits),
        "white" => Color.White,
        "black" => Color.Black,

        // Softer than the pure hues, which are hard to read on a dark panel.
        "red" => Color.FromRgb(0xf2594b),
        "orange" => Color.FromRgb(0xf5a142),
        "yellow" => Color.FromRgb(0xf7dc54),
        "green" => Color.FromRgb(0x72d160),
        "blue" => Color.FromRgb(0x62a8f5),
        "purple" => Color.FromRgb(0xbd86f0),
        "grey" => Color.FromRgb(0x9aa0a8),
        _ => null,
    };

    private static Color? ParseDigits(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return null;
        }

        var bits = digits.Length > 4 ? 8 : 4;
        var count = digits.Length * 4 / bits;
        var full = (1 << bits) - 1;
        return new Color(Channel(0), Channel(1), Channel(2), count == 4 ? Channel(3) : 1);

        float Channel(int index) => (value >> (count - 1 - index) * bits & full) / (float)full;
    }
}
