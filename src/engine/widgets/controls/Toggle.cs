namespace Nimbora.Engine;

public sealed class Toggle : Control, IClickable
{
    /// <summary>Raised whenever <see cref="IsOn"/> changes, by the player's doing or the program's.</summary>
    public WidgetEvent<bool> Changed { get; } = new();

    /// <summary>The tick, which is active while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set => (field = value)?.Active = IsOn;
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.Active = value;
            Changed.Raise(value);
        }
    }

    void IClickable.OnClick(Pointer pointer)
    {
        if (pointer.IsPrimary && IsUsable)
            IsOn = !IsOn;
    }
}
