namespace Nimbora.Engine;

public sealed partial class InputField : IDraggable
{
    private const double DoubleClickSeconds = 0.4;

    private (int Index, double Time, int Count) lastPress;

    /// <summary>A field that cannot be edited lets drags through to the scroll view around it.</summary>
    public override bool TakesPointer => IsUsable;

    float IDraggable.DragThreshold => 3;

    /// <summary>One click places the caret, two select a word and three everything.</summary>
    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        if (IndexUnder(pointer) is not { } index)
            return;

        var repeats = index == lastPress.Index && Clock.UnscaledTime - lastPress.Time < DoubleClickSeconds;
        lastPress = (index, Clock.UnscaledTime, repeats ? lastPress.Count + 1 : 1);
        RestartBlink();
        if (lastPress.Count == 1)
            editor.MoveTo(index, selects: (Stage.Input.Modifiers & KeyModifiers.Shift) != 0);
        else if (lastPress.Count == 2)
            editor.SelectWordAt(index);
        else
            SelectAll();
    }

    void IDraggable.OnDrag(Pointer pointer)
    {
        if (lastPress.Count == 1 && IndexUnder(pointer) is { } index)
            editor.MoveTo(index, selects: true);
    }

    private int? IndexUnder(Pointer pointer) =>
        pointer.IsPrimary && HasFocus ? Label.OnScreen?.IndexAt(pointer.Position) : null;
}
