namespace Nimbora.Engine;

/// <summary>A finger, or the mouse with one of its buttons, as the interface sees it.</summary>
public sealed class Pointer
{
    internal Pointer(int id, int button) => (Id, Button) = (id, button);

    /// <summary>The finger's id, or <see cref="PointerChange.MouseId"/>.</summary>
    public int Id { get; }

    /// <summary>The mouse button's number; a finger counts as the left one, 0.</summary>
    public int Button { get; }

    public bool IsPrimary => Button == 0;

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far it has moved since the last drag event, or since the press for the first.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The wheel's notches in this frame; y is positive away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    /// <summary>The topmost object under it.</summary>
    public SceneObject? Over { get => field.OrNone(); internal set; }

    /// <summary>The object that gets its drag events, from the start of a drag to its end.</summary>
    public SceneObject? Dragged { get => field.OrNone(); internal set; }
}
