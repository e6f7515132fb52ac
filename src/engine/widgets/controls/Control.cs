namespace Nimbora.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A widget that the player operates.</summary>
public abstract class Control : WidgetPart, IHoverable, IPressable
{
    private int hoveringPointers;
    private int pressingPointers;
    private ControlState? shownState;
    private int shownFrame;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is running and interactable, and no canvas group above it says otherwise.</summary>
    public bool IsUsable => Interactable && IsRunning && CanvasGroup.AllowsInteraction(SceneObject);

    /// <summary>How its graphics show its state.</summary>
    public List<ControlLook> Looks { get; } = [];

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : pressingPointers > 0 ? ControlState.Pressed
        : hoveringPointers > 0 || HasFocus ? ControlState.Hovered
        : ControlState.Normal;

    /// <summary>Whether a press gives it the keyboard. A press on any other control takes the keyboard away.</summary>
    public virtual bool TakesFocus => false;

    public virtual bool TakesPointer => true;

    public bool HasFocus => Stage.Focus.Holder == this;

    public void Focus() => Stage.Focus.Give(this);

    public void OnPointerEnter(Pointer pointer) => hoveringPointers++;

    public void OnPointerExit(Pointer pointer) => hoveringPointers = Math.Max(0, hoveringPointers - 1);

    public virtual void OnPointerDown(Pointer pointer) => pressingPointers += pointer.IsPrimary ? 1 : 0;

    public virtual void OnPointerUp(Pointer pointer) =>
        pressingPointers = Math.Max(0, pressingPointers - (pointer.IsPrimary ? 1 : 0));

    protected internal virtual void OnFocusGained() { }

    protected internal virtual void OnFocusLost() { }

    /// <summary>The player typed while it had the keyboard.</summary>
    protected internal virtual void OnKeystroke(Keystroke keystroke) { }

    protected override void OnDeactivated()
    {
        // A disabled component is not told how a hover or press ends; a hidden one is.
        if (!Enabled)
            hoveringPointers = pressingPointers = 0;
    }

    /// <summary>Only the state at the end of a frame shows, however often a panel changed it on the way.</summary>
    protected override void LateFrameUpdate()
    {
        if (Looks.Count == 0)
            return;

        var (state, wasInView) = (State, shownState != null && shownFrame == Clock.FrameCount - 1);
        shownFrame = Clock.FrameCount;
        if (state == shownState)
            return;

        shownState = state;
        foreach (var look in Looks)
            look.Show(state, fade: wasInView);
    }
}
