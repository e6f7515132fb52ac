namespace Nimbora.Engine;

/// <summary>
/// A component that answers pointers. Its widget is hit even where nothing is drawn. An event starts at the topmost
/// object under the pointer and climbs until an object answers that kind; all its components that do are told.
/// </summary>
public interface IPointerTarget
{
    /// <summary>While false, events pass it by on their way to its ancestors.</summary>
    bool TakesPointer => true;
}

/// <summary>Told when a pointer comes over it or any of its descendants, and when it leaves them all.</summary>
public interface IHoverable : IPointerTarget
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}

public interface IPressable : IPointerTarget
{
    void OnPointerDown(Pointer pointer);

    /// <summary>The press ended, wherever that was, or turned into a drag of another object.</summary>
    void OnPointerUp(Pointer pointer) { }
}

public interface IClickable : IPointerTarget
{
    /// <summary>The pointer went down and up on it without dragging anything in between.</summary>
    void OnClick(Pointer pointer);
}

public interface IDraggable : IPointerTarget
{
    /// <summary>How many pixels a press may wander before it is a drag.</summary>
    float DragThreshold => 8;

    void OnDragStart(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    /// <summary>Comes after the release and the drop.</summary>
    void OnDragEnd(Pointer pointer) { }
}

public interface IDropTarget : IPointerTarget
{
    /// <summary>The drag of <see cref="Pointer.Dragged"/> ended over it.</summary>
    void OnDrop(Pointer pointer);
}

public interface IScrollable : IPointerTarget
{
    void OnScroll(Pointer pointer);
}
