namespace Nimbora.Engine;

/// <summary>A value in a range, growing rightward or upward. One that is not interactable is a plain bar.</summary>
public sealed class Slider : Control, IDraggable
{
    private float current;
    private float grip;

    /// <summary>Raised whenever <see cref="Value"/> changes, by the player's doing or the program's.</summary>
    public WidgetEvent<float> Changed { get; } = new();

    public Axis Direction { get; init; }

    /// <summary>The image that is filled as far as the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>The widget that travels within its parent.</summary>
    public Widget? Handle { get; init; }

    /// <summary>The part of its track that the handle covers, as on a scroll bar; zero leaves it its size.</summary>
    public float HandleShare { get; set => Change(ref field, value); }

    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1;

    public bool WholeNumbers { get; init; }

    public float Value
    {
        get => current;
        set
        {
            var wanted = WholeNumbers ? MathF.Round(value) : value;
            var limited = wanted > Min && Max > Min ? Math.Min(wanted, Max) : Min;
            if (limited == current)
                return;

            current = limited;
            Show();
            Changed.Raise(limited);
        }
    }

    /// <summary>The value as 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float Fraction
    {
        get => Max > Min ? (current - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public override bool TakesPointer => Interactable;

    float IDraggable.DragThreshold => 0;

    /// <summary>A press on the handle takes hold of it where it is; a press beside it fetches it.</summary>
    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        var onHandle = Handle != null && Handle.Contains(pointer.Position);
        grip = onHandle ? (pointer.Position - Handle!.ScreenRect.Centre).Along(Direction) : 0;
        if (!onHandle)
            OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        var track = (Handle?.Parent ?? Widget).ScreenRect;
        var travel = (track.Size - (Handle?.ScreenRect.Size ?? Vector2.Zero)).Along(Direction);
        if (pointer.IsPrimary && IsUsable && travel > 0)
            Fraction = 0.5f + ((pointer.Position - track.Centre).Along(Direction) - grip) / travel;
    }

    protected override void OnAttached()
    {
        Fill?.Fill = Direction == Axis.Horizontal ? ImageFill.Horizontal : ImageFill.Vertical;
        Show();
    }

    private void Change(ref float held, float value)
    {
        if (held == value)
            return;

        held = value;
        Value = current;
        Show();
    }

    private void Show()
    {
        var start = Fraction * (1 - HandleShare);
        Fill?.FillAmount = Fraction;
        Handle?.Anchor = Handle.Anchor.Spanning(Direction, start, start + HandleShare);
    }
}
