namespace Nimbora.Engine;

public sealed partial class Widget
{
    /// <summary>What a layout made of it, which holds over anchor and own size; NaN where none has.</summary>
    private Vector2 givenSize = new(float.NaN);
    private LayoutSize measuredWidth;
    private LayoutSize measuredHeight;

    /// <summary>The least a layout may give it; zero leaves that to its size, or else to its content.</summary>
    public Vector2 MinSize { get; set => ChangeLayout(ref field, value); }

    /// <summary>Its share of the room that a layout has to spare.</summary>
    public Vector2 Flexibility { get; set => ChangeLayout(ref field, value); }

    /// <summary>The axes on which it takes its preferred size by itself. Within a layout, the layout decides.</summary>
    public Axes FitsContent { get; set => ChangeLayout(ref field, value); }

    /// <summary>Whether its parent's layout passes it over, so that it keeps to its anchor.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsAttached)
                Parent?.InvalidateLayout();
        }
    }

    /// <summary>Whether a layout that it belongs to waits to be rebuilt.</summary>
    public bool IsLayoutDirty => LayoutRoot.IsQueued;

    internal bool IsQueued { get; set; }

    private LayoutGroup? Group => SceneObject.Find<LayoutGroup>() is { IsRunning: true } group ? group : null;

    private Widget LayoutRoot => !IgnoresLayout && Parent is { Group: not null } parent ? parent.LayoutRoot : this;

    /// <summary>What it asked for when its layout was last measured.</summary>
    public LayoutSize Measured(Axis axis) => axis == Axis.Horizontal ? measuredWidth : measuredHeight;

    /// <summary>Has the layout that it belongs to rebuilt before the frame is drawn.</summary>
    public void InvalidateLayout()
    {
        if (IsRunning && LayoutRoot is var root && (root.Group != null || root.FitsContent != Axes.None))
            Stage.Service<LayoutQueue>().Add(root);
    }

    /// <summary>Brings its layout, and any other that waits, up to date at once.</summary>
    public void RebuildLayout()
    {
        InvalidateLayout();
        Stage.Service<LayoutQueue>().Flush();
    }

    /// <summary>Sets the size as a layout does, without changing what the widget asks for.</summary>
    public void Resize(Axis axis, float length)
    {
        givenSize = givenSize.With(axis, length);
        Place();
    }

    /// <summary>Widths come first, because the height of wrapped text follows from them.</summary>
    internal void LayOut()
    {
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            Measure(axis);
            if (FitsContent.Has(axis))
                Resize(axis, Measured(axis).Preferred);
            Arrange(axis);
        }
    }

    internal void Measure(Axis axis)
    {
        var wanted = default(LayoutSize);
        foreach (var component in SceneObject.Components)
        {
            if (component.IsRunning && component is IMeasurable content)
                wanted = LayoutSize.Max(wanted, content.Measure(axis));
        }

        if (ownSize.Along(axis) is > 0 and var own)
            wanted = LayoutSize.Exactly(own);
        if (MinSize.Along(axis) is > 0 and var min)
            wanted = wanted with { Min = min, Preferred = Math.Max(min, wanted.Preferred) };
        if (Flexibility.Along(axis) is > 0 and var flexible)
            wanted = wanted with { Flexible = flexible };
        (axis == Axis.Horizontal ? ref measuredWidth : ref measuredHeight) = wanted;
    }

    internal void Arrange(Axis axis) => Group?.ArrangeTree(axis);

    internal bool HasOwnSize(Axis axis) => ownSize.Along(axis) > 0;

    private void ChangeLayout<T>(ref T held, T value)
    {
        if (EqualityComparer<T>.Default.Equals(held, value))
            return;

        held = value;
        InvalidateLayout();
    }
}
