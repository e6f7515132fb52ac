namespace Nimbora.Engine;

/// <summary>
/// Sizes and places its object's children. It measures and arranges their widths, then their heights. Distances
/// count from the left and from the top, in reading order.
/// </summary>
public abstract class LayoutGroup : WidgetPart, IMeasurable
{
    private readonly List<Widget> members = [];

    public Insets Padding { get; set => ChangeLayout(ref field, value); }

    /// <summary>Where the members sit when they do not fill the group.</summary>
    public Anchor Alignment { get; set => ChangeLayout(ref field, value); } = Anchor.TopLeft;

    /// <summary>The active children that take part, in sibling order.</summary>
    protected IReadOnlyList<Widget> Members => members;

    LayoutSize IMeasurable.Measure(Axis axis)
    {
        if (axis == Axis.Horizontal)
            CollectMembers();
        foreach (var member in members)
            member.Measure(axis);
        return Measure(axis);
    }

    internal void ArrangeTree(Axis axis)
    {
        Arrange(axis);
        foreach (var member in members)
            member.Arrange(axis);
    }

    /// <summary>What the group asks for, given what its members have <see cref="Widget.Measured"/>.</summary>
    protected abstract LayoutSize Measure(Axis axis);

    protected abstract void Arrange(Axis axis);

    /// <summary>The alignment as 0 for the start, 0.5 for the middle and 1 for the end.</summary>
    protected float AlignmentAlong(Axis axis) => axis == Axis.Horizontal ? Alignment.Middle.X : 1 - Alignment.Middle.Y;

    /// <summary>Where a block of this length begins when it is aligned within the padding.</summary>
    protected float StartOf(Axis axis, float length) =>
        LeadingPadding(axis) + (Widget.Size.Along(axis) - Padding.Along(axis) - length) * AlignmentAlong(axis);

    protected float LeadingPadding(Axis axis) => axis == Axis.Horizontal ? Padding.Left : Padding.Top;

    /// <summary>Puts a member's leading edge at <paramref name="start"/>, whatever its anchor and pivot.</summary>
    protected void Position(Widget member, Axis axis, float start)
    {
        var (outer, inner) = (Widget.LocalRect, member.LocalRect);
        var pivot = axis == Axis.Horizontal ? outer.Min.X + start - inner.Min.X : outer.Max.Y - start - inner.Max.Y;
        member.Transform.LocalPosition = member.Transform.LocalPosition.With(axis, pivot);
    }

    private void CollectMembers()
    {
        members.Clear();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Find<Widget>() is { IsRunning: true, IgnoresLayout: false } member)
                members.Add(member);
        }
    }
}
