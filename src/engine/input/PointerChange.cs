namespace Nimbora.Engine;

public enum PointerAction
{
    Moved,
    Pressed,
    Released,

    /// <summary>The press ended because the window lost the focus: it is neither a click nor a drop.</summary>
    Cancelled,

    Scrolled,
}

/// <summary>Something that the mouse or a finger did, at a position in screen pixels from the lower left.</summary>
/// <param name="PointerId"><see cref="MouseId"/> or a finger's id, which is never negative.</param>
/// <param name="Button">0 for the left button and for a finger, 1 for the right, 2 for the middle one.</param>
/// <param name="Scroll">Notches of the wheel; y is positive away from the player.</param>
public readonly record struct PointerChange(
    PointerAction Action, int PointerId, Vector2 Position, int Button = 0, Vector2 Scroll = default)
{
    public const int MouseId = -1;

    public bool IsFinger => PointerId != MouseId;
}
