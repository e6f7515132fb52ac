/*
 * Turns mouse and finger events into this frame's touches, pointer changes and button state. A
 * finger passes through PressFinger, MoveFinger and LiftFinger, and the one whose press takes hold
 * of Key.Mouse0 leads: of the fingers, it alone moves MousePosition until it lifts. With
 * MouseActsAsFinger set, the left button takes the same path under a reserved id. ResetPointers
 * clears the per-frame record but keeps the fingers that are still down.
 */
namespace Nimbora.Engine;

public sealed partial class InputState
{
    /// <summary>The id of the finger that the mouse stands in for, out of the way of real ones.</summary>
    private const int MouseFinger = int.MaxValue;

    /// <summary>
    /// The last position given to MoveMouse, kept apart from MousePosition because a lead finger
    /// overwrites that one.
    /// </summary>
    private Vector2 mouse;

    /// <summary>The finger that acts as mouse button 0.</summary>
    private int? leadFinger;

    /// <summary>Whether a button went down or up in this frame, which ties the frame to that position.</summary>
    private bool hasClicked;

    private void ResetPointers()
    {
        pointerChanges.Clear();
        Scroll = Vector2.Zero;
        hasClicked = false;
        touches.RemoveAll(static touch => touch.HasLifted);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = Vector2.Zero };
    }

    private void MoveMouse(Vector2 position)
    {
        MousePosition = mouse = position;
        if (MouseActsAsFinger)
            MoveFinger(MouseFinger, position);
        else
            pointerChanges.Add(new(PointerAction.Moved, PointerChange.MouseId, position));
    }

    private void PressButton(Key button)
    {
        if (MouseActsAsFinger && button == Key.Mouse0)
            PressFinger(MouseFinger, mouse);
        else if (!MouseActsAsFinger && Hold(button))
            RecordButton(PointerAction.Pressed, button);
    }

    private void ReleaseButton(Key button, PointerAction action)
    {
        // Asks for the touch, not for MouseActsAsFinger, so a press that began as a finger also
        // ends as one if the setting changed in between.
        if (button == Key.Mouse0 && IndexOfTouch(MouseFinger) >= 0)
            LiftFinger(MouseFinger, action);
        else if (LetGo(button))
            RecordButton(action, button);
    }

    private void RecordButton(PointerAction action, Key button)
    {
        hasClicked = true;
        MousePosition = mouse;
        pointerChanges.Add(new(action, PointerChange.MouseId, mouse, button - Key.Mouse0));
    }

    private void PressFinger(int fingerId, Vector2 position)
    {
        // A lifted touch keeps its id until ResetPointers, so a second press before then is
        // ignored.
        if (IndexOfTouch(fingerId) >= 0)
            return;

        touches.Add(new(fingerId, position));
        pointerChanges.Add(new(PointerAction.Pressed, fingerId, position));
        if (!Hold(Key.Mouse0))
            return;

        leadFinger = fingerId;
        hasClicked = true;
        MousePosition = position;
    }

    private void MoveFinger(int fingerId, Vector2 position)
    {
        var index = IndexOfTouch(fingerId);
        if (index < 0 || touches[index] is not { HasLifted: false } touch || touch.Position == position)
            return;

        // Delta sums all moves of the frame: from x 10 to 13 and then to 18 it becomes 3, then 8.
        touches[index] = new(fingerId, position, touch.Delta + position - touch.Position);
        pointerChanges.Add(new(PointerAction.Moved, fingerId, position));
        if (fingerId == leadFinger)
            MousePosition = position;
    }

    private void LiftFinger(int fingerId, PointerAction action)
    {
        var index = IndexOfTouch(fingerId);
        if (index < 0 || touches[index].HasLifted)
            return;

        touches[index] = touches[index] with { HasLifted = true };
        pointerChanges.Add(new(action, fingerId, touches[index].Position));
        if (fingerId != leadFinger)
            return;

        leadFinger = null;
        hasClicked = true;
        LetGo(Key.Mouse0);
    }

    private bool HasLifted(int fingerId) => IndexOfTouch(fingerId) is >= 0 and var index && touches[index].HasLifted;

    /// <summary>
    /// Fingers go first: lifting the lead finger lets go of Key.Mouse0, so the button loop does not
    /// report that press again as the mouse's. LiftFinger only marks touches, which keeps the
    /// indices valid.
    /// </summary>
    private void CancelPointers()
    {
        for (var i = 0; i < touches.Count; i++)
            LiftFinger(touches[i].FingerId, PointerAction.Cancelled);
        for (var button = Key.Mouse0; button <= Key.Mouse4; button++)
            ReleaseButton(button, PointerAction.Cancelled);
    }
}
