namespace Nimbora.Engine;

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
    Command = 8,
}

/// <summary>
/// One step of typing: a <paramref name="Key"/> that went down or repeated, or else the <paramref name="Text"/> that
/// the keyboard's layout made of some keys.
/// </summary>
public readonly record struct Keystroke(Key Key, KeyModifiers Modifiers, bool IsRepeat = false, string? Text = null)
{
    public bool Selects => (Modifiers & KeyModifiers.Shift) != 0;

    public bool GoesByWord => (Modifiers & (KeyModifiers.Control | KeyModifiers.Alt)) != 0;

    /// <summary>Control or Command, but not with Alt: some keyboards type their extra letters that way.</summary>
    public bool IsShortcut => (Modifiers & ~KeyModifiers.Shift) is KeyModifiers.Control or KeyModifiers.Command;
}
