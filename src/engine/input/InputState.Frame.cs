/*
 * Turns the queue of fed reports into the state of a single frame. TakeFrame wipes what lasts only
 * one frame, then applies reports in turn until NeedsOwnFrame holds one back. That one stays at
 * the head of the queue, where the next call resumes. Held keys carry over from frame to frame,
 * while the sets of keys that went down or up start empty.
 */
namespace Nimbora.Engine;

public sealed partial class InputState
{
    /// <summary>
    /// True once a key that may move the focus was applied in this frame; key presses and text
    /// after it then wait, as they may belong to another field.
    /// </summary>
    private bool focusMayMove;

    private static bool MayMoveFocus(Key key) => key is Key.Tab or Key.Return or Key.KeypadEnter or Key.Escape;

    private void TakeFrame()
    {
        wentDown.Clear();
        wentUp.Clear();
        keystrokes.Clear();
        TypedText = "";
        focusMayMove = false;
        ResetPointers();

        // Pressing A, Tab and B takes three frames: Tab waits because A left a keystroke, and B
        // waits because Tab set focusMayMove.
        while (waiting.TryPeek(out var report) && !NeedsOwnFrame(report))
            Apply(waiting.Dequeue());
    }

    /// <summary>
    /// Code that polls sees one press of a key and one mouse position per frame, and typing goes to one field. An
    /// event that would hide an earlier one, or be taken out of turn, waits for the next frame with all that follow.
    /// </summary>
    private bool NeedsOwnFrame(Report report) => report.Kind switch
    {
        ReportKind.KeyDown when report.Key >= Key.Mouse0 => hasClicked || keystrokes.Count > 0,
        ReportKind.KeyDown when MayMoveFocus(report.Key) => hasClicked || keystrokes.Count > 0,
        ReportKind.KeyDown => hasClicked || focusMayMove || WentDown(report.Key) && !held.Contains(report.Key),
        ReportKind.Text => hasClicked || focusMayMove,
        ReportKind.MouseMove => hasClicked && report.Point != MousePosition,
        ReportKind.FingerDown => hasClicked || keystrokes.Count > 0 || HasLifted(report.FingerId),
        ReportKind.FingerMove or ReportKind.FingerUp =>
            hasClicked && report.FingerId == leadFinger && report.Point != MousePosition,
        _ => false,
    };

    private void Apply(Report report)
    {
        switch (report.Kind)
        {
            case ReportKind.KeyDown when report.Key >= Key.Mouse0:
                PressButton(report.Key);
                break;
            case ReportKind.KeyUp when report.Key >= Key.Mouse0:
                ReleaseButton(report.Key, PointerAction.Released);
                break;
            // The button case has to come first, since buttons would match here too. A press of
            // Key.None matches no case and is dropped.
            case ReportKind.KeyDown when report.Key != Key.None:
                var isRepeat = !Hold(report.Key);
                keystrokes.Add(new(report.Key, Modifiers, isRepeat));
                focusMayMove = MayMoveFocus(report.Key);
                break;
            case ReportKind.KeyUp:
                LetGo(report.Key);
                break;
            case ReportKind.Text:
                keystrokes.Add(new(Key.None, Modifiers, Text: report.Text));
                TypedText += report.Text;
                break;
            case ReportKind.MouseMove:
                MoveMouse(report.Point);
                break;
            case ReportKind.Wheel:
                Scroll += report.Point;
                pointerChanges.Add(new(PointerAction.Scrolled, PointerChange.MouseId, mouse, Scroll: report.Point));
                break;
            case ReportKind.FingerDown:
                PressFinger(report.FingerId, report.Point);
                break;
            case ReportKind.FingerMove:
                MoveFinger(report.FingerId, report.Point);
                break;
            case ReportKind.FingerUp:
                // Moving first lets the finger lift at its last reported position.
                MoveFinger(report.FingerId, report.Point);
                LiftFinger(report.FingerId, PointerAction.Released);
                break;
            case ReportKind.FocusLost:
                CancelPointers();
                // Has to precede the clearing, or no key would count as released.
                wentUp.UnionWith(held);
                held.Clear();
                break;
        }
    }

    /// <summary>
    /// False for a key already held, which Apply records as a repeat; wentDown is then left alone.
    /// </summary>
    private bool Hold(Key key) => held.Add(key) && wentDown.Add(key);

    private bool LetGo(Key key)
    {
        // A release that arrives after the focus was lost finds nothing held, so it is not counted
        // twice.
        if (!held.Remove(key))
            return false;

        wentUp.Add(key);
        return true;
    }
}
