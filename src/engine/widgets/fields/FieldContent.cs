namespace Nimbora.Engine;

/// <summary>What an input field takes, and how it shows it.</summary>
public enum FieldContent
{
    /// <summary>One line, which scrolls sideways.</summary>
    Line,

    /// <summary>Text that wraps and scrolls downward. Enter starts a new line.</summary>
    Lines,

    /// <summary>The digits 0 to 9 only.</summary>
    Digits,

    /// <summary>One line that shows as dots and never reaches the clipboard.</summary>
    Password,
}
