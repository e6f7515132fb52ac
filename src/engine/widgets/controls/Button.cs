namespace Nimbora.Engine;

public sealed class Button : Control, IClickable
{
    public WidgetEvent Clicked { get; } = new();

    /// <summary>Does what the player's click does: nothing, unless the button is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked.Raise();
    }

    void IClickable.OnClick(Pointer pointer)
    {
        if (pointer.IsPrimary)
            Click();
    }
}
