/*
 * Scrolls a field's text so that the caret stays in view, and paints the caret or the selection.
 * Each late frame compares the caret's place on the screen with the viewport and writes the
 * resulting shift into the label's margin; without focus the shift returns to zero. The painter
 * reads the same editor, label layout and blink start as the field.
 */
namespace Nimbora.Engine;

public sealed partial class InputField
{
    /// <summary>In canvas units.</summary>
    private const float CaretWidth = 1.5f;

    private const double BlinkSeconds = 1.1;

    /// <summary>How far the text is pushed from its place, in canvas units.</summary>
    private Vector2 shift;

    private double blinkStart;

    private float ScreenScale => Transform.LocalToWorld.Y.Length();

    protected override void LateFrameUpdate()
    {
        base.LateFrameUpdate();
        Shift(HasFocus ? ShiftShowingCaret() : Vector2.Zero);
    }

    /// <summary>The least move that shows the caret and leaves no gap beside a text that is too long.</summary>
    private static float Push(Axis axis, Rect window, Rect text, Rect caret, float pushedSoFar)
    {
        var (min, max) = (window.Min.Along(axis), window.Max.Along(axis));
        if (text.Size.Along(axis) <= max - min)
            return -pushedSoFar;

        // The first bound brings back a caret before the window or closes a gap after the text;
        // the second does the opposite. With a window from 0 to 100, text from -20 to 180 and the
        // caret at 130, they are -80 and -30, so the text moves by -30.
        var least = Math.Max(min - caret.Min.Along(axis), max - text.Max.Along(axis));
        var most = Math.Min(max - caret.Max.Along(axis), min - text.Min.Along(axis));
        return Math.Min(Math.Max(0, least), most);
    }

    /// <summary>
    /// No time elapsed falls in the visible half of the blink, so the caret shows at once.
    /// </summary>
    private void RestartBlink() => blinkStart = Clock.UnscaledTime;

    private Vector2 ShiftShowingCaret()
    {
        var scale = ScreenScale;
        // A scale of zero cannot be divided by, so the last shift stands.
        if (scale == 0 || Label.OnScreen is not { } layout)
            return shift;

        var (window, caret) = (viewport.ScreenRect, layout.CaretAt(Caret));
        // The caret is painted rightwards from its place, so the window ends one caret width
        // early.
        window = new Rect(Vector2.Round(window.Min), Vector2.Round(window.Max - new Vector2(CaretWidth * scale, 0)));
        var axis = Content == FieldContent.Lines ? Axis.Vertical : Axis.Horizontal;
        var pushed = shift.Along(axis) * scale;
        // The layout's bounds already include the old push, so Push returns only a change to it.
        return Vector2.Zero.With(axis, (pushed + Push(axis, window, layout.Bounds, caret, pushed)) / scale);
    }

    /// <summary>Lines scroll by making the label taller, so that its rectangle still covers the viewport.</summary>
    private void Shift(Vector2 by)
    {
        shift = by;
        // The first and third insets add up to CaretWidth, so a sideways shift keeps the label's
        // width.
        Label.Widget.Margin = new Insets(by.X, -by.Y, CaretWidth - by.X, 0);
    }

    /// <summary>The selection and the caret, behind the text.</summary>
    private sealed class Marks(InputField owner) : Graphic
    {
        protected override bool ReachesOutside => true;

        protected override void Paint(IPainter painter, Color color)
        {
            if (!owner.HasFocus || owner.Label.OnScreen is not { } layout)
                return;

            var editor = owner.editor;
            if (editor.HasSelection)
            {
                for (var line = 0; line < layout.LineCount; line++)
                {
                    var range = layout.RangeOnLine(line, editor.SelectionStart, editor.SelectionEnd);
                    painter.Fill(range, owner.SelectionColor * color);
                }
            }
            else if ((Clock.UnscaledTime - owner.blinkStart) % BlinkSeconds < BlinkSeconds / 2)
            {
                var caret = layout.CaretAt(editor.Caret);
                var width = Math.Max(1, MathF.Floor(CaretWidth * owner.ScreenScale));
                painter.Fill(caret with { Max = caret.Max + new Vector2(width, 0) }, owner.Label.Color * color);
            }
        }
    }
}
