namespace Nimbora.Engine;

/// <summary>
/// An object's rectangle in the interface, in canvas units. Its <see cref="Pivot"/> sits on the object's position, so
/// moving, scaling and turning the <see cref="Transform"/> work as anywhere, and world positions are screen pixels.
/// </summary>
public sealed partial class Widget : Component
{
    private Vector2? pivot;
    private Vector2 ownSize;
    private Vector2 size;
    private Vector2 anchoredPosition;
    private Vector2 anchorPoint;
    private Vector2 placedAt;

    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The distance kept from the anchor: a widget anchored to a corner sits this far inside it.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>From (0, 0) lower left to (1, 1) upper right. Until it is set, it matches the anchor.</summary>
    public Vector2 Pivot
    {
        get => pivot ?? Anchor.Middle;
        set => Change(ref pivot, value);
    }

    /// <summary>How far the pivot lies from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => WasMoved ? Transform.LocalPosition - anchorPoint : anchoredPosition;
        set
        {
            anchoredPosition = value;
            if (IsAttached)
                Transform.LocalPosition = placedAt = anchorPoint + value;
        }
    }

    /// <summary>
    /// The size it has. A size that is set is also what it asks of a layout; zero leaves that axis to its content.
    /// </summary>
    public Vector2 Size
    {
        get => size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width { get => size.X; set => SetOwnSize(Axis.Horizontal, value); }

    public float Height { get => size.Y; set => SetOwnSize(Axis.Vertical, value); }

    /// <summary>Whether descendants are neither drawn nor hit by pointers outside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect LocalRect => new(-Pivot * size, (Vector2.One - Pivot) * size);

    /// <summary>The screen pixels it covers; for a turned widget, the box around them.</summary>
    public Rect ScreenRect
    {
        get
        {
            var toScreen = Transform.LocalToWorld;
            var extent = Vector2.Abs(toScreen.X) * size.X + Vector2.Abs(toScreen.Y) * size.Y;
            return Rect.Around(Transform.ToWorld(LocalRect.Centre), extent);
        }
    }

    public Widget? Parent => SceneObject.Parent?.Find<Widget>();

    private bool WasMoved => IsAttached && Transform.LocalPosition != placedAt;

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal)
        && LocalRect.Contains(Vector2.Transform(screenPoint, toLocal));

    protected override void OnAttached()
    {
        SceneObject.ChildrenChanged += OnChildrenChanged;
        Place();
    }

    protected override void OnActivated()
    {
        Place();
        InvalidateLayout();
    }

    private void OnChildrenChanged()
    {
        PlaceChildren();
        if (Group != null)
            InvalidateLayout();
    }

    private void SetOwnSize(Axis axis, float value)
    {
        if (ownSize.Along(axis) == value)
            return;

        ownSize = ownSize.With(axis, value);
        givenSize = givenSize.With(axis, float.NaN);
        Place();
        InvalidateLayout();
    }

    private void Change<T>(ref T held, T value)
    {
        if (EqualityComparer<T>.Default.Equals(held, value))
            return;

        held = value;
        Place();
        PlaceChildren();
    }

    /// <summary>Works out size and position from the anchor and the parent's rectangle.</summary>
    private void Place()
    {
        var parent = (IsAttached ? Parent?.LocalRect : null) ?? default;
        var from = parent.Min + parent.Size * Anchor.Min + new Vector2(Margin.Left, Margin.Bottom);
        var to = parent.Min + parent.Size * Anchor.Max - new Vector2(Margin.Right, Margin.Top);
        var (offset, oldSize) = (AnchoredPosition, size);
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            var stretches = Anchor.Stretches(axis);
            var natural = stretches ? Math.Max(0, (to - from).Along(axis)) : ownSize.Along(axis);
            var share = (stretches ? Pivot : Anchor.Min).Along(axis);
            size = size.With(axis, float.IsNaN(givenSize.Along(axis)) ? natural : givenSize.Along(axis));
            anchorPoint = anchorPoint.With(axis, float.Lerp(from.Along(axis), to.Along(axis), share));
        }

        AnchoredPosition = offset;
        if (size == oldSize)
            return;

        PlaceChildren();
        InvalidateLayout();
    }

    private void PlaceChildren()
    {
        if (!IsAttached)
            return;

        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Find<Widget>()?.Place();
    }
}
