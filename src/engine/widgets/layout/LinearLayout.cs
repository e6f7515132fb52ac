namespace Nimbora.Engine;

/// <summary>The arithmetic of members in a line, for groups that differ in how they are set up.</summary>
public abstract class LinearLayout : LayoutGroup
{
    /// <summary>What a member counts as asking for.</summary>
    protected abstract LayoutSize SizeOf(Widget member, Axis axis);

    /// <summary>Along the line the members add up; across it the largest counts.</summary>
    protected LayoutSize MeasureLine(Axis axis, Axis direction, float gap)
    {
        var total = default(LayoutSize);
        for (var i = 0; i < Members.Count; i++)
        {
            var size = SizeOf(Members[i], axis);
            total = axis == direction
                ? total + size + LayoutSize.Exactly(i > 0 ? gap : 0)
                : LayoutSize.Max(total, size);
        }

        total += LayoutSize.Exactly(Padding.Along(axis));
        return total with { Preferred = Math.Max(total.Min, total.Preferred) };
    }

    /// <summary>Gives each its minimum, grows all toward their preferred sizes, then shares out the rest.</summary>
    protected void ArrangeAlong(Axis axis, float gap, bool resize = true, bool reversed = false)
    {
        var (total, length) = (MeasureLine(axis, axis, gap), Widget.Size.Along(axis));
        var spare = Math.Max(0, length - total.Preferred);
        var sparePerShare = total.Flexible > 0 ? spare / total.Flexible : 0;
        var growth = total.Preferred > total.Min
            ? Math.Clamp((length - total.Min) / (total.Preferred - total.Min), 0, 1)
            : 0;
        var start = LeadingPadding(axis) + (total.Flexible > 0 ? 0 : spare * AlignmentAlong(axis));
        for (var i = 0; i < Members.Count; i++)
        {
            var member = Members[reversed ? Members.Count - 1 - i : i];
            var size = SizeOf(member, axis);
            var room = size.Min + (size.Preferred - size.Min) * growth + size.Flexible * sparePerShare;
            Seat(member, axis, start, room, resize);
            start += room + gap;
        }
    }

    /// <summary>Flexible members take the whole breadth of the line; the others are aligned in it.</summary>
    protected void ArrangeAcross(Axis axis, bool resize = true)
    {
        var breadth = Widget.Size.Along(axis) - Padding.Along(axis);
        for (var i = 0; i < Members.Count; i++)
        {
            var size = SizeOf(Members[i], axis);
            var room = Math.Max(size.Min, size.Flexible > 0 ? breadth : Math.Min(breadth, size.Preferred));
            Seat(Members[i], axis, StartOf(axis, room), room, resize);
        }
    }

    private void Seat(Widget member, Axis axis, float start, float room, bool resize)
    {
        if (resize)
            member.Resize(axis, room);
        Position(member, axis, start + (room - member.Size.Along(axis)) * AlignmentAlong(axis));
    }
}
