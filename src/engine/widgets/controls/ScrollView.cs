namespace Nimbora.Engine;

/// <summary>Moves its <see cref="Content"/> behind the content's parent, by wheel, drag and scroll bars.</summary>
public sealed class ScrollView : WidgetPart, IPressable, IDraggable, IScrollable
{
    private const float UnitsPerNotch = 48;
    private const float ShortestHandle = 24;

    /// <summary>How quickly a flung list slows down, per second, and the speed at which it stops.</summary>
    private const float Friction = 4, RestingSpeed = 10;

    /// <summary>How quickly the speed of a fling follows the pointer's, per second.</summary>
    private const float Grip = 20;

    private Pointer? dragging;
    private Vector2 dragged;
    private Vector2 velocity;
    private bool showingBars;

    /// <summary>As a rule anchored to the top edge of its parent, and as high as what is in it.</summary>
    public required Widget Content { get; init; }

    public Axes Scrolls { get; init; } = Axes.Vertical;

    /// <summary>A slider from 0 to 1, which is hidden while there is nothing to scroll.</summary>
    public Slider? HorizontalBar { get; init; }

    /// <inheritdoc cref="HorizontalBar"/>
    public Slider? VerticalBar { get; init; }

    /// <summary>From 0 at the left to 1 at the right.</summary>
    public float HorizontalPosition { get => PositionOn(Axis.Horizontal); set => ScrollTo(Axis.Horizontal, value); }

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float VerticalPosition { get => PositionOn(Axis.Vertical); set => ScrollTo(Axis.Vertical, value); }

    private Widget Viewport => Content.Parent ?? Widget;

    /// <summary>How much of the content does not fit.</summary>
    private Vector2 Overflow => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    /// <summary>How far the content is moved from where its upper left corner meets the viewport's.</summary>
    private Vector2 Shift => Content.Transform.LocalPosition + UpperLeft(Content) - UpperLeft(Viewport);

    void IPressable.OnPointerDown(Pointer pointer) => velocity = Vector2.Zero;

    void IScrollable.OnScroll(Pointer pointer)
    {
        var notches = Scrolls == Axes.Horizontal ? new Vector2(pointer.Wheel.Y - pointer.Wheel.X, 0) : -pointer.Wheel;
        velocity = Vector2.Zero;
        ShiftTo(Shift + notches * UnitsPerNotch);
    }

    void IDraggable.OnDragStart(Pointer pointer)
    {
        if (pointer.IsPrimary)
            (dragging, velocity) = (pointer, Vector2.Zero);
    }

    void IDraggable.OnDrag(Pointer pointer)
    {
        if (pointer != dragging)
            return;

        var space = Viewport.Transform;
        dragged = space.ToLocal(pointer.Position) - space.ToLocal(pointer.Position - pointer.Delta);
        ShiftTo(Shift + dragged);
    }

    void IDraggable.OnDragEnd(Pointer pointer)
    {
        if (pointer == dragging)
            dragging = null;
    }

    protected override void OnFirstFrame()
    {
        Viewport.ClipsChildren = true;
        HorizontalBar?.Changed.AddPermanent(position => FollowBar(Axis.Horizontal, position));
        VerticalBar?.Changed.AddPermanent(position => FollowBar(Axis.Vertical, position));
    }

    protected override void LateFrameUpdate()
    {
        Stage.RebuildLayouts();
        ShiftTo(Shift + Glide(Clock.UnscaledDeltaTime));
        showingBars = true;
        ShowBar(HorizontalBar, Axis.Horizontal);
        ShowBar(VerticalBar, Axis.Vertical);
        showingBars = false;
    }

    private static Vector2 UpperLeft(Widget widget) => new(widget.LocalRect.Min.X, widget.LocalRect.Max.Y);

    /// <summary>Content that fits lies at the top left.</summary>
    private float PositionOn(Axis axis)
    {
        var moved = Overflow.Along(axis) is > 0 and var range ? Math.Clamp(-Shift.Along(axis) / range, -1, 1) : 0;
        return axis == Axis.Horizontal ? moved : 1 + moved;
    }

    private void ScrollTo(Axis axis, float position)
    {
        Stage.RebuildLayouts();
        velocity = Vector2.Zero;
        ShiftTo(Shift.With(axis, (axis == Axis.Horizontal ? -position : 1 - position) * Overflow.Along(axis)));
    }

    private void ShiftTo(Vector2 shift)
    {
        var limited = Vector2.Clamp(shift, new(-Overflow.X, 0), new(0, Overflow.Y));
        var free = new Vector2(Scrolls.Has(Axis.Horizontal) ? 1 : 0, Scrolls.Has(Axis.Vertical) ? 1 : 0);
        if ((limited - Shift) * free is { IsNearlyZero: false } step)
            Content.Transform.LocalPosition += step;
    }

    /// <summary>Takes up the speed of a drag while it lasts, and carries it on afterwards.</summary>
    private Vector2 Glide(float seconds)
    {
        if (dragging != null && seconds > 0)
            velocity = Vector2.Lerp(velocity, dragged / seconds, Math.Min(1, Grip * seconds));
        else
            velocity = velocity.Length() > RestingSpeed ? velocity * MathF.Exp(-Friction * seconds) : Vector2.Zero;
        dragged = Vector2.Zero;
        return dragging == null ? velocity * seconds : Vector2.Zero;
    }

    private void FollowBar(Axis axis, float position)
    {
        if (!showingBars)
            ScrollTo(axis, position);
    }

    private void ShowBar(Slider? bar, Axis axis)
    {
        bar?.SceneObject.Active = Overflow.Along(axis) > 0.5f;
        if (bar is not { SceneObject.Active: true })
            return;

        var (visible, whole) = (Viewport.Size.Along(axis), Content.Size.Along(axis));
        bar.HandleShare = Math.Max(visible / whole, Math.Min(0.5f, ShortestHandle / visible));
        bar.Value = PositionOn(axis);
    }
}
