using System.Runtime.InteropServices;

namespace Nimbora.Engine;

/// <summary>
/// The keys, the mouse and the fingers as they stand in this frame. A window or a test feeds it events at any time,
/// and they take effect at <see cref="FramePhase.Input"/>.
/// </summary>
public sealed partial class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> wentDown = [];
    private readonly HashSet<Key> wentUp = [];
    private readonly List<Keystroke> keystrokes = [];
    private readonly List<PointerChange> pointerChanges = [];
    private readonly List<Touch> touches = [];

    public InputState() => Stage.Current.On(FramePhase.Input, TakeFrame);

    /// <summary>Makes the left button a finger, to play the touch interface at a desk. The wheel still works.</summary>
    public bool MouseActsAsFinger { get; set; }

    /// <summary>Where the mouse is or the first finger last was, in screen pixels from the lower left.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; y is positive away from the player.</summary>
    public Vector2 Scroll { get; private set; }

    /// <summary>The fingers in the order they came down. The first of them also acts as mouse button 0.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>This frame's typing, in order.</summary>
    public ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(keystrokes);

    /// <summary>What the mouse and the fingers did in this frame, in order.</summary>
    public ReadOnlySpan<PointerChange> PointerChanges => CollectionsMarshal.AsSpan(pointerChanges);

    /// <summary>The characters typed in this frame.</summary>
    public string TypedText { get; private set; } = "";

    public bool IsAnyHeld => held.Count > 0 || AnyWentDown;

    public bool AnyWentDown => wentDown.Count > 0;

    public KeyModifiers Modifiers =>
        Modifier(KeyModifiers.Shift, Key.LeftShift, Key.RightShift)
        | Modifier(KeyModifiers.Control, Key.LeftControl, Key.RightControl)
        | Modifier(KeyModifiers.Alt, Key.LeftAlt, Key.RightAlt)
        | Modifier(KeyModifiers.Command, Key.LeftCommand, Key.RightCommand);

    /// <summary>A press shorter than a frame counts as held for that frame.</summary>
    public bool IsHeld(Key key) => held.Contains(key) || WentDown(key);

    public bool WentDown(Key key) => wentDown.Contains(key);

    public bool WentUp(Key key) => wentUp.Contains(key);

    /// <summary>A finger's place in <see cref="Touches"/>, or -1.</summary>
    public int IndexOfTouch(int fingerId)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == fingerId)
                return i;
        }

        return -1;
    }

    private KeyModifiers Modifier(KeyModifiers modifier, Key left, Key right) =>
        held.Contains(left) || held.Contains(right) ? modifier : KeyModifiers.None;
}
