namespace Nimbora.Engine;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class StackLayout(Axis direction) : LinearLayout
{
    public float Gap { get; set => ChangeLayout(ref field, value); }

    /// <summary>Whether members with no set size across the line fill its breadth, flexible or not.</summary>
    public bool Stretches { get; set => ChangeLayout(ref field, value); }

    protected override LayoutSize SizeOf(Widget member, Axis axis) =>
        Stretches && axis != direction && !member.HasOwnSize(axis)
            ? member.Measured(axis) with { Flexible = 1 }
            : member.Measured(axis);

    /// <summary>A stack grows only when its own widget is flexible, not because something inside it is.</summary>
    protected override LayoutSize Measure(Axis axis) => MeasureLine(axis, direction, Gap) with { Flexible = 0 };

    protected override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(axis, Gap);
        else
            ArrangeAcross(axis);
    }
}
