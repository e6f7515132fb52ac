/*
 * Checks the interface helpers against real scene objects and fed input. The rows of a list are
 * read back as their joined names; focus, pinch and wheel are driven by simulated mouse and
 * fingers, whose state counts frame by frame, so the order of the input calls matters.
 */
using Torvek.Utils;

namespace Nimbora.Game.Tests;

public sealed class InterfaceHelperTests : TestStage
{
    /// <summary>
    /// Plain balancing gives exactly `rows` children, dropping from the end or adding "+" rows.
    /// When the last child is preserved it is not counted: 1 row leaves "a" and the kept "c", and 4
    /// rows make five children.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "")]
    [InlineData(false, 3, "abc")]
    [InlineData(false, 4, "abc+")]
    [InlineData(true, 1, "ac")]
    [InlineData(true, 4, "abc++")]
    public void A_list_is_brought_to_its_number_of_rows(bool preservesLast, int rows, string names)
    {
        var list = Add(new SceneObject("List"));
        foreach (var name in "abc")
            list.AddChild(new SceneObject($"{name}"));
        var template = new Prototype("Row", () => new SceneObject("+"));

        if (preservesLast)
            UIUtils.BalanceChildrenPreserveLast(template, rows, list);
        else
            UIUtils.BalanceChildren(template, rows, list);
        RunFrames();

        Assert.Equal(names, string.Concat(list.Children));
    }

    [Fact]
    public void A_field_is_not_deselected_under_a_held_button()
    {
        Add(new Canvas()).SceneObject.AddChild(new("Field", new Widget { Size = new(100, 30) }, new InputField()));
        this.MoveMouse(new(640, 360));
        this.Hold(Key.Mouse0);

        // With the button still held over the field, this call must leave the focus alone. The
        // same call after the release, with the cursor elsewhere, takes it away.
        UIUtils.DeselectCarefully();
        Assert.True(UIUtils.AnyInputFieldActive() && Utils.IsCursorOverUserInterface());

        this.Release(Key.Mouse0);
        this.MoveMouse(new(10, 10));
        UIUtils.DeselectCarefully();
        Assert.False(UIUtils.AnyInputFieldActive() || Utils.IsCursorOverUserInterface());
    }

    [Fact]
    public void A_pinch_and_the_wheel_are_measured_per_frame()
    {
        this.Input.FeedFingerDown(0, new(100, 0));
        this.Input.FeedFingerDown(1, new(200, 0));
        // The first positions need a frame of their own, as the pinch is the change between
        // frames: the fingers go from 100 apart to 130, which gives 30. The wheel's -3 is reduced
        // to its sign.
        this.RunInput();
        this.Input.FeedFingerMove(0, new(90, 0));
        this.Input.FeedFingerMove(1, new(220, 0));
        this.Scroll(default, -3);
        Assert.Equal((30, -1), (Utils.GetPinch(), Utils.GetAxisRawScrollUniversal()));

        // With no new movement both measures fall back to zero, so a gesture is not counted twice.
        RunFrames();
        Assert.Equal((0, 0), (Utils.GetPinch(), Utils.GetAxisRawScrollUniversal()));
    }
}
