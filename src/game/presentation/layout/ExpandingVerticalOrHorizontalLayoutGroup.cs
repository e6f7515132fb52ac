/*
 * A derived group calls CalcAlongAxis to measure and SetChildrenAlongAxis to place its children,
 * once for each axis. Measuring also resizes the group's own widget, so it must come before
 * placing. SizeOf applies the expand and control settings to each child, and every setting is
 * changed through ChangeLayout.
 */
namespace Nimbora.Game;

/// <summary>A line of children whose own rectangle grows and shrinks with them on both axes.</summary>
public abstract class ExpandingVerticalOrHorizontalLayoutGroup : LinearLayout
{
    private float m_Spacing;
    private bool m_ChildForceExpandWidth = true;
    private bool m_ChildForceExpandHeight = true;
    private bool m_ChildControlWidth = true;
    private bool m_ChildControlHeight = true;
    private bool m_ChildScaleHeight;
    private bool m_ReverseArrangement;

    public float spacing { get => m_Spacing; set => ChangeLayout(ref m_Spacing, value); }

    /// <summary>Whether every child counts as flexible in width.</summary>
    public bool childForceExpandWidth
    {
        get => m_ChildForceExpandWidth;
        set => ChangeLayout(ref m_ChildForceExpandWidth, value);
    }

    /// <summary>
    /// Raises each child's flexible height to at least 1, as its counterpart does for width.
    /// </summary>
    public bool childForceExpandHeight
    {
        get => m_ChildForceExpandHeight;
        set => ChangeLayout(ref m_ChildForceExpandHeight, value);
    }

    /// <summary>Whether the group sets its children's widths, or only positions them.</summary>
    public bool childControlWidth { get => m_ChildControlWidth; set => ChangeLayout(ref m_ChildControlWidth, value); }

    /// <summary>
    /// When off, a child keeps its present height, and that height is what gets measured.
    /// </summary>
    public bool childControlHeight
    {
        get => m_ChildControlHeight;
        set => ChangeLayout(ref m_ChildControlHeight, value);
    }

    /// <summary>Only stored: children are always laid out at their unscaled size.</summary>
    public bool childScaleHeight { get => m_ChildScaleHeight; set => ChangeLayout(ref m_ChildScaleHeight, value); }

    /// <summary>
    /// Affects placing along the line only; it is not passed on when measuring.
    /// </summary>
    public bool reverseArrangement
    {
        get => m_ReverseArrangement;
        set => ChangeLayout(ref m_ReverseArrangement, value);
    }

    /// <summary>
    /// A controlled child reports its own measurements, while an uncontrolled one counts as exactly
    /// its present size. Forced expansion is applied after either.
    /// </summary>
    protected static void GetChildSizes(
        Widget child, Axis axis, bool controlSize, bool childForceExpand,
        out float min, out float preferred, out float flexible)
    {
        (min, preferred, flexible) = controlSize ? child.Measured(axis) : LayoutSize.Exactly(child.Size.Along(axis));
        // Raises but never lowers: a flexible size of 0 becomes 1, and 3 stays 3.
        if (childForceExpand)
            flexible = Math.Max(flexible, 1);
    }

    /// <summary>Adds up the children and takes the size that they prefer.</summary>
    protected LayoutSize CalcAlongAxis(Axis axis, bool isVertical)
    {
        var total = MeasureLine(axis, Direction(isVertical), spacing);
        // The group takes its preferred size outright rather than fitting into the space it is
        // given, which is how it grows and shrinks with its children.
        Widget.Resize(axis, total.Preferred);
        return total;
    }

    protected void SetChildrenAlongAxis(Axis axis, bool isVertical)
    {
        // A column placed on the vertical axis runs along its line, where spacing and reversal
        // count. On the horizontal axis it goes across, where neither is used.
        if (axis == Direction(isVertical))
            ArrangeAlong(axis, spacing, ControlsSize(axis), reverseArrangement);
        else
            ArrangeAcross(axis, ControlsSize(axis));
    }

    /// <summary>
    /// The axis picks which pair of settings applies, so width and height can be treated
    /// differently in one group.
    /// </summary>
    protected override LayoutSize SizeOf(Widget member, Axis axis)
    {
        var expands = axis == Axis.Horizontal ? childForceExpandWidth : childForceExpandHeight;
        GetChildSizes(member, axis, ControlsSize(axis), expands, out var min, out var preferred, out var flexible);
        return new LayoutSize(min, preferred, flexible);
    }

    /// <summary>
    /// The flag gives the direction of the line, not the axis being worked on: a column measured
    /// for width passes Horizontal together with true.
    /// </summary>
    private static Axis Direction(bool isVertical) => isVertical ? Axis.Vertical : Axis.Horizontal;

    private bool ControlsSize(Axis axis) => axis == Axis.Horizontal ? childControlWidth : childControlHeight;
}
