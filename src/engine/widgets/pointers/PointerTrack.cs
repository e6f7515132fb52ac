/*
 * Keeps the state of one pointer between calls and turns its moves, presses, releases and scrolls
 * into calls on components. Press settles which objects get the press, the click and the drag by
 * climbing from the object under the pointer; later moves and the release work from those stored
 * choices. PointerRouter calls MoveTo before Press, Release or Scroll, because these read the
 * position and the object that MoveTo leaves in Pointer.
 */
namespace Nimbora.Engine;

/// <summary>Follows one pointer from frame to frame and tells the objects that it touches.</summary>
internal sealed class PointerTrack(int id, int button)
{
    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    /// <summary>
    /// Where the last drag event or the press happened; drag distances are measured from here.
    /// </summary>
    private Vector2 reportedPosition;

    public Pointer Pointer { get; } = new(id, button);

    public bool IsDown { get; private set; }

    public void MoveTo(Vector2 position, SceneObject? over)
    {
        (Pointer.Position, Pointer.Over) = (position, over);
        // The router moves the tracks of all the mouse's pressed buttons together, so hovering is
        // left to the primary one; otherwise a widget would be entered once per button.
        if (Pointer.IsPrimary)
            Hover(over);
        if (draggable is { IsActive: true } && position != reportedPosition)
            Drag(draggable);
    }

    public void Press()
    {
        IsDown = true;
        Pointer.Delta = Vector2.Zero;
        Pointer.PressPosition = reportedPosition = Pointer.Position;
        pressed = Nearest<IPressable>(Pointer.Over);
        clickable = Nearest<IClickable>(Pointer.Over);
        draggable = Nearest<IDraggable>(Pointer.Over);
        Tell<IPressable>(pressed, static (target, pointer) => target.OnPointerDown(pointer));
    }

    /// <summary>A press that does not complete is neither a click nor a drop.</summary>
    public void Release(bool completes)
    {
        var over = completes ? Pointer.Over : null;
        IsDown = false;
        EndPress();
        // A cancelled press has a null over and a drag has cleared clickable, so neither passes as
        // a click. Null does match null, but Tell ignores a null receiver.
        if (clickable == Nearest<IClickable>(over))
            Tell<IClickable>(clickable, static (target, pointer) => target.OnClick(pointer));
        if (Pointer.Dragged is { IsActive: true })
            Tell<IDropTarget>(Nearest<IDropTarget>(over), static (target, pointer) => target.OnDrop(pointer));
        Tell<IDraggable>(Pointer.Dragged, static (target, pointer) => target.OnDragEnd(pointer));
        // Cleared last, since the handlers of the drop and the drag's end can still read
        // Pointer.Dragged.
        clickable = draggable = Pointer.Dragged = null;
    }

    public void Scroll(Vector2 wheel)
    {
        Pointer.Wheel = wheel;
        Tell<IScrollable>(Nearest<IScrollable>(Pointer.Over), static (target, pointer) => target.OnScroll(pointer));
        Pointer.Wheel = Vector2.Zero;
    }

    /// <summary>The first component of an object that answers this kind of event.</summary>
    private static T? Answering<T>(SceneObject candidate) where T : class, IPointerTarget
    {
        foreach (var component in candidate.Components)
        {
            if (component.IsRunning && component is T { TakesPointer: true } target)
                return target;
        }

        return null;
    }

    private static SceneObject? Nearest<T>(SceneObject? start) where T : class, IPointerTarget =>
        start == null || Answering<T>(start) != null ? start : Nearest<T>(start.Parent);

    private void Drag(SceneObject subject)
    {
        // Until a drag starts, reportedPosition stays at the press, so small moves add up: with a
        // threshold of 8, a move of 5 pixels does nothing, and 4 more the same way make 9 and
        // start the drag with that Delta.
        Pointer.Delta = Pointer.Position - reportedPosition;
        if (Pointer.Dragged == null)
        {
            if (Answering<IDraggable>(subject) is not { } handler || Pointer.Delta.Length() < handler.DragThreshold)
                return;

            (Pointer.Dragged, clickable) = (subject, null);
            // An object that is both pressed and dragged keeps its press until the release.
            if (pressed != subject)
                EndPress();
            Tell<IDraggable>(subject, static (target, pointer) => target.OnDragStart(pointer));
        }

        reportedPosition = Pointer.Position;
        Tell<IDraggable>(subject, static (target, pointer) => target.OnDrag(pointer));
    }

    private void EndPress()
    {
        Tell<IPressable>(pressed, static (target, pointer) => target.OnPointerUp(pointer));
        pressed = null;
    }

    private void Hover(SceneObject? over)
    {
        for (var i = 0; i < hovered.Count; i++)
        {
            if (over != null && over.IsWithin(hovered[i]))
                continue;

            Tell<IHoverable>(hovered[i], static (target, pointer) => target.OnPointerExit(pointer));
            // Stepping back keeps the loop from skipping the entry that slides into this place.
            hovered.RemoveAt(i--);
        }

        for (var entered = Nearest<IHoverable>(over); entered != null; entered = Nearest<IHoverable>(entered.Parent))
        {
            if (hovered.Contains(entered))
                continue;

            hovered.Add(entered);
            Tell<IHoverable>(entered, static (target, pointer) => target.OnPointerEnter(pointer));
        }
    }

    /// <summary>An object that was hidden meanwhile is still told, so that what began on it also ends.</summary>
    private void Tell<T>(SceneObject? receiver, Action<T, Pointer> call) where T : class, IPointerTarget
    {
        if (receiver is not { IsDestroyed: false })
            return;

        foreach (var component in receiver.Components)
        {
            // TakesPointer is not asked here, unlike in Answering, so a component that stops
            // taking pointers halfway still hears the end.
            if (component.Enabled && component is T target)
                Guard.Run(static told => told.call(told.target, told.Pointer), (call, target, Pointer));
        }
    }
}
