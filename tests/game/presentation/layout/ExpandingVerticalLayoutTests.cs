/*
 * Checks how a vertical layout group sizes itself and places three children. Rectangles are
 * measured from the top left corner with y upward, so lower edges are negative.
 */
namespace Nimbora.Game.Tests;

public class ExpandingVerticalLayoutTests : TestStage
{
    private readonly ExpandingVerticalLayout group = new() { spacing = 5, Padding = new Insets(2, 4, 6, 6) };
    private readonly Widget[] children = [Sized(50, 20), Sized(80, 30), Sized(10, 40)];

    public ExpandingVerticalLayoutTests()
    {
        Add(new SceneObject("Panel", new Widget { Anchor = Anchor.TopLeft }, group));
        foreach (var child in children)
            group.SceneObject.AddChild(new SceneObject("Child", child));
    }

    [Fact]
    public void The_group_takes_the_unscaled_size_of_its_content()
    {
        children[0].Transform.LocalScale = new Vector2(2);
        RunFrames();
        // The width is the widest child, 80, plus 2 + 6 of padding; the height is 20 + 30 + 40,
        // two gaps of 5, and 4 + 6. The first child's doubled scale doesn't count.
        Assert.Equal(new Vector2(88, 110), group.Widget.Size);
        Assert.Equal(new Rect(2, -59, 80, 30), children[1].ScreenRect);
        Assert.Equal(80, children[2].Width);

        Array.ForEach(children, child => child.SceneObject.Active = false);
        RunFrames();
        Assert.Equal(new Vector2(8, 10), group.Widget.Size);
    }

    [Fact]
    public void Reversed_children_that_keep_their_width_are_only_positioned()
    {
        (group.reverseArrangement, group.childControlWidth, group.Alignment) = (true, false, Anchor.TopRight);
        RunFrames();

        // The last child now comes first: 88 - 6 - 10 = 72 from the left, with its lower edge at 4
        // + 40 = 44.
        Assert.Equal(new Rect(72, -44, 10, 40), children[2].ScreenRect);
        Assert.Equal(new Rect(32, -104, 50, 20), children[0].ScreenRect);
    }

    [Fact]
    public void Only_a_changed_setting_dirties_the_layout()
    {
        RunFrames();
        (group.spacing, group.childControlHeight) = (5, true);
        // Spacing was 5 already, so writing it again asks for no new layout.
        Assert.False(group.Widget.IsLayoutDirty);

        group.spacing = 6;
        Assert.True(group.Widget.IsLayoutDirty);
    }

    private static Widget Sized(float width, float height) => new() { Size = new(width, height) };
}
