/*
 * Lets one pointer at a time own the stick: a press claims it, and drags by other pointers are
 * ignored.
 */
namespace Nimbora.Game;

public sealed partial class Joystick : IPressable, IDraggable
{
    private const int Nobody = -2;

    /// <summary>The pointer that owns the stick.</summary>
    private int lastId = Nobody;

    private bool isFree = true;

    float IDraggable.DragThreshold => 0;

    public void OnPointerDown(Pointer pointer)
    {
        if (lastId != Nobody)
            return;

        lastId = pointer.Id;
        ShowPressed(true);
        // Moves the stick at once; OnDrag would ignore this pointer if lastId were not set first.
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer.Id != lastId)
            return;

        isFree = false;
        var touchIndex = Stage.Input.IndexOfTouch(lastId);
        var goal = touchIndex >= 0 ? m_Canvas!.TouchPosition(touchIndex) : pointer.Position;
        // A stick wider than its background gives a negative Radio, which is held at zero so the
        // stick stays put.
        Stick.Position = defaultPos.MovedToward(goal, Math.Max(0, Radio));
    }

    public void OnPointerUp(Pointer pointer)
    {
        isFree = true;
        if (pointer.Id != lastId)
            return;

        lastId = Nobody;
        ShowPressed(false);
    }
}
