/*
 * Handles the keys an input field receives while it holds the keyboard. Each keystroke is first
 * tried as a way out of the field, then as typed text, then as a caret movement, and last as an
 * editing command. The first that matches ends the search, so a keystroke has one kind of effect.
 * Changes go through the editor, and FinishEdit then receives the text from before.
 */
namespace Nimbora.Engine;

public sealed partial class InputField
{
    protected internal override void OnKeystroke(Keystroke keystroke)
    {
        RestartBlink();
        if (TryLeave(keystroke))
            return;

        var before = Text;
        if (keystroke.Text != null)
            editor.Insert(keystroke.Text);
        else if (DestinationOf(keystroke) is { } index)
            editor.MoveTo(index, selects: keystroke.Selects);
        else
            Edit(keystroke);
        FinishEdit(before);
    }

    private bool TryLeave(Keystroke keystroke)
    {
        switch (keystroke.Key)
        {
            case Key.Tab:
                Stage.Focus.MoveOn(backward: keystroke.Selects);
                if (Stage.Focus.Holder is InputField next && next != this)
                    next.SelectAll();
                return true;

            // A chat hands the keyboard back after each line, and a held Enter must not go on sending.
            case Key.Return or Key.KeypadEnter when Content != FieldContent.Lines && !keystroke.IsRepeat:
                // The text is read before focus goes, and listeners run after it has gone, so a
                // listener that focuses this field again keeps it focused.
                var submitted = Text;
                Stage.Focus.Give(null);
                Submitted.Raise(submitted);
                return true;
            case Key.Escape:
                Stage.Focus.Give(null);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Order matters: with a selection, a plain Left or Right goes to its edge instead of stepping.
    /// In one-line fields Up and Down act as Home and End. Null passes the key on to Edit.
    /// </summary>
    private int? DestinationOf(Keystroke keystroke) => keystroke.Key switch
    {
        Key.Left when editor.HasSelection && !keystroke.Selects => editor.SelectionStart,
        Key.Right when editor.HasSelection && !keystroke.Selects => editor.SelectionEnd,
        Key.Left => editor.Previous(keystroke.GoesByWord),
        Key.Right => editor.Next(keystroke.GoesByWord),
        Key.Home or Key.Up when Content != FieldContent.Lines || keystroke.IsShortcut => 0,
        Key.End or Key.Down when Content != FieldContent.Lines || keystroke.IsShortcut => Text.Length,
        Key.Home => IndexFromCaret(float.NegativeInfinity, 0),
        Key.End => IndexFromCaret(float.PositiveInfinity, 0),
        Key.Up => IndexFromCaret(0, 1),
        Key.Down => IndexFromCaret(0, -1),
        _ => null,
    };

    /// <summary>
    /// Looks up a point relative to the caret's centre: Down passes -1 and so aims one line height
    /// lower, while Home and End aim infinitely far sideways on the same line. Without a layout on
    /// screen there is no destination.
    /// </summary>
    private int? IndexFromCaret(float pixelsRight, int linesUp) => Label.OnScreen is { } layout
        ? layout.IndexAt(layout.CaretAt(Caret).Centre + new Vector2(pixelsRight, linesUp * layout.LineHeight))
        : null;

    private void Edit(Keystroke keystroke)
    {
        switch (keystroke.Key)
        {
            case Key.Backspace:
                editor.DeleteTo(editor.Previous(keystroke.GoesByWord));
                break;
            case Key.Delete:
                editor.DeleteTo(editor.Next(keystroke.GoesByWord));
                break;
            case Key.Return or Key.KeypadEnter when Content == FieldContent.Lines:
                editor.Insert("\n");
                break;
            case Key.A when keystroke.IsShortcut:
                SelectAll();
                break;
            // In a password field, or with nothing selected, these shortcuts match no case and
            // leave the clipboard as it was.
            case Key.C or Key.X when keystroke.IsShortcut && editor.HasSelection && Content != FieldContent.Password:
                Stage.Screen.Clipboard = Text[Selection];
                if (keystroke.Key == Key.X)
                    editor.DeleteTo(Caret);
                break;
            case Key.V when keystroke.IsShortcut:
            case Key.Insert when keystroke.Selects:
                // A copied line usually brings its line feed along, which would spoil a password or a code.
                editor.Insert(Stage.Screen.Clipboard.TrimEnd('\r', '\n'));
                break;
        }
    }
}
