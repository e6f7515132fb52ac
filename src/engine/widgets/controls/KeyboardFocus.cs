namespace Nimbora.Engine;

/// <summary>Which control has the keyboard. One that is hidden or disabled at the end of a frame loses it.</summary>
public sealed class KeyboardFocus
{
    private readonly InputState input = Stage.Current.Input;

    public KeyboardFocus()
    {
        Stage.Current.On(FramePhase.Interface, DeliverKeystrokes);
        Stage.Current.On(FramePhase.Layout, ReleaseIfUnusable);
    }

    public Control? Holder { get; private set; }

    /// <summary>Gives the keyboard to a usable control, or with none takes it away.</summary>
    public void Give(Control? control)
    {
        if (control == Holder || control is { IsUsable: false })
            return;

        var previous = Holder;
        Holder = control;
        previous.OrNone()?.OnFocusLost();
        if (Holder == control)
            control?.OnFocusGained();
    }

    /// <summary>Moves on to the next control of the holder's canvas that takes focus, and round to the first.</summary>
    public void MoveOn(bool backward = false)
    {
        if (Holder?.SceneObject.FindInParents<Canvas>() is not { } canvas)
            return;

        var ring = canvas.SceneObject.FindAllInChildren<Control>()
            .Where(control => control == Holder || control is { TakesFocus: true, IsUsable: true })
            .ToList();
        Give(ring[(ring.IndexOf(Holder) + (backward ? ring.Count - 1 : 1)) % ring.Count]);
    }

    internal void FollowPress(SceneObject? pressed) =>
        Give(pressed?.FindInParents<Control>() is { TakesFocus: true, IsUsable: true } control ? control : null);

    private void DeliverKeystrokes()
    {
        foreach (var keystroke in input.Keystrokes)
            Holder?.OnKeystroke(keystroke);
    }

    private void ReleaseIfUnusable()
    {
        if (Holder is { IsUsable: false })
            Give(null);
    }
}
