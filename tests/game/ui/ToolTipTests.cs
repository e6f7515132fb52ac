/*
 * Checks when a slot's tooltip appears, as a note beside the pointer on a computer or in the side
 * panel on a phone. ShowSlot sets up the device, the kind of input and one slot under a
 * controller. The tests then move or hold the pointer and let time run past the delay.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game.Tests;

public sealed class ToolTipTests : InterfaceStage
{
    [Fact]
    public void On_a_computer_a_lingering_pointer_opens_a_note_that_follows_the_text()
    {
        var (slot, controller) = ShowSlot(DeviceType.Computer);

        this.MoveMouse(MiddleOf(slot));
        // Nothing is open after 0.4 seconds and the note is there after 0.6, so the delay lies
        // between the two.
        RunFor(0.4);
        Assert.Null(slot.ToolTip.current);
        RunFor(0.2);
        // The text changes while the note is open, so the label must be refreshed and not only
        // filled on opening.
        slot.ToolTip.text = "Two swords";
        RunFrames();

        var note = slot.ToolTip.current!;
        Assert.Equal("Two swords", note.FindInChildren<Label>()!.Text);
        Assert.False(controller.ToolInv.Active);

        slot.ToolTip.Enabled = false;
        RunFrames();
        Assert.True(note.IsDestroyed);
    }

    [Fact]
    public void A_pointer_that_passes_by_opens_nothing()
    {
        var (slot, _) = ShowSlot(DeviceType.Computer);

        this.MoveMouse(MiddleOf(slot));
        // The pointer leaves before the delay is over, which must cancel the wait, as the full
        // second that follows would otherwise open a note.
        this.MoveMouse(Vector2.One);
        RunFor(1);

        Assert.Null(slot.ToolTip.current);
    }

    /// <summary>
    /// With clickToSelect the panel opens at the press and outlives the release, and with
    /// useSideLocking even a long hold leaves it closed.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, true, true)]
    [InlineData(false, true, false, false)]
    public void On_a_phone_a_held_finger_fills_the_side_panel(
        bool clickToSelect, bool useSideLocking, bool showsWhileHeld, bool showsAfterwards)
    {
        var (slot, controller) = ShowSlot(DeviceType.Phone);
        (controller.clickToSelect, controller.useSideLocking) = (clickToSelect, useSideLocking);

        this.MoveMouse(MiddleOf(slot));
        this.Hold(Key.Mouse0);
        Assert.Equal(clickToSelect, controller.ToolInv.Active);
        RunFor(0.6);
        AssertShows(showsWhileHeld);

        this.Release(Key.Mouse0);
        RunFrames();
        AssertShows(showsAfterwards);

        void AssertShows(bool shows) =>
            Assert.Equal((shows, shows ? "A sword" : ""), (controller.ToolInv.Active, controller.txt.Text));
    }

    private (SlotParts, ToolController) ShowSlot(DeviceType device)
    {
        Theme.Device = Add(new ControlMod { device = device }).device;
        // Depends on the device set just above, so the order of the two lines matters.
        Stage.Input.MouseActsAsFinger = Theme.IsTouch;
        var slot = Slot().At(Anchor.Centre);
        slot.ToolTip.text = "A sword";
        return (slot, Show(new ToolController(slot)));
    }
}
