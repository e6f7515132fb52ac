using System.Runtime.InteropServices;

namespace Nimbora.Desktop;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseButtonDown,
    MouseButtonUp,
    MouseWheel,
    FingerDown = 0x700,
    FingerUp,
    FingerMotion,
}

/// <summary>SDL's event union. Which fields mean something depends on the <see cref="Type"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte FocusLost = 13;

    [FieldOffset(0)] public SdlEventType Type;

    [FieldOffset(12)] public byte WindowChange;

    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(20)] public int KeyCode;

    [FieldOffset(12)] public fixed byte Text[32];

    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;

    [FieldOffset(28)] public Vector2 WheelNotches;

    [FieldOffset(16)] public long FingerId;

    /// <summary>From (0, 0) at the window's upper left to (1, 1) at its lower right.</summary>
    [FieldOffset(24)] public Vector2 FingerPlace;
}
