/*
 * Checks how stacks, grids and content fitting size and place widgets, by building small trees
 * with Put and comparing the rectangles they cover. Layout is brought up to date by RunFrames, or
 * at once by RebuildLayout, so the tests call one of them between a change and the reading of its
 * result. Y grows upwards, and at font size 20 a character takes 10 by 24.
 */
namespace Nimbora.Engine.Tests;

public class LayoutTests : CanvasStage
{
    /// <summary>
    /// The gap takes 10 of the width. At 50 the minimums of 20 and 40 stand although they overflow.
    /// At 120, 50 remain for the 100 still wanted, so each member gets half its wish: 20 + 20 and
    /// 40 + 30. At 270, 100 remain above the preferences and are shared 1 to 3: 60 + 25 and 100 +
    /// 75.
    /// </summary>
    [Theory]
    [InlineData(50, 20, 40)]
    [InlineData(120, 40, 70)]
    [InlineData(170, 60, 100)]
    [InlineData(270, 85, 175)]
    public void A_row_grants_minimums_then_preferences_then_shares(float width, float first, float second)
    {
        var row = Put(new Rect(0, 0, width, 30), new StackLayout(Axis.Horizontal) { Gap = 10, Stretches = true });
        var a = Put(row, new Widget { MinSize = new(20, 0), Width = 60, Flexibility = new(1, 0) });
        var b = Put(row, new Widget { MinSize = new(40, 0), Width = 100, Flexibility = new(3, 0) });
        RunFrames();

        AssertCovers(new Rect(0, 0, first, 30), a);
        AssertCovers(new Rect(first + 10, 0, second, 30), b);
    }

    [Fact]
    public void Members_are_aligned_in_sibling_order_without_the_hidden_and_the_exempt()
    {
        var stack = new StackLayout(Axis.Vertical) { Padding = new(10), Alignment = Anchor.Bottom };
        var column = Put(new Rect(0, 0, 100, 200), stack);
        var members = Enumerable.Range(0, 4).Select(_ => Put(column, new Rect(0, 0, 40, 20))).ToArray();
        members[3].IgnoresLayout = true;
        // Laying out once first means that the hiding and reordering below have to cause a new
        // layout by themselves.
        RunFrames();
        members[1].SceneObject.Active = false;
        members[2].SceneObject.SiblingIndex = 0;
        RunFrames();

        // Member 2 is now first and stands above member 0, which rests on the padding of 10.
        // Member 1 leaves no hole, and member 3 stays where it was put.
        AssertCovers(new Rect(30, 30, 40, 20), members[2]);
        AssertCovers(new Rect(30, 10, 40, 20), members[0]);
        AssertCovers(new Rect(0, 0, 40, 20), members[3]);
    }

    [Fact]
    public void Wrapped_text_deep_inside_sets_the_height_of_a_window()
    {
        var label = new Label { FontSize = 20, Wraps = true, Text = "aaaa bbbb cccc" };
        var frame = new Widget { Anchor = Anchor.BottomLeft, Width = 130, FitsContent = Axes.Vertical };
        var window = Put(Canvas.Widget, frame, new StackLayout(Axis.Vertical) { Padding = new(5) });
        var backdrop = Put(window, new Widget { Anchor = Anchor.Fill, IgnoresLayout = true });
        var row = Put(window, new Widget(), new StackLayout(Axis.Horizontal));
        Put(row, new Widget { Size = new(20) });
        Put(row, new Widget(), label);
        RunFrames();
        // 130 less the padding and the neighbour's 20 leaves 100, ten characters a line, so the
        // text takes two lines of 24. The longer text below takes three: 72 and the padding make
        // 82.
        AssertCovers(new Rect(25, 5, 100, 48), label.Widget);

        label.Text += " dddd eeee";
        window.RebuildLayout();
        AssertCovers(new Rect(0, 0, 130, 82), backdrop);
    }

    /// <summary>
    /// With 0 columns the width decides: 3 * 40 + 2 * 10 is exactly 140, and one less leaves two
    /// columns and so three rows.
    /// </summary>
    [Theory]
    [InlineData(0, 140, 90, 50, 0)]
    [InlineData(0, 139, 140, 0, 0)]
    [InlineData(5, 240, 40, 200, 0)]
    public void A_grid_wraps_at_its_width_or_its_column_count(int columns, float width, float height, float x, float y)
    {
        var grid = Put(
            Canvas.Widget,
            new Widget { Anchor = Anchor.BottomLeft, Width = width, FitsContent = Axes.Vertical },
            new GridLayout { CellSize = new(40), Gap = new(10), Columns = columns });
        var cell = new Prototype("Cell", made => made.Add(new Image()));
        var cells = Enumerable.Range(0, 5).Select(_ => cell.Create(grid.SceneObject)).ToArray();
        RunFrames();

        Assert.Equal(height, grid.Height);
        AssertCovers(new Rect(x, y, 40, 40), cells[4].Widget);
    }

    [Fact]
    public void What_changed_while_a_panel_was_hidden_is_laid_out_when_it_returns()
    {
        var label = new Label { FontSize = 20, Text = "a" };
        var panel = Put(Canvas.Widget, new Widget { FitsContent = Axes.Both }, new StackLayout(Axis.Horizontal));
        Put(panel, new Widget(), label);
        RunFrames();
        panel.SceneObject.Active = false;
        label.Text = "abc";
        // This frame passes with the panel hidden, so the new text must still count as a change
        // afterwards.
        RunFrames();
        panel.SceneObject.Active = true;
        RunFrames();

        Assert.Equal(new Vector2(30, 24), panel.Size);
    }
}
