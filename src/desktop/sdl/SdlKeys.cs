namespace Nimbora.Desktop;

/// <summary>The engine's names for SDL's keys and mouse buttons.</summary>
internal static class SdlKeys
{
    private const int Ascii = 128;

    /// <summary>
    /// A key goes by the character it prints, and else by its place. The digit row always goes by its place, as some
    /// layouts print digits only with Shift.
    /// </summary>
    public static Key KeyOf(int keyCode, int scanCode) =>
        scanCode is not (>= 30 and <= 39) && keyCode is > 0 and < Ascii && Enum.IsDefined((Key)keyCode)
            ? (Key)keyCode
            : KeyAt(scanCode);

    public static Key ButtonOf(byte button) => button switch
    {
        1 => Key.Mouse0,
        2 => Key.Mouse2,
        3 => Key.Mouse1,
        4 => Key.Mouse3,
        5 => Key.Mouse4,
        _ => Key.None,
    };

    /// <summary>Scan codes are the usage numbers of a USB keyboard.</summary>
    private static Key KeyAt(int scanCode) => scanCode switch
    {
        >= 4 and <= 29 => Key.A + (scanCode - 4),
        >= 30 and <= 38 => Key.Alpha1 + (scanCode - 30),
        39 => Key.Alpha0,
        57 => Key.CapsLock,
        >= 58 and <= 69 => Key.F1 + (scanCode - 58),
        70 => Key.PrintScreen,
        71 => Key.ScrollLock,
        72 => Key.Pause,
        73 => Key.Insert,
        74 => Key.Home,
        75 => Key.PageUp,
        77 => Key.End,
        78 => Key.PageDown,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        83 => Key.NumLock,
        84 => Key.KeypadDivide,
        85 => Key.KeypadMultiply,
        86 => Key.KeypadMinus,
        87 => Key.KeypadPlus,
        88 => Key.KeypadEnter,
        >= 89 and <= 97 => Key.Keypad1 + (scanCode - 89),
        98 => Key.Keypad0,
        99 => Key.KeypadPeriod,
        101 => Key.Menu,
        224 => Key.LeftControl,
        225 => Key.LeftShift,
        226 => Key.LeftAlt,
        227 => Key.LeftCommand,
        228 => Key.RightControl,
        229 => Key.RightShift,
        230 => Key.RightAlt,
        231 => Key.RightCommand,
        _ => Key.None,
    };
}
